/*
 * Checks that a level can still be won after a first attempt has left its marks on it. A first
 * player follows the walkthrough up to a given second and stops before winning, every tree is
 * broken at its trunk, and after a minute a second player must win in the same run.
 */
using Kelve.Tools.Walking.Hints;
using Kelve.Tools.Walking.Playing;

namespace Kelve.Tests.Walking;

/// <summary>Woken seeds, spent beds and tripped wires outlast a tree, and must never leave a level beyond winning.</summary>
public class SecondTryTests
{
    /// <summary>
    /// Replaces the walkthrough for the second try in Dormant50: the first tree only has to wake
    /// Spare, and the second is planted further right.
    /// </summary>
    const string ReachForTheSpareSeed = """
        steps:
          - { plant: [-1.7, 1.4], aim: [1.6, -0.4], route: [[-1.7, 1.4], [0.8, -0.2], [3.3, -0.9]], until: { awake: Spare } }
          - { plant: [3.8, -1.45], aim: [1, 1.4], route: [[3.8, -1.45], [5, 2.4]] }
        """;

    [Theory]
    [InlineData("Dormant10", 42, null)]
    [InlineData("Dormant33", 48, null)]
    [InlineData("Dormant33", 80, null)]
    [InlineData("Dormant50", 36, ReachForTheSpareSeed)]
    [InlineData("Dormant30", 60, null)]
    [InlineData("Gate10", 34, null)]
    [InlineData("Gate100", 20, null)]
    [InlineData("Gate100", 45, null)]
    [InlineData("Gate22", 36, null)]
    [InlineData("Gate92", 70, null)]
    public void ALevelCanStillBeWonAfterEveryTreeIsFelled(string scene, float midway, string? secondHints)
    {
        using var run = TestRun.Open(scene);
        var first = new WalkthroughPlayer(Walkthrough.Load(scene));
        run.WalkUntil(first, () => first.Seconds >= midway);
        first.Stop();
        Assert.False(first.Reached);

        // The copy keeps the loop valid if breaking a trunk changes the list of trees.
        foreach (var tree in GameState.Instance.trees.ToArray())
        {
            var trunk = tree.trunkBranch!;
            trunk.Break(trunk.GetPos(0.5f).XY());
        }
        run.Wait(60);
        var second = new WalkthroughPlayer(secondHints is null ? Walkthrough.Load(scene) : Walkthrough.Parse(secondHints, scene));
        run.WalkUntil(second, () => second.IsDone);

        Assert.True(second.Reached);
    }
}
