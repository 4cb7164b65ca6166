namespace Kelve.Game.Core;

/// <summary>
/// Whether points lie inside a shape or, given a radius, near it: within a circle about its position, or within a band
/// along an edge. The shape is placed in the world once, so that one reach serves a whole scan of branches while the shape
/// holds still; a box around a band turns most points away before any distance is measured.
/// </summary>
public readonly struct ShapeReach
{
    /// <summary>
    /// Far wider than the measure's rounding at a level's scale, where coordinates run to some tens, so that the box never
    /// turns away a point that the measure would take.
    /// </summary>
    const float BoxMargin = 1e-3f;

    readonly Shape shape;
    readonly float radiusSqr;
    readonly bool isBand;
    readonly Vector2 from, to, boxMin, boxMax;

    /// <param name="radiusSqr">When positive, the circle's or the band's radius squared; otherwise the shape itself counts.</param>
    /// <param name="edgePoints">An edge's points in its own space, if the caller keeps them.</param>
    public ShapeReach(Shape shape, float radiusSqr = -1, Vector2[]? edgePoints = null)
    {
        (this.shape, this.radiusSqr) = (shape, radiusSqr);
        if (radiusSqr <= 0)
            return;
        var transform = shape.Transform;
        if (shape is not EdgeShape edge)
        {
            from = transform.Position.XY();
            return;
        }
        var points = edgePoints ?? edge.Points;
        (from, to, isBand) = (transform.ToWorld(points[0]), transform.ToWorld(points[1]), true);
        var margin = new Vector2(MathF.Sqrt(radiusSqr) + BoxMargin);
        (boxMin, boxMax) = (Vector2.Min(from, to) - margin, Vector2.Max(from, to) + margin);
    }

    public bool Holds(Vector2 point)
    {
        if (radiusSqr <= 0)
            return shape.Contains(point);
        if (!isBand)
            return Vector2.DistanceSquared(point, from) <= radiusSqr;
        if (point.X < boxMin.X || point.Y < boxMin.Y || point.X > boxMax.X || point.Y > boxMax.Y)
            return false;
        float distance = Util.DistToLine(from, to, point);
        return distance * distance < radiusSqr;
    }

    /// <summary>A branch is sampled at its start, end and middle; a disabled shape reaches nothing.</summary>
    /// <param name="reflect">Samples the branch where it would be had it not glanced off an obstacle.</param>
    public bool Holds(TreeBranch branch, bool reflect = false) =>
        shape.Enabled && (Holds(branch.GetStartPos()) || Holds(branch.GetEndPos(reflect).XY()) || Holds(branch.GetMidPos(reflect)));
}
