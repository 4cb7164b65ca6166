namespace Kelve.Game.Scenery;

/// <summary>An outline in the world that keeps up with the object it belongs to.</summary>
sealed class Silhouette(Transform owner, Vector2[] outline)
{
    const int CornersOfCircle = 24;

    Matrix4x4 pose;

    public Vector2[] Corners { get; } = new Vector2[outline.Length];

    public static Silhouette Of(Shape shape)
    {
        Vector2[] outline = shape switch
        {
            BoxShape box => Outline.Rectangle(-box.Size / 2, box.Size / 2),
            CircleShape circle => [.. Enumerable.Range(0, CornersOfCircle).Select(i => CornerOfCircle(i) * circle.Radius)],
            PolygonShape polygon => polygon.Points,
            _ => throw new ArgumentException($"The shape of '{shape.Owner.Name}' has no inside."),
        };
        return new Silhouette(shape.Transform, [.. outline.Wound(clockwise: false).Select(corner => corner + shape.Offset)]);
    }

    /// <summary>The rocks, and the round and square obstacles, on an object and below it.</summary>
    public static IEnumerable<Silhouette> OfSolids(SceneObject group) =>
    [
        .. group.GetAllInChildren<Rock>().Select(rock => new Silhouette(rock.transform, rock.Hull)),
        .. group.GetAllInChildren<Obstacle>().Where(solid => solid.type != SHAPE.LINE).Select(solid => Of(solid.Require<Shape>())),
    ];

    /// <summary>Brings the corners up to date, and tells whether they have moved.</summary>
    public bool Follow()
    {
        if (pose == owner.Matrix)
            return false;

        pose = owner.Matrix;
        for (int i = 0; i < outline.Length; i++)
            Corners[i] = owner.ToWorld(outline[i]);
        return true;
    }

    static Vector2 CornerOfCircle(int index) => Util.AngleToUnitVector(index * 360f / CornersOfCircle).XY();
}
