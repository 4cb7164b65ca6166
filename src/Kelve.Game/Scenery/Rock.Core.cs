namespace Kelve.Game.Scenery;

// The faces break only what crosses them. A shoot on a stump that ends inside the stone never does, and would grow on through it.
public sealed partial class Rock
{
    const int ScanPeriod = 20;

    protected override void OnFrame()
    {
        if (!solid || Game.ShouldSleep())
            return;
        foreach (var branch in BranchScan.LivingTrees().NotRed().OnTurn(period: ScanPeriod))
        {
            if (!branch.isTrunk && branch.CheckForObstacles() && Buries(branch.GetStartPos()) && Buries(branch.GetEndPos().XY()))
                branch.HitObstacle();
        }
    }

    bool Buries(Vector2 worldPoint) => IsStone(transform.ToLocal(worldPoint.WithZ(0)).XY());
}
