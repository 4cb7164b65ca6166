/*
 * Coroutines and tweens carry the camera through the opening, the win and moves requested by other
 * code. Open picks the opening from the level's start marker, a remembered size or an override,
 * and CamOutro picks between travelling to an end marker and letting the smart camera frame the
 * trees. Travelling moves switch the smart camera off first, because it would steer position and
 * size against the tweens. HoldOffFingers limits the player's control during a win.
 */
namespace Kelve.Game.Core;

// The camera's scripted moves: the opening, the win, and those that sequences ask for.
public sealed partial class CameraController
{
    const string ZoomTween = "camZoomTween";

    /// <summary>An opening or win move is under way.</summary>
    public bool isInPreview;

    /// <summary>
    /// While set, StartPanning and UpdatePanning return at once, but ManualZoomCamera still works.
    /// </summary>
    bool allowZoomingOnly;
    Routine? outro;

    public bool IsInPreview() => isInPreview;

    public void ZoomCameraOverTime(float size, float time) =>
        Glissa.ValueTo(gameObject, Glissa.Hash(
            "name", ZoomTween, "from", Camera.Main.Size, "to", size, "time", time,
            "easetype", Glissa.EaseType.easeInOutSine, "onupdate", nameof(TweenCameraSize)));

    /// <summary>
    /// The zoom tween finds this method by its name, handed over as onupdate, and passes it the
    /// size at each step.
    /// </summary>
    public void TweenCameraSize(float val) => Camera.Main.Size = val;

    public void ZoomCameraTowardsOverTime(Vector3 zoomTowards, float size, float time, bool restartSmartCam = false)
    {
        StopSmartCam();
        Animator.Move(gameObject, zoomTowards.WithZ(DEFAULT_Z), time, Ease.InOutSine);
        ZoomCameraOverTime(size, time);
        // The countdown runs while the smart camera is off, so it may take over about when this
        // move ends.
        if (restartSmartCam)
            restartSmartCamTimer = time;
    }

    public void CamOutro()
    {
        // Two outros at once would each put back the other's lock on panning, and leave it locked for good.
        if (outro is { IsRunning: true })
            return;

        var cameraEnd = Stage.Find<CameraEnd>();
        bool secretWin = Game.HasFinishedGame() && GameState.showConstellation;
        // A secret win is framed by the smart camera even where the level has an end marker.
        outro = Run(cameraEnd is null || secretWin ? FrameTheWin() : TravelTo(cameraEnd));
    }

    static CameraStart? FindStartMarker()
    {
        var markers = Stage.FindAll<CameraStart>();
        // The marker for a finished game is preferred once the game is finished, and is ignored
        // before that.
        var afterEnding = Game.HasFinishedGame() ? markers.Find(marker => marker is CameraStart_GameFinished) : null;
        return afterEnding ?? markers.Find(marker => marker is not CameraStart_GameFinished);
    }

    void Open(CameraOriginOverride? camOriginOverride)
    {
        if (!GameState.isRestart && FindStartMarker() is { } cameraStart)
        {
            startSize = cameraStart.Size;
            // A meta level only remembers the marker's size and makes no opening journey.
            if (!Level.isMeta)
                Run(TravelFrom(cameraStart));
        }
        else if (startSize != -1)
        {
            camera.Size = startSize;
            ZoomCameraOverTime(defaultSize, 4);
        }
        else if (camOriginOverride is { iPhoneOnly: false })
        {
            transform.Position = defaultPos;
        }
    }

    IEnumerator<Wait> TravelFrom(CameraStart cameraStart)
    {
        // Set before the first wait, so that neither a pan nor the smart camera's countdown can
        // break into the opening.
        isInPreview = allowZoomingOnly = true;
        StopSmartCam();
        transform.Position = cameraStart.CameraPosition;
        camera.Size = startSize;
        if (cameraStart.holdTime > 0)
            yield return Wait.Seconds(cameraStart.holdTime);

        float time = cameraStart.MoveTime(defaultPos, shortest: 2);
        ZoomCameraOverTime(defaultSize, cameraStart.ZoomTime(time * 1.66f));
        Glide(defaultPos, time);
        // Waits for the glide alone; the zoom has a duration of its own.
        yield return Wait.Seconds(time);

        isInPreview = allowZoomingOnly = false;
    }

    IEnumerator<Wait> TravelTo(CameraEnd cameraEnd)
    {
        isInPreview = true;
        StopSmartCam();

        float time = cameraEnd.MoveTime(defaultPos, shortest: 3);
        ZoomCameraOverTime(cameraEnd.Size, cameraEnd.ZoomTime(time * 1.75f));
        Glide(cameraEnd.CameraPosition, time);
        // The quarter, the half and the last quarter add up to the glide: for 4 seconds, 1 without
        // pan or zoom, 2 with zoom only, and 1 with both.
        yield return Run(HoldOffFingers(bothFor: time * 0.25f, thenPanningFor: time * 0.5f));
        yield return Wait.Seconds(time * 0.25f);

        isInPreview = false;
    }

    IEnumerator<Wait> FrameTheWin()
    {
        // Asking as a double tap lowers a use count that had reached the limit, which would
        // otherwise refuse the start.
        if (!smartCamActive)
            StartSmartCam(doubleTap: true);
        yield return Run(HoldOffFingers(bothFor: 2, thenPanningFor: 2));
    }

    IEnumerator<Wait> HoldOffFingers(float bothFor, float thenPanningFor)
    {
        // Remembered so that a level which forbids manual control still does so afterwards.
        bool allowed = Level.allowManualPanZoom;
        Level.allowManualPanZoom = false;
        yield return Wait.Seconds(bothFor);

        Level.allowManualPanZoom = allowed;
        allowZoomingOnly = true;
        yield return Wait.Seconds(thenPanningFor);

        allowZoomingOnly = false;
    }

    void Glide(Vector3 position, float time) =>
        Glissa.MoveTo(gameObject, Glissa.Hash("position", position, "time", time, "easetype", Glissa.EaseType.easeInOutSine));
}
