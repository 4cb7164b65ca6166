/*
 * Tweens the colour of an object and, unless told otherwise, of its descendants. WithChildren
 * walks the hierarchy and runs an operation on each object with a separate table, and LaunchColour
 * starts one tween per object. PlanColour then fixes the start and end colours when the tween
 * begins and returns the step that blends them. ReadColour and WriteColour choose where the colour
 * lives, and the fades are colour tweens under another name.
 */
namespace Kelve.Game.Tweens;

public sealed partial class Glissa
{
    public static void ColorTo(SceneObject target, TweenTable args) => WithChildren(target, args, LaunchColour);

    public static void ColorFrom(SceneObject target, TweenTable args) => WithChildren(target, args, (each, own) =>
    {
        if (each.Get<ITinted>() is { } tinted)
        {
            var name = ColourName(own);
            var former = ReadColour(tinted, name);
            // The former colour is read before this write, because it becomes the goal of the
            // tween.
            WriteColour(tinted, name, own.Colour(former));
            own["color"] = former;
            // These have already shaped the start colour, and the goal is now the former colour as
            // it was.
            own.Remove("amount");
            own.Remove("alpha");
        }
        LaunchColour(each, own);
    });

    public static void ColorFrom(SceneObject target, Color color, float time) => ColorFrom(target, Hash("color", color, "time", time));

    public static void FadeTo(SceneObject target, TweenTable args) => ColorTo(target, args);

    public static void FadeFrom(SceneObject target, TweenTable args) => ColorFrom(target, args);

    /// <summary>The game fades its screen through the HUD, and never makes the object that this would need.</summary>
    public static void CameraFadeTo(SceneObject target, TweenTable args) =>
        Log.Error("Glissa Error: You must first add a camera fade object with CameraFadeAdd() before atttempting to use camera fading.");

    /// <inheritdoc cref="CameraFadeTo"/>
    public static void CameraFadeFrom(SceneObject target, TweenTable args) => CameraFadeTo(target, args);

    /// <summary>Each child gets a table of its own, marked so that it sends no callbacks.</summary>
    static void WithChildren(SceneObject target, TweenTable args, Action<SceneObject, TweenTable> operation)
    {
        // Working on a copy leaves the caller's table untouched by what the operation writes.
        args = args.Cleaned();
        foreach (var child in args.Get("includechildren", true) ? target.Transform.Children : [])
        {
            var childArgs = args.Cleaned();
            // The copy carries the mark and includechildren down to grandchildren, so the walk
            // covers the whole hierarchy and only the topmost object sends callbacks.
            childArgs["ischild"] = true;
            WithChildren(child.Owner, childArgs, operation);
        }
        operation(target, args);
    }

    static void LaunchColour(SceneObject target, TweenTable args) =>
        Launch(target, args, "color", "to", tween => tween.PlanColour(), EaseType.linear);

    static NamedValueColor ColourName(TweenTable args) => args.Choice("namedcolorvalue", Defaults.namedColorValue);

    /// <summary>
    /// A named colour other than _Color is kept in the renderer's NamedColors, with Defaults.color
    /// standing in when none is set. WriteColour uses the same test, and the two must agree, or a
    /// tween would read one colour and change another.
    /// </summary>
    static Color ReadColour(ITinted tinted, NamedValueColor name) => name != NamedValueColor._Color && tinted is Renderer renderer
        ? renderer.NamedColors.GetValueOrDefault(name.ToString(), Defaults.color)
        : tinted.Color;

    static void WriteColour(ITinted tinted, NamedValueColor name, Color colour)
    {
        if (name != NamedValueColor._Color && tinted is Renderer renderer)
            renderer.NamedColors[name.ToString()] = colour;
        else
            tinted.Color = colour;
    }

    /// <summary>An object with no colour of its own still keeps the time, and sends the callbacks, for its children.</summary>
    Action PlanColour()
    {
        // An empty step and not null, because TweenStart destroys a tween whose plan gives null.
        if (Get<ITinted>() is not { } tinted)
            return () => { };
        var name = ColourName(tweenArguments);
        var start = ReadColour(tinted, name);
        var end = tweenArguments.Colour(start);
        return () => WriteColour(tinted, name, Color.FromVector(Vector4.Lerp(start.ToVector(), end.ToVector(), Eased)));
    }
}
