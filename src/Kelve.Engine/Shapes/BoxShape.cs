/*
 * Answers point queries by comparing or clamping in the box's own unturned space.
 */
namespace Kelve.Engine.Shapes;

public sealed class BoxShape : Shape
{
    public Vector2 Size { get; set; } = Vector2.One;

    public override Bounds Bounds => new Bounds(Offset.WithZ(0), Size.WithZ(0)).Transformed(Transform.Matrix);

    /// <summary>
    /// Where a scale is 0, ToLocal answers 0 for any point, so the bounds must reject those off the
    /// box.
    /// </summary>
    public override bool Contains(Vector2 point) =>
        Bounds.Contains(point) && Vector2.LessThanOrEqualAll(Vector2.Abs(ToShape(point)), Size / 2);

    public override float DistanceTo(Vector2 point) => Vector2.Distance(point, ToWorld(Vector2.Clamp(ToShape(point), -Size / 2, Size / 2)));
}
