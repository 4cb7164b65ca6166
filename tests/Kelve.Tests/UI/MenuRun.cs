using Kelve.Tests.Core;

namespace Kelve.Tests.UI;

/// <summary>Opens the menu on stored progress, and works the interface as a player would.</summary>
static class MenuRun
{
    public static HeadlessPlatform WithProgress(int completed, params int[] secrets) => PlainGame.Saved(
    [
        .. PlainGame.WonUpTo(completed),
        ("finishedGame", completed > GameState.LASTLEVEL_INDEX ? 1 : 0),
        .. secrets.Select(level => (GameState.SecretKey(level), 1)),
    ]);

    /// <summary>The menu once its title and first turn are over.</summary>
    public static TestRun Settled(HeadlessPlatform platform, string? edition = null)
    {
        var run = TestRun.Open("Game", platform, edition);
        run.Wait(18);
        return run;
    }

    /// <summary>Taps the visible button of this name and waits out the fade that follows.</summary>
    public static void Click(this TestRun run, string button)
    {
        run.Tap(Stage.Find(button)?.Require<UIButton>() ?? throw new InvalidOperationException($"{button} is not shown."));
        run.Wait(0.7f);
    }

    public static void Back(this TestRun run)
    {
        run.Press(Key.Escape);
        run.Wait(0.7f);
    }

    public static bool Shows(this TestRun run, string name)
    {
        var target = run.Find(name);
        foreach (var element in UILayout.Elements)
        {
            for (var at = element.Graphic.Transform; at is not null; at = at.Parent)
            {
                if (at.Owner == target)
                    return true;
            }
        }
        return false;
    }
}
