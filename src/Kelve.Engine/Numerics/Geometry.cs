namespace Kelve.Engine.Numerics;

/// <summary>Questions about points, segments and loops in the plane.</summary>
public static class Geometry
{
    /// <summary>Positive when <paramref name="b"/> points to the left of <paramref name="a"/>.</summary>
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    public static Vector2 NearestOnSegment(Vector2 point, Vector2 start, Vector2 end)
    {
        var along = end - start;
        float lengthSquared = along.LengthSquared();
        return lengthSquared == 0 ? start : start + along * Maths.Clamp01(Vector2.Dot(point - start, along) / lengthSquared);
    }

    public static float DistanceToSegment(Vector2 point, Vector2 start, Vector2 end) =>
        Vector2.Distance(point, NearestOnSegment(point, start, end));

    /// <summary>A ray from an inside point crosses the loop an odd number of times.</summary>
    public static bool Encloses(ReadOnlySpan<Vector2> loop, Vector2 point)
    {
        bool inside = false;
        for (int i = 0, previous = loop.Length - 1; i < loop.Length; previous = i++)
        {
            var (a, b) = (loop[previous], loop[i]);
            inside ^= a.Y > point.Y != b.Y > point.Y && point.X < a.X + (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y);
        }
        return inside;
    }
}
