namespace Kelve.Engine.Shapes;

/// <summary>A flat outline that can be asked about points. Nothing is simulated.</summary>
public abstract class Shape : Component
{
    static readonly List<Shape> running = [];

    public Vector2 Offset { get; set; }

    public abstract Bounds Bounds { get; }

    /// <summary>The smallest running shape under a point, so that a node can be picked from within a larger area.</summary>
    public static Shape? At(Vector2 point)
    {
        Shape? best = null;
        foreach (var shape in running)
        {
            if (shape.Contains(point) && (best is null || shape.Bounds.Size.LengthSquared() < best.Bounds.Size.LengthSquared()))
                best = shape;
        }
        return best;
    }

    /// <returns>How many running shapes that touch the circle were written to <paramref name="into"/>.</returns>
    public static int Overlapping(Vector2 centre, float radius, Shape[] into)
    {
        int count = 0;
        foreach (var shape in running)
        {
            if (count < into.Length && shape.DistanceTo(centre) <= radius)
                into[count++] = shape;
        }
        return count;
    }

    public abstract bool Contains(Vector2 point);

    /// <summary>0 inside the shape.</summary>
    public abstract float DistanceTo(Vector2 point);

    protected Vector2 ToShape(Vector2 worldPoint) => Transform.ToLocal(worldPoint) - Offset;

    protected Vector2 ToWorld(Vector2 shapePoint) => Transform.ToWorld(shapePoint + Offset);

    protected Bounds BoundsOf(ReadOnlySpan<Vector2> points)
    {
        var bounds = new Bounds(ToWorld(points.IsEmpty ? default : points[0]).WithZ(0), Vector3.Zero);
        foreach (var point in points)
            bounds = bounds.Including(ToWorld(point).WithZ(0));
        return bounds;
    }

    protected float DistanceToChain(Vector2 point, ReadOnlySpan<Vector2> chain, bool closed)
    {
        float nearest = float.PositiveInfinity;
        for (int i = closed ? 0 : 1; i < chain.Length; i++)
            nearest = MathF.Min(nearest, Geometry.DistanceToSegment(point, ToWorld(chain[i == 0 ? ^1 : i - 1]), ToWorld(chain[i])));
        return nearest;
    }

    private protected sealed override void OnRunningChanged()
    {
        if (IsRunning)
            running.Add(this);
        else
            running.Remove(this);
    }
}
