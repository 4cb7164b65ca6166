/*
 * Starts the separate kinds of animation. Each passes Begin a start, an end and a static lambda
 * that writes the eased value; the lambda captures nothing and takes what it needs from the track,
 * so no closure is allocated per animation. Single numbers travel in the X of a Vector4. Where the
 * start is the target's present value, it is read once, at the call.
 */
namespace Kelve.Engine.Animation;

public static partial class Animator
{
    public static AnimationHandle Move(SceneObject target, Vector3 to, float time, Easer ease = default) =>
        Begin(target, target.Transform.Position, to, time, ease, static (track, v) => track.Transform.Position = v.AsVector3());

    public static AnimationHandle MoveLocal(SceneObject target, Vector3 to, float time, Easer ease = default) =>
        Begin(target, target.Transform.LocalPosition, to, time, ease, static (track, v) => track.Transform.LocalPosition = v.AsVector3());

    /// <summary>
    /// Only x is written, onto the position as it is at that moment, so a MoveLocalY on the same
    /// object can run alongside.
    /// </summary>
    public static AnimationHandle MoveLocalX(SceneObject target, float to, float time, Easer ease = default) =>
        Begin(target, target.Transform.LocalPosition.X, to, time, ease,
            static (track, v) => track.Transform.LocalPosition = track.Transform.LocalPosition.WithX(v.X));

    public static AnimationHandle MoveLocalY(SceneObject target, float to, float time, Easer ease = default) =>
        Begin(target, target.Transform.LocalPosition.Y, to, time, ease,
            static (track, v) => track.Transform.LocalPosition = track.Transform.LocalPosition.WithY(v.X));

    public static AnimationHandle MoveAlong(SceneObject target, BezierPath path, float time, Easer ease = default)
    {
        var handle = Begin(target, 0, 1, time, ease, static (track, v) => track.Transform.Position = track.Path.PointAt(v.X));
        // Begin has just added its track at the end of the list, so this is the new one. The path
        // must be set before the next Advance, because a reused track still holds its earlier
        // path.
        running[^1].Path = path;
        return handle;
    }

    public static AnimationHandle Scale(SceneObject target, Vector3 to, float time, Easer ease = default) =>
        Begin(target, target.Transform.LocalScale, to, time, ease, static (track, v) => track.Transform.LocalScale = v.AsVector3());

    /// <summary>Turns to the nearest of the world angle and that angle a whole turn more or less.</summary>
    public static AnimationHandle RotateZ(SceneObject target, float to, float time, Easer ease = default)
    {
        float from = target.Transform.Angle;
        // From 350 to 10 the difference is -340, so the goal becomes 370 and the object turns 20
        // degrees forward instead of 340 back.
        if (MathF.Abs(to - from) > 180)
            to -= MathF.CopySign(360, to - from);
        return Begin(target, from, to, time, ease, static (track, v) => track.Transform.Angle = v.X);
    }

    public static AnimationHandle RotateLocal(SceneObject target, Vector3 euler, float time, Easer ease = default)
    {
        var from = target.Transform.LocalEuler;
        return Begin(target, from, Maths.NearestAngles(from, euler), time, ease,
            static (track, v) => track.Transform.LocalEuler = v.AsVector3());
    }

    public static AnimationHandle Alpha(SceneObject target, float to, float time, Easer ease = default) =>
        Begin(target, target.Require<ITinted>().Color.A, to, time, ease,
            static (track, v) => track.Target!.Require<ITinted>().SetAlpha(v.X));

    public static AnimationHandle Tint(SceneObject target, Color to, float time, Easer ease = default) =>
        Begin(target, target.Require<ITinted>().Color.ToVector(), to.ToVector(), time, ease,
            static (track, v) => track.Target!.Require<ITinted>().Color = Color.FromVector(v));

    /// <summary>
    /// The target only carries this animation and is not itself changed; the steps stop when it no
    /// longer exists or its animations are cancelled.
    /// </summary>
    public static AnimationHandle Value(SceneObject target, float from, float to, float time, Action<float> step, Easer ease = default)
    {
        var handle = Begin(target, from, to, time, ease, static (track, v) => track.Step!(v.X));
        // The writer calls Step without a null check, so it has to be in place before the next
        // Advance. Ending the track clears it.
        running[^1].Step = step;
        return handle;
    }
}
