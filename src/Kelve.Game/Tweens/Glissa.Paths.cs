/*
 * Handles turning an object toward a point and moving it along a spline. LookTo and LookFrom get
 * their angles from FacingAngles and hand over to the rotation tweens. For a path, PathPoints
 * reads the points, StartOnPath reverses them for a move that starts at the far end, and PlanPath
 * builds the CRSpline and the step that follows it. FaceAlongIfAsked passes the heading on by
 * writing "looktarget" into the tween's own table.
 */
using System.Collections;

namespace Kelve.Game.Tweens;

public sealed partial class Glissa
{
    /// <summary>
    /// The angles are worked out when the tween starts, after any delay. Without a target the plan
    /// is null and the tween ends.
    /// </summary>
    public static void LookTo(SceneObject target, TweenTable args) => Launch(target, args, "look", "to", tween =>
        FacingAngles(target, tween.tweenArguments, nameof(LookTo)) is { } goal ? tween.PlanTo(PoseChannel.Rotation, goal) : null);

    public static void LookFrom(SceneObject target, TweenTable args)
    {
        args = args.Cleaned();
        if (FacingAngles(target, args, nameof(LookTo)) is not { } facing)
            return;
        args["rotation"] = facing;
        RotateFrom(target, args);
    }

    /// <summary>The nearest angles at which the object faces its "looktarget", changed only on "axis" when that is given.</summary>
    static Vector3? FacingAngles(SceneObject target, TweenTable args, string operation)
    {
        if (args.Point("looktarget") is not { } point)
        {
            Log.Error($"Glissa Error: {operation} needs a 'looktarget' property!");
            return null;
        }
        var now = target.Transform.Euler;
        var facing = Maths.NearestAngles(now, Maths.ToEuler(Maths.Facing(point - target.Transform.Position)));
        // With angles now (10, 20, 30), a facing of (40, 50, 60) and axis "y", the result is (10,
        // 50, 30). Any other text changes all three.
        return args.Get("axis", "") switch
        {
            "x" => now.WithX(facing.X),
            "y" => now.WithY(facing.Y),
            "z" => now.WithZ(facing.Z),
            _ => facing,
        };
    }

    /// <summary>
    /// Entries that do not convert to a vector are dropped, and a missing path gives an empty list.
    /// </summary>
    static List<Vector3> PathPoints(TweenTable args) => args.GetValueOrDefault("path") is IEnumerable points
        ? [.. points.Cast<object>().Select(point => TweenTable.ToVector(point)).OfType<Vector3>()]
        : [];

    /// <summary>Puts the object on the path's far end, to follow it back to where it stands now.</summary>
    static TweenTable StartOnPath(SceneObject target, TweenTable args)
    {
        var points = PathPoints(args);
        // Left unchanged here, since PlanPath reports a path that is too short.
        if (points.Count < 2)
            return args;
        var former = PoseChannel.Position.Current(target.Transform, args);
        if (points[0] != former && args.Get("movetopath", true))
            points.Insert(0, former);
        // An object at A with path B, C gets A, B, C, turned into C, B, A, and is put on C. With
        // "movetopath" false A is not added, and the move ends on B.
        points.Reverse();
        PoseChannel.Position.Set(target.Transform, args, points[0]);
        args["path"] = points;
        return args;
    }

    Action? PlanPath()
    {
        var points = PathPoints(tweenArguments);
        // Counted before the present position is added, so the path itself must bring two points.
        if (points.Count < 2)
        {
            Log.Error("Glissa Error: Attempting a path movement with MoveTo requires an array of more than 1 entry!");
            return null;
        }
        var here = PoseChannel.Position.Current(Transform, tweenArguments);
        if (here != points[0] && tweenArguments.Get("movetopath", true))
            points.Insert(0, here);

        var path = new CRSpline(points);
        float lookAhead = tweenArguments.Get("lookahead", Defaults.lookAhead);
        bool followsPath = tweenArguments.Get("orienttopath", Defaults.orientToPath);
        // Measured after the present position was added, so a given speed also covers the way to
        // the first point.
        TakeTimeFromSpeed(path.Length());
        return () =>
        {
            var point = path.PointAt(Eased);
            PoseChannel.Position.Set(Transform, tweenArguments, point);
            // PointAt stops at the end of the path, so the heading shrinks to zero there and the
            // last "looktarget" stays in place.
            if (followsPath)
                FaceAlongIfAsked(path.PointAt(Eased + lookAhead) - point);
        };
    }

    /// <summary>Leaves a "looktarget" far along the way ahead, which the late step turns toward.</summary>
    void FaceAlongIfAsked(Vector3 heading)
    {
        const float FarAhead = 10_000;
        // A zero heading has no direction to normalise, so the former target is kept.
        if (tweenArguments.Get("orienttopath", Defaults.orientToPath) && !heading.IsZero())
            tweenArguments["looktarget"] = Transform.Position + heading.Normalized() * FarAhead;
    }
}
