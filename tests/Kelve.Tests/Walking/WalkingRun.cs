using Kelve.Tools.Walking.Hints;
using Kelve.Tools.Walking.Playing;

namespace Kelve.Tests.Walking;

static class WalkingRun
{
    /// <summary>A little longer than the walkthrough player's patience.</summary>
    const float LongestWalk = 310;

    public static void WalkUntil(this TestRun run, WalkthroughPlayer player, Func<bool> condition) => run.Until(() =>
    {
        player.Update();
        return condition();
    }, within: LongestWalk);

    /// <summary>Follows the running level's walkthrough to its win, or only until something holds.</summary>
    public static void WalkOn(this TestRun run, Func<bool>? until = null)
    {
        var player = new WalkthroughPlayer(Walkthrough.Load(Stage.SceneName));
        run.WalkUntil(player, until ?? (() => player.Reached));
        player.Stop();
    }
}
