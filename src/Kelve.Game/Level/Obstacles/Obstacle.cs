namespace Kelve.Game.Level;

/// <summary>A solid shape that growing branches bend away from, break on or glance off.</summary>
public sealed partial class Obstacle : DevudeDidiBehaviour
{
    public const int MAX_ROUND_ROBIN_SIZE = 8;

    public SHAPE type;
    /// <summary>The margin around the shape in which branches begin to bend away.</summary>
    public float repelBufferDist = 1.5f;
    public bool isGround;
    /// <summary>The obstacle moves, so its bounds are worked out again on each turn.</summary>
    public bool isDynamic;
    public bool strongRepel;
    public bool breakOnContact = true;
    public bool shouldAvoid = true;
    public bool reflectOnContact;

    readonly ScannerTurn turn = new(MAX_ROUND_ROBIN_SIZE);
    RockNode? rockNode;

    bool IsBeingDragged => rockNode is { isDragging: true };

    protected override void OnCreate() => Setup();

    protected override void OnStart()
    {
        turn.Join<Obstacle>();
        Game.obstacles.Add(this);
    }

    protected override void OnDestroy()
    {
        turn.Leave();
        Game.obstacles.RemoveSwapLast(this);
    }

    protected override void OnFrame()
    {
        if (!turn.IsNow || Game.ShouldSleep())
            return;
        if (isDynamic)
            SetupBounds();
        var repelReach = RepelReach();
        foreach (var branch in turn.BranchesNear(repelBounds))
        {
            if (isGround && branch.isTrunk)
                continue;
            if (reflectOnContact && branch.CanReflect())
                Reflect(branch);
            else if (branch.CheckForObstacles() && !IsIgnoredBy(branch) && IsWithinRepelDist(branch, repelReach))
                BreakOrRepel(branch);
        }
        turn.FinishScan();
    }

    void Reflect(TreeBranch branch)
    {
        if (KelveUtil.IsInside(collider2D, branch.GetStartPos()))
            return;
        if (IsTouchingReflect(branch))
            branch.ReflectOnObstacle(this);
        else if (branch.IsReflecting() && branch.GetReflectionObstacle() == this)
            branch.ClearReflectOnObstacle(this);
    }

    void BreakOrRepel(TreeBranch branch)
    {
        if (breakOnContact && IsTouching(branch))
        {
            if (!IsBeingDragged)
                branch.HitObstacle();
        }
        else if (shouldAvoid && branch.ShouldAvoid(this))
        {
            branch.Avoid(this, strongRepel);
        }
    }

    /// <summary>A tree is not stopped by the very rock or circle that it springs from.</summary>
    bool IsIgnoredBy(TreeBranch branch)
    {
        if (branch.depth == 0 && branch.tree.GetZone() is { } zone && zone.obstaclesForTrunkToIgnore.Contains(this))
            return true;
        return branch.depth <= 1 && branch.tree.GetTreeNode()?.obstacle == this;
    }
}
