namespace Kelve.Game.Tweens;

/// <summary>Position, rotation or scale: the three are tweened alike, and differ only in how they are read and written.</summary>
/// <param name="Type">The tween's "type".</param>
/// <param name="Key">The argument that holds the goal.</param>
/// <param name="Add">Moves on by an offset, in a space.</param>
sealed record PoseChannel(
    string Type,
    string Key,
    Func<Transform, bool, Vector3> Read,
    Action<Transform, bool, Vector3> Write,
    Action<Transform, Vector3, Space> Add)
{
    public static readonly PoseChannel Position = new("move", "position",
        (t, isLocal) => isLocal ? t.LocalPosition : t.Position,
        (t, isLocal, v) => _ = isLocal ? t.LocalPosition = v : t.Position = v,
        (t, offset, space) => t.Translate(offset, space));

    public static readonly PoseChannel Rotation = new("rotate", "rotation",
        (t, isLocal) => isLocal ? t.LocalEuler : t.Euler,
        (t, isLocal, v) => _ = isLocal ? t.LocalEuler = v : t.Euler = v,
        (t, offset, space) => t.Rotate(offset, space));

    public static readonly PoseChannel Scale = new("scale", "scale",
        (t, _) => t.LocalScale,
        (t, _, v) => t.LocalScale = v,
        (t, offset, _) => t.LocalScale += offset);

    public Vector3 Current(Transform transform, TweenTable args) => Read(transform, IsLocal(args));

    public void Set(Transform transform, TweenTable args, Vector3 value) => Write(transform, IsLocal(args), value);

    /// <summary>Where the arguments lead from a start. A rotation goes the shorter way round.</summary>
    public Vector3 Goal(TweenTable args, Vector3 start)
    {
        var goal = args.Vector(Key, start, other => Read(other, false));
        return this == Rotation ? Maths.NearestAngles(start, goal) : goal;
    }

    static bool IsLocal(TweenTable args) => args.Get("islocal", Glissa.Defaults.isLocal);
}
