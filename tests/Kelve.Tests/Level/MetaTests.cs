/*
 * Drives the Meta scene, a field of circles in which trees are planted and reach other circles,
 * and the Zen scene. The circles come from GameState.Instance.treeNodes, and PlantToward makes
 * each planting stroke from a circle in a chosen direction. Field tests compare layouts between
 * loads, launches and crowded scenes; the rest cover seeds, hiding, branch limits and reused
 * pings.
 */
namespace Kelve.Tests.Level;

public class MetaTests
{
    /// <summary>
    /// A property, so each use reads the current list, also after Stage.Load has replaced the
    /// field.
    /// </summary>
    static List<TreeNode> Circles => GameState.Instance.treeNodes;

    static Vector2 Centre(TreeNode circle) => circle.transform.Position.XY();

    /// <summary>
    /// Measured from edge to edge: two circles of radius 1 with centres 3 apart have a gap of 1.
    /// Overlapping circles give a negative gap.
    /// </summary>
    static float Gap(TreeNode a, TreeNode b) => Vector2.Distance(Centre(a), Centre(b)) - a.radius - b.radius;

    [Fact]
    public void EachVisitMakesANewFieldWithOneHomeInViewFromWhichAnotherCircleCanBeReached()
    {
        using var run = TestRun.Open("Meta");
        var fields = new HashSet<Vector2>();
        for (int visit = 0; visit < 8; visit++)
        {
            run.Wait(2);
            Assert.InRange(Circles.Count, 25, 49);
            Assert.All(Circles, a => Assert.DoesNotContain(Circles, b => a != b && Gap(a, b) < 0.999f));
            // The centre of the last circle stands for the whole layout. Add returns false for a
            // position already seen, which fails the test on a repeated field.
            Assert.True(fields.Add(Centre(Circles[^1])));
            var home = Assert.Single(Circles, circle => circle.discovered);
            Assert.True(Camera.Main.View.Contains(Centre(home)));

            var neighbour = Circles.Where(circle => circle != home).MinBy(circle => Gap(home, circle))!;
            Assert.False(neighbour.CanPlant(Centre(neighbour)));
            // Aiming at the circle with the smallest gap gives the tree the shortest way to a
            // discovery.
            PlantToward(run, home, Centre(neighbour));
            run.Until(() => Circles.Count(circle => circle.discovered) > 1, within: 40);

            var found = Circles.First(circle => circle.discovered && circle != home);
            // The target is home mirrored through the found circle, so the stroke leads away from
            // home: with home at (0, 0) and found at (5, 0) it is (10, 0). The new tree must
            // belong to the found circle, which shows that discovery makes it plantable.
            Assert.Same(found, PlantToward(run, found, 2 * Centre(found) - Centre(home)).myTreeNode);
            Stage.Load("Meta");
        }
    }


    [Fact]
    public void EachLaunchScattersAFieldOfItsOwn()
    {
        var fields = new HashSet<Vector2>();
        // The platform clock is the one input that differs between the two launches.
        foreach (int clock in new[] { 120, 870 })
        {
            using var run = TestRun.Open("Meta", new HeadlessPlatform { ClockMilliseconds = clock });
            run.Wait(1);
            Assert.True(fields.Add(Centre(Circles[^1])));
        }
    }

    [Fact]
    public void AFieldCutShortByCrowdingStillHasItsOneHomeInView()
    {
        // The appended lines keep two spaces of indent, so they continue the object list at the
        // end of the scene text. The walls take up room that circles would otherwise fill.
        using var run = TestRun.Play(TestRun.Library.Text("scenes/extras/Meta.yaml") + """
              - { use: wall, at: [0, -4], with: { size: [34, 26] } }
              - { use: wall, at: [-4, 13], with: { size: [26, 8] } }
            """);
        run.Wait(1);

        Assert.InRange(Circles.Count, 1, 29);
        var home = Assert.Single(Circles, circle => circle.discovered);
        Assert.True(Camera.Main.View.Contains(Centre(home)));
    }

    [Fact]
    public void ACircleOutOfSeedsGivesUpItsOldestTreeAndHiddenCirclesKeepTheirs()
    {
        using var run = TestRun.Open("Meta");
        run.Wait(2);
        var home = Circles.Single(circle => circle.discovered);
        // A single seed is spent by the first planting, so the second finds none and has to take
        // the oldest tree's place.
        home.seeds = 1;
        var oldest = PlantToward(run, home, Centre(home) + Vector2.UnitY);
        run.Wait(2);

        var newest = PlantToward(run, home, Centre(home) - Vector2.UnitY);
        Assert.True(oldest.isDecaying);
        run.Wait(4);
        Assert.Equal([newest], GameState.Instance.trees);
        Assert.Equal(0, home.seeds);

        // Counted before hiding, so that a tree which lost branches while its circle was inactive
        // would fall short afterwards.
        int branches = newest.branches.Count;
        Meta.Instance.HideTreeNodes();
        run.Step();
        Assert.False(newest.gameObject.ActiveInScene);
        Meta.Instance.ShowTreeNodes();
        run.Step();
        Assert.InRange(newest.branches.Count, branches, int.MaxValue);
    }

    [Fact]
    public void ZenGrowsATreeWithTheLargestLimit()
    {
        using var run = TestRun.Open("Zen");
        var tree = run.Plant();
        run.Until(() => tree.branches.Count > 50);
        Assert.Equal(1000, tree.maxBranches);
    }

    [Fact]
    public void APingHandedOutAgainTurnsTheBranchesThatItsEarlierLifeTurned()
    {
        using var run = TestRun.Open("Zen");
        var tree = run.Plant();
        run.Until(() => tree.branches.Count > 20);
        var spot = tree.trunkBranch!.GetEndPos();
        Player.Instance.pingPrefab.CreatePool(0); // so that the next ping is this one again

        Player.Instance.Ping(spot);
        var ping = Assert.Single(Stage.FindAll<AttractPing>());
        run.Until(() => tree.Living().Any(branch => branch.pinged), within: 1);
        var turned = tree.Living().First(branch => branch.pinged);
        // Both the ping and the branch must have let go before the second ping, or the last wait
        // could pass on the first one's mark.
        run.Until(() => !ping.gameObject.Active && !turned.pinged, within: 3);

        Player.Instance.Ping(spot);
        Assert.Same(ping, Assert.Single(Stage.FindAll<AttractPing>()));
        run.Until(() => turned.pinged, within: 1);
    }

    /// <summary>
    /// The camera is centred on the circle first, so that the stroke lies in view. Only the
    /// direction of the target matters: the stroke ends 0.8 beyond the edge, 1.8 long for a radius
    /// of 1. The target must differ from the centre, and the last tree in the list is returned as
    /// the new one.
    /// </summary>
    static Tree PlantToward(TestRun run, TreeNode circle, Vector2 target)
    {
        Camera.Main.Transform.Position = Centre(circle).WithZ(-10);
        run.Swipe(Centre(circle), Centre(circle) + (target - Centre(circle)).Normalized() * (circle.radius + 0.8f));
        return GameState.Instance.trees[^1];
    }
}
