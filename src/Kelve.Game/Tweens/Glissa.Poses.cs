/*
 * Moves, turns and scales objects, with PoseChannel telling the three apart. Each public operation
 * launches a tween with a plan, which runs when the tween starts, reads the pose at that moment
 * and returns the step to apply. PlanTo blends from a start to a goal, PlanAdd adds a share per
 * step, and PlanDisturbance shifts the object around a resting pose. The "from" operations first
 * put the object at the given pose, then launch a "to" tween back to where it was.
 */
namespace Kelve.Game.Tweens;

public sealed partial class Glissa
{
    public static void MoveTo(SceneObject target, TweenTable args) =>
        Launch(target, args, "move", "to",
            tween => tween.tweenArguments.ContainsKey("path") ? tween.PlanPath() : tween.PlanTo(PoseChannel.Position));

    public static void MoveFrom(SceneObject target, TweenTable args)
    {
        // Both ways below write into the table, so they get a copy and not the caller's own.
        args = args.Cleaned();
        MoveTo(target, args.ContainsKey("path") ? StartOnPath(target, args) : Swapped(target, args, PoseChannel.Position));
    }

    public static void MoveBy(SceneObject target, TweenTable args) =>
        Launch(target, args, "move", "by", tween => tween.PlanAdd(PoseChannel.Position));

    public static void MoveAdd(SceneObject target, TweenTable args) =>
        Launch(target, args, "move", "add", tween => tween.PlanAdd(PoseChannel.Position));

    public static void RotateTo(SceneObject target, TweenTable args) =>
        Launch(target, args, "rotate", "to", tween => tween.PlanTo(PoseChannel.Rotation));

    public static void RotateFrom(SceneObject target, TweenTable args) =>
        RotateTo(target, Swapped(target, args.Cleaned(), PoseChannel.Rotation));

    public static void RotateAdd(SceneObject target, TweenTable args) =>
        Launch(target, args, "rotate", "add", tween => tween.PlanAdd(PoseChannel.Rotation));

    /// <summary>The amount is in whole turns.</summary>
    public static void RotateBy(SceneObject target, TweenTable args) =>
        Launch(target, args, "rotate", "by", tween => tween.PlanAdd(PoseChannel.Rotation, unit: 360));

    public static void ScaleTo(SceneObject target, TweenTable args) =>
        Launch(target, args, "scale", "to", tween => tween.PlanTo(PoseChannel.Scale));

    public static void ScaleFrom(SceneObject target, TweenTable args) =>
        ScaleTo(target, Swapped(target, args.Cleaned(), PoseChannel.Scale));

    public static void ScaleFrom(SceneObject target, Vector3 scale, float time) => ScaleFrom(target, Hash("scale", scale, "time", time));

    /// <summary>
    /// The goal is fixed once, when the tween starts: scale 2 with amount 1.5 grows to 3.5. Without
    /// an amount the scale stays as it is.
    /// </summary>
    public static void ScaleAdd(SceneObject target, TweenTable args) => Launch(target, args, "scale", "add",
        tween => tween.PlanTo(PoseChannel.Scale, tween.Transform.LocalScale + tween.tweenArguments.Vector("amount", Vector3.Zero)));

    /// <summary>
    /// Here scale 2 with amount 1.5 grows to 3, and a missing amount counts as one, which changes
    /// nothing.
    /// </summary>
    public static void ScaleBy(SceneObject target, TweenTable args) => Launch(target, args, "scale", "by",
        tween => tween.PlanTo(PoseChannel.Scale, tween.Transform.LocalScale * tween.tweenArguments.Vector("amount", Vector3.One)));

    public static void PunchPosition(SceneObject target, TweenTable args) => Punch(target, args, PoseChannel.Position);

    public static void PunchRotation(SceneObject target, TweenTable args) => Punch(target, args, PoseChannel.Rotation);

    public static void PunchScale(SceneObject target, TweenTable args) => Punch(target, args, PoseChannel.Scale);

    public static void ShakePosition(SceneObject target, TweenTable args) => Shake(target, args, PoseChannel.Position);

    public static void ShakeRotation(SceneObject target, TweenTable args) => Shake(target, args, PoseChannel.Rotation);

    public static void ShakeScale(SceneObject target, TweenTable args) => Shake(target, args, PoseChannel.Scale);

    /// <summary>Puts the object where the arguments say, and makes where it was the goal.</summary>
    static TweenTable Swapped(SceneObject target, TweenTable args, PoseChannel channel)
    {
        // Read before the object is moved, as this is the only record of where it has to return.
        // An object at 5 with a given position of 0 jumps to 0 and gets 5 as its goal.
        var former = channel.Current(target.Transform, args);
        channel.Set(target.Transform, args, channel.Goal(args, former));
        args[channel.Key] = former;
        return args;
    }

    static void Punch(SceneObject target, TweenTable args, PoseChannel channel) => Launch(target, args, "punch", channel.Key,
        tween => tween.PlanDisturbance(channel, static (amount, progress) => amount * Easing.Punch(progress)));

    /// <summary>
    /// The first step shifts by the full amount, and later ones by a random offset whose reach
    /// shrinks. Amount 2 at progress 0.75 gives between -0.5 and 0.5 on each axis, and at progress
    /// 1 nothing is left, so the object ends at rest.
    /// </summary>
    static void Shake(SceneObject target, TweenTable args, PoseChannel channel) => Launch(target, args, "shake", channel.Key,
        tween => tween.PlanDisturbance(channel, static (amount, progress) =>
            progress == 0 ? amount : RandomWithin(amount * (1 - progress))));

    static Vector3 RandomWithin(Vector3 reach) =>
        new(Rng.Range(-reach.X, reach.X), Rng.Range(-reach.Y, reach.Y), Rng.Range(-reach.Z, reach.Z));

    Action PlanTo(PoseChannel channel, Vector3? goal = null)
    {
        // Read when the tween starts, so movement during the delay is taken into account.
        var start = channel.Current(Transform, tweenArguments);
        var end = goal ?? channel.Goal(tweenArguments, start);
        TakeTimeFromSpeed(Vector3.Distance(start, end));
        if (channel == PoseChannel.Position)
            FaceAlongIfAsked(end - start);
        return () => channel.Set(Transform, tweenArguments, Vector3.Lerp(start, end, Eased));
    }

    /// <summary>Adds only each step's share, so that it combines with whatever else moves the object.</summary>
    Action PlanAdd(PoseChannel channel, float unit = 1)
    {
        var amount = tweenArguments.Vector("amount", Vector3.Zero) * unit;
        var applied = Vector3.Zero;
        // The length is taken after the unit is applied, so speed for RotateBy is in degrees: a
        // quarter turn at speed 45 takes 90 / 45 = 2 seconds.
        TakeTimeFromSpeed(amount.Length());
        if (channel == PoseChannel.Position && tweenArguments.Get("orienttopath", Defaults.orientToPath))
        {
            // The object will turn to face its way, and an amount along its own axes would turn
            // with it. Changing it to world space beforehand keeps the course straight.
            if (space == Space.Self)
                (amount, space) = (Transform.DirectionToWorld(amount), Space.World);
            FaceAlongIfAsked(amount);
        }
        return () =>
        {
            var due = amount * Eased;
            // For amount 10, eased progress of 0.2 and then 0.5 adds 2 and then 3. When progress
            // runs backwards the difference is negative and takes the movement back.
            channel.Add(Transform, due - applied, space);
            applied = due;
        };
    }

    Action PlanDisturbance(PoseChannel channel, Func<Vector3, float, Vector3> offsetAt)
    {
        var rest = channel.Read(Transform, true);
        var amount = tweenArguments.Vector("amount", Vector3.Zero);
        return () =>
        {
            // Going back to the resting pose first keeps the offsets from piling up. It also
            // overwrites what others did to this channel since the last step.
            channel.Write(Transform, true, rest);
            // Takes the plain percentage and not Eased, since punch and shake shape the progress
            // themselves.
            channel.Add(Transform, offsetAt(amount, percentage), space);
        };
    }
}
