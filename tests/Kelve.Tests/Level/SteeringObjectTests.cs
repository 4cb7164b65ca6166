/*
 * Tests what turns or stops limbs: wind, currents, attractors, repellers, rocks, walls and pings.
 * Steering is judged by comparing the crown with that of an untouched run under the same seed, or
 * by flags on single branches. Draggable pieces are moved with simulated swipes and touches, and
 * where they end up is checked along with their effect on the tree.
 */
namespace Kelve.Tests.Level;

public class SteeringObjectTests
{
    /// <summary>
    /// The last column is the side the crown should move to, 1 for right and -1 for left. A heading
    /// of -90 flows right and 90 flows left. The attractor stands on the left and pulls that way,
    /// while the repeller and boulder on the left push right.
    /// </summary>
    [Theory]
    [InlineData("wind: [70, 0]", "name: Nothing", 1)]
    [InlineData("wind: [-70, 0]", "use: wind-band, at: [0, -1], with: { height: 3 }", -1)]
    [InlineData("", "use: current, at: [0, -0.5], with: { heading: -90, width: 2.5, length: 8 }", 1)]
    [InlineData("", "use: current, at: [0, -0.5], with: { heading: 90, width: 2.5, length: 8 }", -1)]
    [InlineData("", "use: attractor, at: [-1.8, -0.8]", -1)]
    [InlineData("", "use: repeller, at: [-0.7, -0.2]", 1)]
    [InlineData("", "use: boulder, at: [-0.6, -0.4]", 1)]
    public void TheCrownIsCarriedAside(string settings, string item, int side)
    {
        var untouched = Garden.With().CrownAfter();
        var steered = Garden.Under(settings, item).CrownAfter();
        // Multiplying by the side makes a shift in the wanted direction positive, so one range
        // serves both.
        Assert.InRange((steered.X - untouched.X) * side, 0.25f, 9);
    }

    [Fact]
    public void GustsBlowOnlyWithinTheWindsBands()
    {
        float inBand = Garden.Under("wind: [70, 0]", "use: wind-band, at: [0, -1], with: { height: 3 }").CrownAfter().X;
        // The wind is the same, but the band sits at y = 9, far above the tree, so the difference
        // comes from where the band lies.
        float below = Garden.Under("wind: [70, 0]", "use: wind-band, at: [0, 9]").CrownAfter().X;
        Assert.True(inBand > below + 0.1f, $"{inBand} against {below}");
    }

    [Theory]
    [InlineData("wall")]
    [InlineData("wall-reflecting")]
    public void NoLimbGrowsThroughAWall(string wall)
    {
        using var run = Garden.With($"use: {wall}, at: [0, -0.8], with: {{ size: [12, 0.3] }}");
        var tree = run.Plant();
        // Collected over all 20 seconds, because a branch that reflected earlier may no longer do
        // so at the end.
        bool reflected = false;
        for (int second = 0; second < 20; second++)
        {
            run.Wait(1);
            reflected |= tree.Living().Any(branch => branch.IsReflecting());
        }

        // The wall spans y from -0.95 to -0.65. An end above -0.6 would have got through, and a
        // highest end below -1.5 would mean that the tree never came near it.
        Assert.InRange(tree.Living().Max(branch => branch.endPos.Y), -1.5f, -0.6f);
        Assert.Equal(wall == "wall-reflecting", reflected);
    }

    [Fact]
    public void AnAttractorIsGrabbedByATouchOrASweepEvenInShadeAndPullsFromWhereItIsLeft()
    {
        using var run = Garden.With("use: attractor-draggable, at: [5, 2]", "use: smog, at: [4, 2], with: { size: [6, 4] }");
        var node = run.Find<AttractNode>();
        run.Wait(2);

        // The press lands 0.1 off the centre and the stroke is 1 long, so the node goes from 5 to
        // exactly 4: it keeps its offset from the finger instead of jumping to it.
        run.Swipe(new(5.1f, 2), new(4.1f, 2));
        Assert.Equal(4, node.transform.Position.X, 0.01f);

        // This stroke starts about 1.75 from the node and passes within 0.3 of its centre, so the
        // node has to be picked up in mid-stroke. The looser tolerance allows for where along the
        // way it was caught.
        run.Swipe(new(5.5f, 2.9f), new(1.5f, -0.4f), frames: 30);
        Assert.InRange(Vector2.Distance(node.transform.Position.XY(), new(1.5f, -0.4f)), 0, 0.5f);
        Assert.Equal(0, Player.Instance.numActiveDragging);

        var tree = run.Plant();
        run.Until(() => tree.Living().Any(branch => branch.attracted), within: 10);
    }

    [Fact]
    public void APlantingStrokeAcrossAnAttractorPlantsAndLeavesItWhereItIs()
    {
        using var run = Garden.With("use: attractor-draggable, at: [0, -1.9]");
        var node = run.Find<AttractNode>();
        var tree = run.Plant();
        run.Wait(1);

        // Compared without tolerance: the stroke that plants must not shift the node at all.
        Assert.Equal(new Vector2(0, -1.9f), node.transform.Position.XY());
        Assert.True(tree.planted);
        Assert.Equal(0, Player.Instance.numActiveDragging);
    }

    [Fact]
    public void AnAttractorThatIsOffNeitherPullsNorMovesUntilItIsSwitchedOn()
    {
        using var run = Garden.With("use: attractor-draggable, at: [1.5, -1], with: { startOff: true }");
        var node = run.Find<AttractNode>();
        var tree = run.Plant();
        run.Swipe(new(1.5f, -1), new(3, 0));
        run.Wait(4);
        Assert.Equal(new Vector2(1.5f, -1), node.transform.Position.XY());
        Assert.DoesNotContain(tree.Living(), branch => branch.attracted);

        node.Activate();
        // The pull starts within a second of switching on, so the tree was already in reach and
        // only the off state had held it back.
        run.Until(() => tree.Living().Any(branch => branch.attracted), within: 1);
    }


    [Fact]
    public void AnAttractorGrabbedWhileItsGripsFadeInShowsThemWholeWhenLetGo()
    {
        using var run = Garden.With("use: attractor-draggable, at: [3, 1], with: { startOff: true }");
        var node = run.Find<AttractNode>();
        run.Wait(1);
        node.Activate();
        // The wait is short so that the grab falls into the fade; after a longer one the grips
        // could already be whole.
        run.Wait(0.5f);

        run.Swipe(new(3, 1), new(2, 1), frames: 60);

        Assert.Equal(2, node.transform.Position.X, 0.01f);
        Assert.Equal(1, node.nubs[0].Color.A, 0.01f);
    }

    [Fact]
    public void ARockBreaksNothingUntilItIsLetGo()
    {
        using var run = Garden.With("use: boulder-draggable, at: [4, 1]");
        var tree = run.Plant();
        run.Wait(12);
        var limb = tree.GetFirstNonTrunkBranch(true)!;

        // Press, move and lift are sent separately because a swipe would let go at its end, and
        // the rock has to be held over the limb for two seconds first.
        Touches.Press(0, Camera.Main.WorldToScreen(new Vector3(4, 1, 0)));
        // A frame passes between press and move, so that the touch is taken up where the rock lies
        // before it travels.
        run.Step();
        Touches.Move(0, Camera.Main.WorldToScreen(limb.endPos));
        run.Wait(2);
        Assert.False(limb.hitObstacle);

        Touches.Lift(0);
        run.Until(() => limb.hitObstacle, within: 1);
    }

    [Fact]
    public void ARockSizedToAWideViewStopsLimbsAtTheEdgeThatIsDrawn()
    {
        using var run = TestRun.Play("""
            use: level
            set:
              LevelState: { randomSeedOverride: 3, allowSmartCam: false }
              Camera: { components: { Camera: { size: 7 } } }
            objects:
              - { use: zone, at: [0, -2.5] }
              - { use: boulder-draggable, name: Stone, at: [0, -0.3], with: { radius: 0.4, buffer: 0.1 } }
            """);
        var stone = run.Find("Stone");
        var tree = run.Plant();
        // A view twice the resting one draws the stone twice its size.
        float drawn = stone.Transform.LocalScale.X * stone.Require<CircleShape>().Radius;
        // Scale times the shape's radius gives the size in the level: the radius of 0.4 becomes
        // 0.8 in this view.
        Assert.Equal(0.8f, drawn, 0.001f);
        run.Wait(15);

        // Start, middle and end are all sampled, so a limb that crosses the stone and ends beyond
        // it is still noticed.
        var points = tree.Living().SelectMany(branch => new[] { branch.GetStartPos(), branch.GetMidPos(), branch.GetEndPos().XY() });
        float nearest = points.Min(point => Vector2.Distance(point, stone.Transform.Position.XY()));
        // The bound is 0.6. Limbs stopped by the unscaled radius and buffer, 0.4 + 0.1 = 0.5,
        // could come closer than that and would fail.
        Assert.True(nearest > 0.75f * drawn, $"A limb reached {nearest} from the middle of a stone drawn {drawn} round");
    }

    [Fact]
    public void ALimbThatLeavesOneCurrentStaysWithTheOtherThatHoldsIt()
    {
        using var run = Garden.With(
            "use: current, name: First, at: [0, -1.5], with: { heading: -90, width: 3, length: 3 }",
            "use: current, name: Second, at: [20, 0], with: { heading: 90, width: 3, length: 3 }");
        var (first, second) = (run.Find("First").Require<FlowVolume>(), run.Find("Second").Require<FlowVolume>());
        var trunk = run.Plant().trunkBranch!;
        run.Until(() => trunk.flowVolume == first, within: 2);
        // Second is laid over First while the trunk is still held there, so the hold has to pass
        // to the newcomer.
        second.transform.Position = new Vector3(0, -1.5f, 0);
        run.Until(() => trunk.flowVolume == second, within: 2);

        // Removing First must release only its own hold; clearing the trunk's current regardless
        // would drop Second as well.
        first.transform.Position = new Vector3(20, 0, 0);
        run.Wait(1);

        Assert.Same(second, trunk.flowVolume);
    }

    [Fact]
    public void APingThatIsUsedAgainTurnsTheSameBranchAgain()
    {
        using var run = Garden.Under("isZenMode: true");
        var trunk = run.Plant().trunkBranch!;
        Player.Instance.pingPrefab.CreatePool(1);
        for (int tap = 0; tap < 2; tap++)
        {
            // The ping must be back in the pool and the trunk released before each tap, so that
            // the second tap reuses the same ping and its effect is not mistaken for the first.
            run.Until(() => Player.Instance.pingPrefab.Count() == 1 && !trunk.pinged, within: 3);
            run.Tap(Camera.Main.WorldToScreen(new Vector3(0.7f, -1.9f, 0)));
            run.Until(() => trunk.pinged, within: 1);
        }
    }

    /// <summary>
    /// The slab reaches 1 sideways and 0.5 up and down. At (0.9, 0.1) the right side is 0.1 away
    /// and the top 0.4, so the push is to the right. The point (0.5, 0.25) lies on the line from
    /// the middle to a corner, where the top wins.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 0.1f, 1, 0)]
    [InlineData(-1, -0.2f, -1, 0)]
    [InlineData(0.5f, 0.25f, 0, 1)]
    [InlineData(-0.5f, -0.25f, 0, -1)]
    public void ABoxPushesOutOfItsNearestSideAndItsDiagonalsCountAsTopAndBottom(float x, float y, float awayX, float awayY)
    {
        using var run = Garden.With("use: wall, name: Slab, with: { size: [2, 1] }");
        Assert.Equal(new Vector2(awayX, awayY), run.Find("Slab").Require<Obstacle>().GetAvoidVector(new(x, y)));
    }
}
