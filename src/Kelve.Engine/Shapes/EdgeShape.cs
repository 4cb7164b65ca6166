namespace Kelve.Engine.Shapes;

/// <summary>An open chain of lines. It has no inside.</summary>
public sealed class EdgeShape : Shape
{
    public Vector2[] Points { get; set; } = [new(-0.5f, 0), new(0.5f, 0)];

    public override Bounds Bounds => BoundsOf(Points);

    public override bool Contains(Vector2 point) => false;

    public override float DistanceTo(Vector2 point) => DistanceToChain(point, Points, closed: false);
}
