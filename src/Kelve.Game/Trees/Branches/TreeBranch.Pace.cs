/*
 * Draws a branch's growth times, rates, sizes and moment of splitting from branchParms, with
 * random variation. SetupGrowthAndThickenTime and SetupSize must both run before
 * SetupBranchingTime, which needs lengthenTime, length and defaultMaxLength.
 * ChooseGrowthRateFactor supplies the single speed factor that scales times and rates alike.
 */
namespace Kelve.Game.Trees;

// What a branch draws at birth: how fast it grows, how big it gets and when it splits.
public sealed partial class TreeBranch
{
    public float growthRateFactor = 1;
    public float defaultMaxLength, defaultMaxWidth;
    public float maxLength;

    float lengthenTime, thickenTime;
    float startLength, startWidth;
    float extraGrowthAccel, extraGrowthMaxRate, extraThickenAccel, extraThickenMaxRate;

    public float maxWidth { get; private set; }

    /// <summary>
    /// Divides out MeshWidthFactor, which SetupSize multiplied in, so that the area is in wood and
    /// not in mesh scale. Cuts are paid back by this figure.
    /// </summary>
    public float DefaultArea => defaultMaxLength * defaultMaxWidth / MeshWidthFactor;

    /// <summary>0 at the trunk and 1 at the deepest regular depth.</summary>
    float DepthRatio => Maths.Clamp01((float)depth / Math.Max(tree.maxDepth, 1));

    void SetupGrowthAndThickenTime()
    {
        // Branches deeper than maxDepth share the last regular record.
        var record = branchParms.branchDepths[Math.Min(depth, tree.maxDepth)];
        float variation = 1 + (isTrunk ? 0.5f : 1) * Spread(branchParms.branchLengthenTimeVariance);
        growthRateFactor = ChooseGrowthRateFactor();
        // Times are divided by the factor and rates multiplied by it: at 0.5, a growthTime of 4
        // becomes 8 before variation, and the extra rates halve.
        lengthenTime = record.growthTime * variation / growthRateFactor;
        thickenTime = record.thickenTime / growthRateFactor;
        extraGrowthAccel = branchParms.extraGrowthAccel.Evaluate(depth) * growthRateFactor;
        extraGrowthMaxRate = branchParms.extraGrowthMaxRate.Evaluate(depth) * growthRateFactor;
        extraThickenAccel = branchParms.extraThickenAccel.Evaluate(depth) * growthRateFactor;
        extraThickenMaxRate = branchParms.extraThickenMaxRate.Evaluate(depth) * growthRateFactor;
    }

    float ChooseGrowthRateFactor()
    {
        if (tree.parms.isWhite)
            return 0.5f;
        if (Level.isMeta && tree.growthRateFactorOverride > 0)
            return tree.growthRateFactorOverride;

        // A level factor of exactly 1 counts as not set and gives way to the chapter's rate.
        float factor = Level.growthRateFactor != 1 ? Level.growthRateFactor : Game.perChapterGrowthRates[Game.chapterIndex];
        if (Level.isZenMode)
            factor *= depth switch { 0 => 1.5f, 1 => 1.2f, 2 => 1.1f, _ => 1 };
        factor *= 0.8f;
        if (GameState.VENTREL_VERSION)
            factor *= depth switch { 0 => 1, 3 => 0.66f, 4 => 0.6f, _ => 0.8f };
        if (!Game.saveData.zenToggle)
            return factor;
        // With a chapter rate of 1 and no other adjustment, factor is 0.8 here, so a trunk ends up
        // at 0.4.
        return depth switch { 0 => factor * 0.5f, 1 or 2 => factor * 0.4f, 3 => factor * 0.35f, 4 => factor * 0.3f, _ => 0.4f };
    }

    void SetupSize()
    {
        defaultMaxLength = branchParms.branchLengths.Evaluate(depth) * (1 + Spread(branchParms.lengthVariance));
        defaultMaxWidth = branchParms.branchWidths.Evaluate(depth) * MeshWidthFactor * (1 + Spread(branchParms.widthVariance));
        maxLength = branchParms.maxLength.Evaluate(depth);
        maxWidth = branchParms.maxWidth.Evaluate(depth) * MeshWidthFactor;
        // Overrides the drawn length before the size is set, so that an instant root trunk is
        // short too.
        if (isTrunk && tree.parms.isRoots)
            defaultMaxLength = 0.15f;
        startLength = 0;
        startWidth = branchParms.startThicknessRatio * defaultMaxWidth;

        if (tree.parms.instant || IsBushCore)
            SetSize(defaultMaxWidth, defaultMaxLength);
        else
            SetSize(startWidth, startLength);
        ratioOfDefaultMaxLength = length / defaultMaxLength;
        ratioOfDefaultMaxWidth = width / defaultMaxWidth;
    }

    void SetupBranchingTime()
    {
        // A trunk splits at a share of its default length, so what it already has is subtracted.
        // From zero, with a lengthenTime of 10, that is 4 before variance and delay; at half
        // length the ratio is -0.1, which is raised to 0 and leaves only growthDelay.
        float ratio = isTrunk ? (Level.isTeaser ? 0.2f : 0.4f) - length / defaultMaxLength : branchParms.branchSplitTimeRatio;
        branchingTime = MathF.Max(lengthenTime * ratio, 0) * (1 + Spread(branchParms.branchSplitTimeVariance)) + growthDelay;
    }
}
