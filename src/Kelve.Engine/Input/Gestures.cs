namespace Kelve.Engine.Input;

/// <summary>
/// Reports what fingers do. Every finger has its own start, a "down" in each later frame and an "up",
/// also while it is one of a pair. A tap is reported just before its finger's "up".
/// </summary>
public static partial class Gestures
{
    /// <summary>The name of the object that carries the <see cref="GestureSource"/>.</summary>
    public const string ObjectName = "Gestures";

    const float DoubleTapSeconds = 0.35f;
    const float DoubleTapSlacks = 3;

    static (float Time, Vector2 Position)? lastTap;

    public static event Action<Gesture>? TouchStart, TouchDown, TouchUp, SimpleTap;

    /// <summary>Takes the place of the second of two quick taps.</summary>
    public static event Action<Gesture>? DoubleTap;

    public static event Action? Ready;

    /// <summary>A finger that rests for this many seconds has not tapped.</summary>
    public static float LongTapTime { get; set; } = 1;

    /// <summary>Subscribes to the whole of a touch.</summary>
    public static void Follow(Action<Gesture> start, Action<Gesture> down, Action<Gesture> up)
    {
        TouchStart += start;
        TouchDown += down;
        TouchUp += up;
    }

    public static void StopFollowing(Action<Gesture> start, Action<Gesture> down, Action<Gesture> up)
    {
        TouchStart -= start;
        TouchDown -= down;
        TouchUp -= up;
    }

    /// <summary>Reports a fresh touch start for a finger that stays down. The object that it picked stays picked.</summary>
    public static void ResetTouch(int finger)
    {
        if (InputPump.WithIndex(finger) is not { } touch)
            return;
        touch.IsStartDue = true;
        touch.MayTap = false;
    }

    internal static void AnnounceReady() => Ready?.Invoke();

    internal static void Recognise(List<Finger> fingers)
    {
        foreach (var finger in fingers)
        {
            if (fingers.Count > 1)
                finger.MayTap = false;
            if (!finger.IsVirtual)
                Report(finger, fingers.Count);
        }
        RecognisePair(fingers);
    }

    static void Report(Finger finger, int touchCount)
    {
        var gesture = finger.Gesture;
        gesture.TouchCount = touchCount;
        gesture.Position = finger.Position;
        gesture.Movement = finger.Movement;
        if (!gesture.PickedObject.Exists())
            gesture.PickedObject = null;

        if (finger.IsStartDue)
        {
            finger.IsStartDue = false;
            if (Camera.Current is not null)
                gesture.PickedObject ??= Shape.At(gesture.WorldPoint().XY())?.Owner;
            Handlers.Call(TouchStart, gesture);
        }
        else if (!finger.IsLifted)
        {
            Handlers.Call(TouchDown, gesture);
        }

        if (!finger.IsLifted)
            return;
        if (finger.MayTap && !finger.IsCancelled && Clock.RealTime - finger.StartTime < LongTapTime)
            ReportTap(gesture);
        Handlers.Call(TouchUp, gesture);
    }

    static void ReportTap(Gesture gesture)
    {
        bool isSecond = lastTap is var (time, position)
            && Clock.RealTime - time <= DoubleTapSeconds
            && Vector2.Distance(position, gesture.Position) <= DoubleTapSlacks * Finger.TapSlack;
        lastTap = isSecond ? null : (Clock.RealTime, gesture.Position);
        Handlers.Call(isSecond ? DoubleTap : SimpleTap, gesture);
    }
}
