/*
 * Decides whether a branch may flower, creates the flowers and settles what becomes of them when
 * the wood is cut, falls or decays. CanSpawnFruit is the test for ordinary flowers and builds on
 * CanStillSpawnFruit, which bonus flowers pass more easily; SpawnFruit then places one and adds it
 * to myFruit. That list records which branch owns a flower, so a cut must either lose the flowers
 * above it or hand them over to the severed piece.
 */
namespace Kelve.Game.Trees;

// The flowers that a branch bears.
public sealed partial class TreeBranch
{
    public readonly List<Fruit> myFruit = new(3);

    public bool HasFruit() => myFruit.Count > 0;

    public bool CanSpawnerBranchSpawnFruit() => !isStump && CanStillSpawnFruit(isBonus: true);

    /// <summary>Asked by a flower that has waited to bloom.</summary>
    public bool CanStillSpawnFruit(bool isBonus) => !infected && !recycled && !kelvedOff && (isBonus || (!isStump && !IsInShadow()));

    /// <summary>A tree that is rich in energy spends it on wood: the richer, the fewer of its branches flower.</summary>
    public bool CanSpawnFruit()
    {
        // An ordinary flower needs a bare branch; SpawnFruit itself does not check this, so bonus
        // flowers can join others.
        if (HasFruit() || length < tree.parms.fruitParms.minLengthToSpawnFruit)
            return false;
        if (Level.finishingLevel || !CanStillSpawnFruit(isBonus: false))
            return false;
        Reseed();
        // With no energy the branch always passes. At energy 1 the bar is 0.475, a chance of about
        // 52 percent, and from 2 upwards it stays at 0.95, a chance of 5 percent.
        return Rng.Value >= 0.95f * Maths.Clamp01(GetTotalEnergyAvail() / 2);
    }

    public Fruit? SpawnFruit(bool bonusFromGodRay = false, bool reserve = false, float delay = 0, bool bonusFromGrowth = false,
        bool bonusFromSecret = false, Color? colorOverride = null)
    {
        if ((Game.IsFirstLevel() && Game.player.fruitScore > 3) || IsDead())
            return null;
        if (Level.isTeaser && Game.player.fruitScore == 1)
            delay = Rng.Range(0.8f, 1f);

        var point = GetPos(Rng.Range(0.3f, 0.8f)) + new Vector3(0, Spread(0.05f), 0);
        // Half the flowers stand at angle 0. The rest turn 45 to 112.5 degrees from the branch,
        // back across the upright: a branch at 30 ends between -15 and -82.5.
        float angle = Rng.Value < 0.5f ? currAngle + (Maths.WrapAngle(currAngle) < 0 ? 90 : -90) * Rng.Range(0.5f, 1.25f) : 0;
        var fruit = tree.parms.fruitParms.fruitPrefab.Spawn(point, Maths.AngleZ(angle));
        fruit.Setup(this, GetSplitPoint(point.XY()), bonusFromGodRay, reserve, delay, bonusFromGrowth, bonusFromSecret, colorOverride);
        myFruit.Add(fruit);
        lastFruitSpawnTime = Clock.Time;
        return fruit;
    }

    /// <summary>The flowers that this branch and its crown have yet to bear, which a cut owes back to the tree.</summary>
    public int GetPotentialFruit()
    {
        int generationsToGo = tree.parms.fruitParms.minFruitDepth - depth;
        // Leaving here on a negative count also keeps the shift below from getting a negative
        // operand.
        if (isStump || kelvedOff || generationsToGo < 0)
            return 0;
        if (generationsToGo == 0 && currBranchesAtDepth > 1)
            return 0;
        if (generationsToGo == 0 && !hasSpawnerBranchSpawnedFruit)
            return 1;
        // A childless branch is assumed to double in each generation still to come: with a
        // minFruitDepth of 8, one at depth 5 counts 1 << 3 = 8 flowers.
        if (directChildren.Count == 0)
            return 1 << generationsToGo;
        int total = 0;
        foreach (var child in directChildren)
            total += child.GetPotentialFruit();
        return total;
    }

    void LoseFruit(float splitPoint)
    {
        // Runs from the end, so a flower that leaves the list during its own call shifts no index
        // still to be visited.
        for (int i = myFruit.Count - 1; i >= 0; i--)
        {
            if (myFruit[i].distOnBranch >= splitPoint)
                myFruit[i].Lose(isFallingOff: false);
        }
    }

    /// <summary>For wood that vanishes without falling, whose flowers would otherwise stay in the score.</summary>
    void LoseAllFruit()
    {
        LoseFruit(Whole);
        foreach (var child in directChildren)
            child.LoseAllFruit();
    }

    void HandOverFruit(TreeBranch piece, float splitPoint)
    {
        for (int i = myFruit.Count - 1; i >= 0; i--)
        {
            var fruit = myFruit[i];
            if (!fruit.gameObject.Active || fruit.distOnBranch < splitPoint)
                continue;
            // List, owner and transform parent must change together, or the flower would move with
            // one branch and be counted on another. Inactive flowers and those below the split
            // stay behind.
            myFruit.RemoveAt(i);
            piece.myFruit.Add(fruit);
            fruit.branch = piece;
            fruit.transform.Parent = piece.containerTransform;
        }
    }

    void DropFruit(bool isFromDecay)
    {
        for (int i = myFruit.Count - 1; i >= 0; i--)
            myFruit[i].DieAndFallOff(isFromDecay);
    }

    void RecycleFruit()
    {
        for (int i = myFruit.Count - 1; i >= 0; i--)
            myFruit[i].RecycleMe();
    }
}
