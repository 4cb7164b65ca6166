namespace Kelve.Game.Trees;

/// <summary>
/// One pooled segment of a tree. It is two objects: a container with the start point and the angle, under which the children's
/// containers hang, and inside it this object, whose scale is the width and the length. This file holds the record and its frame.
/// </summary>
public sealed partial class TreeBranch : DevudeDidiBehaviour
{
    const int ROUND_ROBIN_SIZE = 3;
    const int INTRATREE_ROUND_ROBIN_SIZE = 25;
    const int RED_ROUND_ROBIN_SIZE = 64;

    public int id;
    public int depth;
    public bool isRight = true;

    /// <summary>Has no sister by construction.</summary>
    public bool solo;
    public bool directMinibranch;

    /// <summary>How far along its parent the branch starts, as a fraction.</summary>
    public float parentOffset;
    public Tree tree = null!;
    public BranchParms branchParms = null!;
    public TreeBranch? parentBranch;
    public TreeBranch? sisterBranch;
    public readonly List<TreeBranch> directChildren = new(3);
    public Transform containerTransform = null!;

    /// <summary>Age in seconds, scaled by <see cref="rate"/>.</summary>
    public float lifeTime;

    int roundRobinID, intraTreeRoundRobinID, redRoundRobinID;
    float lastLifeTime;

    public bool isTrunk => id == 0;

    /// <summary>A throttled branch catches up on all the time since its previous turn.</summary>
    float TimeSinceLastTurn => lifeTime - lastLifeTime;

    /// <summary>Tests the object too, since a tree that is put away takes its branches with it.</summary>
    public bool IsDead() => falling || kelvedOff || recycled || tree.isDecaying || !gameObject.ActiveInScene;

    public bool IsStump() => isStump;

    public bool IsRight() => isRight;

    public bool IsSolo() => solo;

    public bool IsDirectMinibranch() => directMinibranch;

    public bool IsLeaf() => !isStump && directChildren.Count == 0;

    public bool IsOnMinibranch() => directMinibranch || (parentBranch?.IsOnMinibranch() ?? false);

    public TreeBranch? GetSister()
    {
        if (parentBranch is null)
            return null;
        foreach (var other in parentBranch.directChildren)
        {
            if (other != this && !other.directMinibranch && other.isRight != isRight && !other.IsDead())
                return other;
        }
        return null;
    }

    public int GetDynamicRoundRobinFrequency() => depth >= 6 && directChildren.Count == 0 ? 5 : ROUND_ROBIN_SIZE;

    /// <summary>Spreads work over frames by id. A negative index is the frame count, a negative size the branch's own.</summary>
    public bool IsRoundRobinTurn(int indexOverride = -1, int roundRobinSizeOverride = -1)
    {
        // Steps would show on the young wood that fills the screen, and on film.
        if (depth == 0 || (depth <= 2 && directChildren.Count == 0) || Level.isTeaser || Level.isTrailer)
            return true;
        int size = roundRobinSizeOverride < 0 ? GetDynamicRoundRobinFrequency() : roundRobinSizeOverride;
        int index = indexOverride < 0 ? Clock.Frame : indexOverride;
        return index % size == roundRobinID;
    }

    /// <summary>Starts fetching what a scan that comes to this branch soon reads: the turn, and then the cached points.</summary>
    public void PrefetchForScan()
    {
        Prefetch.Field(ref depth);
        Prefetch.Field(ref startPos);
        Prefetch.Field(ref endPos);
    }

    /// <summary>What a frame reads besides the branch: the container's pose, the object's activity, shade and children.</summary>
    protected override void PrefetchParts()
    {
        Prefetch.Object(containerTransform, 4);
        Prefetch.Object(gameObject, 1);
        Prefetch.Object(shadows, 1);
        Prefetch.Object(directChildren, 1);
    }

    protected override void OnFrame()
    {
        if (tree is null)
            return;
        UpdateRate(Clock.Delta);
        if (tree.planted)
            lifeTime += Clock.Delta * rate;
        UpdateSister();
        UpdateTimers(Clock.Delta);
        if (Clock.Frame % INTRATREE_ROUND_ROBIN_SIZE == intraTreeRoundRobinID && CanCheckContact())
            BreakCrossingBranches();
        if (Clock.Frame % RED_ROUND_ROBIN_SIZE == redRoundRobinID && IsContagious)
            InfectCrossingBranches();
        if (IsRoundRobinTurn() && !Game.ShouldSleep())
            TakeTurn();
    }

    protected override void OnLateFrame()
    {
        UpdateAngle();
        if (GameState.DEBUG_MODE)
            ShowCollisionLine();
    }

    void TakeTurn()
    {
        UpdateRecycle();
        if (recycled)
            return;
        UpdateBoost();
        UpdateColors();
        currentlyGrowing = false;
        if (ShouldUpdateGrowth())
            UpdateGrowth();
        if (shrinking)
            UpdateShrink();
        UpdateRelativeToParent(forceUpdate: false);
        UpdateCachedPositions();
        UpdateMesh();
        if (CanBranch())
            Branch();
        lastLifeTime = lifeTime;
    }

    void UpdateSister()
    {
        if (sisterBranch is null && !solo && lifeTime > 0)
            sisterBranch = GetSister();
        if (sisterBranch is not null && sisterBranch.IsDead())
            sisterBranch = null;
    }

    void UpdateTimers(float dt)
    {
        if (RunsOut(ref kelveDebounceTimer, dt))
            canKelve = true;
        UpdateInfection(dt);
        if (RunsOut(ref fallRecycleTimer, dt))
            FinishFall();
        if (RunsOut(ref fallDecayTimer, dt))
            FallDecay_Internal();
        if (RunsOut(ref regrowTimer, dt))
            Regrow();
        if (boosted && RunsOut(ref boostSpreadTimer, dt))
            SpreadBoost();
    }

    /// <summary>Counts a running timer down, and is true in the one step that ends it.</summary>
    static bool RunsOut(ref float timer, float dt)
    {
        if (timer <= 0)
            return false;
        timer = MathF.Max(timer - dt, 0);
        return timer == 0;
    }

    /// <summary>Comes before every choice, so that the same seed grows the same tree whatever the frame timing.</summary>
    void Reseed() => tree.SetRandomSeed(this);

    static float Spread(float reach) => Rng.Range(-reach, reach);
}
