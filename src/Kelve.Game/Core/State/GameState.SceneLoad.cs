namespace Kelve.Game.Core;

// What happens as each scene opens, the first among them.
public sealed partial class GameState
{
    static bool firstRun = true;

    /// <summary>The scene in which the run was asked to open. It is played as it is, not left for level 0.</summary>
    internal static string? openingScene;

    /// <summary>The chapter whose trees and music a scene outside the level table borrows. Each level template sets it.</summary>
    public int sceneChapter;

    public int FIRSTLEVEL_BUILD_SETTINGS_START_INDEX = -1;

    int mainMenuBuildIndex = -1;
    bool isOutsideTable;

    /// <summary>True in the menu and in the splash before it.</summary>
    public bool IsLevelMainMenu()
    {
        if (mainMenuBuildIndex < 0)
            mainMenuBuildIndex = Util.GetBuildIndexFromName(MenuScene);
        return Util.LoadedLevel() >= 0 && Util.LoadedLevel() <= mainMenuBuildIndex;
    }

    public void MemoryCleanup() => Tree.Cleanup();

    void OnLevelFinishedLoading()
    {
        // Start-up has already run the step for the first scene.
        if (firstRun)
            firstRun = false;
        else
            LevelLoadInit(isInit: false);
    }

    /// <summary>Runs before the new scene's objects are created, so that all of them stay registered and find their player.</summary>
    void ResetLevelVars()
    {
        player = Stage.Find<Player>()!;
        Clock.Scale = 1;
        fastForward?.Stop();
        totalTreeBounds = default;
        whiteTree = null;
        ClearRegistries();

        isOutsideTable = !IsLevelMainMenu() && !Levels.Contains(KelveUtil.StripLevelName(Util.LoadedLevelName()));
    }

    void LevelLoadInit(bool isInit)
    {
        if (isInit)
            LoadProgress();
        if (FIRSTLEVEL_BUILD_SETTINGS_START_INDEX < 0)
            FIRSTLEVEL_BUILD_SETTINGS_START_INDEX = Util.GetBuildIndexFromName(levelList[0]);

        if (isInit && Util.LoadedLevelName() == openingScene)
            AdoptCurrentScene();

        if (IsLevelMainMenu() && cameFromLevelIndex == -1 && activeLevelIndex == -1 && !HasFinishedGame())
        {
            FirstLevel();
            return;
        }

        if (IsLevelMainMenu() && DEMO_MODE)
        {
            FirstLevel();
        }
        else if (IsLevelMainMenu())
        {
            RefreshLevelStates();
            SetLevelIndex(-1);
            KeepMapWithinReach();
        }
        Preferences.SetInt(FirstTimeKey, 0);
    }

    /// <summary>
    /// A scene opened by name may belong to a chapter that is still shut, from which the planet could not be turned back.
    /// </summary>
    void KeepMapWithinReach()
    {
        if (!HasFinishedGame() && lastChapterIndex > GetLastUnlockedChapter())
            chapterIndex = lastChapterIndex = GetLastUnlockedChapter();
    }

    void LoadProgress()
    {
        if (IsFirstTime())
        {
            ResetLevelStates();
            LogLevelStates("FIRST TIME");
            return;
        }

        RefreshLevelStates();
        LogLevelStates("REFRESH LEVEL STATES");
        if (activeLevelIndex != -1)
        {
            if (activeLevelIndex >= Levels.Length)
                activeLevelIndex = 0;
            chapterIndex = lastChapterIndex = GetChapter(activeLevelIndex);
        }

        if (ChapterPlanet.Instance.Exists() && ChapterPlanet.Instance.gameObject.ActiveInScene)
        {
            LogLevelStates("REFRESHING CH PLANET BUTTONS!");
            ChapterPlanet.Instance.Refresh();
        }
    }

    /// <summary>Makes it as though the player had come to this scene through the chapter map.</summary>
    void AdoptCurrentScene()
    {
        if (IsLevelMainMenu())
        {
            RefreshLevelStates();
            return;
        }

        chapterIndex = sceneChapter;
        SetLevelIndex(Array.IndexOf(Levels, KelveUtil.StripLevelName(Util.LoadedLevelName())));
        lastChapterIndex = chapterIndex;
        MusicIfAny?.PlayMusicForChapter(chapterIndex, restart: true);
    }

    void LogLevelStates(string message)
    {
        if (App.IsDevelopmentBuild)
            Log.Info($"********** {message} - LEVEL STATES: {string.Concat(saveData.levelStates.Take(12).Select(state => state + ", "))}");
    }
}
