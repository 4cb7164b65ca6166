/*
 * Moves an object's pose, colour or sound levels part of the way to a goal on each call. The pose
 * and audio operations first clean their arguments, then pose changes go through StepToward or
 * TurnToward, while colour and audio blend their own values. The part covered comes from
 * ShareOfStep, and no progress is kept here between calls, so each call starts from the object's
 * present state.
 */
namespace Kelve.Game.Tweens;

/// <summary>These launch no tween. Each call is one damped step toward the goal, to be made every frame.</summary>
public sealed partial class Glissa
{
    public static void MoveUpdate(SceneObject target, TweenTable args)
    {
        args = args.Cleaned();
        var goal = PoseChannel.Position.Goal(args, target.Transform.Position);
        // Cleaned returned a copy, so the goal can be stored as the look target, in place of one
        // already given, without changing the caller's table.
        if (args.Get("orienttopath", Defaults.orientToPath))
            args["looktarget"] = goal;
        if (args.ContainsKey("looktarget"))
            TurnToward(target, args);
        StepToward(target, args, PoseChannel.Position);
    }

    public static void RotateUpdate(SceneObject target, TweenTable args) => StepToward(target, args.Cleaned(), PoseChannel.Rotation);

    public static void ScaleUpdate(SceneObject target, TweenTable args) => StepToward(target, args.Cleaned(), PoseChannel.Scale);

    public static void LookUpdate(SceneObject target, TweenTable args) => TurnToward(target, args.Cleaned());

    /// <summary>
    /// The present colour fills in for channels that the arguments leave out. An object without an
    /// ITinted component is passed over.
    /// </summary>
    public static void ColorUpdate(SceneObject target, TweenTable args) => WithChildren(target, args, static (each, own) =>
    {
        if (each.Get<ITinted>() is not { } tinted)
            return;
        var name = ColourName(own);
        var now = ReadColour(tinted, name);
        WriteColour(tinted, name, Color.Lerp(now, own.Colour(now), ShareOfStep(own)));
    });

    public static void FadeUpdate(SceneObject target, TweenTable args) => ColorUpdate(target, args);

    public static void AudioUpdate(SceneObject target, TweenTable args)
    {
        args = args.Cleaned();
        if (SourceFor(target, args, nameof(AudioUpdate)) is not { } source)
            return;
        var goal = LevelsFor(source, args);
        source.Volume = float.Lerp(source.Volume, goal.Volume, ShareOfStep(args));
        source.Pitch = float.Lerp(source.Pitch, goal.Pitch, ShareOfStep(args));
    }

    /// <summary>
    /// The present value is also the fallback for the goal, so an axis left out stays put. At (1,
    /// 2, 3) with only x = 5 the goal is (5, 2, 3), and a share of 0.25 gives (2, 2, 3).
    /// </summary>
    static void StepToward(SceneObject target, TweenTable args, PoseChannel channel)
    {
        var now = channel.Current(target.Transform, args);
        channel.Set(target.Transform, args, Vector3.Lerp(now, channel.Goal(args, now), ShareOfStep(args)));
    }

    static void TurnToward(SceneObject target, TweenTable args)
    {
        // With its own "looktime", a move can turn at another pace than it travels.
        string timeKey = args.ContainsKey("looktime") ? "looktime" : "time";
        if (FacingAngles(target, args, nameof(LookUpdate)) is { } facing)
            target.Transform.Euler = Vector3.Lerp(target.Transform.Euler, facing, ShareOfStep(args, timeKey));
    }

    /// <summary>How much of the remaining way one damped step covers.</summary>
    static float ShareOfStep(TweenTable args, string timeKey = "time") =>
        Maths.Damp(0, 1, args.GetValueOrDefault(timeKey) is float time ? time * Defaults.updateTimePercentage : Defaults.updateTime);
}
