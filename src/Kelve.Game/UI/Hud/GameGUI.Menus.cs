namespace Kelve.Game.UI;

// The pause menu and the camera mode.
public sealed partial class GameGUI
{
    public CanvasGroup menuGroup = null!;
    public UIRect menuBar = null!;
    public UIButton menuResumeButton = null!;
    public UIButton menuCameraButton = null!;
    public UIButton menuExitButton = null!;
    public CanvasGroup camMenuGroup = null!;
    public UIButton camMenuResumeButton = null!;
    public Template<SpriteRenderer> screenFlashPrefab = null!;
    public ScreenshotTool screenshotTool = null!;

    Routine? menuRoutine;
    float menuLockEnd;
    bool isLeavingLevel;
    bool isScreenOrientationCurrentlyWidescreen;

    /// <summary>The pause menu or the camera mode is open.</summary>
    public bool isInMenu { get; private set; }

    public bool cameraMode { get; private set; }

    /// <summary>True for a moment after each menu change, so that a double press does not undo it.</summary>
    public bool isMenuTransitioning => Clock.RealTime < menuLockEnd;

    public void ToggleMenu()
    {
        if (isInMenu)
            Menu_Resume();
        else
            Menu();
    }

    public void Menu()
    {
        if (isLeavingLevel)
            return;
        ChangeMenu(open: true);
        PlayConfirmSound();
        FadeGroupOut(inGameGroup, UI_FADE_TIME);
        ToggleMarkers(false, UI_FADE_TIME);
        FadeGroupIn(menuGroup, UI_FADE_TIME);
        menuRoutine = Run(StopTimeAfterFade());
    }

    public void Menu_Resume()
    {
        ReturnToPlay(menuGroup);
        RestoreMarkers();
    }

    /// <summary>Takes a touch while a menu is open, unless it lies below the bar: that one resumes play and goes on.</summary>
    public bool HandleExitMenu(Vector3 worldPos)
    {
        if (!isInMenu)
            return false;
        if (worldPos.Y >= Camera.Main.ScreenToWorld(menuBar.WorldCorners()[0].XY()).Y)
            return true;
        Menu_Resume();
        return false;
    }

    public void Menu_Exit() => Run(LeaveForMap());

    public void CamMenu()
    {
        if (GameState.DEMO_MODE)
            return;
        ChangeMenu(open: true);
        PlayConfirmSound();
        FadeGroupOut(menuGroup, UI_FADE_TIME);
        FadeGroupOut(inGameGroup, UI_FADE_TIME);
        FadeGroupIn(camMenuGroup, UI_FADE_TIME);
        ToggleZones(false, false, -1);
        Level.FadeOutNoiseToDefault(0);
        Level.allowSmartCam = false;
        Cam.StopSmartCam();
        ToggleMarkers(false, -1);
        Clock.Scale = 0;
        cameraMode = true;
    }

    public void CamMenu_Resume()
    {
        screenshotTool.StopSharing();
        ReturnToPlay(camMenuGroup);
        ToggleZones(true, true, 1);
        Level.FadeInNoise(UI_FADE_TIME);
        Level.allowSmartCam = true;
        Cam.StartSmartCam(false);
        RestoreMarkers();
        cameraMode = false;
    }

    public void CamMenu_TakeScreenshot()
    {
        if (GameState.DEMO_MODE)
            return;
        PlayButtonNoise();
        PlayCameraSound();
        Run(CaptureAndShare());
    }

    /// <summary>Ends the opening routine too, which would otherwise stop time behind a menu that is gone.</summary>
    void ChangeMenu(bool open)
    {
        menuRoutine?.Stop();
        menuRoutine = null;
        SetMenuTransitioning();
        isInMenu = open;
        if (!open)
            Clock.Scale = 1;
    }

    void SetMenuTransitioning() => menuLockEnd = Clock.RealTime + UI_FADE_TIME;

    void ReturnToPlay(CanvasGroup menu)
    {
        ChangeMenu(open: false);
        PlayCancelSound();
        if (IsHiddenForDebugging)
            inGameGroup.Owner.Active = true;
        else
            FadeGroupIn(inGameGroup, UI_FADE_TIME);
        FadeGroupOut(menu, UI_FADE_TIME);
    }

    static void RestoreMarkers()
    {
        if (!Level.wonLevel)
            ToggleMarkers(true, UI_FADE_TIME);
    }

    IEnumerator<Wait> StopTimeAfterFade()
    {
        yield return Wait.Seconds(UI_FADE_TIME);
        Clock.Scale = 0;
        menuRoutine = null;
    }

    IEnumerator<Wait> LeaveForMap()
    {
        isLeavingLevel = true;
        ChangeMenu(open: false);
        FadeGroupOut(inGameGroup, 1);
        FadeGroupOut(menuGroup, 1);
        PlayConfirmSound();
        yield return Wait.Seconds(0.5f);
        CameraController.FadeOutCamera(2);
        if (Level.IsWind())
            Level.FadeOutWind();
        yield return Wait.Seconds(2);
        Game.LoadLevelSelect();
    }

    IEnumerator<Wait> CaptureAndShare()
    {
        camMenuGroup.Owner.Active = false;
        yield return Run(screenshotTool.TakeScreenshot());
        if (screenshotTool.HasPicture)
        {
            var flash = screenFlashPrefab.Create(Camera.Main.Transform.Position.WithZ(0), Quaternion.Identity);
            yield return Run(Util.WaitForRealTime(0.2f));
            flash.Owner.Destroy();
        }

        // The back key still works while the controls are hidden.
        if (!cameraMode)
        {
            screenshotTool.DiscardPicture();
            yield break;
        }
        FadeGroupIn(camMenuGroup, UI_FADE_TIME);
        yield return Run(screenshotTool.Share());
    }

    void FollowScreenOrientation()
    {
        bool wide = Screen.Width > Screen.Height;
        if (wide == isScreenOrientationCurrentlyWidescreen)
            return;

        isScreenOrientationCurrentlyWidescreen = wide;
        float width = menuGroup.Require<UIRect>().Width;
        float side = wide ? 0.33f * width : 100;
        Place(menuResumeButton, -side);
        Place(menuExitButton, side);
        Place(camMenuResumeButton, side);
        Place(toggleUIButton, wide ? 0.4f * width : 50);

        static void Place(UIButton button, float x) => button.Require<UIRect>().SetPosX(x);
    }
}
