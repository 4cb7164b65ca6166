/*
 * Decides when the smart camera steers and when the player does. StopSmartCam hands over control,
 * and CountDownToSmartCam, meant to run once a frame, waits out a delay before StartSmartCam takes
 * it back. Pans counted in timesUsedManualCamThisLevel lengthen that delay, and at 10 they stop
 * the camera from returning at all until the count is lowered. CanStartSmartCam holds the
 * conditions for both the countdown and a direct request.
 */
namespace Kelve.Game.Core;

// When the camera follows the trees by itself. The more the player steers it, the longer it waits before taking over.
public sealed partial class CameraController
{
    public const float MAX_SMARTCAM_SIZE = 8, MAX_SMARTCAM_SIZE_PHONE = 6;

    const float RESTART_SMARTCAM_DELAY = 5, RESTART_SMARTCAM_DELAY_PHONE = 7;
    const float RESTART_SMARTCAM_MAX_DELAY = 10, RESTART_SMARTCAM_MAX_DELAY_PHONE = 15;
    const int NUM_TIMES_USED_MANUAL_CAM_BEFORE_DISABLE_SMARTCAM = 10;
    const float SMART_CAM_START_SMOOTHING_FACTOR = 5, SMART_CAM_START_SMOOTHING_FACTOR_DOUBLETAP = 2;

    /// <summary>The first few pans do not lengthen the wait.</summary>
    const int ManualUsesForgiven = 3;

    /// <summary>A double tap asks for the smart camera again, but a few more pans will send it away.</summary>
    const int ManualUsesAfterDoubleTap = 7;

    public float maxSmartCamSizeOverridePhone = -1;
    /// <summary>
    /// StartPanning adds one for each pan; ManualZoomCamera adds nothing.
    /// </summary>
    public int timesUsedManualCamThisLevel;

    bool smartCamActive = true;
    float smartCamStartSmoothingFactor = SMART_CAM_START_SMOOTHING_FACTOR;
    float restartSmartCamTimer;

    public bool IsSmartCamActive() => smartCamActive;

    /// <summary>
    /// With the argument false, a won level also refuses; the countdown asks that way, while
    /// StartSmartCam does not.
    /// </summary>
    public bool CanStartSmartCam(bool shouldRestartIfWonLevel = true) =>
        !GameState.APPLE_ARCADE_DEBUG_MODE
        && (shouldRestartIfWonLevel || !Level.wonLevel)
        && Level is { isCutscene: false, allowSmartCam: true, finishingLevel: false }
        && !isInPreview
        && !Game.IsLevelMainMenu()
        && timesUsedManualCamThisLevel < NUM_TIMES_USED_MANUAL_CAM_BEFORE_DISABLE_SMARTCAM
        && !Game.saveData.zenToggle;

    public void StartSmartCam(bool doubleTap = false)
    {
        // Set before the check below, which would refuse at 10. From 7, three more pans reach that
        // limit.
        if (doubleTap)
            timesUsedManualCamThisLevel = ManualUsesAfterDoubleTap;
        if (CanStartSmartCam(shouldRestartIfWonLevel: true))
            TakeOver(doubleTap ? SMART_CAM_START_SMOOTHING_FACTOR_DOUBLETAP : SMART_CAM_START_SMOOTHING_FACTOR);
    }

    /// <summary>
    /// Skips CanStartSmartCam, so it works even in a cutscene or after too many pans.
    /// </summary>
    public void ForceStartSmartCam() => TakeOver(SMART_CAM_START_SMOOTHING_FACTOR_DOUBLETAP);

    /// <summary>
    /// Leaves the timer alone: if it stands at 0, the next countdown can take over again at once,
    /// unless CanStartSmartCam refuses.
    /// </summary>
    public void StopSmartCam() => smartCamActive = false;

    /// <summary>Keeps the view still for a player who is busy cutting.</summary>
    public void AddToSmartCamRestartTimer(float amt) => restartSmartCamTimer = MathF.Min(restartSmartCamTimer + amt, RestartDelay());

    /// <summary>
    /// The cast drops the fraction, so 5 uses at a ratio of 0.5 become 2.
    /// </summary>
    public void ResetTimesUsedManualCam(float ratio) => timesUsedManualCamThisLevel = (int)(timesUsedManualCamThisLevel * ratio);

    /// <summary>
    /// A won level comes first and ignores the override, which otherwise applies on any device when
    /// above 0.
    /// </summary>
    public float GetMaxSmartCamSize()
    {
        if (Level.wonLevel)
            return MAX_SMARTCAM_SIZE;
        if (maxSmartCamSizeOverridePhone > 0)
            return maxSmartCamSizeOverridePhone;
        return Util.IsPhone() ? MAX_SMARTCAM_SIZE_PHONE : MAX_SMARTCAM_SIZE;
    }

    void TakeOver(float smoothingFactor)
    {
        smartCamActive = true;
        // Above 1 it lengthens the urgent smoothing times; FollowTrees then brings it down to 1.
        smartCamStartSmoothingFactor = smoothingFactor;
    }

    float RestartDelay()
    {
        if (Level.isTrailer)
            return 0.5f;

        // Runs from 0 at 3 uses to 1 at 10. Five uses give 2/7, so the wait is about 6.4 seconds,
        // or 9.3 on a phone.
        float insistence = Maths.InverseLerp(
            ManualUsesForgiven, NUM_TIMES_USED_MANUAL_CAM_BEFORE_DISABLE_SMARTCAM, timesUsedManualCamThisLevel);
        return Util.IsPhone()
            ? Maths.Lerp(RESTART_SMARTCAM_DELAY_PHONE, RESTART_SMARTCAM_MAX_DELAY_PHONE, insistence)
            : Maths.Lerp(RESTART_SMARTCAM_DELAY, RESTART_SMARTCAM_MAX_DELAY, insistence);
    }

    void CountDownToSmartCam()
    {
        if (manualZooming || isPanning)
        {
            // A zoom marks only the moment it happens, so the flag is used up here, whereas a pan
            // keeps the timer full until it ends.
            manualZooming = false;
            restartSmartCamTimer = RestartDelay();
        }
        else if (!smartCamActive && CanStartSmartCam(shouldRestartIfWonLevel: false))
        {
            // Held at 0 from below, so that the exact comparison after it succeeds.
            restartSmartCamTimer = MathF.Max(restartSmartCamTimer - Clock.Delta, 0);
            if (restartSmartCamTimer == 0)
                StartSmartCam(doubleTap: false);
        }
    }
}
