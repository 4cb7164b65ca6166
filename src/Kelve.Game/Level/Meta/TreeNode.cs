/*
 * Holds the size, seeds, growth rate and trees of one planting circle. Setup fills in the first
 * three, empties the tree list and registers the circle; Meta calls it straight after spawning,
 * and OnStart calls it for a circle that has no id yet. Planting is governed by CanPlant and the
 * seed count, and the listed trees are hidden along with their circle.
 */
namespace Kelve.Game.Level;

/// <summary>A planting circle of the meta level: a small world with a few seeds and a pace of growth of its own.</summary>
public sealed partial class TreeNode : DragNode
{
    public const int MAX_TREES = 4;
    /// <summary>The circle's radius at scale 1.</summary>
    const float UnscaledRadius = 4;

    public TreeParms? treeParms;
    public TreeParms[] treeParmsRandom = [];
    public float[] treeParmsRandomWeight = [];
    public int seeds = 1;
    /// <summary>Belongs in <see cref="Meta.treeNodes"/>.</summary>
    public bool meta;
    public bool initialHome;
    public float tutorialPlantAngle;
    public float growthRateFactorOverride = -1;
    public WorldText? textMesh;
    public Obstacle obstacle = null!;

    /// <summary>Oldest first.</summary>
    readonly List<Tree> myTrees = new(MAX_TREES);
    int id = -1;

    public float radius { get; private set; } = 1;

    public bool plantedTree { get; private set; }

    public void Setup(float radiusOverride, bool? initialHomeOverride = null)
    {
        startPos = transform.Position.XY();
        SetRadius(radiusOverride);
        initialHome = initialHomeOverride ?? initialHome;
        // Sets the id that seeds the generator below, so it has to come first. With
        // treeParmsRandom filled, the same id draws the same tree, seeds and growth rate.
        Register();
        myTrees.Clear();
        if (treeParmsRandom.Length > 0)
        {
            Util.SetRandomSeed(id);
            treeParms = treeParmsRandom[Util.WeightedRandom(treeParmsRandomWeight)];
        }
        seeds = Rng.Range(1, 5);
        textMesh?.Text = seeds.ToString();
        SetupDiscovery();
        growthRateFactorOverride = DrawGrowthRate();
    }

    public void SetRadius(float radiusOverride)
    {
        // Zero or less means that the scale decides: 0.5 gives a radius of 2. A positive radius
        // decides the scale instead, so 3 gives 0.75.
        if (radiusOverride <= 0)
        {
            radius = transform.LocalScale.X * UnscaledRadius;
            return;
        }
        radius = radiusOverride;
        transform.LocalScale = new Vector3(radius / UnscaledRadius);
        obstacle.Setup();
    }

    public bool CanPlant(Vector2 pos) => discovered && KelveUtil.IsInside(collider2D, pos);

    public bool AvailableSeeds() => seeds > 0;

    public void IncrementSeeds() => seeds++;

    /// <summary>
    /// Does not stop at zero, so AvailableSeeds has to be asked first.
    /// </summary>
    public void DecrementSeeds() => seeds--;

    public void AddTree(Tree tree)
    {
        // Beyond MAX_TREES a tree is left off the list, out of reach of Disable and
        // DecayOldestTree, yet plantedTree is still set.
        if (myTrees.Count < MAX_TREES)
            myTrees.Add(tree);
        plantedTree = true;
    }

    public void RemoveTree(Tree tree) => myTrees.Remove(tree);

    public void DecayOldestTree() => myTrees.FirstOrDefault()?.Decay(Tree.WitherTime);

    public void Enable() => gameObject.Active = true;

    /// <summary>Hides the circle with its trees, which come back as they were.</summary>
    public void Disable()
    {
        foreach (var tree in myTrees)
        {
            tree.dontResetOnEnable = true;
            tree.roots?.dontResetOnEnable = true;
        }
        gameObject.Active = false;
    }

    public override void Reset() => transform.Position = startPos.WithZ(0);

    public void ResetTreeNode()
    {
        StopRoutines();
        ToggleDrag(isDraggable);
        circleSprite.Color = defaultColor;
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (id < 0) // placed by hand, not by the generator
            Setup(-1);
    }

    protected override void OnDestroy()
    {
        turn.Leave();
        Game.treeNodes.RemoveSwapLast(this);
    }

    void Register()
    {
        var circles = Game.treeNodes;
        // Taken before the circle is added, so it matches its index in the list at that moment.
        // Removals can shift the list later, while the slot in Meta.treeNodes stays the same.
        id = circles.Count;
        circles.Add(this);
        if (meta)
            Meta.Instance.treeNodes[id] = this;
        turn.Join<TreeNode>();
    }

    /// <summary>
    /// Each test draws afresh, so the chances multiply: 20% for the slowest band, 0.8 x 0.45 = 36%
    /// for the next, 37.4% for 0.5 to 1.25 and 6.6% for 1.5 to 50.
    /// </summary>
    static float DrawGrowthRate()
    {
        if (Rng.Value < 0.2f)
            return Rng.Range(0.001f, 0.002f);
        if (Rng.Value < 0.45f)
            return Rng.Range(0.01f, 0.25f);
        return Rng.Value < 0.85f ? Rng.Range(0.5f, 1.25f) : Rng.Range(1.5f, 50f);
    }
}
