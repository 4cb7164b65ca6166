/*
 * Rewrites progress in bulk: opening, locking or completing levels and marking secrets. The
 * changes are passed as delegates to the Cheat coroutine, which applies them after a one-second
 * wait and then reloads the scene.
 */
namespace Kelve.Game.Core;

// The operations behind the menu's hidden buttons.
public sealed partial class GameState
{
    public void UnlockAll() => Run(Cheat(OpenEveryLevel));

    /// <summary>Locks what is open again, but for the level after the last one won.</summary>
    public void LockAll() => Run(Cheat(() =>
    {
        // With no win LastCompletedLevel gives -1, so one level is skipped and level 0 stays open.
        // If level 5 was won last, seven are skipped and locking starts at 7.
        foreach (int level in AllLevels().Skip(LastCompletedLevel() + 2))
        {
            if (saveData.levelStates[level] == LEVEL_STATE.UNLOCKED)
                SetLevelState(level, LEVEL_STATE.LOCKED);
        }
    }));

    public void ToggleUnlockAll()
    {
        saveData.finishedGame = !saveData.finishedGame;
        if (saveData.finishedGame)
            UnlockAll();
        else
            LockAll();
    }

    public void Cheat_CompleteChapter() => Run(Cheat(() =>
    {
        foreach (int level in LevelsOf(ChapterPlanet.Instance.currChapterIndex))
            SetLevelState(level, LEVEL_STATE.COMPLETED);
    }));

    public void GetAllBlueStarsExceptOne() => Run(Cheat(() =>
    {
        foreach (int level in levelsWithSecrets)
            Prefs_SetLevelSecretState(level, clear: level == levelsWithSecrets[0]);
        FinishedLastLevel();
        // Must follow FinishedLastLevel, which points the map at level 0 and chapter 0; this moves
        // it to level 59 and chapter 5.
        OpenEveryLevel();
    }));

    void OpenEveryLevel()
    {
        foreach (int level in AllLevels())
            UnlockLevel(level);
        activeLevelIndex = levelList.Length - 1;
        chapterIndex = lastChapterIndex = GetChapter(activeLevelIndex);
    }

    IEnumerator<Wait> Cheat(Action change)
    {
        HudIfAny?.PlayConfirmSound();
        yield return Wait.Seconds(1);
        change();
        ReloadScene();
    }
}
