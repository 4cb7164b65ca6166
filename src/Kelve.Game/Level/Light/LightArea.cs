namespace Kelve.Game.Level;

/// <summary>A patch of light or shade, of any shape, that tells branches when they enter and leave it.</summary>
public abstract class LightArea : Moveable
{
    public const int MAX_ROUND_ROBIN_SIZE = 5;

    protected readonly ScannerTurn turn = new(MAX_ROUND_ROBIN_SIZE);

    /// <summary>Off screen, or in a sleeping level, the area does no work.</summary>
    protected bool IsResting => sprite is { Enabled: true, IsVisible: false } || Game.ShouldSleep();

    protected override void OnDestroy() => turn.Leave();

    protected abstract bool IsMember(TreeBranch branch);

    protected abstract bool MayJoin(TreeBranch branch);

    protected abstract void Join(TreeBranch branch);

    protected abstract void Leave(TreeBranch branch);

    protected void ScanOnTurn()
    {
        if (!turn.IsNow)
            return;
        var bounds = collider2D.Bounds;
        // Distant trees are walked too: an area that has moved on must still let its members go.
        foreach (var branch in BranchScan.LivingTrees().OnTurn(turn.branchesRoundRobinIndex))
        {
            if (IsMember(branch))
            {
                if (!KelveUtil.IsInside(collider2D, branch))
                    Leave(branch);
            }
            else if (MayJoin(branch) && branch.tree.IsInFullBounds(bounds) && KelveUtil.IsInside(collider2D, branch))
            {
                Join(branch);
            }
        }
        turn.FinishScan();
    }
}
