namespace Kelve.Game.Trees;

// The bend that lets straight segments read as one flowing limb. It moves the mesh only: every hit test uses the straight axis.
public sealed partial class TreeBranch
{
    public bool isCurving;

    MeshCurve curveLeft, curveRight;

    public Vector3 GetLeftLocalCurvePoint(float t) => curveLeft.At(t);

    public Vector3 GetRightLocalCurvePoint(float t) => curveRight.At(t);

    public Vector3 GetCenterLocalCurvePoint(float t) =>
        new MeshCurve(localStartPos, (curveLeft.Control1 + curveRight.Control1) / 2,
            (curveLeft.Control2 + curveRight.Control2) / 2, localEndPos).At(t);

    void UpdateCurve()
    {
        float threshold = branchParms.ratioOfMaxAngleToStartCurving * branchParms.maxAngleRelativeToParent;
        float fromParent = parentBranch is null ? 0 : Maths.DeltaAngle(parentBranch.currAngle, currAngle);
        bool hasChildren = AverageChildren(out float toChildren, out float childrenGrown);
        isCurving = branchParms.ratioOfMaxAngleToStartCurving < 1
            && (MathF.Abs(fromParent) >= threshold || (hasChildren && MathF.Abs(toChildren) >= threshold));
        if (!isCurving)
            return;

        var lowerBend = Bend(fromParent, threshold);
        var upperBend = Bend(toChildren, threshold) * childrenGrown;
        foreach (var (left, right) in meshVertexPairs.AsSpan(1))
        {
            curveLeft = BendSide(left, bottomLeftVertexIndex, topLeftVertexIndex, lowerBend, upperBend);
            curveRight = BendSide(right, bottomRightVertexIndex, topRightVertexIndex, lowerBend, upperBend);
            KeepApart(ref meshVertices[left], ref meshVertices[right]);
        }
    }

    /// <summary>Where the line goes on from here and how far it has grown; false when it does not go on.</summary>
    bool AverageChildren(out float angle, out float grown)
    {
        bool any = false;
        angle = grown = 0;
        foreach (var child in directChildren)
        {
            if (child.directMinibranch)
                continue;
            float weight = any ? 0.5f : 1;
            angle += weight * Maths.DeltaAngle(angle, Maths.DeltaAngle(currAngle, child.currAngle));
            grown += weight * (child.ratioOfMaxLength - grown);
            any = true;
        }
        return any;
    }

    Vector3 Bend(float angle, float threshold)
    {
        float sharpness = Maths.Clamp01((MathF.Abs(angle) - threshold) / (branchParms.maxAngleRelativeToParent - threshold));
        float bend = ratioOfMaxLength * MathF.CopySign(branchParms.maxCurveAmount * sharpness, angle);

        // The mesh is stretched by the width, which would otherwise deepen the bend as the branch thickens.
        return new Vector3(ratioOfMaxWidth > 0 ? bend / ratioOfMaxWidth : bend, 0, 0);
    }

    /// <summary>Puts a side vertex on its side's curve. The trunk has a curve for each row, which keeps its flared foot.</summary>
    MeshCurve BendSide(int vertex, int bottom, int top, Vector3 lowerBend, Vector3 upperBend)
    {
        MeshCurve curve;
        if (isTrunk)
        {
            var across = new Vector3(meshVertexOffsets[vertex].X, 0, 0);
            var control = (localStartPos + localEndPos) / 2 + across + upperBend;
            curve = new(localStartPos + across, control, control, localEndPos + across);
        }
        else
        {
            Vector3 start = meshVertices[bottom], side = meshVertices[top] - start;
            curve = new(start, start + 0.33f * side + lowerBend, start + 0.66f * side + upperBend, start + side);
        }
        meshVertices[vertex] = curve.At(meshVertexOffsets[vertex].Y / meshVertexOffsets[Tip].Y);
        return curve;
    }

    void KeepApart(ref Vector3 left, ref Vector3 right)
    {
        float missing = branchParms.minThickness - (right.X - left.X);
        if (missing <= 0)
            return;
        left.X -= missing / 2;
        right.X += missing / 2;
    }
}
