/*
 * Plants twice in the same run and checks that hazards, wind, nodes, zones and switches work on
 * the second tree as on the first. Loops of two attempts put the same demands on both plantings.
 * Between them the tests wait for, or assert, a state that only a real reset can give, so that
 * leftovers of the first attempt cannot satisfy the second.
 */
namespace Kelve.Tests.Level;

/// <summary>A second planting in a one-zone level restarts it: each piece comes back and does its job on the new tree.</summary>
public class RestartTests
{
    /// <summary>
    /// Travels 3 units left in 5 seconds, 0.6 a second. It is a constant because attribute
    /// arguments can only be built from constants.
    /// </summary>
    const string Slide = "GlissaEvent: { type: MoveBy, arguments: { amount: [-3, 0], time: 5, easetype: linear } }";

    [Theory]
    [InlineData($"use: red, name: Piece, at: [3, -1.6], with: {{ radius: 0.3 }}, components: {{ BadNode: {{ rewind: true, tweenWaitForPlayer1: true }}, {Slide} }}")]
    [InlineData($"use: blade, name: Piece, at: [3.3, -1.6], components: {{ Moveable: {{ rewind: true, tweenWaitForPlayer1: true }}, {Slide} }}")]
    public void ATravellingHazardComesBackAtARestartAndHurtsTheNextTreeToo(string item)
    {
        using var run = Garden.With(item);
        var piece = run.Find("Piece").Transform;
        var start = piece.Position.XY();
        for (int attempt = 0; attempt < 2; attempt++)
        {
            var tree = run.Plant();
            run.Wait(1.1f);
            // At 0.6 a second, a piece that left at the moment of planting is at most 0.66 away
            // after 1.1 seconds. On the second attempt it had been more than 1 unit off, so this
            // shows that it came back.
            Assert.InRange(Vector2.Distance(piece.Position.XY(), start), 0, 0.7f);
            // The red infects and the blade leaves a stump, so either counts as hurt.
            run.Until(() => tree.IsInfected() || tree.Living().Any(branch => branch.isStump), within: 20);
            Assert.True(piece.Position.X < start.X - 1);
        }
    }

    [Fact]
    public void APieceRestartedWhileItWaitsForTheIntroTravelsItsPathOnce()
    {
        using var run = Garden.With(
            $"name: Piece, at: [3, 1], components: {{ Moveable: {{ rewind: true, tweenWaitForIntro: true, delayAfterIntro: 6 }}, {Slide} }}");
        var piece = run.Find("Piece").Transform;
        run.Plant();
        run.Wait(1);
        run.Plant();
        // The delay of 6 and the travel of 5 seconds fit into 14 with three to spare. One trip
        // takes the piece from x = 3 to 0; a second trip stacked on it would end at -3.
        run.Wait(14);
        Assert.Equal(0, piece.Position.X, 0.01f);
    }

    [Theory]
    [InlineData("wind: [70, 0]", "name: Nothing", 1)]
    [InlineData("", "use: current, at: [0, -0.5], with: { heading: -90, width: 2.5, length: 8 }", 1)]
    public void WindAndCurrentsSteerTheTreeOfARestartAsWell(string settings, string item, int side)
    {
        var untouched = Garden.With().CrownAfter();
        using var run = Garden.Under(settings, item);
        run.Plant();
        run.Wait(15);
        // The second tree gets the same 15 seconds as the untouched one, so their crowns can be
        // compared.
        var tree = run.Plant();
        run.Wait(15);
        Assert.InRange((tree.Crown().X - untouched.X) * side, 0.25f, 9);
    }

    [Fact]
    public void ASecretNodeIsFullAgainAfterARestartAndStoresTheSecretForTheNextTree()
    {
        using var run = Garden.With("use: secret-node, at: [0.2, -0.5]");
        GameState.Instance.SetLevelIndex(2);
        var node = run.Find<GrowthNode>();
        run.Plant();
        run.Until(() => Player.Instance.secretScore == 3, within: 30);
        Assert.InRange(node.energyAmount, 0, 0.32f);

        run.Plant();
        // Checked with no step in between: the node is full as soon as the planting returns.
        Assert.Equal(0.33f, node.energyAmount, 0.001f);
        // The old score of 3 has to drop to 0 first, or the next wait could be met by the first
        // tree's flowers.
        run.Until(() => Player.Instance.secretScore == 0, within: 5);
        run.Until(() => Player.Instance.secretScore == 3 && node.energyAmount < 0.32f, within: 30);
    }

    [Fact]
    public void AZoneThatEachPlantingPutsToSleepIsWokenByPollenAgain()
    {
        // Planting in First signals Next to go dormant, and Next plants itself once it is woken
        // because it has autoGrow set. On the second attempt Next already has a tree, which must
        // be gone or decaying one frame after the planting.
        using var run = TestRun.Play("""
            use: level
            set:
              LevelState: { randomSeedOverride: 3, allowSmartCam: false }
            objects:
              - { use: zone, name: First, at: [0, -2.5], set: { Zone: { onPlant: Next.MakeDormant_Signal } } }
              - { use: zone-dormant, name: Next, at: [0.9, -0.4], set: { Zone: { autoGrow: true } } }
            """);
        var (first, next) = (run.Find("First").Require<Zone>(), run.Find("Next").Require<Zone>());
        for (int attempt = 0; attempt < 2; attempt++)
        {
            run.Plant(first);
            run.Step();
            Assert.True(next.isDormant);
            Assert.DoesNotContain(GameState.Instance.trees, tree => tree.myZone == next && !tree.isDecaying);
            run.Until(() => GameState.Instance.trees.Exists(tree => tree.myZone == next && !tree.isDecaying && tree.branches.Count > 1),
                within: 40);
        }
    }

    [Fact]
    public void ASwitchLetsGoOfTheLostTreeAndIsThrownAgainByTheNext()
    {
        using var run = Garden.With(
            "use: gate, name: Lid, at: [4, 2], with: { time: 1 }",
            "use: switch, at: [0, -1.6], with: { radius: 0.3, onOn: Lid.Open, onOff: Lid.Close }");
        var gate = run.Find<Gate>();
        for (int attempt = 0; attempt < 2; attempt++)
        {
            run.Plant();
            // The gate is still open from the first attempt. It must close because the old tree is
            // lost, or the wait for it to open would pass at once.
            if (attempt > 0)
                run.Until(() => !gate.isOpen, within: 2);
            run.Until(() => gate.isOpen, within: 10);
        }
    }
}
