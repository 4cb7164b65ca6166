/*
 * Checks what a cut does to a tree: the energy it returns, the shape of the faces, the fate of the
 * crown and the flowers, and the state of recycled branches. Each test starts a run through Grove,
 * lets a tree grow for some game time, cuts it by a swipe or a break, and compares values noted
 * before the cut with those after it. AssertMapIsWhole then shows that the tree's map of ids still
 * matches the branches that hang on the trunk.
 */
namespace Kelve.Tests.Branches;

public sealed class CutTests
{
    [Fact]
    public void A_cut_limb_falls_and_its_wood_makes_the_rest_surge()
    {
        using var run = Grove.Play();
        var tree = run.PlantAndWait(30);
        var limb = tree.branches[1];
        // WithCrown puts the limb itself first, so Skip(1) leaves the branches above it.
        var crown = limb.WithCrown().Skip(1).ToList();
        float length = limb.length, reach = tree.Reach();
        // Measured before the cut, which shortens the limb. Cutting at 0.75 removes a quarter of
        // the limb and the whole crown.
        float wood = limb.GetArea() / 4 + crown.Sum(branch => branch.GetArea());

        limb.Cut(0.75f);
        Assert.Equal(wood * GameState.Instance.GetChapterEnergyDecay(false), tree.energy, 0.01f);
        Assert.True(limb.isStump && !limb.CanKelve());
        Assert.Equal(0.75f * length, limb.length, 1e-4f);
        tree.AssertMapIsWhole();

        run.Wait(1);
        // The stump refuses a second cut at first and accepts one again within a second.
        Assert.True(limb.CanKelve());
        Assert.All(crown, branch => Assert.True(branch.falling));
        run.Wait(5);
        // Fallen wood must have left the stage by now, so the branches found there are just those
        // in the tree's map.
        Assert.Equal(tree.branches.Count, Stage.FindAll<TreeBranch>().Count);
        Assert.True(tree.Reach() > reach + 0.3f);
    }

    [Fact]
    public void A_bud_is_worth_the_crown_that_it_would_have_become()
    {
        using var run = Grove.Play();
        var tree = run.Plant();
        run.Until(() => tree.branches.Values.Any(branch => branch.depth == 6));
        var bud = tree.branches.Values.First(branch => branch.depth == 6);
        var parms = tree.GetBranchParms();
        float Area(int depth) => parms.branchLengths.Evaluate(depth) * parms.branchWidths.Evaluate(depth);

        // The sum takes the bud's own share plus the forks it would have grown: two branches at
        // depth 7 and four at depth 8.
        Assert.Equal(bud.defaultMaxLength * bud.defaultMaxWidth / 1.25f + 2 * Area(7) + 4 * Area(8), bud.GetEnergyToReturn(-1), 1e-6f);
        Assert.Equal(2, bud.GetPotentialFruit());
    }

    /// <summary>
    /// The fractions aim at the base, the tip, a point past the tip and, for the break, a point
    /// just above the base.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(1.2f, false)]
    [InlineData(0.02f, true)]
    public void A_cut_at_either_end_stays_inside_the_branch(float fraction, bool isBreak)
    {
        using var run = Grove.Play();
        var tree = run.PlantAndWait(12);
        run.Until(() => tree.branches.Values.Any(branch => branch.length == 0));
        var bud = tree.branches.Values.First(branch => branch.length == 0);
        // The order runs from the zero-length bud down to the trunk, so no cut drops a branch that
        // is still to be tested.
        foreach (var branch in new[] { bud, tree.branches[3], tree.branches[2], tree.trunkBranch! })
        {
            if (isBreak)
                branch.Break(branch.GetPos(fraction).XY(), breakExtraAmount: true);
            else
                branch.Cut(fraction);
            run.Step(3);
            Grove.AssertAllWoodIsSound();
        }
        // Even these extreme cuts must pay some energy, but not an amount out of proportion to the
        // wood.
        Assert.InRange(tree.energy, 0.1f, 3);
        run.Until(tree.IsTreeLost, within: 1);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_faces_of_a_glancing_cut_meet_and_end_in_no_spike(float curvingThreshold)
    {
        using var run = Grove.Play(Grove.Species($"ratioOfMaxAngleToStartCurving: {curvingThreshold}"));
        var limb = run.PlantAndWait(30).branches[2];
        // The swipe is only 3 off the limb's own angle, so it runs almost along the limb, where a
        // plain straight face would be many times as long as the limb is wide.
        limb.Kelve(Player.Instance.swipes[0], limb.GetMidPos(), Util.AngleToUnitVector(limb.currAngle + 3, true).XY());

        // The piece cut from limb 2 has the id -2, and Single also demands that there is just one.
        // Its two bottom corners must meet the limb's two top corners.
        var piece = Stage.FindAll<TreeBranch>().Single(branch => branch.id == -2);
        Assert.True(Vector3.Distance(limb.GetTopLeftVertexWorldPos(), limb.GetTopRightVertexWorldPos()) < 1.2f * limb.width);
        Assert.True(Vector3.Distance(limb.GetTopLeftVertexWorldPos(), piece.GetBottomLeftVertexWorldPos()) < 0.01f);
        Assert.True(Vector3.Distance(limb.GetTopRightVertexWorldPos(), piece.GetBottomRightVertexWorldPos()) < 0.01f);
    }

    [Fact]
    public void A_minibranch_below_the_cut_stays_where_it_is_and_keeps_the_tree_alive()
    {
        using var run = Grove.Play(Grove.Species("miniBranchChance: 1, miniBranchMinDepth: 0"));
        var tree = run.PlantAndWait(20);
        // A chance of 1 from depth 0 gives the trunk its minibranch, and Single fails if there is
        // not exactly one.
        var twig = tree.trunkBranch!.directChildren.Single(child => child.directMinibranch);
        var place = twig.containerTransform.Position;

        tree.trunkBranch.Cut(0.9f);
        run.Wait(1);
        Assert.True(Vector3.Distance(place, twig.containerTransform.Position) < 0.02f);
        // The twig is what remains alive on the cut trunk, so it alone has to keep the tree from
        // being lost.
        Assert.False(twig.IsDead() || tree.IsTreeLost());
    }

    [Fact]
    public void Flowers_that_are_cut_away_bloom_again_on_the_rest_of_the_tree()
    {
        using var run = Grove.Play();
        var tree = run.PlantAndWait(40);
        int before = Player.Instance.fruitScore, onLimb = tree.branches[1].WithCrown().Sum(branch => branch.myFruit.Count);

        tree.branches[1].Cut();
        Assert.Equal(before - onLimb, Player.Instance.fruitScore);
        run.Wait(20);
        // With 100 flowers of which 30 were on the limb, the score falls to 70 at the cut and must
        // then pass 93, as 30 / 4 is 7 in whole numbers.
        Assert.True(Player.Instance.fruitScore > before - onLimb / 4);
        Assert.Equal(tree.branches.Values.Sum(branch => branch.myFruit.Count), Player.Instance.fruitScore);
    }

    [Fact]
    public void A_stump_that_regrows_forks_again_under_its_old_ids()
    {
        using var run = Grove.Play(Grove.Species("miniBranchChance: 0", "regrow: true"));
        var tree = run.PlantAndWait(10);
        tree.branches[1].Cut(0.8f);
        run.Wait(8);
        // Children of branch n are numbered 2n + 1 and 2n + 2, so branch 1 gets 3 and 4 again.
        // Minibranches are switched off because they would be direct children too.
        Assert.Equal([3, 4], tree.branches[1].directChildren.Select(child => child.id));
        tree.AssertMapIsWhole();
    }

    [Fact]
    public void Recycled_wood_carries_nothing_into_its_next_life()
    {
        using var run = Grove.Play();
        var tree = run.PlantAndWait(8);
        var template = tree.parms.branchPrefab;
        while (template.Count() > 0)
            template.Spawn().Owner.Destroy();

        // With the pool empty, the next fork is made of this very twig.
        var twig = tree.branches.Values.Last();
        // Parent and life are noted while the twig still hangs on the tree, to be compared once it
        // has been recycled.
        var parent = twig.parentBranch!;
        int life = twig.Life;
        // The win and the ping leave marks on the twig that its next life must not show.
        twig.OnWin();
        twig.Ping(Vector3.One);
        twig.RecycleMe(recycleChildren: true);
        Assert.DoesNotContain(twig, parent.directChildren);

        // A higher Life proves that this same object was used again; without that, the checks
        // below would say nothing about reuse.
        run.Until(() => twig.Life > life, within: 1);
        run.Wait(1.5f);
        Assert.Equal(twig.baseColor, twig.currColor);
        Assert.False(twig.pinged || twig.hasBeenPinged);
        tree.AssertMapIsWhole();
    }

    [Fact]
    public void A_white_tree_withers_at_a_cut_and_the_knot_of_a_bush_cannot_be_cut()
    {
        using var run = Grove.Play(objects: ["{ use: white-tree, at: [-4, -2.5] }", "{ use: red-bush, at: [4, -2.5] }"]);
        run.Wait(15);
        var (white, bush) = (GameState.Instance.whiteTree!, GameState.Instance.trees.Single());
        // Branches down to depth 3 form the knot and refuse the cut, and deeper ones accept it.
        Assert.All(bush.branches.Values, branch => Assert.Equal(branch.depth > 3, branch.CanKelve()));

        white.branches[1].Cut();
        run.Wait(6);
        // The cut hits one limb of the white tree, yet after 6 seconds no branch of that tree may
        // be left on the stage.
        Assert.All(Stage.FindAll<TreeBranch>(), branch => Assert.Same(bush, branch.tree));
    }
}
