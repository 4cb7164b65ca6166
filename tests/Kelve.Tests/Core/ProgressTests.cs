/*
 * Checks what is saved of a player's progress and how it is read back. Most tests start the game
 * on a platform that already holds saved values, then look at the level states, the active level
 * and the chosen scene. Saved keys count from one and indexes from zero, so lvl06 is index 5, and
 * a stored 3 means a completed level.
 */
using static Kelve.Tests.Core.PlainGame;

namespace Kelve.Tests.Core;

public class ProgressTests
{
    [Fact]
    public void TheTableHasSixtyLevelsInBuildOrderAndThirtyThreeSecrets()
    {
        using var run = Start("Rock10");
        int first = Util.GetBuildIndexFromName("Intro");

        // The sixty names must have consecutive build indexes in the order of the table, counted
        // from wherever Intro stands.
        Assert.Equal(Enumerable.Range(first, 60), GameState.levelList.Select(Util.GetBuildIndexFromName));
        Assert.Equal([5, 5, 5, 3, 3, 12], Enumerable.Range(0, 6).Select(State.GetNumSecretsInChapter));
        // Chapter two starts at index 12 because the first has twelve levels, 0 to 11. The last,
        // 48 to 59, has twelve as well.
        Assert.Equal(["Intro", "1-1", "2-1", "5-6", "6-12"], new[] { -1, 0, 12, 47, 59 }.Select(State.GetLevelText));
    }

    [Fact]
    public void AFreshInstallGoesStraightToTheFirstLevel()
    {
        using var run = Start();

        Assert.Equal(("Intro", 0), (Stage.SceneName, State.levelIndex));
        // The default of 1 makes a missing key fail, so this proves that the 0 was written.
        Assert.Equal(0, Preferences.GetInt("firstTime", 1));
    }

    [Fact]
    public void AWinIsKeptForTheNextRun()
    {
        var machine = new HeadlessPlatform();
        // The first run is disposed before the next starts on the same machine, so that only the
        // saved preferences carry the win over.
        using (var run = Start("Growth41", machine))
        {
            State.UpdateLevelState(skipped: false);
            Assert.Equal(3, Convert.ToInt32(machine.PreferenceStore.Load()["lvl12"]));
        }

        using var next = Start(platform: machine);
        Assert.Equal(("Game", -1, 12, 1), (Stage.SceneName, State.levelIndex, State.activeLevelIndex, State.lastChapterIndex));
    }

    [Fact]
    public void SkippingOpensTheNextLevelButNeverUndoesAWin()
    {
        using var run = Start("Rock10");
        State.UpdateLevelState(skipped: true);
        // The range covers indexes 1 and 2: the skipped level and the one that it opens.
        Assert.Equal([LEVEL_STATE.SKIPPED, LEVEL_STATE.UNLOCKED], State.saveData.levelStates[1..3]);

        State.UpdateLevelState(skipped: false);
        State.UpdateLevelState(skipped: true);
        Assert.True(State.IsLevelCompleted());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(-5)]
    public void TheLevelAfterTheLastWonIsOpenedAgainWhenItsEntryIsLockedOrNonsense(int stored)
    {
        // Five wins make index 5 the next level, but its entry is locked or no valid state. The
        // secret's 9 and the language's 99 are nonsense too, and must count as not found and as
        // English.
        using var run = Start(platform: Saved([.. WonUpTo(5), ("lvl06", stored), ("sec03", 9), ("language", 99)]));

        Assert.Contains("******* RefreshLevelStates->Validate issue! - idx=5, state=LOCKED -- FIXING...", run.Logged);
        Assert.Equal((5, 0), (State.activeLevelIndex, State.GetNumSecretsRevealed()));
        Assert.Equal(CustomSystemLanguage.English, State.GetCurrLanguage());
    }

    [Fact]
    public void AFinishedGameOpensTheLastChapterAndOffersTheFirstMissingSecret()
    {
        using var run = Start(platform: Saved([.. WonUpTo(48), ("sec03", 1)]));

        Assert.Equal(1, Preferences.GetInt("finishedGame", -1));
        // With 48 levels won the game counts as finished, and the twelve from index 48 on are open
        // without having been won.
        Assert.All(State.saveData.levelStates[48..], state => Assert.Equal(LEVEL_STATE.UNLOCKED, state));
        Assert.Equal(4, State.activeLevelIndex);
    }

    [Fact]
    public void AResetForgetsProgressButKeepsSettings()
    {
        using var run = Start(platform: Saved([.. WonUpTo(48), ("sec03", 1), ("zen", 1), ("language", 14)]));
        // Turns the music off before the reset, so that a setting changed in this run is tested
        // beside those saved earlier.
        State.GUI_ToggleMusic();
        State.ResetProgress();
        run.Until(() => Stage.SceneName == "Intro", within: 1);

        Assert.Equal((false, 0, false), (State.HasFinishedGame(), State.GetNumSecretsRevealed(), State.IsLevelCompleted(5)));
        Assert.Equal((false, true), (State.Prefs_GetMusicState(), State.Prefs_GetZenState()));
        Assert.Equal(CustomSystemLanguage.French, State.ResolveLanguage());
        // The mixer is checked as well as the preference, because the reset must not make the
        // music audible again.
        Assert.Equal(GameState.MIXER_LEVEL_MUTED, Mixer.Get("MusicVolume"));
    }

    [Fact]
    public void LockingAllAgainLeavesTheNextLevelOpen()
    {
        using var run = Start(platform: Saved(WonUpTo(3)));
        State.ToggleUnlockAll();
        run.Wait(1.2f);
        Assert.DoesNotContain(LEVEL_STATE.LOCKED, State.saveData.levelStates);

        State.ToggleUnlockAll();
        run.Wait(1.2f);
        // Of sixty levels three are won and one, index 3, stays open, which leaves 56 locked.
        Assert.Equal((3, 56), (State.activeLevelIndex, State.saveData.levelStates.Count(state => state == LEVEL_STATE.LOCKED)));
    }
}
