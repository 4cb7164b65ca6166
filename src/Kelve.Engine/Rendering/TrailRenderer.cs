using System.Runtime.InteropServices;

namespace Kelve.Engine.Rendering;

/// <summary>A ribbon left behind a moving object, which narrows and fades to nothing toward its tail.</summary>
public sealed class TrailRenderer : Renderer
{
    const float ShortestStep = 0.005f;

    /// <summary>How many game seconds a point of the trail lasts.</summary>
    public float Lifetime = 0.5f;

    /// <summary>At the head, in world units.</summary>
    public float Width = 0.05f;

    readonly List<Vector3> points = [];
    readonly List<float> birthTimes = [];

    /// <summary>Places in the world, from the tail to the head.</summary>
    public ReadOnlySpan<Vector3> Points => CollectionsMarshal.AsSpan(points);

    protected override Bounds LocalBounds => points.Count == 0 ? default : AroundStroke(Points, Width);

    /// <summary>The share of its life that a point has left, from 1 down to 0.</summary>
    public float LifeLeft(int point) => 1 - Maths.InverseLerp(0, Lifetime, Clock.Time - birthTimes[point]);

    public void Clear()
    {
        points.Clear();
        birthTimes.Clear();
    }

    protected override void OnDisable() => Clear();

    protected override void OnLateFrame()
    {
        int expired = 0;
        while (expired < points.Count && Clock.Time - birthTimes[expired] >= Lifetime)
            expired++;
        points.RemoveRange(0, expired);
        birthTimes.RemoveRange(0, expired);

        if (points.Count == 0 || Vector3.Distance(points[^1], Transform.Position) >= ShortestStep)
        {
            points.Add(Transform.Position);
            birthTimes.Add(Clock.Time);
        }
    }
}
