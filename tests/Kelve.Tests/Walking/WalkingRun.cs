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
}
