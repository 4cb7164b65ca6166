/*
 * Checks what the player sees over a level: tutorial prompts, messages, the win and skip buttons,
 * each edition's controls and the transition piece. Most tests build a small level from text with
 * Level, switching on just the prompt they need, while those that depend on an edition or stored
 * progress open the real Rock10. Prompts are watched with IsShown, and AssertStaysAway proves that
 * one is gone for good after the player has done what it asked.
 */
namespace Kelve.Tests.UI;

public class HudTests
{
    static GameGUI Gui => GameGUI.Instance;

    /// <summary>
    /// Splices settings into the LevelState block and more into the object list. The fixed seed
    /// makes trees grow alike in each run, which the positions and times below rely on, and the
    /// goal of 500 keeps a tree from winning the level midway.
    /// </summary>
    static TestRun Level(string settings = "", string more = "") => TestRun.Play($$"""
        use: chapter-1-level
        set: { LevelState: { goalFruitScore: 500, randomSeedOverride: 3, {{settings}} } }
        objects: [{ use: zone, at: [0, -2.5] }, {{more}}]
        """);

    /// <summary>
    /// A missing object or renderer gives null, which fails the pattern and counts as not shown. So
    /// does an alpha of 0.05 or less, the tail of a fade.
    /// </summary>
    static bool IsShown(string icon) => Stage.Find(icon)?.Get<SpriteRenderer>() is { Enabled: true, Color.A: > 0.05f };

    /// <summary>
    /// Allows one second for a fade in progress, then looks at every one of 300 frames, since a
    /// prompt that repeats could come and go between two single checks.
    /// </summary>
    static void AssertStaysAway(TestRun run, string icon)
    {
        run.Wait(1);
        for (int frame = 0; frame < 300; frame++)
        {
            run.Step();
            Assert.False(IsShown(icon));
        }
    }

    [Fact]
    public void ThePlantPromptRepeatsUntilThePlayerPlants()
    {
        using var run = Level("isTutorialPlant: true, tutorialPlantDelay: 2");
        Assert.InRange(run.Until(() => IsShown("PlantHand")), 2, 2.3f);
        // The prompt has to vanish and return without any input, which tells a repeating prompt
        // from one that simply stays.
        run.Until(() => !IsShown("PlantHand"));
        run.Until(() => IsShown("PlantHand"), within: 4);

        run.Plant();
        run.Wait(1);
        AssertStaysAway(run, "PlantHand");
    }

    [Fact]
    public void TheKelvePromptPointsAtABranchUntilTheFirstCut()
    {
        using var run = Level("isTutorialKelve: true, tutorialKelveDelay: 7");
        var tree = run.Plant();
        Assert.InRange(run.Until(() => IsShown("SwipeIcon")), 6.5f, 7.5f);
        var limb = tree.GetFirstNonTrunkBranch(right: false)!.GetMidPos();
        // The icon sits 0.2 to the left of the middle of the first left-hand branch.
        Assert.Equal(limb.X - 0.2f, run.Find("SwipeIcon").Transform.Position.X, 0.05f);

        // Runs from 0.5 left of the branch's middle to 0.1 right of it, so the stroke crosses the
        // branch and cuts it.
        run.Swipe(limb - new Vector2(0.5f, 0), limb + new Vector2(0.1f, 0));
        AssertStaysAway(run, "SwipeIcon");
    }

    [Fact]
    public void TheKelvePromptIsDroppedWhenThereIsNoBranchToPointAt()
    {
        // After 0.1 seconds the tree has no side branch yet, so the prompt falls due with nothing
        // to point at. It then gives up for good by marking the first cut as done.
        using var run = Level("isTutorialKelve: true, tutorialKelveDelay: 0.1");
        run.Plant();
        AssertStaysAway(run, "SwipeIcon");
        Assert.True(GameState.firstTimeKelved);
    }

    [Fact]
    public void TheAimingPromptPlaysItsTweenUntilTheTreeIsPlaced()
    {
        // The tween does not play by itself, so movement of the icon shows that the prompt started
        // it. Line endings are turned into spaces to keep the extra objects on the one line where
        // Level inserts them.
        using var run = Level(
            "isTutorialTreenglish: true, treenglishTutorialEffect: AimingEffect, treenglishTutorialGestureIcon: AimIcon",
            """
            { use: aiming-effect, active: false },
            { use: prompt-icon, name: AimIcon,
              components: { GlissaEvent: { type: MoveBy, playAutomatically: false, arguments: { x: 1, time: 2 } } } }
            """.ReplaceLineEndings(" "));
        var icon = run.Find("AimIcon").Transform;
        // The tween moves the icon by 1 in 2 seconds. Passing 0.9 shows it nearly done, and
        // falling below 0.2 afterwards shows that it went back to its start.
        run.Until(() => IsShown("AimIcon") && icon.Position.X > 0.9f, within: 9);
        run.Until(() => icon.Position.X < 0.2f, within: 5);

        run.Plant();
        AssertStaysAway(run, "AimIcon");
    }

    [Fact]
    public void TheDragPromptRisesFromItsPlaceUntilSomethingIsDragged()
    {
        // The prompt goes by the level's name, which the phone suffix leaves as it is.
        const string scene = "Attract00_iPhone";
        TestRun.Library.AddScene(scene,
            "{ use: chapter-1-level, objects: [{ use: zone, at: [0, -2.5] }, { use: prompt-icon, at: [2, 0] }] }");
        using var run = TestRun.Open(scene);
        run.Plant();
        run.Until(() => IsShown("TapIcon") && run.Find("TapIcon").Transform.Position.Y > 0.7f, within: 7);

        // Setting the flag stands for a real drag; the prompt has to notice it by itself and stay
        // away.
        GameState.firstTimeDragged = true;
        AssertStaysAway(run, "TapIcon");
    }

    [Fact]
    public void TheZoomHintComesWhenTheTreeRestsAndGoesWhenTheCameraIsMoved()
    {
        using var run = Level("allowTutorialZoom: true");
        var tree = run.Plant();
        run.Until(() => run.Shows("ZoomHint"));
        Assert.False(tree.currentlyGrowing);

        var mouse = new MouseGestures();
        // The right button is held and moved 10 pixels a frame, from 600 to 690, which moves the
        // camera. The hint does not go at once but about four seconds later.
        mouse.Press(MouseButton.Right, new Vector2(600, 300));
        for (int frame = 0; frame < 10; frame++)
        {
            mouse.Move(new Vector2(600 + 10 * frame, 300));
            run.Step();
        }
        Assert.InRange(run.Until(() => !run.Shows("ZoomHint")), 3.5f, 4.6f);
    }

    /// <summary>
    /// The first tap arms the prompt, and a second counts only within a window: 0.4 seconds is too
    /// soon, 1 second skips, and after 3.9 the prompt has lapsed.
    /// </summary>
    [Theory]
    [InlineData(0.4f, false)]
    [InlineData(1f, true)]
    [InlineData(3.9f, false)]
    public void ACutsceneIsSkippedByASecondTapWhileThePromptIsArmed(float pause, bool skips)
    {
        using var run = Level("isCutscene: true, isCutsceneSkippable: true");
        run.Wait(1);
        run.Tap(new Vector2(640, 400));
        run.Wait(pause);
        run.Tap(new Vector2(640, 400));
        Assert.Equal(skips, Gui.ShouldSkipCutscene());
    }

    [Fact]
    public void ANewMessageCancelsTheHidingOfTheLastOne()
    {
        using var run = Level();
        Gui.ShowMessage("first", 1);
        // By now the first message's second is over and its hiding is under way. The second
        // message has no time limit, so it must still be there after 5 seconds.
        run.Wait(1.2f);
        Gui.ShowMessage("second", 0);
        run.Wait(5);
        Assert.True(run.Shows("Message"));
    }

    [Fact]
    public void TheWinButtonComesBackUnchangedAfterAWinIsTakenBack()
    {
        using var run = Level();
        var halo = Gui.pulseRect.Transform;
        Gui.WinLevel(false);
        run.Wait(2);
        Gui.ResetWinLevel();
        run.Wait(1.2f);
        Assert.False(run.Shows("Win"));

        // The second win asks for the other look, so the planet sprite must replace the first one.
        // The halo must also shrink back to nearly its plain size, and not keep a scale left over
        // from the win that was withdrawn.
        Gui.WinLevel(true);
        run.Wait(3);
        Assert.Equal(Gui.winPlanetSprite, Gui.winButton.Image.Sprite);
        run.Until(() => halo.LocalScale.X < 1.05f, within: 3);
    }

    [Fact]
    public void TheSkipOfferStoresTheLevelAsSkipped()
    {
        // One completed level makes Rock10 the level being played. Its index is 1 but its key is
        // lvl02, as the keys count from one.
        using var run = TestRun.Open("Rock10", MenuRun.WithProgress(completed: 1));
        run.Step();
        Gui.SkipLevelPrompt();
        run.Wait(3);
        run.Click("NextButton");
        Assert.Equal((int)LEVEL_STATE.SKIPPED, Preferences.GetInt("lvl02", -1));
    }

    [Theory]
    [InlineData(null, true, true, false)]
    [InlineData("demo", false, false, false)]
    [InlineData("store", true, false, true)]
    [InlineData("publisher", true, false, false)]
    public void EachEditionShowsItsOwnControls(string? edition, bool pause, bool camera, bool cursor)
    {
        using var run = TestRun.Open("Rock10", edition: edition);
        run.Step();
        // The controls are read with the win on display, the state in which the picture button is
        // expected where an edition has one.
        Gui.WinLevel(false);
        run.Wait(3);
        Assert.Equal((pause, camera, cursor), (run.Shows("PauseButton"), run.Shows("PictureButton"), run.Shows("Cursor")));
    }

    [Fact]
    public void TheDemoClosesWithALinkToTheStore()
    {
        using var run = TestRun.Open("Rock10", edition: "demo");
        DemoGUI.Instance.Demo_ShowOutroSplash();
        run.Wait(16);
        run.Click("BadgeButton");
        // Single also demands that one click opens exactly one link.
        Assert.StartsWith("https://example.org/", Assert.Single(run.Platform.OpenedLinks));
        Assert.True(run.Shows("RestartButton"));
    }

    [Fact]
    public void ATransitionPieceHidesTheViewBeforeAndAfterTheLevelAndKeepsItsOwnLookBetween()
    {
        using var run = Level(more: """
            { name: Disc, at: [3, 2], scale: 0.5,
              components: { SpriteRenderer: { sprite: hud/disc, order: 7 }, CircleShape: {}, LevelTransitionScale: {} } }
            """);
        var disc = run.Find("Disc").Require<SpriteRenderer>();
        // The disc covers the view when its half width exceeds the distance from its centre at (3,
        // 2) to the view's lower left corner; it must also lie on the effects layer, in front of
        // the level.
        bool Covers() =>
            disc.Layer == SortingLayer.Effects && disc.Bounds.Extents.X > Vector2.Distance(new(3, 2), Camera.Main.View.Min.XY());

        run.Step();
        Assert.True(Covers());
        // While the piece serves as a curtain its collision shape is off; it comes back with the
        // layer, order and scale of 0.5 given in the scene.
        Assert.False(disc.Require<CircleShape>().Enabled);
        run.Wait(2);
        Assert.Equal((SortingLayer.Default, 7, true), (disc.Layer, disc.Order, disc.Require<CircleShape>().Enabled));
        Assert.Equal(0.5f, disc.Transform.LocalScale.X, 0.001f);

        // Takes one second to grow, so 1.1 seconds later the view must be covered again.
        disc.Require<LevelTransitionScale>().ScaleUp(1);
        run.Wait(1.1f);
        Assert.True(Covers());
    }
}
