namespace Kelve.Game.Core;

/// <summary>
/// The one object that lives for the whole run. Every scene carries one so that any scene can be the first;
/// the later ones remove themselves.
/// </summary>
[CreationOrder(-60)]
public sealed partial class GameState : DevudeDidiBehaviour
{
    public static GameState Instance { get; private set; } = null!;

    public Template<Transform>? gesturesPrefab;
    public Template<Music>? musicPrefab;
    public Template<Music>? musicPrefabDemo;
    public ShareNotifier? shareNotifier;
    public Font? regFont;
    public string crashReportProjectId = "";

    public TreeParms[] perChapterTreeParms = [];
    public float[] perChapterGrowthRates = [];
    public float[] perChapterTreenglishFactor = [];
    public float[] perChapterEnergyDecay = [];
    public float[] perChapterEnergyDecayInShadow = [];
    public float[] perChapterGrowthNodeBoostRate = [];

    public string GAME_VERSION = "";
    public CursorLock defaultCursorLockMode;
    public float prevTimescale = 1;

    public string GetVersion() => DEMO_MODE ? saveData.gameVersion + " (demo)" : GAME_VERSION;

    public bool IsWidescreen() => Screen.Width > Screen.Height;

    /// <summary>Level objects skip their work while this holds. No present state of the game asks for that.</summary>
    public bool ShouldSleep() => false;

    /// <summary>The share of a lost limb's energy that returns to its tree. Mind that the "in shadow" table serves the light.</summary>
    public float GetChapterEnergyDecay(bool inShadow = false) =>
        (inShadow ? perChapterEnergyDecay : perChapterEnergyDecayInShadow)[chapterIndex];

    protected override void OnCreate()
    {
        if (IsSecondTo(Instance))
        {
            gameObject.Active = false;
            gameObject.Destroy();
            return;
        }

        Instance = this;
        gameObject.KeepAcrossScenes();
        Init();
    }

    protected override void OnEnable()
    {
        if (Instance != this)
            return;

        Gestures.Ready += OnGesturesReady;
        Stage.Cleared += ResetLevelVars;
        Stage.Loaded += OnLevelFinishedLoading;
    }

    protected override void OnDisable()
    {
        Gestures.Ready -= OnGesturesReady;
        Stage.Cleared -= ResetLevelVars;
        Stage.Loaded -= OnLevelFinishedLoading;
    }

    protected override void OnStart() => ApplyStoredSettings();

    protected override void OnFrame()
    {
        if (STEAM_VERSION)
            HandleDesktopKeys();
        UpdateColorLerps();
        DetectLanguageChange();
    }

    void HandleDesktopKeys()
    {
        if (Keys.Pressed(Key.F11))
            Screen.FullScreen = !Screen.FullScreen;

        if (!Keys.Pressed(Key.Escape))
            return;

        if (!IsLevelMainMenu() && Hud.Exists())
            Hud.ToggleMenu();
        else if (MainGUI.Instance.Exists())
            MainGUI.Instance.HandleEscape();
    }
}
