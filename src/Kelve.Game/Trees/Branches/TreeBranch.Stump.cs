/*
 * Cuts a branch at a distance along its length. Sever first marks everything that leaves, then
 * builds a new pooled branch as the top piece, and last shortens this one to a stump. The order
 * matters: HandOverChildren goes by the kelvedOff marks, and the piece copies mesh, size and
 * colour that StumpMe then changes.
 */
namespace Kelve.Game.Trees;

// Parting a branch in two: who goes with the top piece, and what is left on the tree.
public sealed partial class TreeBranch
{
    void Sever(float splitPoint, Vector2 kelveVector, bool isBreak)
    {
        var cutPos = PointOnAxis(splitPoint).WithZ(0);
        tree.parms.kelveEffectPrefab?.Spawn(cutPos).Play();
        MarkKelved(splitPoint);
        SpawnTopPiece(splitPoint, cutPos, kelveVector);
        StumpMe(splitPoint, kelveVector, isBreak);
    }

    void MarkKelved(float splitPoint)
    {
        Stop();
        kelvedOff = true;
        if (splitPoint == Whole)
            LeaveBranchMap();
        LoseFruit(splitPoint);
        if (hitObstacle)
            Level.numBranchesKelvedFromRocks++;
        foreach (var child in directChildren)
        {
            // A minibranch below the cut stays. Its offset is a fraction of the length, so it is
            // scaled to keep its place: at 0.25 on a length of 2, a cut at 1 makes it 0.5.
            if (child.directMinibranch && splitPoint > child.parentOffset * length)
                child.parentOffset *= length / splitPoint;
            else if (!child.kelvedOff)
                child.MarkKelved(Whole);
        }
        if (splitPoint != Whole)
            parentBranch?.UpdateCanGrow();
    }

    void SpawnTopPiece(float splitPoint, Vector3 cutPos, Vector2 kelveVector)
    {
        var piece = SpawnBranch(cutPos, containerTransform.Angle);
        piece.SetupTopPiece(this, splitPoint, cutPos, kelveVector);
        HandOverChildren(piece);
        HandOverFruit(piece, splitPoint);
        if (piece.ShouldSkipFall())
            piece.RecycleMe(recycleChildren: true);
        else
            piece.Fall(shortFall: false);
    }

    void SetupTopPiece(TreeBranch stump, float splitPoint, Vector3 cutPos, Vector2 kelveVector)
    {
        // Has to be copied in, since Setup builds no mesh for a kelved-off branch.
        stump.meshVertexOffsets.CopyTo(meshVertexOffsets, 0);
        stump.meshVertices.CopyTo(meshVertices, 0);
        Setup(stump.isRight, stump.tree, stump.depth, _parentBranch: null, AtParentsEnd, _minibranch: false,
            _solo: false, 0, _kelvedOff: true);
        // Setup gave the parentless piece id 0, which would make it count as a trunk. The negative
        // keeps it apart from its stump, except when the trunk itself is cut.
        id = -stump.id;
        isStump = stump.isStump;
        Reseed();

        // A bent piece keeps the whole length, so that its curves still fit; the cut face takes away the part below.
        (isCurving, curveLeft, curveRight, localEndPos) = (stump.isCurving, stump.curveLeft, stump.curveRight, stump.localEndPos);
        containerTransform.Position = isCurving ? stump.containerTransform.Position : cutPos;
        SetSize(stump.width, isCurving ? stump.length : stump.length - splitPoint);
        SetColor(stump.currColor);
        // A cut at 0.5 on a length of 2 passes a fraction of 0.25 and a ratio of whole to piece of
        // about 1.33.
        if (!IsTiny())
            KelveTopMesh(splitPoint / stump.length, kelveVector, stump.length / (stump.length - splitPoint));
        mesh.Changed();
    }

    void HandOverChildren(TreeBranch piece)
    {
        foreach (var child in directChildren)
        {
            if (!child.kelvedOff)
                continue;
            child.SetParent(piece);
            piece.AddChild(child);
        }
        // Done after the loop, as a list must not change while it is being enumerated.
        directChildren.RemoveAll(static child => child.kelvedOff);
        reflectionBranch = null;
    }

    void StumpMe(float splitPoint, Vector2 kelveVector, bool isBreak)
    {
        // Taken before length is overwritten on the next line.
        float fraction = splitPoint / length;
        length = splitPoint;
        UpdateCachedPositions();
        if (!IsTiny())
        {
            if (isBreak)
                BreakBottomMesh(fraction);
            else
                KelveBottomMesh(fraction, kelveVector);
            mesh.Changed();
        }

        // The mark has served its purpose once the children are handed over. It must be gone
        // before the IsDead test below, which would otherwise never let a bare stump be shaved
        // off.
        kelvedOff = canKelve = false;
        isStump = true;
        kelveDebounceTimer = KELVE_DEBOUNCE_TIME;
        if (tree.parms.regrow)
            regrowTimer = REGROW_DELAY;
        else if (tree.parms.isRed)
            regrowTimer = RED_REGROW_DELAY;
        if (!fullyInfected && parentBranch is not { infected: true })
            ClearInfection();
        if (!isTrunk && !solo && IsCleanShaven() && !IsDead())
            ShaveOff();
    }

    void ShaveOff()
    {
        // The sister becomes solo, so that UpdateSister stops searching for a partner.
        if (sisterBranch is not null)
            (sisterBranch.solo, sisterBranch.sisterBranch) = (true, null);
        sisterBranch = null;
        LeaveFamily();
        LoseAllFruit();
        RecycleMe(recycleChildren: false);
    }
}
