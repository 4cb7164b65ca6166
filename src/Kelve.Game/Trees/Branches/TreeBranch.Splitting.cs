/*
 * Ends a grown segment and starts the next ones. TakeTurn calls Branch once CanBranch allows it,
 * and hasBranched then bars a second time until Regrow reopens a stump. Branch settles a heading
 * from attractors, wind and light, draws the kind of fork, and spawns the children before the
 * minibranches. The random draws follow one another from a single Reseed, so adding, dropping or
 * moving one changes the tree that a seed grows.
 */
namespace Kelve.Game.Trees;

// The end of a segment: a fork or a continuing line, and minibranches along its side.
public sealed partial class TreeBranch
{
    const float REGROW_DELAY = 1;
    const float RED_REGROW_DELAY = 7;

    public bool hasBranched;

    /// <summary>The length of the line of same-depth segments that ends in this one.</summary>
    public int currBranchesAtDepth = 1;

    /// <summary>
    /// Negative until a fractional setting has been rolled.
    /// </summary>
    int maxBranchesAtDepth = -1;
    float branchingTime;
    float regrowTimer;

    enum Fork { Both, LeftOnly, RightOnly, Continue, ContinueAtSameDepth }

    public bool CanBranch()
    {
        if (hasBranched || recycled || isStump || kelvedOff || tree.isDecaying || !tree.CanBranch())
            return false;
        // Instant trees skip the tests of age, growth and length below, but not the ones above.
        if (tree.parms.instant)
            return true;
        if (!canGrow || lifeTime < branchingTime || (infected && !tree.parms.isRed) || parentBranch is { Owner.Active: false })
            return false;
        // Below the tree's maximum depth age is enough; from there on the segment must also have
        // reached a minimum length.
        return depth < tree.maxDepth || length >= branchParms.minLengthToSplit;
    }

    /// <summary>
    /// The draw stands first, so each call uses up one random number even where depth or kind
    /// forbids a minibranch.
    /// </summary>
    public bool CanSpawnMiniBranch() =>
        Rng.Value <= branchParms.miniBranchChance && depth >= branchParms.miniBranchMinDepth && !directMinibranch;

    /// <summary>The fraction of the setting is the chance of one segment more.</summary>
    public int GetMaxBranchesPerDepth()
    {
        if (maxBranchesAtDepth >= 0)
            return maxBranchesAtDepth;
        float count = branchParms.branchesPerDepth.Evaluate(depth);
        // Near-whole settings are rounded, since a cast would cut 2.99999 down to 2. They also
        // take no random draw.
        if (Util.Approximately(count, MathF.Round(count), 1e-5f))
            return (int)MathF.Round(count);
        // A setting of 2.3 gives 3 when the draw is below 0.3 and otherwise 2. The roll is kept,
        // because Boost and DrawFork ask at different times and must get the same answer.
        return maxBranchesAtDepth = (int)count + (Rng.Value < count % 1 ? 1 : 0);
    }

    public bool HasAvoidedObstacle() => avoided || (parentBranch?.HasAvoidedObstacle() ?? false);

    /// <summary>Ends this segment in a fork, or in one child that carries the line on.</summary>
    void Branch()
    {
        hasBranched = true;
        Reseed();
        float heading = AimAtLight(HeadingAfterAttractorsAndWind());
        int childDepth = Math.Min(depth + 1, tree.parms.maxExtendedDepth);
        tree.currMaxDepth = Math.Max(tree.currMaxDepth, childDepth);
        var fork = DrawFork();
        SpawnChildren(heading, fork, fork == Fork.ContinueAtSameDepth ? depth : childDepth);
        SpawnMinibranches(heading, fork);
    }

    float HeadingAfterAttractorsAndWind()
    {
        if (tree.parms.isRoots)
            return currAngle;
        float heading = AngleAfterAttract();
        return Level.IsWind() && (!Level.IsWindVolumes() || windVolume is not null) ? AngleAfterWind(heading) : heading;
    }

    float AimAtLight(float heading)
    {
        float pull = tree.currHeliotropism;
        // A negative pull aims at the opposite direction. The step grows with depth: a pull of 0.5
        // turns by at most 5 degrees at a DepthRatio of 0, and by 20 at 1.
        if (pull != 0)
            return TurnToward(heading, tree.transform.Angle + Spread(15) + (pull < 0 ? 180 : 0), MathF.Abs(pull) * (10 + 30 * DepthRatio));
        if (tree.parms.isRoots)
            return TurnToward(heading, tree.transform.Angle + Spread(15), 5 + 35 * DepthRatio);
        // A line that has dodged something and leans too far is brought back by up to 15 degrees:
        // a heading of 50 with an aim of 0 becomes 35.
        if (HasAvoidedObstacle() && MathF.Abs(Maths.WrapAngle(heading)) > Rng.Range(38f, 45f))
            return TurnToward(heading, Spread(15), 15);
        return heading;
    }

    Fork DrawFork()
    {
        var fork = Level.isTeaser ? DrawTeaserSides() : DrawSides();
        bool continues = (!Level.isTeaser || depth >= 2) && Rng.Value < branchParms.chanceContinueTrunk.Evaluate(depth);
        // The count decides alone here, and the draw for continuing goes unused. With a maximum of
        // 3, the first and second segments carry on at the same depth and the third forks.
        if (branchParms.enableBranchesPerDepth)
            return currBranchesAtDepth < GetMaxBranchesPerDepth() ? Fork.ContinueAtSameDepth : fork;
        return continues ? Fork.Continue : fork;
    }

    Fork DrawSides() => !DrawSkip() ? Fork.Both : Util.Cointoss() ? Fork.RightOnly : Fork.LeftOnly;

    /// <summary>
    /// Tries the sides in turn instead of tossing a coin. A skip chance of 0.2 gives right only in
    /// 0.2 of cases, left only in 0.16 and both in 0.64.
    /// </summary>
    Fork DrawTeaserSides() => depth < 2 ? Fork.Both : DrawSkip() ? Fork.RightOnly : DrawSkip() ? Fork.LeftOnly : Fork.Both;

    bool DrawSkip() => Rng.Value < branchParms.chanceSkipBranch.Evaluate(depth);

    void SpawnChildren(float heading, Fork fork, int childDepth)
    {
        if (fork is Fork.Continue or Fork.ContinueAtSameDepth)
        {
            // The child keeps its parent's side and is marked solo, so it does not go looking for
            // a sister.
            SpawnChild(heading + 2 * Spread(branchParms.angleRandom), isRight, childDepth, alone: true);
            return;
        }
        float spread = branchParms.branchAngles.Evaluate(depth);
        if (fork != Fork.RightOnly)
            SpawnChild(heading + spread + Spread(branchParms.angleRandom), right: false, childDepth, alone: fork != Fork.Both);
        if (fork != Fork.LeftOnly)
            SpawnChild(heading - spread + Spread(branchParms.angleRandom), right: true, childDepth, alone: fork != Fork.Both);
    }

    void SpawnChild(float angle, bool right, int childDepth, bool alone) =>
        SpawnBranch(transform.Position, angle)
            .Setup(right, tree, childDepth, this, AtParentsEnd, _minibranch: false, alone, 0, _kelvedOff: false);

    void SpawnMinibranches(float heading, Fork fork)
    {
        for (int i = 0; i < branchParms.maxMiniBranchesPerBranch; i++)
        {
            if (!CanSpawnMiniBranch())
                continue;
            int miniDepth = depth + Rng.Range(3, 5);
            float side = Util.RandomSign();
            // Leans out at twice the fork's angle: with 30 degrees, a side of 1 starts 60 to the
            // left of the heading, before the random part.
            float angle = heading + 2 * side * branchParms.branchAngles.Evaluate(depth) + Spread(branchParms.angleRandom);
            float offset = Rng.Range(0.2f, 0.8f);
            float delay = Rng.Range(0.5f, 3f);
            SpawnBranch(transform.Position, angle)
                .Setup(side < 0, tree, miniDepth, this, offset, _minibranch: true, fork != Fork.Both, delay, _kelvedOff: false);
        }
    }

    void Regrow()
    {
        if (kelvedOff)
            return;
        isStump = hasBranched = false;
        canGrow = true;
        // Counted from the present age, so the stump may fork again after a tenth of a second of
        // life.
        branchingTime = lifeTime + 0.1f;
        ratioOfDefaultMaxLength = length / defaultMaxLength;
        HealCutFace();
    }
}
