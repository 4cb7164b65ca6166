/*
 * Checks how infection spreads within a tree and between trees, and what happens where the wood of
 * two trees meets. Tests infect a branch directly or let a second tree from Grove.Standing grow
 * beside the planted one, then look for infected branches, stumps or a lost tree.
 */
namespace Kelve.Tests.Branches;

public sealed class InfectionTests
{
    [Fact]
    public void An_infection_creeps_over_the_whole_tree_and_takes_its_flowers_for_good()
    {
        using var run = Grove.Play();
        var tree = run.PlantAndWait(35);
        var limb = tree.branches[3];

        limb.Infect(direct: true);
        // Until returns the time that passed. A limb of length 2 takes (0.5 + 0.58) * 1.5 = 1.62
        // seconds, and a shorter one takes longer.
        Assert.Equal((0.5f + 1.16f * (1 - limb.length / 4)) * 1.5f, run.Until(() => limb.fullyInfected), 0.1f);
        Assert.False(tree.trunkBranch!.infected);
        run.Until(() => tree.branches.Values.All(branch => branch.fullyInfected), within: 30);
        run.Wait(1);
        // The reserve must be empty as well as the score, so no flowers are held back to bloom
        // again.
        Assert.Equal((0, 0), (Player.Instance.fruitScore, tree.kelvedFruitReserve));
        Assert.True(tree.IsTreeLost());
    }

    [Fact]
    public void Cutting_the_infected_branch_in_time_saves_the_tree()
    {
        using var run = Grove.Play();
        var tree = run.PlantAndWait(15);
        tree.branches[3].Infect(direct: true);
        run.Wait(1);
        // The cut leaves the lower 80% of the infected branch on the tree, so the stump must be
        // free of infection too.
        tree.branches[3].Cut(0.8f);
        run.Wait(10);
        Assert.False(tree.IsInfected() || tree.IsTreeLost());
    }

    [Theory]
    [InlineData(1.2f, true)]
    [InlineData(6, false)]
    public void A_red_tree_infects_only_what_it_crosses(float distance, bool infects)
    {
        using var run = Grove.Play(objects: Grove.Standing("red-tree", distance));
        Assert.Equal(infects, run.PlantAndWait(30).IsInfected());
    }

    [Fact]
    public void Where_two_trees_cross_the_wider_branch_breaks_the_thinner()
    {
        using var run = Grove.Play(objects: Grove.Standing("oak", 1.2f));
        var tree = run.PlantAndWait(60);
        var oak = run.Find("Other").Require<Tree>();
        Assert.Contains(tree.branches.Values, branch => branch.isStump);
        // The oak is checked up to depth 2, where its wood is thick. Its thinner outer branches
        // may break.
        Assert.DoesNotContain(oak.branches.Values, branch => branch.isStump && branch.depth <= 2);
    }

    [Fact]
    public void A_tree_and_its_own_roots_leave_each_other_whole()
    {
        // Roots thicker than the trunk would break it, if they counted as another tree's wood.
        using var run = Grove.Play(
            "{ use: chapter-1-tree, rootsParms: { use: roots, branchParms: { use: common-branches, branchWidths: 0.4 } } }");
        var tree = run.PlantAndWait(20); // roots keep no bounds, so they meet the crown only once it spans the origin
        Assert.False(tree.trunkBranch!.isStump || tree.roots!.trunkBranch!.isStump);
    }
}
