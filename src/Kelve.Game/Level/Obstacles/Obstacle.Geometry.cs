/*
 * Answers where a branch stands relative to the obstacle, and which way leads out, with one case
 * per SHAPE. Setup measures the shape and must run before the queries; it fills radius for a
 * circle, edgeColPoints for a line and repelBounds for all. The scan in OnFrame uses these to
 * choose between breaking a branch and bending it away.
 */
namespace Kelve.Game.Level;

public sealed partial class Obstacle
{
    Bounds repelBounds;
    Vector2[]? edgeColPoints;

    public float radius { get; private set; }

    Vector2 Centre => transform.Position.XY();

    /// <summary>
    /// The edge points are null unless the type is LINE, so callers check the type first.
    /// </summary>
    Vector2 LeftEdge => transform.ToWorld(edgeColPoints![0]);

    Vector2 RightEdge => transform.ToWorld(edgeColPoints![1]);

    /// <summary>Measures the collision shape; call it again after a change of size.</summary>
    public void Setup()
    {
        transform.SetZ(0);
        rockNode = Get<RockNode>();
        if (type == SHAPE.LINE)
            edgeColPoints = Require<EdgeShape>().Points;
        if (type == SHAPE.CIRCLE)
            radius = transform.LocalScale.X * Require<CircleShape>().Radius;
        SetupBounds();
    }

    /// <summary>
    /// The box is a snapshot: after the obstacle moves it is out of date until this runs again,
    /// which OnFrame sees to when isDynamic is set.
    /// </summary>
    public void SetupBounds() => repelBounds = collider2D.Bounds.Grown(repelBufferDist);

    public float GetRadius() => radius;

    public float GetRadiusSqr() => radius * radius;

    public float GetRepelBuffer() => repelBufferDist;

    /// <summary>
    /// A rectangle gives 0 because its margin lies in repelBounds. A line's radius stays 0, so its
    /// reach is the buffer alone.
    /// </summary>
    public float GetRepelRadius() => type == SHAPE.RECT ? 0 : radius + repelBufferDist;

    public float GetRepelRadiusSqr() => GetRepelRadius() * GetRepelRadius();

    /// <summary>
    /// For a circle the result is negative inside: with radius 2, a point 5 from the centre gives 3
    /// and one 1 away gives -1.
    /// </summary>
    public float GetDistance(Vector2 pos) => type switch
    {
        SHAPE.CIRCLE => Vector2.Distance(pos, Centre) - radius,
        SHAPE.RECT => collider2D.Bounds.DistanceTo(pos.WithZ(0)),
        SHAPE.LINE => Util.DistToRay(LeftEdge.WithZ(0), RightEdge.WithZ(0), pos.WithZ(0)),
        _ => -1,
    };

    /// <summary>The way out from the shape at a point. A circle's is not normalised.</summary>
    public Vector2 GetAvoidVector(Vector2 p) => type switch
    {
        SHAPE.CIRCLE => p - Centre,
        SHAPE.RECT => NormalOfNearestSide(p),
        SHAPE.LINE => NormalOfEdgeToward(p),
        _ => Vector2.Zero,
    };

    public Vector3 GetReflectVector(Vector2 p, Vector3 d) => Vector3.Reflect(d, GetAvoidVector(p).WithZ(0));

    public bool IsTouching(TreeBranch branch) => type switch
    {
        SHAPE.CIRCLE => KelveUtil.IsInside(collider2D, branch, GetRadiusSqr()),
        SHAPE.RECT => KelveUtil.IsInside(collider2D, branch),
        SHAPE.LINE => branch.IntersectsLine(LeftEdge, RightEdge, out _),
        _ => false,
    };

    /// <summary>The band or circle in which branches bend away, placed once for a scan: the shape holds still while it scans.</summary>
    ShapeReach RepelReach() => new(collider2D, GetRepelRadiusSqr(), edgeColPoints);

    public bool IsWithinRepelDist(TreeBranch branch) => IsWithinRepelDist(branch, RepelReach());

    bool IsWithinRepelDist(TreeBranch branch, in ShapeReach repelReach) => type switch
    {
        SHAPE.CIRCLE or SHAPE.LINE => repelReach.Holds(branch),
        SHAPE.RECT => KelveUtil.IsInsideBounds(collider2D, branch, repelBounds),
        _ => false,
    };

    public bool IsTouchingReflect(TreeBranch branch) => type == SHAPE.RECT && KelveUtil.IsInside(collider2D, branch, reflect: true);

    Vector2 NormalOfNearestSide(Vector2 p)
    {
        // Dividing by the half-size makes long boxes fair: with extents (4, 1), an offset of (3,
        // 0.9) becomes (0.75, 0.9), so the normal is vertical. Ties go to the vertical too.
        var offset = (p - Centre) / collider2D.Bounds.Extents.XY();
        if (MathF.Abs(offset.X) > MathF.Abs(offset.Y))
            return offset.X > 0 ? Vector2.UnitX : -Vector2.UnitX;
        return offset.Y > 0 ? Vector2.UnitY : -Vector2.UnitY;
    }

    Vector2 NormalOfEdgeToward(Vector2 p)
    {
        Vector2 along = RightEdge - LeftEdge, offset = p - LeftEdge;
        // The sign of the cross product tells on which side of the edge the point lies, so the
        // normal faces the point.
        return Util.PerpindicularUnitVector(along, left: Geometry.Cross(along, offset) > 0);
    }
}
