namespace Kelve.Game.Core;

// Panning and pinching. Positions are in screen pixels.
public sealed partial class CameraController
{
    const float FirstLevelMaxSize = 3;
    const float EdgePixels = 10;
    const float EdgePixelsPerSecond = 500;

    // A pan is measured as if on a screen of this width, so that it goes equally far on all.
    const float ReferenceWidth = 768, UnitsPerPixel = 0.033f;

    public bool isPanning;

    Vector2 dragStartPos;
    Vector3 cameraDragStartPos;
    float startPanningTime = -1;
    bool manualZooming;

    bool isMousePanning;
    Vector2 mousePanPos;

    public bool CanPanZoom() =>
        Level is { allowManualPanZoom: true, isCutscene: false }
        && (!Level.finishingLevel || (Hud.Exists() && Hud.cameraMode));

    public void StartPanning(Vector2 startPos)
    {
        if (allowZoomingOnly)
            return;

        dragStartPos = startPos;
        cameraDragStartPos = transform.Position;
        startPanningTime = Clock.Time;
        isPanning = true;
        if (timesUsedManualCamThisLevel++ == 0)
            GameState.numTimesUsedManualCam++;
        ShowCursor(false);
    }

    public void UpdatePanning(Vector2 currPos)
    {
        if (allowZoomingOnly || !isPanning)
            return;

        StopSmartCam();
        if (Clock.Time - startPanningTime > 0.2f)
            GameState.hasEverPannedCam = true;
        Glissa.Stop(gameObject);
        Animator.Cancel(gameObject);

        float speed = Level.isMeta ? Maths.Lerp(0.1f, 2, camera.Size / MAX_SIZE_META) : Maths.Lerp(0.1f, 0.3f, camera.Size / DEFAULT_SIZE);
        var travel = (currPos - dragStartPos) / Screen.Width * ReferenceWidth * speed * -UnitsPerPixel;
        transform.Position = KeepViewInLevel(cameraDragStartPos + travel.WithZ(0));
    }

    public void StopPanning()
    {
        if (isPanning)
            ShowCursor(true);
        isPanning = isMousePanning = false;
    }

    /// <summary>Zooms about the middle of the view; a positive amount zooms in.</summary>
    public void ManualZoomCamera(Vector3 zoomTowards, float amount)
    {
        if (amount > 0 && camera.Size <= GetMinSize())
            return;

        StopSmartCam();
        Glissa.StopByName(gameObject, ZoomTween);
        manualZooming = true;

        float largest = Level.isMeta ? MAX_SIZE_META : Game.IsFirstLevel() ? FirstLevelMaxSize : MAX_SIZE;
        camera.Size = Limit(camera.Size - amount, GetMinSize(), MathF.Max(largest, camera.Size));
    }

    /// <summary>A clamp whose limits may cross, as they do when the view is wider than the level.</summary>
    static float Limit(float value, float low, float high) => value < low ? low : MathF.Min(value, high);

    static void ShowCursor(bool visible)
    {
        if (GameState.STEAM_VERSION)
            HudIfAny?.ToggleCursor(visible);
    }

    static float TowardEdge(float position, float size) => position <= EdgePixels ? -1 : position >= size - EdgePixels ? 1 : 0;

    Vector3 KeepViewInLevel(Vector3 position)
    {
        var low = LEVEL_BOUNDS.Min.XY() + camera.Extents();
        var high = LEVEL_BOUNDS.Max.XY() - camera.Extents();
        return new Vector3(Limit(position.X, low.X, high.X), Limit(position.Y, low.Y, high.Y), position.Z);
    }

    /// <summary>The desktop editions also pan by a drag with the space bar held, and when the pointer rests at an edge.</summary>
    void PanByMouse()
    {
        var pointer = Pointer.Position;
        var panVector = new Vector2(TowardEdge(pointer.X, Screen.Width), TowardEdge(pointer.Y, Screen.Height));
        bool dragging = Keys.Held(Key.Space) && Pointer.PrimaryHeld;

        // A pointer that has never moved reads as the corner.
        if (!dragging && (panVector.IsZero() || pointer.IsZero()))
        {
            if (isMousePanning)
                StopPanning();
            return;
        }

        if (!isPanning)
        {
            StartPanning(mousePanPos = pointer);
            isMousePanning = isPanning;
        }
        if (isMousePanning)
            UpdatePanning(mousePanPos = dragging ? pointer : mousePanPos - panVector * EdgePixelsPerSecond * Clock.UnscaledDelta);
    }
}
