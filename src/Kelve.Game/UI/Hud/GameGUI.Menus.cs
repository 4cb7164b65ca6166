namespace Kelve.Game.UI;

// The pause menu, and what it shares with the camera mode.
public sealed partial class GameGUI
{
    public CanvasGroup menuGroup = null!;
    public UIRect menuBar = null!;
    public UIButton menuResumeButton = null!;
    public UIButton menuCameraButton = null!;
    public UIButton menuExitButton = null!;

    Routine? menuRoutine;
    float menuLockEnd;
    bool isLeavingLevel;
    bool isScreenOrientationCurrentlyWidescreen;

    /// <summary>The pause menu or the camera mode is open.</summary>
    public bool isInMenu { get; private set; }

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

    /// <summary>Ends the opening routine too, which would otherwise stop time behind a menu that is gone.</summary>
    void ChangeMenu(bool open)
    {
        menuRoutine?.Stop();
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

    void FollowScreenOrientation()
    {
        bool wide = Game.IsWidescreen();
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
