/*
 * Changes a branch's size over time. UpdateGrowth runs Lengthen and Thicken, each of which first
 * follows a timed ratio up to the default size and then buys more size with energy, up to the
 * maximum. Energy is reckoned as area, width times length, and Pay takes it from the growth node
 * before the tree. UpdateCanGrow switches off lines of wood without a living tip, and UpdateShrink
 * undoes size on withering branches at a speed set by chapter.
 */
namespace Kelve.Game.Trees;

// Lengthening and thickening: free up to the default size, and beyond it paid for with the energy that cuts give back.
public sealed partial class TreeBranch
{
    const float SHRINK_RATE = 2;
    const float TrunkShrinkRate = 1.875f;

    public bool currentlyGrowing;
    public bool canGrow = true;
    public bool shrinking;

    /// <summary>Set by a rooting zone on the line of branches that reached it.</summary>
    public bool stopLengthening;
    public float extraEnergyUsed;

    /// <summary>
    /// These two measure progress through the timed phase, while the next pair compares size with
    /// the full maximum and feeds the curve code.
    /// </summary>
    float ratioOfDefaultMaxLength, ratioOfDefaultMaxWidth;
    float ratioOfMaxLength, ratioOfMaxWidth;
    float currGrowthRate, currThickenRate;
    float growthDelay;

    bool IsBushCore => tree.parms.isRed && tree.parms.isBush && depth <= 3;

    public bool IsSisterKelved() => sisterBranch is { isStump: true };

    public bool IsParentThicker() => parentBranch is null || parentBranch.width >= width;

    public float GetTotalEnergyAvail() => tree.energy + (myGrowthNode?.GetAvailableEnergy() ?? 0);

    /// <summary>Sets the length directly, for the trunk that waits under the player's finger.</summary>
    public void ManualGrow(float _length)
    {
        currentlyGrowing = true;
        startLength = _length;
        SetSize(branchParms.startThicknessRatio * defaultMaxWidth, _length);
    }

    public void Stop()
    {
        currentlyGrowing = canGrow = spawningFruit = false;
        Animator.Cancel(containerTransform.Owner);
    }

    /// <summary>Wood that no longer leads to a living tip stops growing, from here down to the trunk.</summary>
    public void UpdateCanGrow()
    {
        // A canGrow that is already false stays false here, so this walk can only switch growth
        // off.
        for (var branch = this; branch is not null; branch = branch.parentBranch)
            branch.canGrow = branch.canGrow && branch.LeadsToGrowingTip();
    }

    bool LeadsToGrowingTip()
    {
        foreach (var child in directChildren)
        {
            // Severed children do not count. A branch whose listed children are all cut off
            // therefore leads nowhere and stops.
            if (!child.kelvedOff && child.LeadsToGrowingTip())
                return true;
        }
        return directChildren.Count == 0 && canGrow;
    }

    void ResetGrowth()
    {
        canGrow = true;
        currentlyGrowing = shrinking = stopLengthening = hasBranched = false;
        ratioOfMaxLength = ratioOfMaxWidth = currGrowthRate = currThickenRate = extraEnergyUsed = regrowTimer = 0;
        maxBranchesAtDepth = -1;
    }

    bool ShouldUpdateGrowth() =>
        canGrow && !kelvedOff && !tree.parms.instant && !tree.isDecaying
        && (tree.planted || !isTrunk) && lifeTime >= growthDelay && !IsBushCore;

    void UpdateGrowth()
    {
        float energy = GetTotalEnergyAvail();
        float newLength = length, newWidth = width;
        bool lengthened = !isStump && !stopLengthening && Lengthen(ref newLength, energy);
        bool thickened = Thicken(ref newWidth, energy);
        currentlyGrowing = lengthened || thickened;
        if (!currentlyGrowing)
            return;
        ratioOfMaxLength = length / maxLength;
        ratioOfMaxWidth = width / maxWidth;
        SetSize(newWidth, newLength);
    }

    bool Lengthen(ref float newLength, float energy)
    {
        // A branch whose sister has been cut to a stump grows in length at double speed, in both
        // phases.
        float time = IsSisterKelved() ? 2 * TimeSinceLastTurn : TimeSinceLastTurn;
        if (length < defaultMaxLength)
        {
            float fullTime = depth > tree.maxDepth ? lengthenTime / 2 : lengthenTime;
            // With a lengthenTime of 4, a turn of 0.1 seconds adds 0.025; beyond the tree's
            // maxDepth the time is halved, so it adds 0.05.
            ratioOfDefaultMaxLength = Maths.Clamp01(ratioOfDefaultMaxLength + time / fullTime);
            float target = ratioOfDefaultMaxLength * defaultMaxLength;
            newLength = depth <= 1 ? EaseLengthToward(target) : target;
            return true;
        }
        if (length >= maxLength || energy <= 0)
            return false;
        currGrowthRate = Accelerate(currGrowthRate, extraGrowthAccel, extraGrowthMaxRate, energy);
        // The price is the area added. At width 0.2, rate 0.5 and 0.1 seconds it is 0.01, which
        // buys 0.05 of length; with only 0.004 of energy left it buys 0.02.
        float bought = MathF.Min(width * currGrowthRate * time, energy);
        newLength = MathF.Min(length + bought / width, maxLength);
        Pay(bought);
        return true;
    }

    float EaseLengthToward(float target)
    {
        float eased = Maths.Damp(length, target, 0.1f);
        // Damping creeps up on its target without quite arriving. Without this snap the length
        // would stay below the default, and the paid phase would not begin.
        return Util.Approximately(eased, defaultMaxLength, 0.0001f) ? defaultMaxLength : eased;
    }

    bool Thicken(ref float newWidth, float energy)
    {
        if (width < defaultMaxWidth)
        {
            ratioOfDefaultMaxWidth = Maths.Clamp01(ratioOfDefaultMaxWidth + TimeSinceLastTurn / thickenTime);
            newWidth = ratioOfDefaultMaxWidth * defaultMaxWidth;
            return true;
        }
        // The length test guards the division below, and the parent test keeps a branch from
        // buying more width once it is thicker than the wood that carries it.
        if (width >= maxWidth || energy <= 0 || length <= 0 || !IsParentThicker())
            return false;
        currThickenRate = Accelerate(currThickenRate, extraThickenAccel, extraThickenMaxRate, energy);
        // Thin kinds of branch thicken more slowly: the factor is 0.115 for a default width of 0.1
        // and reaches its limit of 0.2 at width 0.2.
        float heft = 0.03f + 0.17f * Maths.Clamp01(defaultMaxWidth / 0.2f);
        float bought = MathF.Min(length * TimeSinceLastTurn * currThickenRate * heft, energy);
        newWidth = MathF.Min(width + bought / length, maxWidth);
        Pay(bought);
        return true;
    }

    /// <summary>The top speed sinks with the energy, so a surge dies away instead of stopping short.</summary>
    float Accelerate(float speed, float acceleration, float maxSpeed, float energy)
    {
        const float Crawl = 0.01f, Plenty = 1.5f;
        // With a maxSpeed of 1, an energy of 0.75 allows 0.505 and 1.5 or more allows the full
        // speed. The crawl keeps the last of the energy from taking forever to spend.
        float affordable = Maths.Clamp01(energy / Plenty) * (maxSpeed - Crawl) + Crawl;
        return MathF.Min(speed + TimeSinceLastTurn * acceleration, MathF.Min(maxSpeed, affordable));
    }

    void Pay(float cost)
    {
        // Only what the node cannot cover reaches the tree, so extraEnergyUsed leaves out the
        // node's share.
        if (myGrowthNode is not null)
            cost = myGrowthNode.UseEnergyAndReturnLeftover(cost);
        if (cost > 0)
            extraEnergyUsed += tree.UseEnergy(cost);
    }

    void UpdateShrink()
    {
        if (tree.parms.isRoots)
            return;
        var speed = ShrinkSpeed();
        SetSize(MathF.Max(width - TimeSinceLastTurn * speed.Width, 0), MathF.Max(length - TimeSinceLastTurn * speed.Length, 0));
        // Shrinking does not set currentlyGrowing, so children would not follow the receding end
        // unless forced.
        foreach (var child in directChildren)
            child.UpdateRelativeToParent(forceUpdate: true);
    }

    (float Length, float Width) ShrinkSpeed()
    {
        float speed = isTrunk ? TrunkShrinkRate : SHRINK_RATE;
        if (Game.chapterIndex == Chapter.Underground)
            return (speed * 0.5f, speed * 0.25f);
        if (Game.IsLastLevel())
            return (0.5f, 0.05f);
        if (Game.chapterIndex < Chapter.Frost)
            return (speed, speed * 0.1f);
        speed *= 0.66f;
        // Width shrinks at half the rate that would keep the proportions, within limits: width 0.2
        // and length 0.5 give a factor of 0.2. At zero length the fixed 0.5 avoids the division.
        return (speed, speed * (length > 0 ? Math.Clamp(0.5f * width / length, 0.1f, 0.5f) : 0.5f));
    }
}
