/*
 * Turns gesture events into planting, swiping, pings and dropped seeds. A touch start passes a
 * chain of refusals, then tries to plant, and only if that fails takes a free PlayerSwipe and
 * binds it to the finger. Later events find that swipe again through SwipeOf, move it, and release
 * it on lift, tap or pinch. The handlers listen only between OnEnable and OnDisable.
 */
namespace Kelve.Game.Level;

// Listening to gestures, and what one finger does.
public sealed partial class Player
{
    /// <summary>The desktop editions pan with the mouse while the space bar is down.</summary>
    static bool IsOneFingerSuspended => Keys.Held(Key.Space);

    public bool IsGestureObjectDraggable(SceneObject? picked) => picked.Exists() && picked.Get<DragNode>() is { isDraggable: true };

    protected override void OnEnable()
    {
        Gestures.Follow(On_TouchStart, On_TouchDown, On_TouchUp);
        Gestures.TouchStart2Fingers += On_TouchStart2Fingers;
        Gestures.TouchDown2Fingers += On_TouchDown2Fingers;
        Gestures.TouchUp2Fingers += On_TouchUp2Fingers;
        Gestures.DoubleTap += On_DoubleTap;
        Gestures.SimpleTap += On_SimpleTap;
    }

    /// <summary>
    /// Mirrors OnEnable entry for entry; a handler left out here would go on being called while the
    /// player is disabled.
    /// </summary>
    protected override void OnDisable()
    {
        Gestures.StopFollowing(On_TouchStart, On_TouchDown, On_TouchUp);
        Gestures.TouchStart2Fingers -= On_TouchStart2Fingers;
        Gestures.TouchDown2Fingers -= On_TouchDown2Fingers;
        Gestures.TouchUp2Fingers -= On_TouchUp2Fingers;
        Gestures.DoubleTap -= On_DoubleTap;
        Gestures.SimpleTap -= On_SimpleTap;
    }

    void On_TouchStart(Gesture gesture)
    {
        if (IsOneFingerSuspended)
            return;
        if (IsPinch(gesture))
        {
            DropSeed();
            return;
        }
        if (!ReachesLevel(gesture))
            return;
        var point = gesture.WorldPoint();
        if (Hud.HandleExitMenu(point))
            return;
        if (GameState.STEAM_VERSION)
            Hud.ToggleCursor(false);
        // Something draggable under the finger takes the touch, so neither a seed nor a swipe may
        // start there.
        if (Shape.At(point.XY())?.Get<DragNode>() is { canDrag: true })
            return;
        if (!TryStartPlanting(point) && canSwipe)
            StartSwipe(gesture.FingerIndex, point.WithZ(PLAYER_SWIPE_Z));
    }

    /// <summary>
    /// More than a test: a touch during a cutscene that is no trailer asks the Hud to skip it, so
    /// call this once per touch.
    /// </summary>
    bool ReachesLevel(Gesture gesture)
    {
        if (IsGestureObjectDraggable(gesture.PickedObject) || !Hud.Exists() || Hud.cameraMode)
            return false;
        if (Level.isCutscene && !Level.isTrailer)
        {
            Hud.TrySkip();
            return false;
        }
        return (Game.IsPlayingLevel() || Level.isCutscene) && !Pointer.IsOverUI(gesture.FingerIndex);
    }

    /// <summary>
    /// Only moves things. The cutting follows in PlayerSwipe.OnFrame, which compares the swipe's
    /// position with that of the frame before.
    /// </summary>
    void On_TouchDown(Gesture gesture)
    {
        if (IsOneFingerSuspended)
            return;
        var point = gesture.WorldPoint();
        if (seed is { isDragging: true })
            seed.OnDrag(point);
        if (SwipeOf(gesture.FingerIndex) is not { } swipe)
            return;
        if (IsPinch(gesture))
            swipe.Release();
        else
            swipe.transform.Position = point.WithZ(PLAYER_SWIPE_Z);
    }

    // A lift counts even while one finger is suspended: otherwise the swipe would stay bound to a finger that is gone.
    void On_TouchUp(Gesture gesture)
    {
        if (GameState.STEAM_VERSION)
            HudIfAny?.ToggleCursor(true);
        // Must come before isPlantingTree is cleared below, and before DropSeed ends the seed's
        // drag.
        if (isPlantingTree && Level.allowTreenglish && !IsOneFingerSuspended)
            TreeEnglish(gesture.WorldPoint());
        DropSeed();
        SwipeOf(gesture.FingerIndex)?.Release();
        isPlantingTree = false;
    }

    void On_SimpleTap(Gesture gesture)
    {
        if (!TakesPings)
            return;
        Ping(gesture.WorldPoint());
        // Unbinds the finger even when Ping has refused the tap, so the tap leaves no swipe
        // behind.
        SwipeOf(gesture.FingerIndex)?.Release();
    }

    /// <summary>
    /// While something is being dragged, a second finger does not make a pinch, so the drag is not
    /// cut short.
    /// </summary>
    bool IsPinch(Gesture gesture) => gesture.TouchCount >= 2 && numActiveDragging == 0;

    void StartSwipe(int finger, Vector3 point)
    {
        // With every swipe taken, a further finger simply gets none, and SwipeOf returns null for
        // it.
        if (swipes.Find(static swipe => swipe.IsFree()) is not { } free)
            return;
        // Moved before Reserve switches the trail on, so that the trail does not start at the
        // place of the last swipe.
        free.transform.Position = point;
        free.Reserve(finger, point);
    }

    PlayerSwipe? SwipeOf(int finger)
    {
        foreach (var swipe in swipes)
        {
            if (swipe.IsActive(finger))
                return swipe;
        }
        return null;
    }
}
