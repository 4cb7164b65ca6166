/*
 * Checks how the game moves between levels, chapters and the map, and what it records on the way.
 * Scenes are started on plain content, a move is requested through the game state or the level,
 * and a few frames later the scene name and the indexes are compared. Skipping, quitting and the
 * speed of the clock are covered too, as they depend on the same shared state.
 */
using static Kelve.Tests.Core.PlainGame;

namespace Kelve.Tests.Core;

public class NavigationTests
{
    /// <summary>
    /// Growth41 ends its chapter, so it leads to the map with 12, the index of the level after it.
    /// With ignoreChapters it goes straight on to that level, Level20, and cameFrom is -1.
    /// </summary>
    [Theory]
    [InlineData("Rock10", false, null, "Rock20", 0, -1)]
    [InlineData("Intro", false, null, "Game", 0, 0)]
    [InlineData("Intro", false, "demo", "Rock10", 0, -1)]
    [InlineData("Rock30", false, "demo", "Rock52", 0, -1)]
    [InlineData("Level20_Demo", false, "demo", "Intro", 0, 7)]
    [InlineData("Growth41", false, null, "Game", 1, 12)]
    [InlineData("Growth41", true, null, "Level20", 1, -1)]
    [InlineData("NewLevel120_Dormant41", false, null, "Game", 5, 59)]
    public void WhereTheNextLevelLeads(string from, bool ignoreChapters, string? edition, string to, int chapter, int cameFrom)
    {
        // Only a case whose index lies beyond LASTLEVEL_INDEX starts with the earlier levels won.
        // The others have no wins saved.
        using var run = Start(from, Saved(WonUpTo(cameFrom > GameState.LASTLEVEL_INDEX ? cameFrom : 0)), edition: edition);
        State.NextLevel(dontDoEndOfChapter: ignoreChapters);
        run.Step(4);

        Assert.Equal((to, chapter, cameFrom), (Stage.SceneName, State.chapterIndex, State.cameFromLevelIndex));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(60)]
    public void AnIndexOutsideTheTableChangesNothing(int index)
    {
        using var run = Start("Rock10");
        var level = Referee;
        State.LoadLevel(index);
        run.Step(2);

        // The old level object is still alive, which shows that the scene was not even reloaded.
        Assert.Equal((1, true), (State.levelIndex, level.IsAlive));
    }

    /// <summary>
    /// Both scenes hold the same kinds of object, so a list that kept an old entry or dropped a new
    /// one would fail the check for a single, matching element.
    /// </summary>
    [Fact]
    public void ANewScenesObjectsStayRegisteredAndTheOldOnesGo()
    {
        using var run = Start("Rock10", level: OneZone + "\n  - { use: trigger }\n  - { use: grass }");
        run.Plant();
        State.NextLevel();
        run.Step(3);

        Assert.Same(run.Find<Trigger>(), Assert.Single(State.triggers));
        Assert.Same(run.Find<Grass>(), Assert.Single(State.grass));
        Assert.Same(run.Find<Player>(), State.player);
        Assert.Empty(State.trees);
        Assert.Single(Stage.FindAll<GameState>());
    }

    [Fact]
    public void ASceneOutsideTheTableIsPlayedInItsChapterRecordsNothingAndLeadsToTheMap()
    {
        // A level waiting on the map keeps it open, where a new player would be sent straight on to the first level.
        using var run = TestRun.Play(OneZone.Replace("use: level", "use: chapter-4-level"), Saved(("firstTime", 0), ("lvl01", 1)));
        run.Plant();
        // Five meets the goal set in the plain level, so it is won without waiting for fruit to
        // grow.
        State.player.fruitScore = 5;
        run.Until(() => Referee.wonLevel, within: 1);

        // Chapter indexes start at zero, so the chapter 4 level gives 3.
        Assert.Equal(3, State.chapterIndex);
        Assert.DoesNotContain(LEVEL_STATE.COMPLETED, State.saveData.levelStates);

        Referee.FinishWinLevel(1, State.ShouldDirectBackToMain());
        run.Until(() => Stage.SceneName == GameState.MenuScene, within: 6);
    }

    [Fact]
    public void TheSkipIsOfferedAfterAMinuteAndFiveRetriesForEachZone()
    {
        using var run = Start("Rock10", level: OneZone + "\n  - { use: zone-ledge }");
        // Two zones at five retries each need ten. That is met at once, so only the missing minute
        // holds the offer back, and later nine retries are too few although the minute has passed.
        GameState.numRetries = 10;
        Assert.False(State.ShouldShowSkip());
        run.Wait(60);
        Assert.True(State.ShouldShowSkip());
        GameState.numRetries = 9;
        Assert.False(State.ShouldShowSkip());

        Referee.SkipLevel();
        run.Until(() => Stage.SceneName == "Rock20", within: 3);
        Assert.Equal((LEVEL_STATE.SKIPPED, 0), (State.saveData.levelStates[1], GameState.numRetries));
    }

    /// <summary>
    /// The first press only asks. A second after two seconds quits, while after four the question
    /// has lapsed and the game goes on.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(4, false)]
    public void OnTheFirstLevelOnlyASecondBackPressSoonAfterTheFirstQuits(float pause, bool quits)
    {
        using var run = Start("Intro");
        run.Press(Key.Escape);
        Assert.Equal((StringManager.GetString("quitConfirm"), true), (GameGUI.Instance.messageText.Text, GameGUI.Instance.messageText.Enabled));
        run.Wait(pause);
        run.Press(Key.Escape);

        Assert.Equal((quits, false), (App.QuitRequested, GameGUI.Instance.isInMenu));
    }

    [Fact]
    public void FastForwardRampsUpEvenFromAPause()
    {
        using var run = Start("Rock10");
        Clock.Scale = 0;
        State.FastForward();
        run.Wait(1);
        // The ramp has to advance in real time, since the scale it starts from is zero. After a
        // second it is close to 6.
        Assert.InRange(Clock.Scale, 5.8f, 6.3f);

        State.NormalSpeed();
        run.Step(2);
        Assert.Equal(1, Clock.Scale);
    }
}
