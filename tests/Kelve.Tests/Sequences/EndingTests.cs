/*
 * Plays the end of the game from its last scenes through the credits to the map, with the walking
 * helpers growing the trees. The tests cover skipped credits, credits watched in zen mode, and a
 * last tree that is lost and must be replaced from the backup zone. They steer by the state of
 * GameState and LevelState, so each stage has to be reached before the next input is given.
 */
using Kelve.Tests.Walking;

namespace Kelve.Tests.Sequences;

public class EndingTests
{
    static GameState Game => GameState.Instance;

    /// <summary>
    /// Looked up on each use, because a test may pass through several scenes and a stored reference
    /// could belong to one already left.
    /// </summary>
    static LevelState Level => LevelState.Instance;

    [Fact]
    public void TheCollapseLeadsThroughTheLastTreeAndSkippedCreditsToTheSixthChapter()
    {
        using var run = TestRun.Open("CivEnding2");
        run.WalkOn();
        run.Until(() => Stage.SceneName == "PostCiv", within: 1);
        Assert.False(Game.HasFinishedGame());

        run.WalkOn();
        run.Wait(3);
        Assert.Equal(1, run.Find<EndCredits>().logoGroup.Alpha);
        run.Tap(new Vector2(300, 300));
        run.Wait(1);
        // The credits are skipped with two taps a second apart, and the map must follow within 3.5
        // seconds of the second.
        run.Tap(new Vector2(300, 300));
        run.Until(() => Game.IsLevelMainMenu(), within: 3.5f);

        run.Wait(1);
        var planet = ChapterPlanet.Instance;
        Assert.True(planet.transitioningToNewChapter && planet.gameEnding.Active);
        run.Until(() => !planet.transitioningToNewChapter, within: 20);
        var open = Stage.FindAll<ButtonChapterPlanet>().Where(button => button.IsInView).Select(button => button.levelIndex).Order();
        // The chapter's twelve levels have the zero-based indices 48 to 59, and just these buttons
        // may be in view.
        Assert.Equal(Enumerable.Range(48, 12), open);
        Assert.All(Game.saveData.levelStates[48..], state => Assert.Equal(LEVEL_STATE.UNLOCKED, state));
    }

    /// <summary>The zen switch turns the smart camera off, which neither the climb nor the player's view may depend on.</summary>
    [Fact]
    public void InZenTheClimbIsStillNoticedAndTheCreditsRunToTheirEnd()
    {
        using var run = TestRun.Open("PostCiv");
        Game.GUI_ToggleZen();
        run.WalkOn(() => Level.postCivTouchedFirstStar);
        run.Wait(1);
        Assert.True(Level.camController.CanPanZoom());

        run.WalkOn();
        run.Wait(1);
        // Waits for the pages in their listed order, so a page that is skipped or never fully
        // shown fails the test by running out of time.
        foreach (var page in run.Find<EndCredits>().groups)
            run.Until(() => page.Alpha == 1, within: 12);
        run.Until(() => Game.IsLevelMainMenu(), within: 15);
    }

    [Theory]
    [InlineData(Loss.FelledAsASapling)]
    [InlineData(Loss.FelledAfterTheFirstStar)]
    [InlineData(Loss.StoppedInFlower)]
    public void TheGameCanBeFinishedFromTheBackupZoneThatComesOnlyOnceTheLastTreeIsLost(Loss loss)
    {
        using var run = TestRun.Open("PostCiv");
        var script = run.Find<PostCiv>();
        run.Until(() => !Level.isCutscene);
        // While the last tree still has its chance, the backup zone must not accept planting.
        Assert.False(Player.Instance.CanPlantTree(new Vector2(0, -4.2f), out Zone? _));

        if (loss != Loss.FelledAsASapling)
            run.WalkOn(() => Level.postCivTouchedFirstStar && Player.Instance.fruitScore > 3);
        if (loss == Loss.StoppedInFlower)
        {
            // Stops growth without cutting anything, so the script has to notice a loss even
            // though the tree still stands.
            foreach (var branch in script.tree.branches.Values)
                branch.canGrow = false;
        }
        else
        {
            var trunk = script.tree.trunkBranch!;
            trunk.Kelve(null, trunk.GetMidPos(), Vector2.UnitX, false);
        }
        run.Until(() => script.backupZone.IsRunning, within: 10);
        // The touch made by the lost tree must be forgotten, or the replacement would not have to
        // climb to the star itself.
        Assert.False(Level.postCivTouchedFirstStar);

        run.Wait(5);
        run.WalkOn(() => Level.postCivTouchedFirstStar);
        run.WalkOn();
        Assert.Equal(1, Level.numPlantsThisLevel);
        Assert.True(Game.HasFinishedGame());
    }

    public enum Loss { FelledAsASapling, FelledAfterTheFirstStar, StoppedInFlower }
}
