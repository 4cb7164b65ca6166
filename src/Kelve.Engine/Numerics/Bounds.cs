namespace Kelve.Engine.Numerics;

/// <summary>An upright box. The world is flat, so its tests look at x and y only, and touching edges count.</summary>
public readonly record struct Bounds
{
    public Bounds(Vector3 center, Vector3 size) => (Min, Max) = (center - size / 2, center + size / 2);

    public Vector3 Min { get; private init; }
    public Vector3 Max { get; private init; }
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;
    public Vector3 Extents => Size / 2;

    public static Bounds FromCorners(Vector3 min, Vector3 max) => new() { Min = min, Max = max };

    /// <summary>The smallest box that holds all the points; an empty one at the origin when there are none.</summary>
    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty)
            return default;

        Vector3 min = points[0], max = points[0];
        foreach (var point in points[1..])
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        return FromCorners(min, max);
    }

    public Bounds Including(Vector3 point) => FromCorners(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => FromCorners(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>Larger by <paramref name="size"/> on each axis, half of it on each side.</summary>
    public Bounds Grown(float size) => new(Center, Size + new Vector3(size));

    /// <summary>The upright box around this one once it is moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var size = Size;
        var spread = Vector4.Abs(matrix.X) * size.X + Vector4.Abs(matrix.Y) * size.Y + Vector4.Abs(matrix.Z) * size.Z;
        return new(Vector3.Transform(Center, matrix), spread.AsVector3());
    }

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Contains(Vector3 point) => Contains(point.XY());

    public bool Intersects(Bounds other) => Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    public float DistanceTo(Vector3 point) => (Vector3.Clamp(point, Min, Max) - point).XY().Length();

    /// <param name="distance">How far along the ray it enters the box; negative when it starts inside.</param>
    public bool IntersectsRay(Vector2 origin, Vector2 direction, out float distance)
    {
        direction = direction.Normalized();
        distance = float.NegativeInfinity;
        float exit = float.PositiveInfinity;
        for (int axis = 0; axis < 2; axis++)
        {
            float toMin = Min[axis] - origin[axis], toMax = Max[axis] - origin[axis];
            if (direction[axis] == 0)
            {
                if (toMin > 0 || toMax < 0)
                    return false;
                continue;
            }
            distance = MathF.Max(distance, MathF.Min(toMin / direction[axis], toMax / direction[axis]));
            exit = MathF.Min(exit, MathF.Max(toMin / direction[axis], toMax / direction[axis]));
        }
        return exit >= 0 && distance <= exit && float.IsFinite(distance);
    }
}
