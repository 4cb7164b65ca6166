/*
 * Runs a spawner's flowering as a chain of coroutines, started from Setup when StartFruitSpawner
 * finds the branch fit for it. RunSpawnFruit waits, places the main flower, tries for one bonus,
 * and then has PayOutFruit turn the tree's reserve and any remaining bonus into flowers. Targets
 * come from allFruitBearingChildren and from branchesInGodRay, which is filtered out of it, so the
 * first list has to be refreshed before the second is asked for.
 */
namespace Kelve.Game.Trees;

// A spawner is a branch that places flowers on its own crown: one of its own, a bonus in a light shaft, and the tree's reserve.
public sealed partial class TreeBranch
{
    const float MIN_FRUIT_SPAWN_TIME = 0.125f, MAX_FRUIT_SPAWN_TIME = 0.2f;

    /// <summary>Shared by all trees, so that the notes of the flowers come one by one.</summary>
    static float lastFruitSpawnTime;

    public bool spawningFruit;

    /// <summary>
    /// Both are refilled in place, and GetBranchesInGodray hands out the field itself, so its
    /// result lasts only until the next call.
    /// </summary>
    readonly List<TreeBranch> allFruitBearingChildren = [], branchesInGodRay = [];
    bool hasSpawnerBranchSpawnedFruit;
    /// <summary>
    /// Starts at one; a flower in a light shaft takes one away, and a flower from the reserve adds
    /// one.
    /// </summary>
    int bonusFruitToSpawn = 1;
    /// <summary>
    /// FruitManagerThrottle draws from this range again at each call, so a wait is over somewhere
    /// between the two bounds and surely at the upper one.
    /// </summary>
    float minFruitSpawnTime = MIN_FRUIT_SPAWN_TIME, maxFruitSpawnTime = MAX_FRUIT_SPAWN_TIME;

    /// <summary>True while it is too soon for another flower.</summary>
    public bool FruitManagerThrottle() => Clock.Time < lastFruitSpawnTime + Rng.Range(minFruitSpawnTime, maxFruitSpawnTime);

    public void UpdateFruitBearingChildren()
    {
        allFruitBearingChildren.Clear();
        CollectFruitBearers(allFruitBearingChildren);
        if (CanSpawnFruit())
            allFruitBearingChildren.Add(this);
    }

    public List<TreeBranch> GetBranchesInGodray()
    {
        branchesInGodRay.Clear();
        foreach (var branch in allFruitBearingChildren)
        {
            if (branch.IsInGodRay() && branch.CanSpawnFruit())
                branchesInGodRay.Add(branch);
        }
        return branchesInGodRay;
    }

    /// <summary>
    /// Goes on below a child that cannot bear, so that bearers further up the crown are still
    /// found. The branch itself is left to UpdateFruitBearingChildren.
    /// </summary>
    void CollectFruitBearers(List<TreeBranch> bearers)
    {
        foreach (var child in directChildren)
        {
            if (child.CanSpawnFruit())
                bearers.Add(child);
            child.CollectFruitBearers(bearers);
        }
    }

    void ResetFlowers()
    {
        myFruit.Clear();
        allFruitBearingChildren.Clear();
        branchesInGodRay.Clear();
        spawningFruit = hasSpawnerBranchSpawnedFruit = false;
        bonusFruitToSpawn = 1;
        (minFruitSpawnTime, maxFruitSpawnTime) = Game.IsFirstLevel() ? (0.5f, 1) : (MIN_FRUIT_SPAWN_TIME, MAX_FRUIT_SPAWN_TIME);
    }

    void StartFruitSpawner()
    {
        var fruitParms = tree.parms.fruitParms;

        // In the first chapter a tree that has been led far rewards the player sooner.
        bool isQuick = Game.chapterIndex == Chapter.Dawn && depth > tree.maxDepth + 2 && Rng.Value < 0.08f;
        // Minibranches are exempt from the upper limit, since they are born several depths beyond
        // their parent.
        bool isAtFloweringDepth = depth >= fruitParms.minFruitDepth && (directMinibranch || depth <= fruitParms.maxFruitDepth);
        // A parent at exactly the minimum depth rules the branch out. With a minimum of 5, a
        // depth-5 branch on a depth-4 parent starts a spawner, but its own children, of depth 5 or
        // 6, do not unless they are quick.
        if (isQuick || (isAtFloweringDepth && parentBranch?.depth != fruitParms.minFruitDepth))
            Run(RunSpawnFruit(isQuick));
    }

    IEnumerator<Wait> RunSpawnFruit(bool isQuick)
    {
        spawningFruit = true;
        yield return Wait.Seconds(Rng.Range(2.5f, 6f) * (isQuick ? 0.15f : 1) / growthRateFactor);
        if (!CanSpawnerBranchSpawnFruit())
            yield break;
        yield return Run(SpawnMainFruit());
        while (FruitManagerThrottle())
            yield return Wait.Frame;
        SpawnFirstBonusFruit();
        Reseed();
        yield return Wait.Seconds(Rng.Range(1f, 2f) / growthRateFactor);
        yield return Run(PayOutFruit());
        spawningFruit = false;
    }

    IEnumerator<Wait> SpawnMainFruit()
    {
        while (FruitManagerThrottle())
            yield return Wait.Frame;
        // The throttle uses up a random number per frame waited, so the sequence is set again
        // before anything is chosen.
        Reseed();
        bool isWanted = !directMinibranch || Rng.Value <= branchParms.miniBranchFruitChance;

        for (UpdateFruitBearingChildren(); allFruitBearingChildren.Count == 0; UpdateFruitBearingChildren())
        {
            yield return Wait.Seconds(Rng.Range(0.1f, 0.25f));
            while (FruitManagerThrottle())
                yield return Wait.Frame;
        }
        // Ends only the main flower: RunSpawnFruit still goes on to the bonus and the reserve.
        if (!isWanted)
            yield break;
        Reseed();
        Rng.Pick(allFruitBearingChildren).SpawnFruit();
        hasSpawnerBranchSpawnedFruit = true;
        yield return Wait.Seconds(0.25f / growthRateFactor);
    }

    void SpawnFirstBonusFruit()
    {
        // Drawn again, as the tree stands now: the list is from before the main flower and the wait that followed it.
        UpdateFruitBearingChildren();
        if (GetBranchesInGodray().Count == 0)
            return;
        Reseed();
        Rng.Pick(branchesInGodRay).SpawnFruit(bonusFromGodRay: true);
        bonusFruitToSpawn--;
    }

    IEnumerator<Wait> PayOutFruit()
    {
        while (CanSpawnerBranchSpawnFruit())
        {
            UpdateFruitBearingChildren();
            if (tree.FruitInReserve() && allFruitBearingChildren.Count > 0)
                SpawnReserveFruit();
            var bonusTarget = bonusFruitToSpawn > 0 && GetBranchesInGodray().Count > 0 ? Rng.Pick(branchesInGodRay) : null;
            // The target may be recycled and set up as another branch during the waits below; its
            // Life has then risen, and the bonus is not spent on it.
            int? targetLife = bonusTarget?.Life;

            // Gives every pass at least one frame. Without it, a pass with no target and no
            // throttle would loop forever within a single frame.
            yield return Wait.Frame;
            while (FruitManagerThrottle())
                yield return Wait.Frame;
            if (bonusTarget is null || bonusTarget.Life != targetLife || !bonusTarget.CanStillSpawnFruit(isBonus: false))
                continue;

            bonusTarget.SpawnFruit(bonusFromGodRay: true);
            bonusFruitToSpawn--;
            while (FruitManagerThrottle())
                yield return Wait.Frame;
        }
    }

    void SpawnReserveFruit()
    {
        Reseed();
        var bearer = Rng.Pick(allFruitBearingChildren);
        if (!tree.FruitReserveRemove(1))
            return;
        float flightTime = Rng.Range(0.6f, 1f) / growthRateFactor;
        var fruit = bearer.SpawnFruit(reserve: true, delay: flightTime + 0.6f);
        bonusFruitToSpawn++;
        // Keeps the bonus pick that follows in the same pass from landing on this bearer.
        allFruitBearingChildren.Remove(bearer);
        if (fruit is null)
            return;
        // The first flower that takes on the effect ends the search, so one reserve flower gets
        // one flight.
        foreach (var other in Game.fruit)
        {
            if (other.RedistEffect(fruit, flightTime))
                break;
        }
    }
}
