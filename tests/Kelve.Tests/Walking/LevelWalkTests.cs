/*
 * Plays the stored walkthroughs through Workers and judges the walks they return. One test sends
 * every scene that suits an aim and gathers all faults before failing; the other checks that a
 * walk can be repeated exactly.
 */
using Kelve.Tools.Walking;
using Kelve.Tools.Walking.Hints;

namespace Kelve.Tests.Walking;

public class LevelWalkTests
{
    [Theory]
    [InlineData(Aim.Win)]
    [InlineData(Aim.Secret)]
    [InlineData(Aim.Idle)]
    public void EveryWalkthroughReachesItsAimAndPlantingAloneWinsNothing(Aim aim)
    {
        // A scene without secret steps has nothing to follow for Aim.Secret, so it is left out
        // there.
        var orders = Walkthrough.Scenes
            .Where(scene => aim != Aim.Secret || Walkthrough.Load(scene).Secret.Count > 0)
            .Select(scene => new WalkOrder(scene, aim));

        string[] faults =
        [
            .. Workers.CarryOut([.. orders], Environment.ProcessorCount)
                .Where(walk => !walk.WentAsItShould || (walk.FoundSecret && aim != Aim.Secret))
                .Select(walk => $"{walk.Order.Scene}: reached {walk.Reached}, secret {walk.FoundSecret} {string.Join('\n', walk.Notes)}"),
        ];

        Assert.True(faults.Length == 0, string.Join('\n', faults));
    }

    [Fact]
    public void AWalkRepeatsExactlyWhateverItsProcessPlayedBefore()
    {
        var exact = new WalkOrder("Rock10") { Trace = true };

        // A single job plays the three in turn, so the varied walk comes between the two that must
        // match.
        var walks = Workers.CarryOut([exact, exact with { Vary = 2, Zen = true }, exact], jobs: 1).ToArray();

        Assert.Equal(walks[0].Notes, walks[2].Notes);
        Assert.True(walks[1].Reached && walks[1].Seconds > 1.5f * walks[0].Seconds);
    }
}
