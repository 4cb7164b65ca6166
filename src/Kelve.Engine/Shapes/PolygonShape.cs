namespace Kelve.Engine.Shapes;

public sealed class PolygonShape : Shape
{
    public Vector2[] Points { get; set; } = [];

    public override Bounds Bounds => BoundsOf(Points);

    /// <summary>A ray from an inside point crosses the outline an odd number of times.</summary>
    public override bool Contains(Vector2 point)
    {
        var p = ToShape(point);
        bool inside = false;
        for (int i = 0, previous = Points.Length - 1; i < Points.Length; previous = i++)
        {
            var (a, b) = (Points[previous], Points[i]);
            if (a.Y > p.Y != b.Y > p.Y && p.X < a.X + (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y)) inside = !inside;
        }
        return inside;
    }

    public override float DistanceTo(Vector2 point) => Contains(point) ? 0 : DistanceToChain(point, Points, closed: true);
}
