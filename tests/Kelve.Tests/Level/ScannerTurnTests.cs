/*
 * Checks how scanners share out frames and how branch scans pick their branches. ScannerTurn
 * objects are first tested alone, stepping an empty run and noting which have their turn. Real
 * currents then have to reach each branch of a grown tree, and BranchScan filters are counted
 * while memory allocation is measured.
 */
namespace Kelve.Tests.Level;

public class ScannerTurnTests
{
    /// <summary>
    /// The columns are how many join, how many of the first then leave, and how many join after
    /// that. The last row makes 3 join, 2 leave and 1 more join, so 2 remain.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(3, 2, 0)]
    [InlineData(9, 0, 0)]
    [InlineData(9, 7, 0)]
    [InlineData(3, 2, 1)]
    public void EveryScannerGetsOneTurnACycleAlsoAfterOthersHaveLeft(int joined, int left, int joinedLater)
    {
        using var run = TestRun.Play();
        var turns = Enumerable.Range(0, joined + joinedLater).Select(_ => new ScannerTurn(5)).ToList();
        turns[..joined].ForEach(turn => turn.Join<ScannerTurnTests>());
        turns[..left].ForEach(turn => turn.Leave());
        turns[joined..].ForEach(turn => turn.Join<ScannerTurnTests>());

        var served = new List<ScannerTurn>();
        // Fewer than five scanners must all be served in as many frames as there are scanners;
        // nine have to share five frames.
        for (int frame = 0; frame < Math.Min(turns.Count - left, 5); frame++)
        {
            run.Step();
            served.AddRange(turns.Where(turn => turn.IsNow));
        }

        // Sorting by index leaves duplicates in, so a turn served twice fails just as a missed one
        // does.
        Assert.Equal(turns[left..], served.OrderBy(turns.IndexOf));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    public void ACycleAsLongAsTheBranchesPeriodStillReachesEveryBranch(int scanners)
    {
        using var run = Garden.With([.. Enumerable.Repeat("use: current, with: { heading: 0, width: 12, length: 12 }", scanners)]);
        var tree = run.Plant();
        run.Wait(16);
        var grown = tree.Living().ToList();
        // Only branches listed before this wait are judged, since ones that sprout during it may
        // not have been scanned yet.
        run.Wait(1.5f);

        // A branch with a period of 5 must be present. Five scanners repeating in step with it are
        // the case in which a scanner could keep meeting the same branches.
        Assert.Contains(grown, branch => branch.GetDynamicRoundRobinFrequency() == 5);
        Assert.All(grown.Where(branch => !branch.IsDead()), branch => Assert.NotNull(branch.flowVolume));
    }

    [Fact]
    public void AScanAllocatesNothingAndKeepsToItsFilters()
    {
        using var run = Garden.With("use: red-tree, at: [5, -2.5]");
        var tree = run.Plant();
        run.Wait(6);
        var nearTree = new Bounds(Vector3.Zero, new Vector3(1, 9, 0));
        // This first count also runs the enumeration once before allocations are measured.
        int all = Count(BranchScan.AllTrees());

        long before = GC.GetAllocatedBytesForCurrentThread();
        // The counts are gathered in a value tuple, which takes no heap memory itself.
        var counts = (
            Count(BranchScan.LivingTrees().NotRed()),
            Count(BranchScan.LivingTrees().Near(nearTree)),
            Count(BranchScan.AllTrees().Except(tree)));
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        int own = tree.branchesArray.Count(branch => branch != null);
        // Both trees must have branches, or the filters would have nothing to tell apart. With 12
        // in all and 8 its own, the counts below are 8, 8 and 4.
        Assert.InRange(own, 1, all - 1);
        Assert.Equal((own, own, all - own), counts);

        static int Count(BranchScan scan)
        {
            int count = 0;
            foreach (var _ in scan)
                count++;
            return count;
        }
    }
}
