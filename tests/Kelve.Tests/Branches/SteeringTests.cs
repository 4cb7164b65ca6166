/*
 * Grows whole trees in a small grove and checks how outside influences shape them: wind,
 * attractors, currents, walls, smog and boosts. A test plants a tree, waits for a time or until a
 * state is reached, then reads angles, links and flags from its branches. Where a branch meets a
 * reflecting wall, a second branch continues it at the mirrored angle, and the tests follow how
 * children are linked through that pair.
 */
namespace Kelve.Tests.Branches;

public sealed class SteeringTests
{
    [Theory]
    [InlineData(", wind: [60, 0]", "", 1)]
    [InlineData(", wind: [-60, 0]", "", -1)]
    [InlineData("", "{ use: attractor, at: [-2, -1], with: { reach: 3 } }", -1)]
    [InlineData("", "{ use: current, at: [0, -1], with: { heading: -90, width: 4, length: 6 } }", 1)]
    public void The_crown_goes_the_way_that_it_is_pushed_and_the_joints_hold(string level, string pusher, int side)
    {
        using var run = Grove.Play(level: level, objects: pusher);
        var tree = run.PlantAndWait(30);
        // Multiplying by the side lets one check serve both directions: a mean of -0.8 with side
        // -1 gives 0.8, which passes, while a crown on the wrong side gives a negative product.
        Assert.True(tree.MeanX() * side > 0.6f, $"The crown is at {tree.MeanX()}.");
        Assert.InRange(Maths.WrapAngle(tree.trunkBranch!.currAngle), -41, 41);
        Grove.AssertAllWoodIsSound();
    }

    [Fact]
    public void Branches_that_are_wrenched_round_return_within_their_limits()
    {
        using var run = Grove.Play();
        var tree = run.PlantAndWait(10);
        var (trunk, left, right) = (tree.trunkBranch!, tree.branches[1], tree.branches[2]);
        trunk.containerTransform.Angle = -80;
        left.containerTransform.LocalAngle = 100;
        run.Wait(3);
        // The trunk was turned to -80 and the left branch to 100 from its parent. They settle at
        // -40 and 60, and the second is measured against the trunk because its limit is relative.
        Assert.Equal(-40, Maths.WrapAngle(trunk.currAngle), 0.5f);
        Assert.Equal(60, Maths.DeltaAngle(trunk.currAngle, left.currAngle), 0.5f);

        // Both siblings now point the same way, and in time they must part again to about 15
        // degrees.
        left.containerTransform.Angle = right.currAngle;
        run.Wait(10);
        Assert.InRange(Maths.DeltaAngle(right.currAngle, left.currAngle), 14, 16);
    }

    [Fact]
    public void A_branch_glances_off_a_reflecting_wall_and_straightens_when_it_goes()
    {
        using var run = Grove.Play(objects: "{ use: wall-reflecting, name: Ice, at: [0.75, -1], with: { size: [0.3, 3] } }");
        var tree = run.Plant();
        run.Until(() => tree.branches.Values.Any(branch => branch.IsReflecting()));
        var bent = tree.branches.Values.First(branch => branch.IsReflecting());
        var reflection = bent.reflectionBranch!;
        // The reflection is the only direct child, so further growth hangs from it and not from
        // the bent branch.
        Assert.Same(reflection, Assert.Single(bent.directChildren));
        // Against an upright wall the mirrored angle is the negated one: a branch at 20 goes on at
        // about -20.
        Assert.Equal(0, Maths.DeltaAngle(-bent.currAngle, reflection.containerTransform.Angle), 2f);

        run.Wait(30);
        tree.AssertMapIsWhole();
        // The branch is looked up afresh, because handing over children can only be checked on a
        // reflection that has some by now.
        bent = tree.branches.Values.First(branch => branch.reflectionBranch is { directChildren.Count: > 0 });
        reflection = bent.reflectionBranch!;
        // A copy is taken before the reflection is cleared, so that the comparison does not depend
        // on what becomes of its own list.
        var children = reflection.directChildren.ToList();
        bent.ClearReflectOnObstacle(run.Find("Ice").Require<Obstacle>());
        Assert.True(reflection.recycled && !bent.IsReflecting());
        Assert.Equal(children, bent.directChildren);
        tree.AssertMapIsWhole();
    }

    [Fact]
    public void A_minibranch_glances_off_a_wall_from_its_own_end()
    {
        using var run = Grove.Play(Grove.Species("miniBranchChance: 1, miniBranchMinDepth: 0"),
            objects: "{ use: wall-reflecting, at: [0.75, -1], with: { size: [0.3, 3] } }");
        var tree = run.Plant();
        run.Until(() => tree.branches.Values.Any(branch => branch.directMinibranch && branch.IsReflecting()));

        Assert.All(tree.branches.Values.Where(branch => branch.IsReflecting()), bent =>
        {
            // The continuation has to start where the bent branch ends. A gap of 0.01 or more
            // means that it was placed from some other point.
            var bend = bent.reflectionBranch!.containerTransform.Position.XY();
            Assert.True(Vector2.Distance(bent.endPos.XY(), bend) < 0.01f, $"Branch {bent.id} bends off its side.");
        });
    }

    [Fact]
    public void Shade_slows_a_tree_and_keeps_it_bare()
    {
        using var run = Grove.Play(objects: "{ use: smog, at: [0, 0], with: { size: [12, 8] } }");
        var tree = run.PlantAndWait(40);
        Assert.Equal((1, 0.8f), (tree.trunkBranch!.rate, tree.branches[1].rate));
        Assert.Equal(0, Player.Instance.fruitScore);
    }

    [Fact]
    public void A_boost_spreads_down_to_the_trunk_and_ends_with_the_node()
    {
        using var run = Grove.Play(objects: "{ use: growth-node, at: [0, 0] }");
        var tree = run.Plant();
        run.Until(tree.IsBoosted);
        // The boost has been picked up elsewhere in the tree but not yet at the trunk, which shows
        // that it travels and is not set everywhere at once.
        Assert.False(tree.trunkBranch!.boosted);
        run.Until(() => tree.trunkBranch.boosted, within: 5);
        run.Until(() => !tree.IsBoosted());
        Assert.True(tree.Reach() > 4.5f);
    }
}
