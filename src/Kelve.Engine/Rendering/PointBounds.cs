namespace Kelve.Engine.Rendering;

static class PointBounds
{
    /// <summary>The smallest box that holds all the points; an empty one at the origin when there are none.</summary>
    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty)
            return default;

        Vector3 min = points[0], max = points[0];
        foreach (var point in points[1..])
        {
            min = Vector3.Min(min, point);
            max = Vector3.Max(max, point);
        }

        return Bounds.FromCorners(min, max);
    }

    /// <summary>The box, in a transform's own space, that holds a stroke through points of the world.</summary>
    public static Bounds AroundStroke(ReadOnlySpan<Vector3> worldPoints, float width, Transform space)
    {
        var world = Around(worldPoints).Grown(width);
        return Around(
        [
            space.ToLocal(world.Min),
            space.ToLocal(world.Min.WithX(world.Max.X)),
            space.ToLocal(world.Max),
            space.ToLocal(world.Max.WithX(world.Min.X)),
        ]);
    }
}
