/*
 * Turns the arguments set on an authored tween into the table that the tween operations read.
 * ReadFor walks the public fields by reflection, so a field's name is also its key in the table
 * and must match the name in EventParamMappings. Unwrapped takes values out of their Either
 * wrappers before they are stored.
 */
namespace Kelve.Game.Tweens;

/// <summary>Every argument that an authored tween can have, each of its own kind, so that the binder checks them like any field.</summary>
public sealed class AuthoredArguments
{
    public float? time, delay, speed, x, y, z, r, g, b, a, alpha, volume, pitch, looktime, lookahead;
    public bool? ignoretimescale, includechildren, islocal, movetopath, orienttopath;
    public string? axis, namedcolorvalue, onstart, onstartparams, onupdate, onupdateparams, oncomplete, oncompleteparams;
    public SceneObject? onstarttarget, onupdatetarget, oncompletetarget;
    public Either<Vector3, Transform>? position, rotation, scale, looktarget;
    public Either<float, Vector3>? amount;
    public Either<Vector3[], Either<Transform[], string>>? path;
    public Glissa.EaseType? easetype;
    public Glissa.LoopType? looptype;
    public Space? space;
    public Color? color;
    public SoundClip? audioclip;
    public SoundSource? audiosource;

    public TweenTable ReadFor(GlissaEvent.TweenType type)
    {
        var table = new TweenTable();
        foreach (var field in typeof(AuthoredArguments).GetFields())
        {
            // Null means not set. A nullable with a value is boxed as that plain value, so 0 and
            // false count as set.
            if (field.GetValue(this) is not { } value)
                continue;
            // An argument that the type does not take is logged and left out, and the others are
            // still read.
            if (EventParamMappings.mappings[type].Contains(field.Name))
                table[field.Name] = Unwrapped(value);
            else
                Log.Error($"An authored {type} takes no '{field.Name}'.");
        }
        return table;
    }

    /// <summary>
    /// A path nests one Either in another, hence the recursion. A single transform becomes a name:
    /// its GlissaPath's, or its owner's when that gives none.
    /// </summary>
    static object Unwrapped(object value) => value switch
    {
        Either<Vector3, Transform> place => place.Value,
        Either<float, Vector3> amount => amount.Value,
        Either<Vector3[], Either<Transform[], string>> path => Unwrapped(path.Value),
        Either<Transform[], string> { Value: Transform[] and [var only] } => only.Owner.Get<GlissaPath>()?.pathName ?? only.Owner.Name,
        Either<Transform[], string> path => path.Value,
        _ => value,
    };
}
