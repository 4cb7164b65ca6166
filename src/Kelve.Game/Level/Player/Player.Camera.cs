/*
 * Turns two-finger gestures into panning and zooming, and a double tap into a return to the smart
 * camera. The start handler stores the finger distance, and each move compares with it and
 * replaces it, so the zoom follows the change since the last event. A single active drag keeps
 * two-finger starts and moves from the camera.
 */
namespace Kelve.Game.Level;

// The gestures that work the camera: two fingers, and the double tap.
public sealed partial class Player
{
    /// <summary>How fast a pinch zooms, by the camera's size as a share of its largest.</summary>
    public Curve zoomCurve = new((0, 0), (1, 1));

    float oldTwoFingerDistance;

    void On_TouchStart2Fingers(Gesture gesture)
    {
        if (numActiveDragging == 1 || !Cam.CanPanZoom())
            return;
        Cam.StartPanning(gesture.Position);
        oldTwoFingerDistance = gesture.TwoFingerDistance;
    }

    void On_TouchDown2Fingers(Gesture gesture)
    {
        if (numActiveDragging == 1)
            return;
        if (!Cam.CanPanZoom())
        {
            Cam.StopPanning();
            return;
        }
        Cam.UpdatePanning(gesture.Position);

        float spread = (gesture.TwoFingerDistance - oldTwoFingerDistance) / Screen.Width;
        oldTwoFingerDistance = gesture.TwoFingerDistance;
        // Clamped to 0..1, which keeps the factor below at 3 to 10 on phones and 5 to 15
        // elsewhere.
        float farness = Maths.Clamp01(zoomCurve.Evaluate(Camera.Main.Size / Cam.GetMaxSmartCamSize()));
        float zoomPerWidth = Util.IsPhone() ? 3 + 7 * farness : 5 + 10 * farness;
        // Spreading the fingers by a tenth of the screen width at farness 0.5 passes 0.65 on a
        // phone and 1 elsewhere.
        Cam.ManualZoomCamera(gesture.WorldPoint(CameraController.DEFAULT_Z), spread * zoomPerWidth);
    }

    void On_TouchUp2Fingers(Gesture gesture) => Cam.StopPanning();

    void On_DoubleTap(Gesture gesture)
    {
        if (GameState.APPLE_ARCADE_DEBUG_MODE)
        {
            ToggleSmartCam();
            return;
        }
        Cam.StartSmartCam(doubleTap: true);
        if (Level.isTrailer && !Game.IsLevelMainMenu())
            Game.LoadLevelSelect();
    }

    static void ToggleSmartCam()
    {
        // Read before the switch, since the message depends on the earlier state.
        bool wasActive = Cam.IsSmartCamActive();
        if (wasActive)
            Cam.StopSmartCam();
        else
            Cam.ForceStartSmartCam();
        Hud.ShowMessage(wasActive ? "Stopping smart camera" : "Starting smart camera", 3);
    }
}
