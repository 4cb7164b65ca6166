using static Kelve.Engine.Input.TouchReport;

namespace Kelve.Engine.Input;

/// <summary>Turns what was reported since the last frame into key states, gestures and clicks.</summary>
public static class InputPump
{
    /// <summary>The fingers on the screen, oldest first, with those that lift in this frame.</summary>
    internal static readonly List<Finger> Fingers = [];

    public static void Dispatch()
    {
        Keys.BeginFrame();
        Fingers.RemoveAll(static finger => finger.IsLifted);
        foreach (var finger in Fingers)
            finger.BeginFrame();
        while (Touches.Reports.TryPeek(out var report) && TryApply(report))
            Touches.Reports.Dequeue();

        Pointer.Follow(Fingers);

        // Gestures go first: they ask what is under the finger, and a click may take that away.
        Gestures.Recognise(Fingers);
        Pointer.Dispatch();
    }

    /// <summary>
    /// False when the report has to wait for the next frame. A finger is seen for a frame where it landed and for a frame
    /// where it left, so even a flick that fits between two frames cuts along its whole length.
    /// </summary>
    static bool TryApply(TouchReport report)
    {
        var finger = WithId(report.Id);
        switch (report.Kind)
        {
            case Kinds.Press when finger is null:
                // Landing beside a finger that is just leaving would count as a second finger.
                if (Fingers.Exists(static other => other.IsLifted))
                    return false;
                Fingers.Add(new Finger(report.Id, FreeIndex(), report.Position));
                return true;
            case Kinds.Press:
                // Either it has just lifted or its lift was lost; the old touch ends before the new one begins.
                if (!finger.IsLifted)
                    Cancel(finger);
                return false;
            case Kinds.Move when finger is { IsLifted: false } && finger.Position != report.Position:
                if (finger.IsNew)
                    return false;
                finger.MoveTo(report.Position);
                return true;
            case Kinds.Lift when finger is { IsLifted: false }:
                finger.IsLifted = finger.Movement == Vector2.Zero;
                return finger.IsLifted;
            case Kinds.LiftAll:
                Fingers.ForEach(Cancel);
                return true;
            case Kinds.Hover or Kinds.EndHover:
                Pointer.Hover(report.Kind == Kinds.Hover ? report.Position : null);
                return true;
            default:
                return true;
        }
    }

    static void Cancel(Finger finger)
    {
        if (!finger.IsLifted)
            finger.IsLifted = finger.IsCancelled = true;
    }

    static Finger? WithId(int id)
    {
        foreach (var finger in Fingers)
        {
            if (finger.Id == id)
                return finger;
        }

        return null;
    }

    internal static Finger? WithIndex(int index)
    {
        foreach (var finger in Fingers)
        {
            if (finger.Index == index)
                return finger;
        }

        return null;
    }

    static int FreeIndex()
    {
        int index = 0;
        while (WithIndex(index) is not null)
            index++;
        return index;
    }
}
