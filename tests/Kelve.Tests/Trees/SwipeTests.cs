/*
 * Checks what touches do to a grown tree: which branches a swipe cuts, that a pinch cuts none, and
 * how a long stroke is spread over frames. The first test swipes through TestRun.CutAcross; the
 * next two set touches by hand, as they need two fingers or a stroke within one frame. The last
 * builds a pending cut directly.
 */
namespace Kelve.Tests.Trees;

public class SwipeTests
{
    [Fact]
    public void ASwipeCutsWhatItCrossesAndItsTrailFades()
    {
        using var run = Meadow.Play();
        var tree = run.Plant();
        run.Wait(12);
        var (left, right) = (tree.GetFirstNonTrunkBranch(right: false)!, tree.GetFirstNonTrunkBranch(right: true)!);
        // Keeps the id and not the branch, because a cut branch can be recycled and its object
        // used again.
        int beyondTheCut = right.directChildren[0].id;

        run.CutAcross(right);

        Assert.True(right.isStump);
        Assert.False(left.isStump);
        Assert.Null(tree.GetTreeBranch(beyondTheCut));
        Assert.True(tree.HasEnergy());
        Assert.Equal(1, Player.Instance.GetNumCuts());
        Assert.Contains(Renderer.All, IsTrail);
        run.Wait(1);
        Assert.DoesNotContain(Renderer.All, IsTrail);

        static bool IsTrail(Renderer renderer) => renderer.Owner.Name == "Trail";
    }

    [Fact]
    public void APinchAcrossTheTreeCutsNothing()
    {
        using var run = Meadow.Play();
        var tree = run.Plant();
        run.Wait(12);
        var trunk = Camera.Main.WorldToScreen(tree.trunkBranch!.GetPos(0.8f));

        Touches.Press(0, trunk - new Vector2(100, 0));
        run.Step();
        Touches.Press(1, trunk + new Vector2(200, 0));
        run.Step();
        // The first finger crosses the trunk from 100 pixels left of it to 100 right, which would
        // be a cut if the second were not down.
        Touches.Move(0, trunk + new Vector2(100, 0));
        run.Step(3);

        Assert.False(tree.hasKelved);
    }

    [Fact]
    public void AStrokeThroughADenseCrownIsCutOverSeveralFrames()
    {
        using var run = Meadow.Play();
        var tree = run.Plant();
        run.Wait(35);
        // The median height of all branches, so that the stroke passes through the thick of the
        // crown.
        float height = tree.branches.Values.Select(branch => branch.GetMidPos().Y).Order().ElementAt(tree.branches.Count / 2);

        Touches.Press(0, Camera.Main.WorldToScreen(new(-2, height, 0)));
        run.Step();
        // Lifting at the far side makes the whole stroke fall into a single step.
        Touches.Lift(0, Camera.Main.WorldToScreen(new(2, height, 0)));
        run.Step(2);
        Assert.Equal(10, PlayerSwipe.totalKelves);
        run.Step(5);

        Assert.True(PlayerSwipe.totalKelves > 10);
    }

    [Fact]
    public void AQueuedKelveDoesNotFollowItsBranchIntoAnotherLife()
    {
        using var run = Meadow.Play();
        var tree = run.Plant();
        run.Wait(4);
        var twig = tree.branches.Values.Last();
        var (parent, pending) = (twig.parentBranch, new PlayerSwipe.PendingKelve(twig, twig.Life, twig.midPos, Vector2.UnitX));
        Assert.True(pending.IsStillDue);

        // The same object becomes a new branch, so a reference alone could not tell the two apart;
        // the life noted in the pending cut can.
        twig.RecycleMe(true);
        twig.Setup(true, tree, 1, parent, -1, false, true, 0, false);

        Assert.False(pending.IsStillDue);
    }
}
