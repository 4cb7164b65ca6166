/*
 * Checks what sets the editions of the game apart: their buttons, cursor, keys, debug aids and
 * demo flow. Most tests open a scene with the name of an edition, work its controls through
 * TestRun and read the result from GameGUI; the first instead hands whole levels to Workers as
 * walk orders. Time matters throughout, since splashes, menus and messages are looked at after
 * fixed waits.
 */
using Kelve.Tests.Walking;
using Kelve.Tools.Walking;

namespace Kelve.Tests.UI;

public class EditionTests
{
    static GameGUI Gui => GameGUI.Instance;

    [Fact]
    public void EveryEditionPlaysALevelToItsWin()
    {
        // One order for each edition, carried out two at a time. The notes of a walk go into the
        // failure message, so a broken edition can be told from the others.
        var walks = Workers.CarryOut([.. KelveGame.Editions.Select(edition => new WalkOrder("Rock10") { Edition = edition })], jobs: 2);

        Assert.All(walks, walk => Assert.True(walk.WentAsItShould, $"{walk.Order.Edition}: {string.Join('\n', walk.Notes)}"));
    }

    [Theory]
    [InlineData(null, "LanguageButton")]
    [InlineData("store", "LanguageButton QuitButton")]
    [InlineData("publisher", "QuitButton")]
    [InlineData("services", "LanguageButton ServicesButton AchievementsButton")]
    public void TheSettingsOfferWhatTheEditionHas(string? edition, string shown)
    {
        using var run = MenuRun.Settled(MenuRun.WithProgress(4), edition);
        run.Click("SettingsButton");
        run.Wait(1);

        // The expected text lists buttons in this order, so a new row must follow it: services
        // gives LanguageButton before ServicesButton.
        string[] buttons = ["LanguageButton", "QuitButton", "ServicesButton", "AchievementsButton"];
        Assert.Equal(shown, string.Join(' ', buttons.Where(run.Shows)));
    }

    [Fact]
    public void TheStoreEditionHasItsOwnCursorAndKeys()
    {
        using var run = TestRun.Open("Rock10", edition: "store");
        run.Wait(3);
        Assert.Equal((60, false), (Clock.TargetFrameRate, Screen.CursorVisible));
        Assert.Same(Gui.swipeUpIcon_PC, Gui.gestureIcon.Sprite);

        // The first point lies 0.1 below the first zone's position, in the soil, where the cursor
        // is highlighted; the second is away from it and gets the default picture.
        var soil = Camera.Main.WorldToScreen(LevelState.Instance.zones[0].Transform.Position - 0.1f * Vector3.UnitY);
        foreach (var (point, cursor) in new[] { (soil, Gui.highlightCursorTexture), (new Vector2(900, 500), Gui.defaultCursorTexture) })
        {
            Touches.Hover(point);
            run.Step(2);
            Assert.Same(cursor, Gui.cursorImage.Sprite);
            Assert.InRange(Vector2.Distance(point, Gui.cursorImage.Transform.Position.XY()), 0, 1);
        }

        run.Press(Key.F11);
        Assert.True(Screen.FullScreen);
        // The first Back opens the menu and the second closes it; the drawn cursor has to stay
        // visible in both states, and full screen must not end.
        foreach (bool paused in new[] { true, false })
        {
            run.Back();
            run.Wait(1);
            Assert.Equal((paused, true), (Gui.isInMenu, run.Shows("Cursor")));
        }

        // Two pixels from the right edge is close enough to scroll the camera to the right.
        Touches.Hover(new Vector2(Screen.Width - 2, 300));
        run.Wait(0.5f);
        Assert.True(Camera.Main.Transform.Position.X > 1);
    }

    [Fact]
    public void ThePublishersEditionConfinesTheCursorAndTellsHowToPlay()
    {
        using var run = TestRun.Open("Rock10", edition: "publisher");
        run.Wait(3);
        Assert.Equal(CursorLock.Confined, Screen.CursorLock);

        run.Click("PauseButton");
        run.Click("HowToPlayButton");
        Assert.True(run.Shows("HowToPlay"));
    }

    [Fact]
    public void TheArcadeEditionCanHideTheHudAndBringItBack()
    {
        using var run = TestRun.Open("Rock10", edition: "arcade-debug");
        run.Wait(3);
        for (int press = 0; press < 2; press++)
        {
            // Read before the menu opens, because the message names the state being switched to: a
            // visible HUD gives OFF on the first round, and the hidden one gives ON on the second.
            bool shown = run.Shows("PauseButton");
            run.Back();
            run.Click("ToggleUIButton");
            Assert.Equal(shown ? "Toggle UI: OFF" : "Toggle UI: ON", Gui.messageText.Text);
            run.Back();
            run.Wait(3);
            Assert.Equal(!shown, run.Shows("PauseButton"));
        }
    }

    [Fact]
    public void TheDebugEditionNamesTheLevelShowsTheScoreAndCanDrawWhatCollides()
    {
        using var run = TestRun.Open("Rock10", edition: "debug");
        run.Wait(0.5f);
        Assert.Equal("Rock10 (1-2)", Gui.messageText.Text);

        // Must be set before planting, so that the branches get their lines as they grow; one line
        // for each branch is expected.
        GameState.debugCollision = true;
        var tree = run.Plant();
        run.Wait(8);
        int Lines() => Renderer.All.Count(renderer => renderer.Owner.Name == "CollisionLine");
        Assert.True(run.Shows("DebugScore"));
        Assert.Equal($"0/{LevelState.Instance.goalFruitScore}", Gui.debugScoreText.Text);
        Assert.Equal(tree.branches.Count, Lines());

        // Recycling the trunk with its children takes the whole tree away, and no line may outlive
        // its branch.
        tree.trunkBranch!.RecycleMe(recycleChildren: true);
        run.Wait(2);
        Assert.Equal(0, Lines());
        Assert.DoesNotContain(run.Logged, line => line.StartsWith("branch "));
    }

    [Fact]
    public void TheDemoPlaysItsEightLevelsAndStartsAgain()
    {
        using var run = TestRun.Open(edition: "demo");
        // The last level is left out of the loop because it has no win to wait for; it runs into
        // the closing screens checked below.
        foreach (string level in GameState.levelListDemo[..^1])
        {
            run.Until(() => Stage.SceneName == level, within: 15);
            run.WalkOn();
            run.Until(() => Gui.winButton.Answers, within: 10);
            run.Tap(Gui.winButton);
        }
        run.Until(() => Stage.SceneName == "Level20_Demo", within: 15);
        run.Wait(9);
        run.Plant();
        run.Wait(20);
        // The logo and badge come first and the restart button only with the white logo, 12
        // seconds later.
        Assert.Equal((true, true, false), (run.Shows("DemoLogo"), run.Shows("BadgeButton"), run.Shows("RestartButton")));
        run.Wait(12);
        Assert.Equal((true, true), (run.Shows("DemoWhiteLogo"), run.Shows("RestartButton")));

        // Nobody touches the restart button, so this measures how long the demo waits before it
        // starts again by itself.
        Assert.InRange(run.Until(() => Stage.SceneName == "Intro"), 8, 10);
    }

    [Fact]
    public void TheDemosOpeningSplashHoldsTheGameAndLetsItGo()
    {
        using var run = TestRun.Open("Rock10", edition: "demo");
        DemoGUI.Instance.Demo_ShowIntroSplash();
        run.Wait(4);
        // The splash stops game time by setting the scale to 0, yet has to end by itself, so its
        // own timing cannot depend on the scaled clock.
        Assert.Equal((true, 0), (run.Shows("DemoIntro"), Clock.Scale));
        run.Wait(3);
        Assert.Equal((false, 1), (run.Shows("DemoIntro"), Clock.Scale));
    }
}
