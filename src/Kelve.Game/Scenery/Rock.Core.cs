namespace Kelve.Game.Scenery;

// The faces break only what crosses them. A shoot on a stump that ends inside the stone never does, and would grow on through it.
public sealed partial class Rock
{
    const int ScanPeriod = 20;

    protected override void OnFrame()
    {
        if (!solid || Game.ShouldSleep())
            return;
        var intoStone = transform.FromWorld(); // the rock holds still while it scans
        foreach (var branch in BranchScan.LivingTrees().NotRed().OnTurn(period: ScanPeriod))
        {
            if (!branch.isTrunk && branch.CheckForObstacles() && Buries(branch.GetStartPos(), intoStone) && Buries(branch.GetEndPos().XY(), intoStone))
                branch.HitObstacle();
        }
    }

    bool Buries(Vector2 worldPoint, in Transform.WorldToLocal intoStone) => IsStone(intoStone.ToLocal(worldPoint.WithZ(0)).XY());
}
