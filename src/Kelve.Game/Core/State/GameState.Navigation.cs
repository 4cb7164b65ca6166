namespace Kelve.Game.Core;

// Going from scene to scene, and the offer to skip a level.
public sealed partial class GameState
{
    public const int MAX_RETRIES_BEFORE_SKIP = 5;
    public const float MIN_TIME_BEFORE_SKIP = 60;

    /// <summary>The chapter that the map showed when the level was entered.</summary>
    public int lastChapterIndex = -1;

    /// <summary>The level index when the map was last asked for, or -1.</summary>
    public int cameFromLevelIndex = -1;

    /// <summary>The one place where a scene is loaded.</summary>
    public void LoadLevel(string lvl, bool fastTransition = false, bool restart = false)
    {
        MemoryCleanup();
        GC.Collect(); // the screen is covered now, so this is the moment when a pause is not seen
        ResetRetries();
        skipIntroTransition = fastTransition;
        isRestart = restart;
        Stage.Load(lvl);
    }

    /// <summary>A level reached by its index always opens with its whole transition.</summary>
    public void LoadLevel(int index, bool fastTransition = false)
    {
        if (index < 0 || index >= Levels.Length)
            return;

        SetLevelIndex(index);
        LoadLevel(Levels[index]);
    }

    public void FirstLevel() => LoadLevel(0);

    public void ReloadScene() => LoadLevel(Util.LoadedLevelName());

    public void LoadLevelSelect()
    {
        cameFromLevelIndex = levelIndex;
        LoadLevel(MenuScene);
    }

    /// <summary>
    /// On to the next level within a chapter; to the map at a chapter's end, after the first level and from a scene outside the table.
    /// </summary>
    public void NextLevel(bool fastTransition = false, bool dontDoEndOfChapter = false, bool exitToMenu = false)
    {
        if (!IsPlayingLevel())
            return;
        if (levelIndex < 0 || IsLastLevelInList())
        {
            LoadLevelSelect();
            return;
        }

        bool endOfChapter = !dontDoEndOfChapter && GetChapter(levelIndex + 1) != lastChapterIndex;
        bool endOfOpening = IsFirstLevel() && !dontDoEndOfChapter && !DEMO_MODE;
        if (!exitToMenu && !endOfChapter && !endOfOpening)
        {
            LoadLevel(levelIndex + 1, fastTransition);
            return;
        }

        if (endOfChapter)
            SetLevelIndex(levelIndex + 1);
        LoadLevelSelect();
    }

    public void PrevLevel(bool fastTransition = false) => LoadLevel(levelIndex - 1, fastTransition);

    public void SetLevelIndex(int levelIndex)
    {
        this.levelIndex = levelIndex < Levels.Length ? levelIndex : -1;
        if (this.levelIndex >= 0)
            chapterIndex = GetChapter(levelIndex);
    }

    public bool CanCycleLevel(int amt) => saveData.levelStates[LevelAfter(amt)] != LEVEL_STATE.LOCKED;

    public void CycleLevelIndex(int amt) => SetLevelIndex(LevelAfter(amt));

    public bool CameFromLastLevel() => cameFromLevelIndex == LASTLEVEL_INDEX;

    public bool CameFromCivEnd() => cameFromLevelIndex == CivEndIndex;

    /// <summary>Whether leaving this level, won or skipped, leads to the chapter map.</summary>
    public bool ShouldDirectBackToMain() =>
        !DEMO_MODE && levelIndex >= 0 && ((HasFinishedGame() && showConstellation) || IsLastLevelOfChapter() || IsFirstLevel());

    public void UpdateRetries()
    {
        numRetries++;
        if (ShouldShowSkip())
            HudIfAny?.SkipLevelPrompt();
    }

    public void ResetRetries() => numRetries = 0;

    public bool ShouldShowSkip() =>
        Level.canSkip
        && !IsLevelCompleted()
        && Clock.SceneTime >= MIN_TIME_BEFORE_SKIP
        && numRetries >= MAX_RETRIES_BEFORE_SKIP * Level.zones.Count;

    int LevelAfter(int steps) => Math.Clamp(levelIndex + steps, 0, Levels.Length - 1);
}
