/*
 * Starts growth once and then polls the branches until none can grow. Grow and the end of
 * placement both lead to BeginGrowth, which makes the trunk for trees the player did not plant,
 * spends the seed for those the player did, and launches the sound, the watch and the roots.
 * WatchGrowth marks the end of growth and, for a self-sown tree without fruit, calls Decay.
 * StopGrowth halts the tree's own routines, the watch included, as well as its branches.
 */
namespace Kelve.Game.Trees;

// The start of growth, and the watch for its end.
public sealed partial class Tree
{
    const float CircleGrowthRateEaseTime = 5;

    public bool currentlyGrowing;
    public bool finishedGrowing;
    public float startTime;
    public float growthRateFactorOverride = -1;

    bool startedGrowing;
    bool treeIsLost;
    float growthRateOverrideLerpInTimer;

    public void Grow(float delay) => Run(GrowAfter(delay));

    public void StopGrowth()
    {
        StopRoutines();
        foreach (var branch in branches.Values)
            branch.Stop();
    }

    public bool IsCurrentlyGrowing() => AnyBranch(static branch => branch.currentlyGrowing);

    public bool IsInfected() => AnyBranch(static branch => branch.infected);

    public bool IsBoosted() => AnyBranch(static branch => branch.boosted);

    public bool IsTreeLost() => treeIsLost;

    /// <summary>
    /// Latches: once lost, a tree stays lost even if a branch could grow again. A tree with no
    /// branches also counts as lost, since AnyBranch then finds nothing.
    /// </summary>
    public bool UpdateTreeLost() => treeIsLost = treeIsLost || !AnyBranch(static branch => branch.canGrow);

    bool AnyBranch(Func<TreeBranch, bool> test)
    {
        foreach (var branch in branches.Values)
        {
            if (test(branch))
                return true;
        }
        return false;
    }

    IEnumerator<Wait> GrowAfter(float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        BeginGrowth();
    }

    void BeginGrowth()
    {
        // Both a delayed Grow and Placement can arrive here, and a second pass would spend another
        // seed and start the routines twice.
        if (startedGrowing)
            return;
        placementMode = false;
        startedGrowing = currentlyGrowing = true;
        startTime = Clock.Time;
        // A tree the player plants gets its trunk earlier, in BrokeThroughSurface.
        if (!IsPlayerPlanted())
        {
            planted = true;
            MakeTree();
        }
        // Roots need no seed, sound, watch or roots of their own; the tree above stops them when
        // it finishes.
        if (parms.isRoots)
            return;

        if (myTreeNode is not null)
        {
            transform.Parent = myTreeNode.transform;
            seed?.transform.Parent = myTreeNode.transform;
        }
        camBounds = new Bounds(transform.Position, Vector3.Zero);
        if (IsPlayerPlanted())
            SpendSeed();
        if (!parms.isWhite && audio.Exists())
            Run(SoundGrowth());
        if (!parms.isRed)
            Run(WatchGrowth());
        if (parms.rootsParms is not null)
            GrowRoots(parms.rootsParms);
    }

    void SpendSeed()
    {
        // A circle keeps its own count of seeds, so the zone is told only when there is no circle.
        if (myTreeNode is not null)
            myTreeNode.DecrementSeeds();
        else if (!parms.isRed)
            myZone?.Plant(this);
        Level.PlantedTree(player);
    }

    void GrowRoots(TreeParms rootsParms)
    {
        roots = player.treePrefab.Spawn(transform.Position, Maths.AngleZ(transform.Angle + 180));
        roots.Setup(_seed: null, rootsParms, _forceAutoGrow: false, _sourceRootingTree: null);
        if (myTreeNode is not null)
            roots.transform.Parent = myTreeNode.transform;

        // The trunk may have been leaned during placement, so its container's angle is used and
        // the roots point exactly the other way.
        float trunkAngle = (trunkBranch?.containerTransform ?? transform).Angle;
        seed?.transform.Angle = trunkAngle;
        roots.transform.Angle = trunkAngle + 180;
    }

    IEnumerator<Wait> WatchGrowth()
    {
        const float pollTime = 0.1f;
        // The test also updates treeIsLost, so this loop is what keeps IsTreeLost current.
        while (!UpdateTreeLost())
        {
            FollowGrowthWithSound();
            yield return Wait.Seconds(pollTime);
        }
        finishedGrowing = true;
        roots?.StopGrowth();
        StopGrowSound();

        // A tree that sowed itself and has nothing to show makes way for another try.
        while (!forceAutogrow || currentFruitTotal != 0)
            yield return Wait.Seconds(pollTime);
        yield return Wait.Seconds(1);
        // Decay stops this routine with the others and runs the withering as a new one.
        Decay(WitherTime);
    }

    void EaseInCircleGrowthRate(TreeNode circle)
    {
        // Counts down from 5 seconds and stops at zero. For a circle with a rate of 3, the factor
        // is 1 at the start, 2 after 2.5 seconds and 3 from 5 seconds on.
        growthRateOverrideLerpInTimer = Math.Max(growthRateOverrideLerpInTimer - Clock.Delta, 0);
        float progress = 1 - growthRateOverrideLerpInTimer / CircleGrowthRateEaseTime;
        growthRateFactorOverride = Maths.Lerp(1, circle.growthRateFactorOverride, progress);
    }
}
