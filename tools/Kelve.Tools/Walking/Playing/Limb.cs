namespace Kelve.Tools.Walking.Playing;

/// <summary>A branch as the player sees it, with all that grows from it.</summary>
sealed class Limb(TreeBranch branch, Limb? parent)
{
    public readonly TreeBranch Branch = branch;
    public readonly Limb? Parent = parent;
    public readonly Segment Line = new(branch.GetStartPos(), branch.GetEndPos().XY());

    /// <summary>What cutting gains: from this piece of wood alone, and from everything beyond it.</summary>
    public float OwnWorth, WorthBeyond;

    /// <summary>What cutting loses of the leaders, the crown and whatever else must stay.</summary>
    public float Cost;

    /// <summary>Infection starts here or further out, so a cut here saves the rest of the tree.</summary>
    public bool Cures;

    /// <summary>Is infected, or grows from a branch that is.</summary>
    public bool IsDoomed;

    /// <summary>Is worth a stroke of its own.</summary>
    public bool IsTarget;

    public bool IsOffRoute;

    /// <summary>Is a tip that is about to grow into something red.</summary>
    public bool IsInDanger;

    /// <summary>From 0 to 1, how closely this limb or one that carries it skirts a red, which it may yet stretch into.</summary>
    public float Exposure;

    public float Worth => OwnWorth + WorthBeyond;

    public bool IsTip => Branch is { hasBranched: false, canGrow: true, isStump: false } && !IsDoomed;

    /// <summary>A limb that has not forked yet gives little back; a moment later it gives all that it would have become.</summary>
    public bool IsUnripe => IsTip && !IsInDanger && Branch.depth < Branch.tree.maxDepth - 1;

    /// <summary>Where this branch is heading: a little past the end that it will have when grown.</summary>
    public Vector2 Heading(float beyond) =>
        Line.From + Util.AngleToUnitVector(Branch.currAngle).XY() * (Math.Max(Line.Length, Branch.defaultMaxLength) + beyond);

    public void Protect(float cost)
    {
        for (var limb = this; limb is not null; limb = limb.Parent)
            limb.Cost += cost;
    }
}
