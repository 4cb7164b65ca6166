/*
 * Sets red pieces and saw blades against a planted tree and checks when they infect, pull or cut
 * it. Hazards are placed by their object lines or moved by hand onto a grown branch, so contact
 * comes at a chosen moment. Results are read from flags on the tree and its branches, such as
 * infected, attracted and isStump.
 */
namespace Kelve.Tests.Level;

public class HazardTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RedSpreadsToTheTrunkUnlessTheLimbIsCutOff(bool cut)
    {
        using var run = Garden.With("use: red, name: Red, at: [5, 2], with: { radius: 0.1 }");
        var tree = run.Plant();
        // The tree needs time to grow three levels deep, because the last child of the limb's last
        // child is indexed directly below.
        run.Wait(12);
        var limb = tree.GetFirstNonTrunkBranch(true)!;
        var twig = limb.directChildren[^1].directChildren[^1];
        run.Find("Red").Transform.Position = twig.endPos;
        run.Until(tree.IsInfected, within: 1);
        // With the red gone, further infection can only travel through the tree. A cut made now
        // therefore has to keep it from the trunk, and the 25 seconds below give it time to arrive
        // if uncut.
        run.Find("Red").Destroy();

        if (cut)
            run.CutAcross(limb);
        run.Wait(25);

        Assert.Equal(!cut, tree.trunkBranch!.infected);
        Assert.Equal(!cut, tree.IsInfected());
    }

    [Fact]
    public void ARedLingersWhereItInfectsAndSparesRedTrees()
    {
        using var run = Garden.With(
            "use: red-tree, at: [4, -2.5]",
            "use: red, name: Red, at: [4, -2.2], "
            + "components: { GlissaEvent: { type: MoveBy, arguments: { amount: [-8, 0], time: 8, easetype: linear } } }");
        var red = run.Find("Red").Transform;
        var tree = run.Plant();
        // Measures leftward speed over three frames. The tween covers 8 units in 8 seconds, so
        // undisturbed travel reads 1.
        float Speed()
        {
            float x = red.Position.X;
            run.Step(3);
            return (x - red.Position.X) / (3 * TestRun.FrameTime);
        }

        // The red starts right over the red tree, so full speed here shows that red trees do not
        // hold it up. The slower range below applies only once the planted tree is infected.
        Assert.Equal(1, Speed(), 0.01f);
        run.Until(tree.IsInfected);
        Assert.InRange(Speed(), 0.1f, 0.6f);
        run.Wait(2.5f);
        Assert.Equal(1, Speed(), 0.01f);
    }

    [Theory]
    [InlineData("use: red-tree, at: [0.6, -2.5]")]
    [InlineData("use: red-bush, at: [0.4, -2.5]")]
    public void RedGrowthInfectsATreeThatCrossesIt(string item)
    {
        using var run = Garden.With(item);
        run.Until(run.Plant().IsInfected, within: 30);
    }

    [Fact]
    public void ABladeThatStartsAtRestDoesNothingUntilItRunsThenPullsAndCuts()
    {
        using var run = Garden.With("use: blade, at: [0.5, -1], with: { startOn: false }");
        var tree = run.Plant();
        var saw = run.Find<SawBlade>();
        bool InBlade(TreeBranch branch) => Vector2.Distance(branch.endPos.XY(), new(0.5f, -1)) < 0.5f;
        run.Wait(7);
        // A branch end must already lie inside the resting blade, or the absence of pulled and cut
        // branches would prove nothing.
        Assert.Contains(tree.Living(), InBlade);
        Assert.DoesNotContain(tree.Living(), branch => branch.attracted || branch.isStump);

        saw.Unpause();
        run.Until(() => tree.Living().Any(branch => branch.attracted), within: 1);
        run.Until(() => tree.Living().Any(branch => branch.isStump) && !tree.Living().Any(InBlade), within: 2);
    }

    [Fact]
    public void ABladeOverAllOfATrunkButItsFootCutsItOnceClearOfTheTeeth()
    {
        using var run = Garden.With("use: blade, at: [6, 0], with: { startOn: false }");
        var saw = run.Find<SawBlade>();
        var trunk = run.Plant().trunkBranch!;
        run.Until(() => trunk.length > 0.5f, within: 10);
        float reach = saw.collider2D.Bounds.Extents.X;
        // Half the blade's width plus 0.02 along the trunk leaves just 0.02 of its foot clear of
        // the teeth.
        var centre = trunk.GetStartPos() + (reach + 0.02f) * trunk.containerTransform.Up.XY();
        saw.transform.Position = centre.WithZ(0); // the teeth reach all of the trunk but its foot

        saw.Unpause();
        run.Until(() => trunk.isStump, within: 1);
        float stump = trunk.length;
        run.Wait(1);

        Assert.True(Vector2.Distance(trunk.GetEndPos().XY(), centre) > reach);
        // An unchanged length after another second shows that the first cut was enough and the
        // running blade did not trim the stump again.
        Assert.Equal(stump, trunk.length);
    }

    [Fact]
    public void ABladeRestsWhileItIsCarriedAcrossATree()
    {
        using var run = Garden.With("use: blade-draggable, at: [4, -2]");
        var tree = run.Plant();
        run.Wait(5);

        // The stroke carries the blade 8 units along y = -2, straight over the tree planted at x =
        // 0. Afterwards it must be running again, yet have cut nothing on the way.
        run.Swipe(new(4, -2), new(-4, -2), frames: 60);

        var saw = run.Find<SawBlade>();
        Assert.Equal(-4, saw.transform.Position.X, 0.01f);
        Assert.False(saw.paused);
        Assert.False(tree.hasKelved);
    }
}
