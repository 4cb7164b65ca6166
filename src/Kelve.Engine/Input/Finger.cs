namespace Kelve.Engine.Input;

/// <summary>One finger from its press to its lift.</summary>
sealed class Finger(int id, int index, Vector2 start)
{
    const float TapSlackInches = 0.12f, LeastTapSlackPixels = 12;

    public int Id { get; } = id;

    /// <summary>The lowest number that was free when it landed; this is what the game sees.</summary>
    public int Index { get; } = index;

    public Gesture Gesture { get; } = new() { FingerIndex = index };

    public Vector2 Start { get; } = start;

    public float StartTime { get; } = Clock.RealTime;

    public Vector2 Position { get; private set; } = start;

    public Vector2 Movement { get; private set; }

    /// <summary>Stands in for the mouse in a two-finger gesture, and touches nothing by itself.</summary>
    public bool IsVirtual => MouseGestures.IsVirtualFinger(Id);

    public bool IsNew { get; private set; } = true;

    public bool IsLifted { get; set; }

    public bool IsCancelled { get; set; }

    /// <summary>Whether a touch start is still to be reported.</summary>
    public bool IsStartDue { get; set; } = true;

    /// <summary>False once it has strayed or had company.</summary>
    public bool MayTap { get; set; } = true;

    /// <summary>How far a finger may slip and still have tapped, in pixels.</summary>
    public static float TapSlack => MathF.Max(LeastTapSlackPixels, Screen.Dpi * TapSlackInches);

    public void MoveTo(Vector2 position)
    {
        Movement += position - Position;
        Position = position;
        if (Vector2.Distance(position, Start) > TapSlack)
            MayTap = false;
    }

    public void BeginFrame()
    {
        Movement = Vector2.Zero;
        IsNew = false;
    }
}
