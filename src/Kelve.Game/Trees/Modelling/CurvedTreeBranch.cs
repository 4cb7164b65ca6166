/*
 * Builds a four-cornered outline with curved sides and bends it as the followed branch turns
 * against its parent. OnStart adds the polygon and builds it once; OnFrame calls Rebuild on the
 * branch's turns, which moves the two side curve points and builds the mesh again.
 */
namespace Kelve.Game.Trees;

/// <summary>A designer's tool: a tapered segment whose sides bow inward and lean toward the parent of the branch that it follows.</summary>
public sealed class CurvedTreeBranch : DevudeDidiBehaviour
{
    const float width = 0.23f, height = 1;
    /// <summary>
    /// Places in CurvePoints and IsCurve. The corners run from top right down and around to top
    /// left, so edge 0 is the right side and edge 2 the left.
    /// </summary>
    const int RightEdge = 0, LeftEdge = 2;

    public TreeBranch? thisBranch;
    public float topWidth = 0.85f * width;
    public float curveInset = width / 6;

    Vector3 rightCurvePoint, leftCurvePoint;
    float newOffset;
    PolygonMesh polygon = null!;

    Transform? ParentContainer => thisBranch.Exists() ? thisBranch.containerTransform?.Parent : null;

    /// <summary>
    /// A difference of 45 degrees gives an offset of 0.25 against its sign, and from 90 degrees on
    /// it stays at 0.5. Without a parent the segment does not lean.
    /// </summary>
    public float GetCurveOffset() =>
        ParentContainer is { } parent
            ? -0.5f * Math.Clamp(Maths.DeltaAngle(thisBranch!.containerTransform.Angle, parent.Angle) / 90, -1, 1)
            : 0;

    protected override void OnStart()
    {
        const float Top = height / 2, Bottom = -height / 2;
        polygon = gameObject.Add<PolygonMesh>(outline =>
        {
            outline.KeyPoints =
                [new(topWidth / 2, Top, 0), new(width / 2, Bottom, 0), new(-width / 2, Bottom, 0), new(-topWidth / 2, Top, 0)];
            outline.CurveDetail = 0.1f;
            outline.CurvePoints = [default, new(0, Bottom, 0), default, new(0, Top, 0)];
            outline.IsCurve = [true, false, true, false];
        });
        Rebuild();
    }

    protected override void OnFrame()
    {
        // A branch at the tree's full depth keeps the shape from OnStart.
        if (ParentContainer is not null && thisBranch!.depth != thisBranch.tree?.maxDepth && thisBranch.IsRoundRobinTurn())
            Rebuild();
    }

    void Rebuild()
    {
        // With the default inset the bow is about 0.077, against a half width of 0.115 at the
        // base. An offset of 0.25 puts the curve points at about 0.327 and 0.173.
        float bow = width / 2 - curveInset;
        newOffset = GetCurveOffset();
        (rightCurvePoint, leftCurvePoint) = (new(newOffset + bow, 0, 0), new(newOffset - bow, 0, 0));
        (polygon.CurvePoints[RightEdge], polygon.CurvePoints[LeftEdge]) = (rightCurvePoint, leftCurvePoint);
        polygon.Build();
    }
}
