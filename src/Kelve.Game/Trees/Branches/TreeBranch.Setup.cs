namespace Kelve.Game.Trees;

// Coming out of the pool, and the id that a branch goes by.
public sealed partial class TreeBranch
{
    /// <summary>As a parent offset: wherever the species starts its children.</summary>
    public const float AtParentsEnd = -1;

    Vector3 startScale, startLocalPos;

    /// <summary>Rises at each set-up. Whoever holds on to a branch can tell by it that the pool has since made it another.</summary>
    public int Life { get; private set; }

    /// <summary>Makes a branch from the pool live. A kelved-off one is the falling top of a cut, and brings its own shape.</summary>
    public void Setup(bool _isRight, Tree _tree, int _depth, TreeBranch? _parentBranch, float _parentOffset, bool _minibranch, bool _solo,
        float _delay, bool _kelvedOff)
    {
        Reset();
        (isRight, solo, tree, depth) = (_isRight, _solo, _tree, _depth);
        (directMinibranch, growthDelay, kelvedOff) = (_minibranch, _delay, _kelvedOff);
        branchParms = tree.GetBranchParms();
        parentOffset = _parentOffset == AtParentsEnd ? tree.parms.trunkTopOffset.Y : _parentOffset;
        currAngle = containerTransform.Angle;

        SetupParent(_parentBranch);
        if (!kelvedOff)
            SetupMesh();
        SetupColor();
        SetupID();
        parentBranch?.AddChild(this);

        Reseed();
        currBranchesAtDepth = CountBranchesAtDepth();
        SetupGrowthAndThickenTime();
        SetupSize();
        SetupBranchingTime();
        InheritBoost();

        UpdateRelativeToParent(forceUpdate: true);
        UpdateCachedPositions();
        TakePendingFlick();
        if (tree.IsFruitTree() && !kelvedOff)
            StartFruitSpawner();
    }

    protected override void OnCreate()
    {
        containerTransform = transform.Parent!;
        startScale = transform.LocalScale;
        startLocalPos = transform.LocalPosition;
        defaultColor = lastSetColor = currColor;
        lastSetBoostColor = boostColor;
        renderer.Layer = SortingLayer.Tree;
        renderer.Order = 0;
        CacheMesh();
    }

    void Reset()
    {
        Life++;
        id = 0;
        parentBranch = sisterBranch = null;
        directChildren.Clear();
        markedForRecycle = recycled = isFinalArea = false;
        lifeTime = lastLifeTime = 0;
        ResetGrowth();
        ResetColor();
        ResetKelving();
        ResetSteering();
        ResetFlowers();
        ResetInfection();
        ResetSurroundings();
        isCurving = false;
        reflectionBranch = null;
        reflectionObstacle = null;
        pollenEffect = null;

        containerTransform.Parent = null;
        containerTransform.LocalScale = Vector3.One;
        containerTransform.LocalPosition = Vector3.Zero;
        transform.LocalPosition = startLocalPos;
        SetSize(startScale.X, startScale.Y);
        renderer.Enabled = true;
    }

    void SetupParent(TreeBranch? parent)
    {
        if (parent is null)
        {
            containerTransform.Parent = tree.transform;
            containerTransform.LocalPosition = Vector3.Zero;
            return;
        }
        SetParent(parent);
        shadows.AddRange(parent.shadows);
    }

    void SetParent(TreeBranch parent)
    {
        parentBranch = parent;
        containerTransform.Parent = parent.containerTransform;
    }

    void AddChild(TreeBranch child) => directChildren.Add(child);

    void SetupID()
    {
        id = parentBranch is null ? 0 : ChooseID(parentBranch);
        redRoundRobinID = id % RED_ROUND_ROBIN_SIZE;
        roundRobinID = id % ROUND_ROBIN_SIZE;
        intraTreeRoundRobinID = id % INTRATREE_ROUND_ROBIN_SIZE;
        if (id < 0)
            Log.Error("Negative branch id!");
        if (!kelvedOff)
            tree.branches[id] = this;
        renderer.Order = id;
    }

    /// <summary>A heap number where possible: it depends on the branch's place in the tree and not on when it was born.</summary>
    int ChooseID(TreeBranch parent)
    {
        bool ordered = branchParms.useOrderedIDs && !tree.parms.isRed
            && depth <= tree.maxDepth && !IsOnMinibranch() && !IsReflectionBranch();
        int choice = ordered ? 2 * parent.id + (isRight ? 2 : 1) : tree.nextOpenBranchID++;

        // Heap numbers double with every generation, so a long line runs into the open ids.
        while (tree.branches.ContainsKey(choice))
            choice = tree.nextOpenBranchID++;
        return choice;
    }

    int CountBranchesAtDepth()
    {
        int count = 1;
        for (var ancestor = parentBranch; ancestor?.depth == depth; ancestor = ancestor.parentBranch)
            count++;
        return count;
    }

    TreeBranch SpawnBranch(Vector3 position, float angle) =>
        tree.GetTreeBranch(tree.parms.branchPrefab.Spawn(position, Maths.AngleZ(angle)).Owner);
}
