namespace Kelve.Game.Tweens;

/// <summary>A uniform Catmull-Rom spline through two or more points. It closes smoothly when the first and last are the same.</summary>
public sealed class CRSpline
{
    const int SamplesPerSegment = 20;

    /// <summary>The points, with a control point added at each end.</summary>
    public readonly Vector3[] pts;

    public CRSpline(IReadOnlyList<Vector3> points) => pts = points[0] == points[^1]
        ? [points[^2], .. points, points[1]]
        : [2 * points[0] - points[1], .. points, 2 * points[^1] - points[^2]];

    int Segments => pts.Length - 3;

    public Vector3 PointAt(float t)
    {
        t = Maths.Clamp01(t) * Segments;
        int first = Math.Min((int)t, Segments - 1);
        float u = t - first;
        var (a, b, c, d) = (pts[first], pts[first + 1], pts[first + 2], pts[first + 3]);
        return 0.5f * ((3 * (b - c) + d - a) * (u * u * u) + (2 * a - 5 * b + 4 * c - d) * (u * u) + (c - a) * u + 2 * b);
    }

    public float Length()
    {
        int samples = Segments * SamplesPerSegment;
        return Enumerable.Range(0, samples).Sum(i => Vector3.Distance(PointAt((float)i / samples), PointAt((i + 1f) / samples)));
    }
}
