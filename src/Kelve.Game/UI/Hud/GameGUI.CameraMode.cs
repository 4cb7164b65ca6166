/*
 * Switches between play and a frozen level with its own menu, and takes pictures there. CamMenu
 * hides the menus, zones and markers, stops the smart camera and sets the clock to 0;
 * CamMenu_Resume brings play back. CamMenu_TakeScreenshot runs CaptureAndShare, which spans
 * several frames and so has to allow for the mode ending meanwhile.
 */
namespace Kelve.Game.UI;

// The camera mode, in which the level stands still for a picture.
public sealed partial class GameGUI
{
    public CanvasGroup camMenuGroup = null!;
    public UIButton camMenuResumeButton = null!;
    public Template<SpriteRenderer> screenFlashPrefab = null!;
    public ScreenshotTool screenshotTool = null!;

    /// <summary>
    /// CaptureAndShare reads this after its waits to learn whether the player has resumed.
    /// </summary>
    public bool cameraMode { get; private set; }

    public void CamMenu()
    {
        if (GameState.DEMO_MODE)
            return;
        ChangeMenu(open: true);
        PlayConfirmSound();
        FadeGroupOut(menuGroup, UI_FADE_TIME);
        FadeGroupOut(inGameGroup, UI_FADE_TIME);
        FadeGroupIn(camMenuGroup, UI_FADE_TIME);
        ToggleZones(false, fade: false);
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
        ToggleZones(true, fade: true, 1);
        Level.FadeInNoise(UI_FADE_TIME);
        Level.allowSmartCam = true;
        Cam.StartSmartCam();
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

    IEnumerator<Wait> CaptureAndShare()
    {
        // Switched off at once rather than faded, so that the menu is not in the picture.
        camMenuGroup.Owner.Active = false;
        yield return Run(screenshotTool.TakeScreenshot());
        if (screenshotTool.HasPicture)
        {
            // Made only after the capture, so the flash is not in the picture either, and left out
            // when none was taken.
            var flash = screenFlashPrefab.Create(Camera.Main.Transform.Position.WithZ(0), Quaternion.Identity);
            // Real time, because camera mode holds the game clock at 0.
            yield return Run(Util.WaitForRealTime(0.2f));
            flash.Owner.Destroy();
        }

        // The back key still works while the controls are hidden.
        if (!cameraMode)
        {
            // The player is back in play, so the picture is dropped and the camera menu is not
            // brought up again.
            screenshotTool.DiscardPicture();
            yield break;
        }
        FadeGroupIn(camMenuGroup, UI_FADE_TIME);
        yield return Run(screenshotTool.Share());
    }
}
