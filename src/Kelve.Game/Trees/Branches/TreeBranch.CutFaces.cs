namespace Kelve.Game.Trees;

// The two faces that a cut leaves. A fraction is the part of the old length that lies below the cut.
public sealed partial class TreeBranch
{
    const float maxSlope = 0.5f;

    /// <summary>Vertices above this height make up the cap.</summary>
    const float CapHeight = 0.9f;

    /// <summary>Limited both as seen and in the mesh's stretched space, so that no stump ends in a spike.</summary>
    float CutSlope(Vector2 kelveVector)
    {
        var stroke = containerTransform.DirectionToLocal(kelveVector.WithZ(0));
        if (stroke.X == 0)
            return 0;
        return Math.Clamp(Math.Clamp(stroke.Y / stroke.X, -maxSlope, maxSlope) * width / length, -maxSlope, maxSlope);
    }

    void BreakBottomMesh(float fraction)
    {
        if (isCurving)
            ShortenCurvedMesh(fraction, slope: 0);
        for (int i = 0; i < meshVertices.Length; i++)
        {
            if (meshVertices[i].Y > CapHeight)
                meshVertices[i] += new Vector3(Spread(0.05f), Rng.Range(0.01f, 0.02f) * (i % 2 == 0 ? 1 : -1), 0);
        }
    }

    void KelveBottomMesh(float fraction, Vector2 direction)
    {
        float slope = CutSlope(direction);
        if (isCurving)
        {
            ShortenCurvedMesh(fraction, slope);
            return;
        }
        for (int i = 0; i < meshVertices.Length; i++)
        {
            ref var vertex = ref meshVertices[i];
            vertex = vertex.Y > CapHeight ? vertex.WithY(1 + slope * vertex.X) : meshVertexOffsets[i].WithZ(0);
        }
    }

    /// <summary>The wood below the cut stays exactly where it was, though the object has been scaled down to the stump's length.</summary>
    void ShortenCurvedMesh(float fraction, float slope)
    {
        foreach (ref var vertex in meshVertices.AsSpan())
            vertex.Y /= fraction;
        var (left, right) = FaceAt(1, slope);
        CollapseSide(LeftSide, left, keepBelow: true);
        CollapseSide(RightSide, right, keepBelow: true);
        for (int i = 0; i < meshCapVertices.Length; i++)
            meshVertices[meshCapVertices[i]] = Vector3.Lerp(left, right, i / (meshCapVertices.Length - 1f));

        (curveLeft, curveRight) = (curveLeft.ShortenedTo(fraction), curveRight.ShortenedTo(fraction));
        localEndPos = (left + right) / 2;
    }

    void KelveTopMesh(float fraction, Vector2 direction, float oldToNewLengthRatio)
    {
        float slope = CutSlope(direction);
        if (isCurving)
        {
            var (left, right) = FaceAt(fraction, slope);
            CollapseSide(LeftSide, left, keepBelow: false);
            CollapseSide(RightSide, right, keepBelow: false);
            return;
        }
        if (isStump)
            KeepOldCutFace(oldToNewLengthRatio);
        for (int i = 0; i < meshVertices.Length; i++)
        {
            if (!isStump || !meshCapVertices.Contains(i))
                meshVertices[i] = meshVertexOffsets[i].WithZ(0);
        }
        NarrowFoot(LeftSide, fraction, slope);
        NarrowFoot(RightSide, fraction, slope);
    }

    void KeepOldCutFace(float oldToNewLengthRatio)
    {
        var across = meshVertices[topRightVertexIndex] - meshVertices[topLeftVertexIndex];
        float slope = across.X == 0 ? 0 : Math.Clamp(across.Y / across.X * oldToNewLengthRatio, -maxSlope, maxSlope);
        foreach (int i in meshCapVertices)
            meshVertices[i].Y = meshVertexOffsets[Tip].Y - 0.07f + slope * meshVertices[i].X;
    }

    /// <summary>A piece from high on a tapering branch starts no wider than the branch was there.</summary>
    void NarrowFoot(int[] side, float fraction, float slope)
    {
        float top = meshVertexOffsets[side[^1]].X;
        ref Vector3 corner = ref meshVertices[side[0]], next = ref meshVertices[side[1]];
        corner.X += (top - corner.X) * Maths.Clamp01(fraction / 0.33f);
        corner.Y = slope * corner.X;
        next.X += (top - next.X) * 1.2f * Maths.Clamp01(fraction / 0.2f);
    }

    /// <summary>Where a face of that slope, through the branch at that height, meets the two sides.</summary>
    (Vector3 Left, Vector3 Right) FaceAt(float height, float slope)
    {
        float rise = slope * (PointOnSide(RightSide, height).X - PointOnSide(LeftSide, height).X) / 2;
        return (PointOnSide(LeftSide, height - rise), PointOnSide(RightSide, height + rise));
    }

    Vector3 PointOnSide(int[] side, float height)
    {
        int above = 1;
        while (above < side.Length - 1 && meshVertices[side[above]].Y < height)
            above++;
        Vector3 from = meshVertices[side[above - 1]], to = meshVertices[side[above]];
        return Vector3.Lerp(from, to, Maths.InverseLerp(from.Y, to.Y, height));
    }

    void CollapseSide(int[] side, Vector3 cut, bool keepBelow)
    {
        foreach (int i in side)
        {
            if (meshVertices[i].Y > cut.Y == keepBelow)
                meshVertices[i] = cut;
        }
    }

    /// <summary>A stump that grows again needs its cap back for the new children to start from.</summary>
    void HealCutFace()
    {
        for (int i = 0; i < meshVertices.Length; i++)
            meshVertices[i] = meshVertexOffsets[i].WithZ(0);
        localEndPos = meshVertices[Tip];
        UpdateMesh();
    }
}
