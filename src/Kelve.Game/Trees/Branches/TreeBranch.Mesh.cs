/*
 * Shapes the branch's mesh, once at setup and again as the branch grows. CacheMesh must run first,
 * since it makes the private copy and sizes the arrays that the rest writes to. SetupMesh then
 * builds the shape at rest and stores it in meshVertexOffsets, and UpdateMesh derives the current
 * shape from that: a flattening cap, a foot on the ground, or a bottom edge fixed to the parent's
 * top corners. Changes go into meshVertices and are followed by mesh.Changed().
 */
namespace Kelve.Game.Trees;

// The branch's own copy of a 13-vertex mesh, one unit long and about one wide, and how it joins the ground or its parent.
public sealed partial class TreeBranch
{
    const int bottomLeftVertexIndex = 8, bottomRightVertexIndex = 1, topLeftVertexIndex = 0, topRightVertexIndex = 10;
    const int InnerLeftCap = 9, Tip = 12, InnerRightCap = 11;

    /// <summary>The rows of side vertices from the bottom up. The cap sits above the last.</summary>
    static readonly (int Left, int Right)[] meshVertexPairs = [(8, 1), (4, 7), (2, 3), (6, 5)];
    static readonly int[] meshCapVertices = [topLeftVertexIndex, InnerLeftCap, Tip, InnerRightCap, topRightVertexIndex];
    static readonly Vector3 localStartPos = Vector3.Zero;

    /// <summary>Each side's vertices from the bottom corner to the top corner.</summary>
    static readonly int[] LeftSide = [.. meshVertexPairs.Select(row => row.Left), topLeftVertexIndex];
    static readonly int[] RightSide = [.. meshVertexPairs.Select(row => row.Right), topRightVertexIndex];

    public Mesh defaultMesh = null!;

    Mesh mesh = null!;
    Vector3[] meshVertices = [];
    Vector3[] defaultMeshVertices = [];

    /// <summary>The shape at rest: the default one with this branch's own irregularities.</summary>
    Vector2[] meshVertexOffsets = [];
    Color32[] meshColors = [];
    /// <summary>
    /// The tip of the default mesh, taken before any roughening, so it is the same for branches
    /// that share a default mesh.
    /// </summary>
    Vector3 localEndPos;

    bool HasPointedTip => depth > 3 && branchParms.makeLeafBranchesPointy;

    public Vector3 GetBottomLeftVertexWorldPos() => transform.ToWorld(meshVertices[bottomLeftVertexIndex]);

    public Vector3 GetBottomRightVertexWorldPos() => transform.ToWorld(meshVertices[bottomRightVertexIndex]);

    public Vector3 GetTopLeftVertexWorldPos() => transform.ToWorld(meshVertices[topLeftVertexIndex]);

    public Vector3 GetTopRightVertexWorldPos() => transform.ToWorld(meshVertices[topRightVertexIndex]);

    public Vector2 GetMeshVertexOffsetByIndex(int i) => meshVertexOffsets[i];

    public Vector3 GetMeshVertexByIndex(int i) => meshVertices[i];

    /// <summary>
    /// The copy lets this branch bend without bending others that use defaultMesh. It is also
    /// listed in Tree.meshesToCleanup, apart from the branch itself.
    /// </summary>
    void CacheMesh()
    {
        meshFilter.Mesh = mesh = defaultMesh.Copy();
        Tree.meshesToCleanup.Add(mesh);
        meshVertices = mesh.Vertices;
        defaultMeshVertices = defaultMesh.Vertices;
        meshColors = mesh.Colors = new Color32[meshVertices.Length];
        meshVertexOffsets = new Vector2[meshVertices.Length];
    }

    void SetupMesh()
    {
        // Starts from the default again, because the roughening and the flare are added on top and
        // would pile up if setup ran twice on the same mesh.
        defaultMeshVertices.CopyTo(meshVertices, 0);
        localEndPos = meshVertices[Tip];
        if (Rng.Value >= 0.3f)
            RoughenSides();
        if (parentBranch is null && !tree.sourceRootingTree.Exists())
            FlareFoot();
        // Recorded after the roughening and the flare but before the sharpening, so that
        // SharpenTip(0) leads back to the blunt shape.
        for (int i = 0; i < meshVertices.Length; i++)
            meshVertexOffsets[i] = (meshVertices[i] - localStartPos).XY();
        if (HasPointedTip)
            SharpenTip(1);
        mesh.Changed();
    }

    void RoughenSides()
    {
        // Skips the bottom row, which has to meet the ground or the parent. Both sides share one
        // nudge: if both take it (0.6 * 0.6 = 36% of rows) the row shifts without changing width,
        // and if one does, the row widens or narrows.
        foreach (var (left, right) in meshVertexPairs.AsSpan(1))
        {
            var nudge = new Vector3(Spread(0.065f), Spread(0.05f), 0);
            if (Rng.Value < 0.6f)
                meshVertices[left] += nudge;
            if (Rng.Value < 0.6f)
                meshVertices[right] += nudge;
        }
    }

    void FlareFoot()
    {
        if (Level.isTeaser)
        {
            FlareRow(0, 0.35f, 0);
            FlareRow(1, 0.2f, 0.13f);
            FlareRow(2, 0.05f, 0.25f);
            return;
        }
        // Ankle and shin sink by the same drop, which keeps their spacing, while the bottom row
        // only spreads.
        float foot = DrawFootFlare(), ankle = Rng.Range(0.1f, 0.14f), shin = Rng.Range(0.015f, 0.033f), drop = Rng.Range(0.05f, 0.15f);
        FlareRow(0, foot, 0);
        FlareRow(1, ankle, drop);
        FlareRow(2, shin, drop);
    }

    /// <summary>
    /// The first matching arm wins, so the IsCivEnd range takes precedence over that of Frost or
    /// City, but not over that of Underground.
    /// </summary>
    static float DrawFootFlare() => Game.chapterIndex switch
    {
        Chapter.Underground => Rng.Range(0.08f, 0.15f),
        _ when Game.IsCivEnd() => Rng.Range(0.05f, 0.1f),
        Chapter.Frost or Chapter.City => Rng.Range(0.125f, 0.25f),
        _ => Rng.Range(0.15f, 0.33f),
    };

    void FlareRow(int row, float outward, float downward)
    {
        meshVertices[meshVertexPairs[row].Left] += new Vector3(-outward, -downward, 0);
        meshVertices[meshVertexPairs[row].Right] += new Vector3(outward, -downward, 0);
    }

    /// <param name="sharpness">1 is a twig's point and 0 the shape at rest.</param>
    void SharpenTip(float sharpness)
    {
        Pinch(meshVertexPairs[^1].Left, meshVertexPairs[^1].Right, 0.15f * sharpness);
        Pinch(topLeftVertexIndex, topRightVertexIndex, 0.3f * sharpness);
        Pinch(InnerLeftCap, InnerRightCap, 0.05f * sharpness);
    }

    /// <summary>
    /// Measures from the shape at rest and not from the current position, so repeated calls don't
    /// add up. Corners resting at -0.5 and 0.5 with an inward of 0.15 land on -0.35 and 0.35 each
    /// time.
    /// </summary>
    void Pinch(int left, int right, float inward)
    {
        meshVertices[left].X = meshVertexOffsets[left].X + inward;
        meshVertices[right].X = meshVertexOffsets[right].X - inward;
    }

    void UpdateMesh()
    {
        if (length < 0.05f || width <= 0 || tree.placementMode || IsDead())
            return;
        // A stump skips this and UpdateCurve, so neither reshapes its cut end.
        if (branchParms.flattenTopOnLengthen && !isStump)
            FlattenTop(Maths.Clamp01(ratioOfDefaultMaxLength));
        if (branchParms.snapTrunkVertsToGround && parentBranch is null && tree.myZone.Exists())
        {
            SnapToGround(bottomLeftVertexIndex, tree.myZone);
            SnapToGround(bottomRightVertexIndex, tree.myZone);
        }
        // Reads the parent's top corners as they are now, so the parent's mesh should be updated
        // before the child's, or the joint lags behind. A minibranch is left out because it sits
        // at its own offset along the parent.
        if (branchParms.snapToParent && parentBranch is not null && !directMinibranch)
        {
            meshVertices[bottomLeftVertexIndex] = transform.ToLocal(parentBranch.GetTopLeftVertexWorldPos()).WithZ(0);
            meshVertices[bottomRightVertexIndex] = transform.ToLocal(parentBranch.GetTopRightVertexWorldPos()).WithZ(0);
        }
        if (!isStump)
            UpdateCurve();
        mesh.Changed();
    }

    /// <summary>The cap stays a little proud of the corners, so that it overlaps the children that start on them.</summary>
    void FlattenTop(float amount)
    {
        const float Overlap = 0.01f;
        // A twig loses its point as it lengthens: at 0.25 of its default length the sharpness is
        // 0.75, and at full length 0. A leaf keeps its point.
        if (HasPointedTip && !IsLeaf())
            SharpenTip(1 - amount);
        float left = meshVertexOffsets[topLeftVertexIndex].Y + Overlap, right = meshVertexOffsets[topRightVertexIndex].Y + Overlap;
        meshVertices[InnerLeftCap].Y = Maths.Lerp(meshVertexOffsets[InnerLeftCap].Y, left, amount);
        // The tip levels with the left corner, as does the inner left vertex; only the inner right
        // one follows the right corner.
        meshVertices[Tip].Y = Maths.Lerp(meshVertexOffsets[Tip].Y, left, amount);
        meshVertices[InnerRightCap].Y = Maths.Lerp(meshVertexOffsets[InnerRightCap].Y, right, amount);
    }

    void SnapToGround(int vertex, Zone zone)
    {
        var onGround = Util.ClampToRay(transform.ToWorld(meshVertices[vertex]).XY(), zone.surfaceLine);
        // Only the height is taken over, so the foot keeps its width. The extra 0.01 sinks it just
        // below the surface line.
        meshVertices[vertex].Y = transform.ToLocal(onGround.WithZ(0)).Y - 0.01f;
    }
}
