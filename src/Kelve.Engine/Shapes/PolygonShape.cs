/*
 * Treats its points as a closed outline, the last joined to the first.
 */
namespace Kelve.Engine.Shapes;

public sealed class PolygonShape : Shape
{
    public Vector2[] Points { get; set; } = [];

    public override Bounds Bounds => BoundsOf(Points);

    public override bool Contains(Vector2 point) => Geometry.Encloses(Points, ToShape(point));

    /// <summary>
    /// The chain measures only to the outline, so a point inside must be answered first.
    /// </summary>
    public override float DistanceTo(Vector2 point) => Contains(point) ? 0 : DistanceToChain(point, Points, closed: true);
}
