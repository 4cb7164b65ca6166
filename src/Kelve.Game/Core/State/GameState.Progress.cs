namespace Kelve.Game.Core;

// Which levels are open, won and skipped, and which secrets are found.
public sealed partial class GameState
{
    public GameSaveData saveData = new();

    /// <summary>The level that the chapter map offers next, or -1.</summary>
    public int activeLevelIndex { get; set; } = -1;

    public bool IsActiveLevelIndex(int levelIndex) => levelIndex == activeLevelIndex;

    /// <param name="levelIndex">-1 means the current level.</param>
    public bool IsLevelCompleted(int levelIndex = -1)
    {
        int level = levelIndex == -1 ? this.levelIndex : levelIndex;
        return IsInTable(level) && saveData.levelStates[level] == LEVEL_STATE.COMPLETED;
    }

    public bool HasFinishedGame() => saveData.finishedGame && !DEMO_MODE;

    public bool HasFinishedLastLevel() => IsLevelCompleted(LASTLEVEL_INDEX);

    /// <summary>The chapter after the ending is not counted: it lies on the far side of the map.</summary>
    public int GetLastUnlockedChapter() => Math.Min(GetChapter(Array.FindLastIndex(saveData.levelStates, IsOpenOrWon)), LastBaseChapter);

    public bool IsChapterUnlocked(int chapter) =>
        chapter == 0 || (activeLevelIndex >= 0 && LevelsOf(chapter).Any(level => IsOpenOrWon(saveData.levelStates[level])));

    /// <summary>Records the current level as won or skipped, and opens the next.</summary>
    public void UpdateLevelState(bool skipped = false)
    {
        if (levelIndex < 0)
            return;

        // Skipping a level that was won on this very visit must not take the win away.
        var state = skipped && !IsLevelCompleted() ? LEVEL_STATE.SKIPPED : LEVEL_STATE.COMPLETED;
        SetLevelState(levelIndex, state, save: !STEAM_VERSION || IsLastLevel() || IsLastLevelInList());

        if (IsLastLevel())
        {
            FinishedLastLevel();
        }
        else if (!IsLastLevelInList())
        {
            activeLevelIndex = levelIndex + 1;
            UnlockLevel(activeLevelIndex);
        }
    }

    public void UnlockLevel(int levelIndex)
    {
        if (saveData.levelStates[levelIndex] == LEVEL_STATE.LOCKED)
            SetLevelState(levelIndex, LEVEL_STATE.UNLOCKED);
    }

    public void FinishedLastLevel()
    {
        justFinishedGame = true;
        MarkGameFinished();
        Preferences.Save();
        activeLevelIndex = 0;
        chapterIndex = 0;
        lastChapterIndex = LastBaseChapter;
    }

    public void SetActiveLevelIndex()
    {
        activeLevelIndex = Array.LastIndexOf(saveData.levelStates, LEVEL_STATE.UNLOCKED);
        if (activeLevelIndex == -1 && IsLevelCompleted(levelList.Length - 1))
            activeLevelIndex = 0;
        if (HasFinishedGame())
            activeLevelIndex = levelsWithSecrets.FirstOrDefault(level => !HasFoundSecret(level), 0);
    }

    /// <param name="levelIndex">Anything outside the table means the current level.</param>
    public bool HasFoundSecret(int levelIndex = -1)
    {
        int level = IsInTable(levelIndex) ? levelIndex : this.levelIndex;
        return level >= 0 && saveData.levelSecretStates[level] > 0;
    }

    public void FoundSecret()
    {
        if (levelIndex >= 0 && !HasFoundSecret())
            Prefs_SetLevelSecretState(levelIndex);
    }

    public int GetNumSecretsRevealed() => Util.Sum(saveData.levelSecretStates);

    public int GetNumSecretsRevealedInChapter(int chapter) => LevelsOf(chapter).Sum(level => saveData.levelSecretStates[level]);

    public bool HasFoundAllSecrets() => GetNumSecretsRevealed() == GetNumSecrets();

    static bool IsOpenOrWon(LEVEL_STATE state) => state is LEVEL_STATE.UNLOCKED or LEVEL_STATE.COMPLETED;

    int LastCompletedLevel() => Array.LastIndexOf(saveData.levelStates, LEVEL_STATE.COMPLETED);

    void SetLevelState(int level, LEVEL_STATE state, bool save = true)
    {
        saveData.levelStates[level] = state;
        Prefs_SetLevelState(level, state, save);
    }

    void MarkGameFinished()
    {
        saveData.finishedGame = true;
        Preferences.SetInt(FinishedGameKey, 1);
    }
}
