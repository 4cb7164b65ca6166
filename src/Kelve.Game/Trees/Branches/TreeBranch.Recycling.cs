namespace Kelve.Game.Trees;

// Going back to the pool, tips first, so that no container is parked with another still hanging under it.
public sealed partial class TreeBranch
{
    public bool markedForRecycle;
    public bool recycled;

    public void RecycleMe(bool recycleChildren)
    {
        if (recycled || markedForRecycle)
            return;
        markedForRecycle = true;
        UpdateRecycle();
        for (int i = directChildren.Count - 1; i >= 0; i--)
        {
            if (recycleChildren)
                directChildren[i].RecycleMe(recycleChildren: true);
            else
                directChildren[i].containerTransform.Parent = null;
        }
    }

    void UpdateRecycle()
    {
        if (recycled)
            return;
        if (!markedForRecycle && parentBranch is { markedForRecycle: true })
        {
            markedForRecycle = true;
            Util.Print("Branch with parent.markedForRecycle is not itself markedForRecycle!!!");
        }
        if (directChildren.Count == 0 && (markedForRecycle || HasFallenOutOfSight()))
            RecycleMe_Internal();
    }

    bool HasFallenOutOfSight() => kelvedOff && Level.IsUnderground(this) && !renderer.IsVisible;

    void RecycleMe_Internal()
    {
        containerTransform.Parent = null;
        LeaveFamily();
        RecycleFruit();
        RecyclePollen();
        LeaveBranchMap();
        if (GameState.DEBUG_MODE)
            ReportLeftovers();
        recycled = true;
        Stop();
        StopRoutines();
        Game.StopColorLerp(gameObject);
        containerTransform.Recycle();
    }

    /// <summary>The pool may hand this object out again at once, so no relative may go on pointing at it.</summary>
    void LeaveFamily()
    {
        if (parentBranch is null)
            return;
        parentBranch.directChildren.Remove(this);
        foreach (var sibling in parentBranch.directChildren)
        {
            if (sibling.sisterBranch == this)
                sibling.sisterBranch = null;
        }
        if (IsReflectionBranch())
            parentBranch.reflectionBranch = null;
        parentBranch = null;
    }

    /// <summary>The id may by now belong to a regrown branch, or to the tree's next life.</summary>
    void LeaveBranchMap()
    {
        if (tree.branches.TryGetValue(id, out var holder) && holder == this)
            tree.branches.Remove(id);
    }
}
