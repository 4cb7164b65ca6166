/*
 * Keeps progress in two copies, saveData in memory and Preferences in the store, and reconciles
 * them. RefreshLevelStates merges each level towards the further state, opens the Night chapter if
 * the game is finished, commits, and then unlocks the next level if it is still locked. Level
 * states and secrets are written through Store, whose save flag lets a batch of changes share one
 * commit. InitSaveData runs once at start-up, after GAME_VERSION is set.
 */
namespace Kelve.Game.Core;

// Keeping progress in the preferences: reading, merging, repairing and resetting.
public sealed partial class GameState
{
    const string VersionKey = "version";
    const string FinishedGameKey = "finishedGame";
    const string FirstTimeKey = "firstTime";

    /// <summary>
    /// Keys count from 1 and have at least two digits: level 0 is lvl01 and level 11 is lvl12.
    /// </summary>
    public static string LevelKey(int level) => $"lvl{level + 1:00}";

    public static string SecretKey(int level) => $"sec{level + 1:00}";

    public LEVEL_STATE Prefs_GetLevelState(int levelIndex)
    {
        var state = (LEVEL_STATE)Preferences.GetInt(LevelKey(levelIndex), -1);
        // A missing or unknown number becomes INVALID, which ranks below LOCKED and so gives way
        // to a real state in MergeWithStore.
        return Enum.IsDefined(state) ? state : LEVEL_STATE.INVALID;
    }

    /// <summary>
    /// Writes the store alone and leaves saveData.levelStates as it is, whereas
    /// Prefs_SetLevelSecretState changes both copies.
    /// </summary>
    public void Prefs_SetLevelState(int levelIndex, LEVEL_STATE state, bool shouldCommitSave = true) =>
        Store(LevelKey(levelIndex), (int)state, shouldCommitSave);

    public int Prefs_GetLevelSecretState(int levelIndex) => Preferences.GetInt(SecretKey(levelIndex)) == 1 ? 1 : 0;

    public void Prefs_SetLevelSecretState(int levelIndex, bool clear = false, bool shouldCommitSave = true)
    {
        saveData.levelSecretStates[levelIndex] = clear ? 0 : 1;
        Store(SecretKey(levelIndex), saveData.levelSecretStates[levelIndex], shouldCommitSave);
    }

    /// <summary>
    /// A missing flag counts as the first time, but a completed level among indices 0 to 3
    /// outweighs the flag.
    /// </summary>
    public bool IsFirstTime() =>
        Preferences.GetInt(FirstTimeKey, 1) != 0
        && !Enumerable.Range(0, 4).Any(level => Prefs_GetLevelState(level) == LEVEL_STATE.COMPLETED);

    public void ResetLevelStates()
    {
        Array.Fill(saveData.levelStates, LEVEL_STATE.LOCKED);
        Array.Clear(saveData.levelSecretStates);
        SetLevelState(0, LEVEL_STATE.UNLOCKED, save: false);
    }

    /// <summary>Brings memory and the store up to whichever is further, and makes sure that there is a way on.</summary>
    public void RefreshLevelStates()
    {
        foreach (int level in AllLevels())
            MergeWithStore(level);

        if (!saveData.finishedGame && HasFinishedLastLevel())
            MarkGameFinished();
        if (saveData.finishedGame)
        {
            foreach (int level in LevelsOf(Chapter.Night))
                UnlockLevel(level);
        }
        // Commits the merged states together, since MergeWithStore writes them without saving.
        Preferences.Save();

        RepairLevelStates();
        SetActiveLevelIndex();
    }

    /// <summary>Forgets all progress but keeps the settings.</summary>
    public void ResetProgress()
    {
        Preferences.DeleteAll();
        Preferences.SetInt(FirstTimeKey, 1);
        Preferences.SetString(VersionKey, GAME_VERSION);
        // The switches and the language are still in memory, so they can be written back after
        // DeleteAll.
        StoreSettings();
        Preferences.Save();

        // Memory must be reset too, because the next merge would write any further state left here
        // back to the store.
        ResetLevelStates();
        chapterIndex = lastChapterIndex = 0;
        cameFromLevelIndex = activeLevelIndex = -1;
        showTitle = allowSkipIntroLevel = true;
        saveData.finishedGame = false;
        firstTimeDragged = firstTimeKelved = firstTimeInfected = false;
        replantTutorialPromptLevels.Clear();

        MusicIfAny?.PlayMusicForChapter(0, restart: false);
        Run(ReloadAfter(0.3f));
    }

    static void Store(string key, int value, bool save)
    {
        Preferences.SetInt(key, value);
        if (save)
            Preferences.Save();
    }

    void InitSaveData()
    {
        saveData.gameVersion = GAME_VERSION;
        if (Preferences.GetString(VersionKey, "") != GAME_VERSION)
        {
            Preferences.SetString(VersionKey, GAME_VERSION);
            Preferences.Save();
        }
        saveData.finishedGame = Preferences.GetInt(FinishedGameKey, -1) == 1;
        chapterIndex = lastChapterIndex = 0;
    }

    void MergeWithStore(int level)
    {
        var stored = Prefs_GetLevelState(level);
        // With COMPLETED (3) stored and UNLOCKED (1) in memory, memory becomes 3. With nothing
        // stored (-1) and LOCKED (0) in memory, 0 goes to the store.
        if (stored >= saveData.levelStates[level])
            saveData.levelStates[level] = stored;
        else
            Prefs_SetLevelState(level, saveData.levelStates[level], shouldCommitSave: false);

        // The values are 0 or 1, so a difference means that one copy has the secret, and this call
        // sets both to 1.
        if (Prefs_GetLevelSecretState(level) != saveData.levelSecretStates[level])
            Prefs_SetLevelSecretState(level, shouldCommitSave: false);
    }

    void RepairLevelStates()
    {
        // If level 6 is the last completed, level 7 has to be open. A result of 0 means that none
        // is completed, and beyond the table there is nothing to open.
        int next = LastCompletedLevel() + 1;
        if (next == 0 || !IsInTable(next) || saveData.levelStates[next] > LEVEL_STATE.LOCKED)
            return;

        Log.Info($"******* RefreshLevelStates->Validate issue! - idx={next}, state={saveData.levelStates[next]} -- FIXING...");
        SetLevelState(next, LEVEL_STATE.UNLOCKED);
    }

    IEnumerator<Wait> ReloadAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        ReloadScene();
    }
}
