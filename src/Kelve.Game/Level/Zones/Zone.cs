/*
 * Holds a zone's measurements, its stock of seeds and the box in which planting is accepted.
 * OnCreate records the untouched colours, seed count and box, and derives the surface from them
 * before SetMargin enlarges the box or MakeDormant puts the zone to sleep. Plant then ties a tree
 * to the zone, shrinks the box on the first planting and uses up a seed. The sleeping and rooting
 * flags set in the other half of the class decide whether planting is open.
 */
namespace Kelve.Game.Level;

/// <summary>A strip of soil to plant in. The top edge of its box is the surface that the seed is pulled through.</summary>
[CreationOrder(-30)]
public sealed partial class Zone : DevudeDidiBehaviour
{
    const float INITIAL_MARGIN = 1.25f;
    const float MARGIN = 0.75f;

    static int numZones;

    public TreeParms? treeParmsOverride;
    public int randomSeedOverride = -1;
    public float marginOverride = -1;
    public bool isGround = true;
    public bool isCheckpoint;
    public SpriteRenderer topFade = null!;
    public SpriteRenderer bottomFade = null!;
    public SpriteRenderer seed = null!;
    public BoxShape col = null!;
    public Obstacle[] obstaclesForTrunkToIgnore = [];
    public Signal[] onPlant = [];
    public Transform? cameraCheckpoint;
    public int seeds = 1;

    public int id;
    public float direction;
    public Vector3 topLeft;
    public Vector3 topRight;
    public Vector4 surfaceLine;
    public float bottomEdge;
    public bool firstTimePlant = true;
    public Seed? mySeed;
    public Tree? myTree;

    int startSeeds;
    Vector2 defaultColSize;
    float actualXSize;

    /// <summary>
    /// A count of 0 still passes here, although AvailableSeeds already answers no; at -1 this
    /// refuses too.
    /// </summary>
    public bool CanPlant(Vector2 pos) =>
        IsRunning && seeds >= 0 && !isDormant && !isRootingZone && !isWakingUp && KelveUtil.IsInside(col, pos);

    public bool AvailableSeeds() => !isDormant && !isRootingZone && seeds > 0;

    /// <summary>
    /// Capped at the count the zone was created with, so returned seeds cannot build up a surplus.
    /// </summary>
    public void IncrementSeeds() => seeds = Math.Min(seeds + 1, startSeeds);

    public void DecrementSeeds() => seeds--;

    /// <summary>
    /// Measures height along the zone's own up direction, so tilted zones work too. With a level
    /// surface at Y = 2, a point at 2.1 gives 0.1 and has broken through; one exactly on the
    /// surface has not.
    /// </summary>
    public bool CheckBrokeThroughSurface(Vector2 pos) => Vector2.Dot(transform.Up.XY(), pos - topLeft.XY()) > 0;

    public void Plant(Tree tree)
    {
        if (firstTimePlant)
        {
            // SetMargin reads this flag, so it must be cleared first or the box would keep its
            // generous size.
            firstTimePlant = false;
            SetMargin();
        }
        myTree = tree;
        if (isCheckpoint)
            Level.activeZoneCheckpoint = this;
        // Listeners run with myTree already set but with the seed count from before this planting.
        Fire(onPlant);
        DecrementSeeds();
    }

    protected override void OnCreate()
    {
        // Defaults are saved before MakeDormant below, which paints the seed with
        // seedDefaultColor.
        seedDefaultColor = seed.Color;
        topFadeDefaultColor = topFade.Color;
        bottomFadeDefaultColor = bottomFade.Color;
        startSeeds = seeds;
        numZones++;
        id = !isGround && (isDormant || isRootingZone) ? numZones : 0;
        Measure();

        // Measure must come first, since SetMargin divides by the width found there. A rooting
        // zone keeps its plain box, so branches have to reach the box as it was laid out.
        if (!isRootingZone)
            SetMargin();
        if (isDormant)
            MakeDormant(0);
        if (isRootingZone)
            seed.Owner.Active = false;
        if (autoGrow)
            topFade.Owner.Active = false;
    }

    protected override void OnDestroy() => numZones = Math.Max(numZones - 1, 0);

    void Measure()
    {
        direction = transform.Angle;
        defaultColSize = col.Size;
        topLeft = col.Transform.ToWorld((col.Offset + defaultColSize * new Vector2(-0.5f, 0.5f)).WithZ(0));
        topRight = col.Transform.ToWorld((col.Offset + defaultColSize * 0.5f).WithZ(0));
        surfaceLine = new Vector4(topLeft.X, topLeft.Y, topRight.X, topRight.Y);
        actualXSize = Vector3.Distance(topLeft, topRight);
        bottomEdge = topFade.Transform.Position.Y - topFade.Bounds.Extents.Y;
    }

    /// <summary>The box is generous until the first planting. After that it draws in, to leave the trunk free to be cut.</summary>
    void SetMargin()
    {
        // A negative override means none. After the first planting, the first level forces 0 even
        // over an override.
        float margin = marginOverride >= 0 ? marginOverride : firstTimePlant ? INITIAL_MARGIN : MARGIN;
        if (!firstTimePlant && Game.IsFirstLevel())
            margin = 0;
        float extraHeight = !firstTimePlant ? 0 : Game.chapterIndex < Chapter.Frost ? 2.5f : 1;
        // The margin is converted to the box's local units. For a box 1 wide scaled to 5, a margin
        // of 1.25 adds 2 * 1.25 / 5 = 0.5, which is 2.5 in the world, or 1.25 at each end.
        col.Size = defaultColSize + new Vector2(2 * margin / actualXSize, extraHeight);
    }

    static void Fire(Signal[] signals)
    {
        foreach (var signal in signals)
            signal.Invoke();
    }
}
