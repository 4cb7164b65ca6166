/*
 * Keeps a branch's size and its place in the world. Width and length change only through SetSize,
 * which stores them and writes the same values to the transform's scale. UpdateRelativeToParent
 * moves the container to its spot on the parent, after which UpdateCachedPositions must run for
 * startPos, midPos and endPos to be right. A child reads its parent's cached endPos, so parents
 * need refreshing before their children.
 */
namespace Kelve.Game.Trees;

// Size and place. Scanners read the points that are cached here on each turn, and never touch the transforms.
public sealed partial class TreeBranch
{
    /// <summary>Meshes are this much wider than the widths in the settings, which are what energy is reckoned in.</summary>
    const float MeshWidthFactor = 1.25f;

    public Vector3 startPos, midPos, endPos;

    float cachedWidth, cachedLength;
    float area;
    bool isFinalArea;

    public float width
    {
        get => cachedWidth;
        set => SetSize(value, cachedLength);
    }

    public float length
    {
        get => cachedLength;
        set => SetSize(cachedWidth, value);
    }

    public bool IsTiny() => length < 0.05f && width < 0.02f;

    public float GetArea()
    {
        // Recomputed on each call while the branch grows; the first call after growth has stopped
        // fixes the figure.
        if (!isFinalArea)
        {
            area = width * length / MeshWidthFactor;
            isFinalArea = !currentlyGrowing;
        }
        return area;
    }

    public Vector2 GetStartPos() => startPos.XY();

    /// <param name="reflect">Answer where the branch would be had it not glanced off an obstacle.</param>
    public Vector2 GetMidPos(bool reflect = false) => (reflect && IsReflecting() ? PointOnAxis(GetReflectionLength() / 2) : midPos).XY();

    /// <inheritdoc cref="GetMidPos"/>
    public Vector3 GetEndPos(bool reflect = false) => reflect && IsReflecting() ? PointOnAxis(GetReflectionLength()) : endPos;

    public Vector3 GetPos(float fraction, bool adjustToCurve = false)
    {
        // Side twigs and trunks start at their own container, other branches at the parent's
        // cached end, so the joint stays closed.
        if (fraction == 0)
            return directMinibranch || parentBranch is null ? containerTransform.Position : parentBranch.endPos;
        if (adjustToCurve && isCurving)
            return transform.ToWorld(GetCenterLocalCurvePoint(fraction));
        return PointOnAxis(length * fraction);
    }

    public bool IntersectsLine(Vector2 l1, Vector2 l2, out Vector2 intersection) =>
        Util.LineIntersection(l1, l2, startPos.XY(), endPos.XY(), out intersection);

    public float GetDist(Vector3 pos) => MathF.Sqrt(GetDistSq(pos));

    /// <summary>
    /// Measures to the nearest of three points, not to the segment. On a branch of length 4, a
    /// point on the axis at height 1 is 1 away, not 0.
    /// </summary>
    public float GetDistSq(Vector3 pos) =>
        MathF.Min((pos - startPos).LengthSquared(), MathF.Min((pos - midPos).LengthSquared(), (pos - endPos).LengthSquared()));

    Vector3 PointOnAxis(float distance) => containerTransform.Position + containerTransform.Up * distance;

    void SetSize(float newWidth, float newLength)
    {
        (cachedWidth, cachedLength) = (newWidth, newLength);
        transform.LocalScale = new Vector3(newWidth, newLength, 1);
    }

    void UpdateRelativeToParent(bool forceUpdate)
    {
        // A parent that has stopped growing no longer moves its end, so the update is skipped
        // unless forced, as shrinking does, or unless a side twig sits on a curved parent.
        if (parentBranch is not null && (forceUpdate || parentBranch.currentlyGrowing || (directMinibranch && parentBranch.isCurving)))
            containerTransform.Position = parentBranch.GetPos(parentOffset, adjustToCurve: directMinibranch).WithZ(0);
    }

    void UpdateCachedPositions()
    {
        Vector3 origin = containerTransform.Position, axis = containerTransform.Up * length;
        startPos = GetPos(0);
        // Measured from the container, not from startPos, which may be the parent's end instead.
        midPos = origin + axis / 2;
        endPos = origin + axis;
    }
}
