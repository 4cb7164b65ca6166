/*
 * Checks how trees grow: how far they reach, how branches are numbered, what energy buys, and how
 * limits on branches are kept. Most tests plant a tree through Grove and inspect it after some
 * game time, while those for instant trees place a second one named Other. Grove fixes the random
 * seed, so the ranges and exact values here depend on that seed and on the species' settings.
 */
namespace Kelve.Tests.Branches;

public sealed class GrowthTests
{
    [Theory]
    [InlineData("chapter-1-tree", "")]
    [InlineData("chapter-2-tree", "")]
    [InlineData("chapter-3-tree", "")]
    [InlineData("chapter-4-tree", "")]
    [InlineData("chapter-5-tree", "")]
    [InlineData("chapter-6-tree", "")]
    [InlineData("oak", ", isSpecialOakTree: true")]
    public void A_tree_rests_in_flower_until_cuts_lead_it_twice_as_far(string species, string level)
    {
        using var run = Grove.Play(species, level);
        var tree = run.PlantAndWait(40);
        float uncut = tree.Reach();
        Assert.False(tree.IsCurrentlyGrowing());
        Assert.False(tree.IsTreeLost());
        // These ranges describe a tree at rest before any cut, and the reach is the base for the
        // check after the cuts.
        Assert.InRange(uncut, 2.7f, 4.2f);
        Assert.InRange(Player.Instance.fruitScore, 50, 160);

        for (int cut = 0; cut < 20; cut++)
        {
            CutBiggestLimbOffTheHighestLine(tree);
            run.Wait(3);
        }
        // The 20 cuts take 60 seconds in all. A tree that reached 3 must now reach between 6 and
        // 12.
        Assert.InRange(tree.Reach(), 2 * uncut, 4 * uncut);
        Assert.True(Player.Instance.fruitScore >= 15);
        tree.AssertMapIsWhole();
    }

    [Fact]
    public void The_same_seed_grows_the_same_limbs_at_any_frame_rate()
    {
        static (int, float)[] Limbs(float frameTime)
        {
            // The run is disposed when this function returns, so the second run starts after the
            // first has ended, as the engine's shared statics require.
            using var run = Grove.Play();
            var tree = run.Plant();
            for (float time = 0; time < 15; time += frameTime)
                Runtime.Step(frameTime);
            var limbs = tree.branches.Values.Where(branch => branch.depth <= 4 && !branch.IsOnMinibranch())
                .OrderBy(branch => branch.id).ToList();
            // The trunk is skipped, as it has no parent. Below it a left child of branch 1 is 3
            // and a right child is 4. Minibranches were filtered out because they are numbered by
            // a separate count.
            Assert.All(limbs.Skip(1), branch => Assert.Equal(2 * branch.parentBranch!.id + (branch.isRight ? 2 : 1), branch.id));
            // The planned lengths are compared, not the current ones, because 15 seconds do not
            // end on quite the same moment at both frame rates.
            return [.. limbs.Select(branch => (branch.id, branch.defaultMaxLength))];
        }

        Assert.Equal(Limbs(1 / 30f), Limbs(1 / 73f));
    }

    [Fact]
    public void Ordered_ids_that_run_into_the_open_ones_lose_no_branch()
    {
        // Ten generations number up to 2046, while minibranches count up from 1000.
        using var run = Grove.Play(
            Grove.Species("enableBranchesPerDepth: true, branchesPerDepth: [3, 1], miniBranchChance: 1, chanceSkipBranch: 0"));
        var tree = run.Plant();
        // The limit is raised above 2046 so that growth does not stop before the two ranges of ids
        // meet.
        tree.maxBranches = 3000;
        run.Wait(35);

        Assert.Equal(3, tree.branches.Values.Count(branch => branch.depth == 0));
        // Proves that a clash took place: an ordinary branch whose parent is below 1000 has an id
        // other than the one the rule gives. Parent 600 would give 1201 or 1202, which a
        // minibranch may already hold.
        Assert.Contains(tree.branches.Values, branch => branch is { parentBranch.id: < 1000, id: > 0 } && !branch.IsOnMinibranch()
            && branch.id != 2 * branch.parentBranch.id + (branch.isRight ? 2 : 1));
        tree.AssertMapIsWhole();
    }

    [Fact]
    public void Energy_buys_size_up_to_the_maxima_and_each_branch_remembers_its_share()
    {
        using var run = Grove.Play();
        var tree = run.PlantAndWait(30);
        Assert.All(tree.branches.Values, branch => Assert.Equal(branch.defaultMaxLength, branch.length, 1e-4f));

        // The energy is set, not added to, so whatever is missing from 100 later has been spent
        // since this line.
        tree.energy = 100;
        run.Wait(40);
        // Before the energy the lengths stood at defaultMaxLength; now they must have reached the
        // higher maxLength exactly, while widths need only stay within their maximum.
        Assert.All(tree.branches.Values, branch => Assert.True(branch.length == branch.maxLength && branch.width <= branch.maxWidth));
        Assert.Equal(100 - tree.energy, tree.branches.Values.Sum(branch => branch.extraEnergyUsed), 0.1f);
    }

    [Fact]
    public void An_instant_tree_splits_each_branch_once_and_keeps_to_its_limit()
    {
        using var run = Grove.Play(objects: Grove.Standing(Grove.Species("miniBranchChance: 0", "instant: true"), 3));
        run.Wait(3);
        var tree = run.Find("Other").Require<Tree>();
        // A split adds two branches at once, so the count may pass the limit by one: from 99 it
        // goes to 101 at a limit of 100.
        Assert.InRange(tree.branches.Count, tree.maxBranches, tree.maxBranches + 1);
        Assert.All(tree.branches.Values,
            branch => Assert.True(branch.directChildren.Count <= 2 && branch.length == branch.defaultMaxLength));
    }

    [Fact]
    public void A_tree_of_more_branches_than_its_snapshot_shows_only_live_ones_in_it()
    {
        // A zen level allows as many branches as the snapshot holds, and each ping allows a few more.
        using var run = Grove.Play(level: ", isZenMode: true",
            objects: Grove.Standing(Grove.Species("miniBranchChance: 1, maxMiniBranchesPerBranch: 2", "instant: true"), 3));
        run.Step(2);
        var tree = run.Find("Other").Require<Tree>();
        for (int ping = 0; ping < 3; ping++)
        {
            tree.Ping();
            run.Wait(1.1f);
        }

        // Without more branches than the snapshot has room for, the next check would pass without
        // testing the overflow.
        Assert.True(tree.branches.Count > tree.branchesArray.Length, $"{tree.branches.Count} of {tree.maxBranches}");
        Assert.All(tree.GetTreeBranches(), branch => Assert.Same(branch, tree.GetTreeBranch(branch!.id)));
        tree.AssertMapIsWhole();
    }

    [Fact]
    public void The_zen_switch_slows_each_depth_by_its_own_rule()
    {
        using var run = Grove.Play(level: ", growthRateFactor: 2");
        run.Step();
        // The switch is set before planting, so the tree grows under it from its first branch.
        GameState.Instance.saveData.zenToggle = true;
        var tree = run.PlantAndWait(30);
        foreach (var (depth, factor) in new[] { (0, 0.8f), (2, 0.64f), (4, 0.48f), (6, 0.4f) })
            Assert.Equal(factor, tree.branches.Values.First(branch => branch.depth == depth).growthRateFactor, 1e-5f);
    }

    [Fact]
    public void Limbs_join_their_parents_without_a_gap()
    {
        using var run = Grove.Play("chapter-2-tree");
        var tree = run.PlantAndWait(35);
        // Minibranches are left out, because they grow from the side of their parent and not from
        // its tip.
        Assert.All(tree.branches.Values.Where(branch => branch.parentBranch is not null && !branch.directMinibranch), branch =>
        {
            Assert.True(Vector3.Distance(branch.GetBottomLeftVertexWorldPos(), branch.parentBranch!.GetTopLeftVertexWorldPos()) < 0.002f);
            Assert.True(Vector3.Distance(branch.GetBottomRightVertexWorldPos(), branch.parentBranch.GetTopRightVertexWorldPos()) < 0.002f);
        });
    }

    [Fact]
    public void A_full_tree_sways_and_swells_without_allocating()
    {
        using var run = Grove.Play(level: ", wind: [40, 0]");
        var tree = run.Plant();
        (tree.maxBranches, tree.energy) = (1000, 100);
        run.Until(() => tree.branches.Count >= 1000);
        // These two seconds let the tree settle after its last forks, so their allocations are not
        // counted.
        run.Wait(2);

        long before = GC.GetAllocatedBytesForCurrentThread();
        run.Step(100);
        // The tree must still be growing, or the measurement would cover swaying alone.
        Assert.True(tree.IsCurrentlyGrowing());
        // The limit comes to 200 bytes a step for at least 1000 branches, so even one small object
        // per branch and step would break it.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 20_000);
    }

    static void CutBiggestLimbOffTheHighestLine(Tree tree)
    {
        var line = new List<TreeBranch>();
        var top = tree.branches.Values.Where(tip => tip.IsLeaf()).MaxBy(tip => tip.endPos.Y);
        // Walks from the highest leaf down to the trunk, so the list starts at the tip.
        for (var branch = top; branch is not null; branch = branch.parentBranch)
            line.Add(branch);
        // Skipping three keeps the cut away from the tip: on a line of eight, limbs on the lowest
        // five are considered. Branches on the line are excluded so that the highest line
        // survives, and if no limb is left nothing is cut.
        line.Skip(3).SelectMany(branch => branch.directChildren).Except(line).Where(limb => !limb.isStump)
            .MaxBy(limb => limb.WithCrown().Count())?.Cut(0.3f);
    }
}
