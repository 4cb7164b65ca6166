namespace Kelve.Game.Level;

/// <summary>Moves its object under a finger that lands on it or sweeps across it, and tells the <see cref="DragNode"/>.</summary>
public sealed class Draggable : DevudeDidiBehaviour
{
    const float DefaultRadius = 0.2f;
    const int NoFinger = -1;

    public DragNode nodeScript = null!;

    /// <summary>A finger has swept across the node, and its next touch start will grab it.</summary>
    bool isCaptured;
    Vector2 touchOffset;
    Vector2 prevPos;
    float radius;
    int fingerIndex = NoFinger;

    public bool isDragging => fingerIndex != NoFinger;

    protected override void OnCreate() =>
        radius = Get<CircleShape>() is { } circle ? circle.Radius * transform.LocalScale.X : DefaultRadius;

    protected override void OnEnable() => Gestures.Follow(OnTouchStart, OnTouchDown, OnTouchUp);

    protected override void OnDisable()
    {
        Gestures.StopFollowing(OnTouchStart, OnTouchDown, OnTouchUp);
        LetGo();
    }

    void OnTouchStart(Gesture gesture)
    {
        if (!nodeScript.canDrag || isDragging || gesture.TouchCount > 1)
            return;
        prevPos = gesture.WorldPoint().XY();
        if (gesture.PickedObject == gameObject || isCaptured)
            Grab(gesture);
    }

    void OnTouchDown(Gesture gesture)
    {
        if (!nodeScript.canDrag || (isDragging ? gesture.FingerIndex != fingerIndex : gesture.TouchCount > 1))
            return;
        var currPos = gesture.WorldPoint().XY();
        if (isDragging)
        {
            gesture.PickedObject = gameObject;
            transform.Position = (currPos - touchOffset).WithZ(0);
            nodeScript.OnDrag();
        }
        else if (!IsBusy(gesture) && Util.LineIntersectsCircle(prevPos, currPos, transform.Position.XY(), radius))
        {
            isCaptured = true;
            gesture.PickedObject = gameObject;
            Gestures.ResetTouch(gesture.FingerIndex);
        }
        prevPos = currPos;
    }

    void OnTouchUp(Gesture gesture)
    {
        if (LetGo())
            nodeScript.StopDrag();
    }

    /// <summary>Shade and light have shapes too, but a finger that began on one of those has nothing in hand.</summary>
    bool IsBusy(Gesture gesture) =>
        Player.Instance.isPlantingTree
        || Player.Instance.numActiveDragging > 0
        || (gesture.PickedObject != gameObject && Player.Instance.IsGestureObjectDraggable(gesture.PickedObject));

    void Grab(Gesture gesture)
    {
        Player.Instance.numActiveDragging++;
        gesture.PickedObject = gameObject;
        fingerIndex = gesture.FingerIndex;
        touchOffset = prevPos - transform.Position.XY();
        if (touchOffset.Length() > radius)
            touchOffset = touchOffset.Normalized() * radius * 0.95f;
        Player.Instance.swipes.Find(swipe => swipe.fingerIndex == fingerIndex)?.Release();
        nodeScript.StartDrag();
    }

    /// <returns>Whether a drag was in progress.</returns>
    bool LetGo()
    {
        isCaptured = false;
        if (!isDragging)
            return false;
        fingerIndex = NoFinger;
        Player.Instance.numActiveDragging--;
        return true;
    }
}
