/*
 * Wins the last level of the fourth chapter and checks that the screen stays clear until the
 * closing view ends, is fully dark before the scene changes, and that the map opens on chapter
 * index 4, the fifth counted from zero.
 */
namespace Kelve.Tests.Sequences;

public class LastGateTests
{
    [Fact]
    public void TheFourthChapterFadesOutAfterItsLastViewAndLeadsToTheFifthOnTheMap()
    {
        using var run = TestRun.Open("Gate92");
        var level = LevelState.Instance;
        run.Until(() => level.canPlant && !level.camController.isInPreview);
        var veil = GameGUI.Instance.screenFadeGroup;

        level.WinLevel();
        run.Wait(0.5f);
        GameGUI.Instance.FinishWinLevel();
        run.Until(() => !level.camController.isInPreview);
        Assert.Equal(0, veil.Alpha);

        run.Wait(6);
        Assert.Equal(("Gate92", 1), (Stage.SceneName, veil.Alpha));

        run.Until(() => Stage.SceneName == "Game", within: 2);
        run.Wait(10);
        Assert.Equal(4, GameState.Instance.chapterIndex);
    }
}
