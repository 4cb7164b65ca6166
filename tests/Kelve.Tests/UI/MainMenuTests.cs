/*
 * Walks through the main menu by clicking named buttons and pressing Back, and checks pages,
 * questions, switches, links and hidden buttons. Outcomes are read from what is shown and from
 * what GameState, Preferences or the platform has kept. MenuRun.Settled brings the menu past its
 * title first, except where the title itself is timed.
 */
namespace Kelve.Tests.UI;

public class MainMenuTests
{
    /// <summary>
    /// A finished game holds its title three seconds longer than one with 4 levels completed, and
    /// the menu waits for it.
    /// </summary>
    [Theory]
    [InlineData(4, 5.5f)]
    [InlineData(48, 8.5f)]
    public void TheTitleHoldsTheMenuBack(int completed, float seconds)
    {
        using var run = TestRun.Open("Game", MenuRun.WithProgress(completed));
        Assert.Equal(seconds, run.Until(() => run.Shows("SettingsButton")), 0.3f);
        run.Wait(1);
        Assert.True(run.Shows("Title"));
        run.Wait(10);
        // The title outlasts the arrival of the settings button and only later gives way to the
        // chapter numeral.
        Assert.Equal((false, true), (run.Shows("Title"), run.Shows("Numeral")));
    }

    [Fact]
    public void TheBackKeyWalksOutOnePageAtATimeAndThenAsksToQuit()
    {
        using var run = MenuRun.Settled(MenuRun.WithProgress(4));
        run.Click("SettingsButton");
        // Each page is paired with the settings button that opens it; seeing that button again
        // proves that only the page was left and not the settings too.
        foreach (var (button, page) in new[] { ("CreditsButton", "CreditsPage"), ("LanguageButton", "LanguagePage"),
            ("ResetButton", "ResetQuestion") })
        {
            run.Click(button);
            Assert.True(run.Shows(page));
            run.Press(Key.Escape);
            run.Back();
            Assert.Equal((false, true), (run.Shows(page), run.Shows(button)));
        }

        // From here each Back goes one step further: out of the settings, then to the quit
        // question, then a yes to that question.
        run.Back();
        Assert.False(run.Shows("SettingsPage"));
        run.Back();
        Assert.Equal((true, false), (run.Shows("QuitQuestion"), App.QuitRequested));
        run.Back();
        Assert.True(App.QuitRequested);
    }

    [Fact]
    public void ClosingTheSettingsWithdrawsTheResetQuestion()
    {
        using var run = MenuRun.Settled(MenuRun.WithProgress(4));
        // The settings are closed with the reset question still open. On reopening, the page must
        // start afresh, with the button in place of the question.
        foreach (string button in (string[])["SettingsButton", "ResetButton", "CloseSettingsButton", "SettingsButton"])
            run.Click(button);
        run.Wait(0.5f);
        Assert.Equal((false, true), (run.Shows("ResetQuestion"), run.Shows("ResetButton")));
    }

    [Fact]
    public void SwitchesAndLanguageAreKeptForTheNextRun()
    {
        // Both runs share this platform, which carries the stored settings from one to the other.
        // The first is disposed before the second opens, as at a real restart.
        var platform = MenuRun.WithProgress(4);
        using (var first = MenuRun.Settled(platform))
        {
            foreach (string button in (string[])["SettingsButton", "MusicSwitch", "SoundSwitch", "ZenSwitch", "LanguageButton", "German"])
                first.Click(button);
        }

        using var run = MenuRun.Settled(platform);
        run.Click("SettingsButton");
        Assert.Equal(
            ["menu/music-off", "menu/sound-off", "menu/zen-on"],
            ((string[])["MusicSwitch", "SoundSwitch", "ZenSwitch"]).Select(name => run.Find(name).Require<UIImage>().Sprite!.Name));
        Assert.Equal("Einstellungen", run.Find("SettingsHeading").Require<UIText>().Text);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("store")]
    public void OnlyAConfirmedResetForgetsProgress(string? edition)
    {
        using var run = MenuRun.Settled(MenuRun.WithProgress(4), edition);
        // Answering no comes first and must leave progress alone; the question is then opened
        // again for the yes below.
        foreach (string button in (string[])["SettingsButton", "ResetButton", "NoButton", "ResetButton"])
            run.Click(button);
        Assert.True(GameState.Instance.IsLevelCompleted(3));

        run.Click("YesButton");
        run.Until(() => !GameState.Instance.IsLevelCompleted(3), within: 1);
        // The default of -1 coming back means that nothing is stored for the level any more, not
        // merely that it is marked as not completed.
        Assert.Equal(-1, Preferences.GetInt("lvl04", -1));
    }

    [Fact]
    public void EveryLinkOfTheCreditsLeadsSomewhereElse()
    {
        using var run = MenuRun.Settled(MenuRun.WithProgress(4));
        run.Click("SettingsButton");
        run.Click("CreditsButton");
        foreach (string button in (string[])["DesignButton", "ProgrammingButton", "SoundButton", "FullCreditsButton", "WebsiteButton"])
            run.Click(button);
        // Distinct removes repeats, so two buttons leading to the same address would bring the
        // count below five.
        Assert.Equal(5, run.Platform.OpenedLinks.Distinct().Count(link => link.StartsWith("https://")));
    }

    /// <summary>
    /// The hold has to last more than 4 seconds and fires by 5; its effect is to mark the game as
    /// finished.
    /// </summary>
    [Theory]
    [InlineData(4f, false)]
    [InlineData(5f, true)]
    public void TheHiddenButtonNeedsALongHold(float seconds, bool fires)
    {
        using var run = HoldOnTheSettingsPage(new Vector2(10, 10), seconds);
        Assert.Equal(fires, GameState.Instance.HasFinishedGame());
    }

    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(5f, true)]
    public void TheHiddenStarButtonFindsEverySecretButTheFirstAfterALongHold(float seconds, bool fires)
    {
        using var run = HoldOnTheSettingsPage(new Vector2(10, 360), seconds);

        var state = GameState.Instance;
        // Collects the levels with a secret in ascending order, so secrets[0] is the first one. It
        // stays unfound even after a long hold, which leaves one secret still to be won.
        int[] secrets = [.. Enumerable.Range(0, GameState.levelList.Length).Where(state.HasSecret)];
        Assert.False(state.HasFoundSecret(secrets[0]));
        Assert.Equal(fires, secrets.Skip(1).All(state.HasFoundSecret));
        Assert.Equal(fires, state.HasFinishedGame());
    }

    /// <summary>Opens the settings with some progress made, and holds a finger on one point of the page.</summary>
    static TestRun HoldOnTheSettingsPage(Vector2 screenPoint, float seconds)
    {
        var run = MenuRun.Settled(MenuRun.WithProgress(4));
        run.Click("SettingsButton");
        Touches.Press(0, screenPoint);
        run.Wait(seconds);
        Touches.Lift(0);
        // Gives the effect of the hold time to take place before the caller looks.
        run.Wait(2);
        // The run is handed over still open, and the caller has to dispose of it.
        return run;
    }
}
