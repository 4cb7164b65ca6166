/*
 * Prepares a tree before it grows. Setup settles the species first, because the seed, the limits
 * and the pools are all read from it, then registers the tree and either leaves it for placement
 * or begins growth at once. SetInitialRandomSeed records the number that SetRandomSeed later
 * combines with each branch's id, which is what makes growth repeatable. Pool is the bulk filling,
 * apart from Setup, and RegisterPools covers species that it missed.
 */
namespace Kelve.Game.Trees;

// Choosing a tree's settings, seed and limits, and filling the pools that it will draw on.
public sealed partial class Tree
{
    const int Unset = -1;
    const int NeverSeed = -2;

    public int initialRandomSeed;

    public void Setup(Seed? _seed, TreeParms? parmsOverride, bool _forceAutoGrow, Tree? _sourceRootingTree)
    {
        seed = _seed;
        // A tree already marked as self-sown keeps the species it has when it is set up again.
        if (!forceAutogrow)
            parms = parmsOverride ?? ChooseLevelParms();
        if (_forceAutoGrow)
        {
            sourceRootingTree = _sourceRootingTree;
            forceAutogrow = true;
        }
        if (seed is not null)
            TakePlaceOf(seed);
        // The zone has the last word: its species beats the circle's, which beats the one passed
        // in, which beats the level's. Nothing above may depend on parms being final.
        parms = myZone?.treeParmsOverride ?? parms;

        SetInitialRandomSeed();
        // Depths count from 0, so nine records give a maxDepth of 8.
        maxDepth = parms.branchParms.branchDepths.Length - 1;
        maxBranches = GetMaxBranches();
        energy = 0;
        pollenCount = 0;
        currHeliotropism = parms.branchParms.heliotropism;
        RegisterPools();
        Register();

        // The player's tree waits here; Placement calls BeginGrowth once it is planted.
        if (IsPlayerPlanted())
            return;
        if (seed is not null)
            SetTreeAngleAndPosition();
        BeginGrowth();
    }

    /// <summary>Every choice of a branch follows this call, so the same seed and the same cuts give the same tree.</summary>
    public void SetRandomSeed(TreeBranch branch, int extra = Unset)
    {
        // With an initial seed of 100, branch 7 reseeds to 107, or to 109 with an extra of 2.
        // Branch ids must therefore stay stable for a tree to repeat.
        if (parms.randomSeed != NeverSeed)
            Util.SetRandomSeed(initialRandomSeed + branch.id + (extra == Unset ? 0 : extra));
    }

    /// <summary>Parks enough of everything that growing never has to make an object.</summary>
    public void Pool(bool whiteTree)
    {
        if (whiteTree)
        {
            parms.branchPrefab.CreatePool(50);
            return;
        }
        int chapter = Game.chapterIndex;
        int branchCount = chapter switch { Chapter.Dawn => 650, Chapter.Moor => 900, Chapter.Underground => 800, _ => 1200 };
        parms.branchPrefab.CreatePool(branchCount, append: chapter >= Chapter.Frost);
        // Roots that fork in two at each depth need one branch less than 2 to the power of the
        // depths: five depths need 31, and the pool holds 32 + 9 = 41.
        if (parms.rootsParms is { } rootsParms)
            rootsParms.branchPrefab.CreatePool((1 << rootsParms.branchParms.branchDepths.Length) + 9);
        if (IsFruitTree())
            parms.fruitParms?.fruitPrefab.CreatePool(82);
        parms.kelveEffectPrefab?.CreatePool(30);
        parms.infectionEffectPrefab?.CreatePool(33);
        parms.fruitRedistEffectPrefab?.CreatePool(40);
        parms.pollenEffectPrefab?.CreatePool(MAX_POLLEN);
    }

    /// <summary>A placed tree, a circle or a zen level may have a species that nobody pooled; what such a tree makes should still be reused.</summary>
    void RegisterPools()
    {
        parms.branchPrefab.CreatePool();
        parms.fruitParms?.fruitPrefab.CreatePool();
        parms.kelveEffectPrefab?.CreatePool();
        parms.infectionEffectPrefab?.CreatePool();
        parms.fruitRedistEffectPrefab?.CreatePool();
        parms.pollenEffectPrefab?.CreatePool();
    }

    IEnumerator<Wait> SetUpAtFrameEnd()
    {
        yield return Wait.EndOfFrame;
        Setup(_seed: null, parmsOverride: null, _forceAutoGrow: false, _sourceRootingTree: null);
    }

    static TreeParms ChooseLevelParms()
    {
        if (!Level.isZenMode || !Level.randomTreeParms.Any())
            return Level.treeParmsOverride ?? Game.perChapterTreeParms[Game.chapterIndex];
        // Reseeds from the clock so that an earlier tree's seed does not settle the pick. The
        // tree's own seed is chosen afterwards.
        Util.SetRandomSeed(App.ClockMilliseconds);
        return Rng.Pick(Level.randomTreeParms);
    }

    void TakePlaceOf(Seed source)
    {
        myZone = source.GetZone();
        myTreeNode = source.GetTreeNode();
        if (myTreeNode is null)
            return;
        // Starts the rate override and its timer together; EaseInCircleGrowthRate blends from the
        // normal rate of 1 as the timer runs down.
        growthRateFactorOverride = myTreeNode.growthRateFactorOverride;
        growthRateOverrideLerpInTimer = CircleGrowthRateEaseTime;
        parms = myTreeNode.treeParms ?? parms;
    }

    /// <summary>
    /// The white tree has its own slot, and roots are not registered at all, so neither becomes the
    /// active tree.
    /// </summary>
    void Register()
    {
        if (parms.isWhite)
        {
            Game.whiteTree = this;
        }
        else if (!parms.isRoots)
        {
            Game.trees.Add(this);
            Game.activeTree = this;
        }
    }

    void SetInitialRandomSeed()
    {
        // A null choice leaves the generator running as it was, and the seed then in force is the
        // one recorded.
        if (ChooseRandomSeed() is { } chosen)
            Util.SetRandomSeed(chosen);
        initialRandomSeed = Rng.Seed;

        if (GameState.DEBUG_MODE && !parms.isRoots && Level.randomSeedOverride == Unset && parms.randomSeed == Unset)
        {
            Hud.messageText.Color = Color.Grey;
            Hud.ShowMessage($"need to set random seed! (currently {initialRandomSeed})");
        }
    }

    /// <summary>
    /// The first rule that applies wins: the tree's override, the clock in meta and zen levels, the
    /// zone, the level, then the species.
    /// </summary>
    int? ChooseRandomSeed()
    {
        if (randomSeedOverride >= 0)
            return randomSeedOverride;
        if (Level.isMeta || Level.isZenMode)
            return App.ClockMilliseconds;
        if (myZone is { randomSeedOverride: not Unset })
            return myZone.randomSeedOverride;
        // Adding the zone's id keeps trees in different zones from growing alike: a level seed of
        // 40 gives 43 in zone 3.
        if (Level.randomSeedOverride >= 0)
            return Level.randomSeedOverride + (myZone?.id ?? 0);
        if (parms.randomSeed == NeverSeed || Level.randomSeedOverride == NeverSeed)
            return null;
        return parms.randomSeed == Unset ? Util.LoadedLevel() : parms.randomSeed;
    }

    /// <summary>Where several trees can stand at once, each gets a smaller share of the frame.</summary>
    int GetMaxBranches()
    {
        if (Game.IsLastLevel())
            return 500;
        if (Level.isMeta)
            return 100;
        if (Level.isSpecialOakTree)
            return 750;
        if (Level.isZenMode)
            return SnapshotSize;
        if (parms.isRed)
            return 600;
        if (parms.isRoots)
            return 500;
        // Reached only when no special case above applies: up to two zones allow 375 branches,
        // three allow 275 and four or more allow 200.
        return Level.zones.Count switch { > 3 => 200, 3 => 275, _ => 375 };
    }
}
