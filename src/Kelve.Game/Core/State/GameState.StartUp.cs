namespace Kelve.Game.Core;

// What is set up once, when the first game state is created.
public sealed partial class GameState
{
    const int AnimationCapacity = 2000;
    const float MasterFadeTime = 2;
    const int HeapWarmUpBlocks = 10_240, HeapWarmUpBlockBytes = 1024;

    void Init()
    {
        GAME_VERSION = App.Version;
        Animator.Capacity = AnimationCapacity;
        SetFrameRate();
        CrashReports.Start(crashReportProjectId, GAME_VERSION);
        InitLanguage();
        CreateGestureSource();
        InitCursor();
        Clock.Scale = 1;
        ReadDefaultVolumes();
        CreateMusic();
        Run(FadeInMasterVolume());
        InitSaveData();
        WarmUpHeap();
        InitColorLerpSystem();
        ResetLevelVars();
        LevelLoadInit(isInit: true);
    }

    static void SetFrameRate()
    {
        if (STEAM_VERSION)
            Clock.TargetFrameRate = 60;
        else if (!DEMO_MODE)
            Clock.TargetFrameRate = 30;
    }

    void CreateGestureSource()
    {
        if (gesturesPrefab is null || Stage.Find(Gestures.ObjectName).Exists())
            return;

        var source = gesturesPrefab.Create().Owner;
        source.Name = Gestures.ObjectName;
        source.KeepAcrossScenes();

        // The new source may have reported ready before this component could listen.
        OnGesturesReady();
    }

    void OnGesturesReady()
    {
        Gestures.LongTapTime = 9999; // however long a finger rests, it has still tapped
        Gestures.TwoFingersEnabled = true;
        Gestures.TwistEnabled = false;
    }

    void InitCursor()
    {
        Screen.CursorVisible = true;
        if (VENTREL_VERSION)
            Screen.CursorLock = CursorLock.Confined;
        else if (STEAM_VERSION)
            Screen.CursorLock = defaultCursorLockMode = CursorLock.None;
    }

    void CreateMusic()
    {
        if (!Music.Instance.Exists() && (DEMO_MODE ? musicPrefabDemo : musicPrefab) is { } template)
            template.Create().gameObject.Name = "Music";
    }

    static IEnumerator<Wait> FadeInMasterVolume()
    {
        for (float t = 0; t <= MasterFadeTime; t += Clock.Delta)
        {
            Mixer.Set(Mixer.MasterVolume, Maths.Lerp(MIXER_LEVEL_MUTED, 0, t / MasterFadeTime));
            yield return Wait.Frame;
        }
        Mixer.Set(Mixer.MasterVolume, 0);
    }

    /// <summary>Grows the heap once, before play, so that the first levels do not stop to grow it.</summary>
    static void WarmUpHeap()
    {
        var blocks = new byte[HeapWarmUpBlocks][];
        for (int i = 0; i < blocks.Length; i++)
            blocks[i] = new byte[HeapWarmUpBlockBytes];
        GC.KeepAlive(blocks);
    }
}
