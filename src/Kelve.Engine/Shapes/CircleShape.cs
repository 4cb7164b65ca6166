/*
 * Works in world units from one centre and radius, on which bounds, containment and distance all
 * rest.
 */
namespace Kelve.Engine.Shapes;

/// <summary>Stays round when its object is stretched, and follows the longer axis.</summary>
public sealed class CircleShape : Shape
{
    public float Radius { get; set; } = 0.5f;

    public Vector2 Centre => ToWorld(Vector2.Zero);

    public float WorldRadius
    {
        get
        {
            // Mirroring makes a scale negative, so the sign is dropped: radius 0.5 at scale (-3,
            // 2) gives 1.5.
            var scale = Vector3.Abs(Transform.WorldScale);
            return Radius * MathF.Max(scale.X, scale.Y);
        }
    }

    public override Bounds Bounds => new(Centre.WithZ(0), new Vector2(2 * WorldRadius).WithZ(0));

    /// <summary>
    /// Exact equality works because DistanceTo clamps everything within the radius to 0.
    /// </summary>
    public override bool Contains(Vector2 point) => DistanceTo(point) == 0;

    public override float DistanceTo(Vector2 point) => MathF.Max(Vector2.Distance(point, Centre) - WorldRadius, 0);
}
