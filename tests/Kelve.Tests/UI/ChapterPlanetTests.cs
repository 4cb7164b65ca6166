/*
 * Plays the main menu's chapter planet through simulated fingers and checks where it comes to
 * rest, which level buttons answer, and how stars, secrets and chapter changes are shown. A test
 * opens the menu with a given amount of stored progress, usually by MenuRun.Settled, then drags
 * with Turn or taps at the place OnScreen works out for a level's button. AssertComesToRestOn
 * waits for the planet to settle before it looks, so it also serves as the pause between two
 * turns. Scene changes are driven through GameState, whose static and instance fields some tests
 * set by hand to stand at a certain point of the game.
 */
namespace Kelve.Tests.UI;

public class ChapterPlanetTests
{
    static ChapterPlanet Planet => ChapterPlanet.Instance;

    /// <summary>
    /// Looks the button up afresh by its current levelIndex, and Single throws unless exactly one
    /// has it. A test that changes a button's levelIndex must therefore ask for it by the new
    /// value.
    /// </summary>
    static ButtonChapterPlanet Button(int level) => Stage.FindAll<ButtonChapterPlanet>().Single(button => button.levelIndex == level);

    static Vector2 OnScreen(int level) => Camera.Main.WorldToScreen(Button(level).Transform.Position);

    /// <summary>
    /// A drag of the full screen width counts as 100 degrees, so -72 moves the finger 0.72 of the
    /// width to the right. Positive turns start near the right edge and negative ones near the
    /// left, which leaves the finger room to travel; from overrides this to begin on a button.
    /// </summary>
    static void Turn(TestRun run, float degrees, Vector2? from = null)
    {
        var start = from ?? new Vector2(degrees > 0 ? 1200 : 80, 500);
        run.Drag(start, start - new Vector2(degrees / 100 * Screen.Width, 0), frames: 20);
    }

    /// <summary>
    /// Eight seconds leave time for the snap to finish. The chapter must then face front to within
    /// 0.1 degrees, after wrapping so that whole turns don't count, and exactly three chapters may
    /// be active.
    /// </summary>
    static void AssertComesToRestOn(TestRun run, int chapter)
    {
        run.Wait(8);
        Assert.Equal(chapter, Planet.currChapterIndex);
        Assert.Equal(0, Maths.WrapAngle(Planet.chapterTransforms[chapter].Angle), 0.1f);
        Assert.Equal(3, Planet.chapterTransforms.Count(present => present.Owner.Active));
    }

    /// <summary>
    /// The first turn brings the planet to chapter 2. From there a drag of 10 falls back to 2 in
    /// either direction, while 16 is enough to carry it on to 3 or back to 1.
    /// </summary>
    [Theory]
    [InlineData(10, 2)]
    [InlineData(16, 3)]
    [InlineData(-10, 2)]
    [InlineData(-16, 1)]
    public void AReleasedPlanetSnapsBackOrOnToItsNeighbour(float degrees, int chapter)
    {
        using var run = MenuRun.Settled(MenuRun.WithProgress(34));
        Turn(run, -72);
        AssertComesToRestOn(run, 2);
        Turn(run, degrees);
        AssertComesToRestOn(run, chapter);
    }

    [Fact]
    public void APlanetLetGoOfInTheSettingsSnapsOnceTheyClose()
    {
        using var run = MenuRun.Settled(MenuRun.WithProgress(34), "store");
        var finger = new Vector2(80, 500);
        Touches.Press(0, finger);
        run.Step();
        for (int report = 0; report < 10; report++)
        {
            // Ten reports of 0.03 of the width add up to 0.3, the same distance as a Turn of -30.
            Touches.Move(0, finger += new Vector2(0.03f * Screen.Width, 0));
            run.Step();
        }

        // The finger is still down when the settings open and is lifted while they cover the
        // planet, so the snap can come only after the second Back closes them.
        run.Back();
        Touches.Lift(0);
        run.Step(2);
        run.Back();
        AssertComesToRestOn(run, 2);
    }

    [Fact]
    public void AnUnfinishedGameTurnsOnlyThroughItsOpenChapters()
    {
        using var run = MenuRun.Settled(MenuRun.WithProgress(12));
        // Chapter 1 is the last open one here, so even 80 degrees forward ends where it began; the
        // two turns back likewise stop at chapter 0.
        Turn(run, 80);
        AssertComesToRestOn(run, 1);
        Turn(run, -80);
        Turn(run, -80);
        AssertComesToRestOn(run, 0);
        // A drag of 20 would be enough to reach the next chapter, but this one begins on a button
        // of the chapter in front, and the planet stays.
        Turn(run, 20, from: OnScreen(3));
        AssertComesToRestOn(run, 0);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void AFinishedGameTurnsRoundAndRoundThroughSixChapters(int direction)
    {
        using var run = MenuRun.Settled(MenuRun.WithProgress(48));
        for (int step = 1; step <= 8; step++)
        {
            Turn(run, 40 * direction);
            // The chapters wrap at six: going forward, step 7 gives chapter 1; going backward,
            // step 1 gives chapter 5 and step 8 gives chapter 4.
            int chapter = Maths.Mod(step * direction, 6);
            AssertComesToRestOn(run, chapter);

            // Whichever of its two time-lapses runs, the chapter's scenery is up and its land lies beneath it.
            var pieces = Planet.chapterTransforms[chapter].Owner.GetAllInChildren<TimeLapseMover>();
            Assert.All(pieces, piece => Assert.True(piece.Transform.LocalPosition.Y > 3.9f));
            var land = run.Find<TimeLapseTerrain>().cycleTerrain[0];
            // The summit is the key point farthest from the land's own origin. Its world X near
            // the middle shows that the land has turned along with the planet.
            var summit = land.Transform.ToWorld(land.KeyPoints.MaxBy(point => point.Length()));
            Assert.InRange(summit.X, -2.5f, 2.5f);
        }
    }

    [Fact]
    public void TheOfferedLevelPlaysAtOneTapAndAnyOtherOpenOneAtTwo()
    {
        using var run = MenuRun.Settled(MenuRun.WithProgress(4));
        // Level 5 is not open yet, so two taps do nothing. The single tap on level 1 only selects
        // it, which shows in its button growing larger than that of the offered level 4.
        run.Tap(OnScreen(5));
        run.Tap(OnScreen(5));
        run.Tap(OnScreen(1));
        Assert.False(Planet.transitioningToLevel);
        Assert.True(Button(1).Transform.LocalScale.X > Button(4).Transform.LocalScale.X);

        // This second tap starts level 1, whose scene is Rock10. The two taps on level 2 come
        // while that transition runs and must not replace it.
        run.Tap(OnScreen(1));
        run.Tap(OnScreen(2));
        run.Tap(OnScreen(2));
        run.Until(() => Stage.SceneName == "Rock10", within: 2);

        GameState.Instance.LoadLevelSelect();
        run.Wait(1);
        run.Tap(OnScreen(4));
        Assert.True(Planet.transitioningToLevel);
    }

    [Fact]
    public void AButtonWhoseLevelCannotBeLoadedLeavesTheOthersAnswering()
    {
        using var run = MenuRun.Settled(MenuRun.WithProgress(4));
        var beyondTheTable = Button(4);
        // The length of the list is one past its last valid index, so the button points at a level
        // that does not exist.
        beyondTheTable.levelIndex = GameState.levelList.Length;
        run.Tap(OnScreen(beyondTheTable.levelIndex));
        run.Wait(2);
        // The failed start must leave the menu scene in place and clear transitioningToLevel; the
        // taps on level 1 below then prove that buttons still answer.
        Assert.Equal("Game", Stage.SceneName);
        Assert.False(Planet.transitioningToLevel);

        run.Tap(OnScreen(1));
        run.Tap(OnScreen(1));
        run.Until(() => Stage.SceneName == "Rock10", within: 2);
    }

    [Fact]
    public void NoButtonTakesATapBeforeTheTitleIsOver()
    {
        // A finished game holds its title long enough for the buttons to fade in beneath it.
        using var run = TestRun.Open("Game", MenuRun.WithProgress(48));
        int offered = GameState.Instance.activeLevelIndex;
        run.Wait(5);
        run.Until(() => Button(offered).Require<Shape>().Enabled);
        // Guards the premise: if the title were already over, the tap below would prove nothing.
        Assert.True(MainGUI.Instance.isTitleSequence);

        run.Tap(OnScreen(offered));
        Assert.False(Planet.transitioningToLevel);
    }

    [Fact]
    public void TheButtonsOfAChapterThatIsTurnedAwayNeitherTakeTapsNorStopDrags()
    {
        using var run = MenuRun.Settled(MenuRun.WithProgress(24));
        Turn(run, -32);
        // The taps follow the turn without waiting for rest. Level 24 is tried as well as 27
        // because it is the offered one, which a single tap would start if its chapter faced
        // front.
        run.Tap(OnScreen(27));
        run.Tap(OnScreen(24));
        Assert.False(Planet.transitioningToLevel);

        // Starts on a button that would hold the planet still if its chapter were in front; turned
        // away, it lets the drag through and the planet returns to chapter 2.
        Turn(run, 45, from: OnScreen(24));
        AssertComesToRestOn(run, 2);
    }

    [Fact]
    public void ButtonsShowWhatBecameOfTheirLevelsSecrets()
    {
        using var run = MenuRun.Settled(MenuRun.WithProgress(48, secrets: 2));
        (string, bool) Star(int level) =>
            (Button(level).starSprite.Sprite!.Name, Button(level).starSprite.Color == Button(level).secretColor);

        // Level 1 has no secret and keeps a plain star. The secret of level 2 is found, so its
        // star is filled in the secret colour, while level 5 shows only the outline in that
        // colour.
        Assert.Equal(("planet/star", false), Star(1));
        Assert.Equal(("planet/star", true), Star(2));
        Assert.Equal(("planet/star-outline", true), Star(5));
    }

    [Fact]
    public void ANewChapterIsTurnedToWithTheMenuHiddenAndTheAntagonistRising()
    {
        using var run = MenuRun.Settled(MenuRun.WithProgress(11));
        // Winning level 11 completes the first chapter, so NextLevel leads to the menu and on to
        // chapter 1 instead of straight into another level.
        GameState.Instance.SetLevelIndex(11);
        GameState.Instance.UpdateLevelState(skipped: false);
        GameState.Instance.NextLevel();
        run.Wait(9);
        // The drag falls in the middle of the sequence and must not disturb it: the planet still
        // ends on chapter 1 below.
        Turn(run, -50);
        Assert.False(run.Shows("SettingsButton"));
        Assert.True(run.Find<StarSpawner>().stars.TrueForAll(trail => trail.Emit));
        Assert.True(Planet.badNode.Transform.LocalPosition.Y < 4);

        run.Wait(2);
        AssertComesToRestOn(run, 1);
        Assert.Equal(5.5f, Planet.badNode.Transform.LocalPosition.Y, 0.01f);
        Assert.Equal("II", MainGUI.Instance.chapterText.Text);
        Assert.True(run.Shows("SettingsButton"));
        Assert.DoesNotContain(run.Find<StarSpawner>().stars, trail => trail.Emit);
    }

    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 4)]
    public void TheLastLevelLeadsOnToTheSixthChapterOnlyWhenItWasJustWon(bool won, int chapter)
    {
        using var run = MenuRun.Settled(MenuRun.WithProgress(GameState.LASTLEVEL_INDEX));
        GameState.Instance.SetLevelIndex(GameState.LASTLEVEL_INDEX);
        // Both cases load the level select from the same level with the same earlier progress;
        // only this stored win separates index 5, the sixth chapter, from index 4.
        if (won)
            GameState.Instance.UpdateLevelState(skipped: false);
        GameState.Instance.LoadLevelSelect();
        run.Wait(10);

        Assert.Equal(won, Planet.gameEnding.Active);
        AssertComesToRestOn(run, chapter);
    }

    [Fact]
    public void TheConstellationJoinsFoundSecretsAndOutlinesTheNextOne()
    {
        using var run = TestRun.Open("Game", MenuRun.WithProgress(12, 2, 4));
        run.Step(3);

        // Each pair tells whether the star's sprite and its line are enabled. Two found secrets
        // give one line between them, and comparing whole sequences also fixes the number and
        // order of the stars.
        Assert.Equal(
            [(true, true), (true, false), (false, false)],
            Stage.FindAll<ChapterPlanetSecretStar>()
                .Select(star => (star.Require<SpriteRenderer>().Enabled, star.constellationLine.Enabled)));
    }

    [Fact]
    public void TheLastSecretPopsInToAChime()
    {
        using var run = MenuRun.Settled(
            MenuRun.WithProgress(60, [.. Enumerable.Range(0, 60).Where(level => GameState.levelIndexToSecretNodes[level] > 0)]));
        // Sets by hand the state in which a secret win in level 2 leaves the game. Loading the
        // menu uses up showConstellation, which is why it must be false at the end.
        GameState.Instance.SetLevelIndex(2);
        GameState.Instance.lastChapterIndex = 0;
        GameState.showConstellation = true;
        GameState.Instance.LoadLevelSelect();
        run.Wait(1.5f);

        var constellation = run.Find<ChapterPlanetSecretStars>();
        Assert.True(constellation.Require<SoundSource>().IsPlaying);
        Assert.True(constellation.stars[0].Transform.LocalScale.X > 2);
        Assert.All(constellation.stars, star => Assert.True(Camera.Main.View.Contains(star.Transform.Position)));
        Assert.False(GameState.showConstellation);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASecretWinLightsItsStarAndOnlyTheLastMakesTheConstellationChimeAndPulse(bool isLast)
    {
        // The first two secrets lie in levels 2 and 4.
        var found = Enumerable.Range(0, 60).Where(level => GameState.levelIndexToSecretNodes[level] > 0).Skip(isLast ? 1 : 2);
        // With isLast, just the secret of level 2 is missing, so winning it completes the set.
        // Otherwise that of level 4 is missing too, and the win must pass without chime or pulse.
        using var run = MenuRun.Settled(MenuRun.WithProgress(60, [.. found]));
        GameState.Instance.LoadLevel(2);
        run.Wait(10);
        // The score is set directly, so that the win counts the secret without anyone playing for
        // it.
        Player.Instance.secretScore = 3;
        run.Wait(3);
        LevelState.Instance.FinishWinLevel(1, GameState.Instance.ShouldDirectBackToMain());
        run.Until(() => Stage.SceneName == "Game");
        run.Wait(1.5f);

        var constellation = run.Find<ChapterPlanetSecretStars>();
        Assert.True(constellation.stars[0].IsFilled());
        Assert.Equal(isLast, constellation.Require<SoundSource>().IsPlaying);

        // The last star was found beforehand, so growth measured here belongs to the pulse of the
        // whole constellation and not to the new star popping in.
        var oldStar = constellation.stars[^1].Transform;
        float restingSize = oldStar.LocalScale.X;
        run.Wait(2.1f);
        Assert.Equal(isLast, oldStar.LocalScale.X > 1.2f * restingSize);
    }
}
