/*
 * Holds the state of a reusable tree and resets it for each new life. OnCreate records the
 * authored defaults, and OnEnable restores them through ForgetPastLife before a self-growing tree
 * begins its setup. Each frame first copies the branches dictionary into branchesArray, then
 * recycles a marked tree once its trunk is gone. GetTreeBranches hands out that array itself, so a
 * caller that keeps it sees its content change with the next frame.
 */
namespace Kelve.Game.Trees;

/// <summary>One tree: it owns its branches by id and shows them to the rest of the game as a flat snapshot.</summary>
public sealed partial class Tree : DevudeDidiBehaviour
{
    public const int MAX_POLLEN = 25;
    public const float TREENGLISH_TIME = 2.5f;
    /// <summary>
    /// Branches past this count stay in the dictionary but are left out of branchesArray.
    /// </summary>
    const int SnapshotSize = 1000;
    const int FirstOpenBranchID = 1000;

    /// <summary>
    /// Static, so one list serves all trees. The 1500 is a starting capacity and not a limit.
    /// </summary>
    public static readonly List<Mesh> meshesToCleanup = new(1500);

    public TreeParms parms = null!;
    public int randomSeedOverride = -1;
    public bool forceAutogrow;
    public ParticleSystem? whiteTreeEffect;
    public Signal? onKelved;

    public readonly Dictionary<int, TreeBranch> branches = new(700);

    /// <summary>The branches as of this frame's step, followed by nulls.</summary>
    public readonly TreeBranch?[] branchesArray = new TreeBranch?[SnapshotSize];

    public Player player = null!;
    public Seed? seed;
    public Zone? myZone;
    public TreeNode? myTreeNode;
    public Tree? roots;
    public Tree? sourceRootingTree;
    public TreeBranch? trunkBranch;
    public int maxDepth;
    public int currMaxDepth;
    public int maxBranches;
    public int nextOpenBranchID = FirstOpenBranchID;
    public int pollenCount;
    public Vector2 treenglishSwipePower;
    public float treenglishSwipeTime;
    public bool dontResetOnEnable;

    Vector3 startScale;
    TreeParms defaultTreeParms = null!;
    Zone? defaultZone;
    bool forceAutogrowDefault;

    bool GrowsByItself => parms.autoGrow || forceAutogrow;

    /// <summary>The trunk, unless it has withered away and the pool has lent it to someone else.</summary>
    TreeBranch? LiveTrunk =>
        trunkBranch is { recycled: false, kelvedOff: false, isTrunk: true } && trunkBranch.tree == this ? trunkBranch : null;

    public static void Cleanup()
    {
        foreach (var mesh in meshesToCleanup)
            mesh.Destroy();
        // Emptying the list keeps a second call from destroying the same meshes again.
        meshesToCleanup.Clear();
    }

    public TreeBranch?[] GetTreeBranches() => branchesArray;

    public TreeBranch GetTreeBranch(SceneObject obj) => obj.GetInChildren<TreeBranch>()!;

    /// <summary>
    /// Gives null for an id that is not in the dictionary.
    /// </summary>
    public TreeBranch? GetTreeBranch(int id) => branches.GetValueOrDefault(id);

    public BranchParms GetBranchParms() => parms.branchParms;

    /// <summary>
    /// With the limit of 100 that ForgetPastLife sets, 99 branches still allow one more and 100 do
    /// not.
    /// </summary>
    public bool CanBranch() => planted && branches.Count < maxBranches;

    public bool IsFruitTree() => !Level.isMeta && parms.hasFruit;

    public bool IsPlayerPlanted() => !parms.isRoots && !GrowsByItself;

    public Zone? GetZone() => myZone;

    public TreeNode? GetTreeNode() => myTreeNode;

    /// <summary>One side of the tree's lowest true fork.</summary>
    public TreeBranch? GetFirstNonTrunkBranch(bool right)
    {
        // Climbs from the trunk by first children. A solo child, or one on the other side, does
        // not count, and the climb goes on past it. The result is null without a live trunk, or
        // when the climb ends at a branch with no children.
        for (var branch = LiveTrunk; branch is { directChildren.Count: > 0 }; branch = branch.directChildren[0])
        {
            foreach (var child in branch.directChildren)
            {
                if (!child.IsSolo() && child.IsRight() == right)
                    return child;
            }
        }
        return null;
    }

    protected override void OnCreate()
    {
        // The last index into branchDepths: five entries give 4.
        maxDepth = parms.branchParms.branchDepths.Length - 1;
        startScale = transform.LocalScale;
        player = Player.Instance;
        // Kept so that changes made to parms, zone or autogrow in one life do not reach the next.
        defaultTreeParms = parms;
        defaultZone = myZone;
        forceAutogrowDefault = forceAutogrow;
    }

    protected override void OnEnable()
    {
        if (dontResetOnEnable)
        {
            // The flag covers a single enabling, which keeps the tree's state and skips the
            // automatic setup. The next enabling resets as usual.
            dontResetOnEnable = false;
            return;
        }
        // The reset must come first, because GrowsByItself reads parms and forceAutogrow, which it
        // restores.
        ForgetPastLife();
        if (GrowsByItself)
            Run(SetUpAtFrameEnd());
    }

    protected override void OnFrame()
    {
        TakeSnapshot();
        // A marked tree waits for its trunk to go. A trunk that the pool has already lent to
        // another tree counts as gone.
        if (markedForRecycle && LiveTrunk is null)
            RecycleMe_Internal(updateSeeds: true);
        else if (Level.isMeta && myTreeNode.Exists())
            EaseInCircleGrowthRate(myTreeNode);
    }

    protected override void OnLateFrame()
    {
        if (!parms.isRoots)
            UpdateBounds();
    }

    void TakeSnapshot()
    {
        int count = 0;
        foreach (var branch in branches.Values)
        {
            if (count == SnapshotSize)
                return;
            branchesArray[count++] = branch;
        }
        // Clears what a larger former snapshot left behind. After a drop from 5 branches to 3,
        // slots 3 and 4 become null and the loop stops at slot 5, since filled slots have no gaps
        // between them.
        while (count < SnapshotSize && branchesArray[count] is not null)
            branchesArray[count++] = null;
    }

    void ForgetPastLife()
    {
        parms = defaultTreeParms;
        forceAutogrow = forceAutogrowDefault;
        myZone = defaultZone;
        transform.LocalScale = startScale;

        branches.Clear();
        // Cleared here too, so that readers do not meet branches of the past life before the next
        // snapshot.
        Array.Clear(branchesArray);
        seed = null;
        roots = sourceRootingTree = null;
        myTreeNode = null;
        trunkBranch = null;

        planted = placementMode = brokeThroughSurface = false;
        startedGrowing = currentlyGrowing = finishedGrowing = treeIsLost = false;
        hasKelved = pinged = isDecaying = markedForRecycle = false;
        kelvedFruitReserve = fruitCashedIn = currentFruitTotal = currentRegularFruitTotal = 0;
        startTime = treenglishSwipeTime = 0;
        treenglishSwipePower = Vector2.Zero;
        camBounds = fullBounds = default;
        currMaxDepth = 0;
        maxBranches = 100;
        nextOpenBranchID = FirstOpenBranchID;
    }
}
