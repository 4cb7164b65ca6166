/*
 * Tests the walkthrough player on small meadows and the parser that reads its hints. A test builds
 * a level with Meadow.Play, parses hints into a Walkthrough, and lets WalkUntil update the player
 * as the run advances until it is done or a condition holds. The tests cover winning at a human
 * pace, recovering from infection, and error messages that point at the faulty line.
 */
using Kelve.Tests.Trees;
using Kelve.Tools.Walking.Hints;
using Kelve.Tools.Walking.Playing;

namespace Kelve.Tests.Walking;

public class WalkthroughPlayerTests
{
    /// <summary>
    /// Centred at -8 with a height of 20, the smog reaches up to -8 + 10 = 2. The routes that win
    /// end above that.
    /// </summary>
    const string ShadeUpTo2 = "{ use: smog, at: [0, -8], with: { size: [40, 20] } }";
    const string StraightUp = "steps: [{ plant: [0, -2.5], route: [[0, -2.5], [0, 2.8]] }]";

    [Theory]
    [InlineData("{ use: attractor-draggable, name: Lure, at: [-9, 1] }", """
        steps:
          - drag: [{ node: Lure, via: [[-3, 2]], to: [1, -1] }]
          - { plant: [0, -2.5], route: [[0, -2.5], [2, -0.5], [2, 2.8]], lead: { node: Lure } }
        """)]
    [InlineData("{ use: zone-dormant, name: Ledge, at: [2.5, 0.5], set: { Zone: { autoGrow: true } } }", """
        steps:
          - { plant: [0, -2.5], aim: [1, 1], route: [[0, -2.5], [2.3, 0.3]], until: { awake: Ledge } }
          - { tree: [2.5, 0.5], route: [[2.5, 0.5], [2.5, 3.5]] }
        """)]
    [InlineData("{ use: gate, name: Lid, at: [1, 1], with: { length: 3 } },"
        + "{ use: switch, at: [-1.5, -0.3], with: { onOn: Lid.Open, onOff: Lid.Close } }", """
        steps:
          - { plant: [0, -2.5], keep: [-1.5, -0.3, 0.5], routes: [[[0, -2.5], [-1.5, -0.3]], [[0, -2.5], [1, 0]]], until: { on: Lid } }
          - { route: [[0, -2.5], [1, 0], [1, 2.8]] }
        """)]
    public void ItWinsWithinAPersonsLimits(string objects, string hints)
    {
        using var run = Meadow.Play(goal: 8, $"{ShadeUpTo2}, {objects}");
        // Both handlers only record while the walk runs; the checks follow once it is over.
        List<float> starts = [];
        Gestures.TouchStart += gesture => starts.Add(Clock.RealTime);
        bool leftTheScreen = false;
        Gestures.TouchDown += gesture => leftTheScreen |= gesture.Position is { X: < 0 or > 1280 } or { Y: < 0 or > 720 };
        var player = new WalkthroughPlayer(Walkthrough.Parse(hints, "hints"), Aim.Win, new Variation(1));

        run.WalkUntil(player, () => player.IsDone);

        Assert.True(player.Reached);
        Assert.False(leftTheScreen);
        // Touches that start at the same moment count as one gesture. Successive gestures must
        // then lie half a second apart, with 0.499 leaving room for rounding.
        float[] gestures = [.. starts.Distinct()];
        Assert.All(gestures.Zip(gestures.Skip(1)), pair => Assert.True(pair.Second - pair.First > 0.499f));
    }

    /// <summary>
    /// An infection out at depth 4 can be cut off and the tree still wins, so one planting is
    /// enough. At depth 0 it sits at the base of the tree, and a second planting is needed.
    /// </summary>
    [Theory]
    [InlineData(4, 1)]
    [InlineData(0, 2)]
    public void ItCutsInfectionAwayOrElseReplants(int infectedDepth, int plantings)
    {
        using var run = Meadow.Play(goal: 8, ShadeUpTo2);
        var player = new WalkthroughPlayer(Walkthrough.Parse(StraightUp, "hints"));
        // Waits for exactly one tree, grown to depth 5, so that branches exist at either infected
        // depth.
        run.WalkUntil(player, () => GameState.Instance.trees is [{ currMaxDepth: 5 }]);

        GameState.Instance.trees[0].branches.Values.Last(branch => branch.depth == infectedDepth && !branch.isStump).Infect(direct: true);
        run.WalkUntil(player, () => player.IsDone);

        Assert.True(player.Reached);
        Assert.Equal(plantings, player.Plants);
    }

    [Theory]
    [InlineData("steps:\n  - plant: [0, 1, 2]", "hints:2: a point is [x, y]")]
    [InlineData("steps:\n  - plant: [0, 1]\n    crown: [[0, 1]]", "hints:3: a spot is [x, y, radius]")]
    [InlineData("steps:\n  - rout: []", "hints:2: Property 'rout' not found")]
    public void AMistakeInTheHintsIsReportedWithItsLine(string hints, string message) =>
        Assert.StartsWith(message, Assert.Throws<InvalidDataException>(() => Walkthrough.Parse(hints, "hints")).Message);
}
