/*
 * Adapts the shared HUD to the running edition. ApplyEdition is called from OnStart and switches
 * objects on or off by the GameState flags. After that, OnLateFrame calls MoveCursor in the store
 * edition, which draws the cursor as a UI image, and ToggleUI flips a debug flag that
 * ApplyDebugUIToggle passes on to the HUD, the zones and the markers. The code that fades the HUD
 * in reads IsHiddenForDebugging too, so that a HUD switched off for debugging stays out of sight.
 */
namespace Kelve.Game.UI;

// What only some editions show: the store edition's cursor, the publisher's how-to-play page and the debug displays.
public sealed partial class GameGUI
{
    public UIImage cursorImage = null!;
    public CanvasGroup cursorGroup = null!;
    public Sprite defaultCursorTexture = null!;
    public Sprite highlightCursorTexture = null!;
    public Sprite swipeUpIcon_PC = null!;
    public Sprite swipeRightIcon_PC = null!;
    public Sprite tapIcon_PC = null!;
    public CanvasGroup howToPlayButtonGroup = null!;
    public CanvasGroup howToPlayGroup = null!;
    public UIButton toggleUIButton = null!;
    public UIText debugScoreText = null!;

    static bool HasCameraMode => !GameState.DEMO_MODE && ScreenshotTool.IsAvailable;

    static bool IsHiddenForDebugging => GameState.APPLE_ARCADE_DEBUG_MODE && !GameState.debugModeToggleUI;

    public void Menu_HowToPlay()
    {
        PlayConfirmSound();
        FadeGroupOut(howToPlayButtonGroup, UI_FADE_TIME);
        FadeGroupIn(howToPlayGroup, UI_FADE_TIME);
    }

    public void ToggleUI()
    {
        GameState.debugModeToggleUI = !GameState.debugModeToggleUI;
        ShowMessage(GameState.debugModeToggleUI ? "Toggle UI: ON" : "Toggle UI: OFF", 3);
        ApplyDebugUIToggle();
    }

    public void ToggleCursor(bool visible) => cursorImage.Enabled = visible;

    void ApplyEdition()
    {
        // WinLevel fades cameraButton in under the same HasCameraMode test, so the two places have
        // to agree.
        if (!HasCameraMode)
            cameraButton.Owner.Active = menuCameraButton.Owner.Active = false;
        if (GameState.DEMO_MODE)
        {
            menuButton.Owner.Active = false;
            demoWinLogoGroup.Owner.Active = true;
        }
        if (GameState.VENTREL_VERSION)
            howToPlayButtonGroup.Owner.Active = true;
        if (GameState.STEAM_VERSION)
        {
            // The system cursor gives way to cursorImage, which would otherwise be drawn beside
            // it.
            Screen.CursorVisible = false;
            cursorGroup.Owner.Active = true;
            gestureIcon.Sprite = swipeUpIcon_PC;
        }
        if (GameState.APPLE_ARCADE_DEBUG_MODE)
            toggleUIButton.Owner.Active = true;
    }

    void ApplyDebugUIToggle()
    {
        // The flag lives in GameState rather than here, so OnStart calls this again to bring a new
        // HUD in line with it.
        bool shown = GameState.debugModeToggleUI;
        ToggleHUD(shown);
        ToggleZones(shown, fade: false);
        ToggleMarkers(shown, -1);
    }

    void ShowDebugScore()
    {
        if (Game.player.Exists())
            debugScoreText.Text = $"{Game.player.fruitScore}/{Level.goalFruitScore}";
    }

    void FadeCursorIn(float time)
    {
        FadeGroupIn(cursorGroup, time);
        Run(CentreCursor());
    }

    /// <summary>Locking the cursor for a frame is what moves it to the middle of the window.</summary>
    static IEnumerator<Wait> CentreCursor()
    {
        Screen.CursorLock = CursorLock.Locked;
        yield return Wait.Frame;
        Screen.CursorLock = Game.defaultCursorLockMode;
    }

    void MoveCursor()
    {
        var rect = cursorImage.Require<UIRect>();
        // Pointer positions are in pixels and anchored positions in canvas units. With a group 960
        // units wide in a window of 1920 pixels the factor is 0.5, so pixel 800 lands at unit 400.
        // Height uses the same factor.
        float unitsPerPixel = cursorGroup.Require<UIRect>().Width / Screen.Width;
        rect.AnchoredPosition = Pointer.Position * unitsPerPixel;
        cursorImage.Sprite = IsPointerOverSomethingToUse() ? highlightCursorTexture : defaultCursorTexture;
    }

    static bool IsPointerOverSomethingToUse()
    {
        if (Pointer.IsOverUI())
            return true;

        var point = Camera.Main.ScreenToWorld(Pointer.Position).XY();
        // A shape counts only if it is a planet button or can be dragged; otherwise the point may
        // still be a place to plant, which is tested next.
        if (Shape.At(point) is { } shape && (shape.Get<ButtonChapterPlanet>().Exists() || shape.Get<Draggable>().Exists()))
            return true;
        return Game.player.Exists() && (Game.player.CanPlantTree(point, out TreeNode? _) || Game.player.CanPlantTree(point, out Zone? _));
    }
}
