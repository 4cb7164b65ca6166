namespace Kelve.Engine.Input;

/// <summary>The one point that works buttons: the first finger on the screen, or else the mouse.</summary>
public static class Pointer
{
    static Finger? primary;
    static Vector2? hover;
    static PointerHit hovered, pressed;

    /// <summary>In screen pixels; where it was last seen when it is away.</summary>
    public static Vector2 Position { get; private set; }

    /// <summary>The fingers on the screen in this frame; the left mouse button is one.</summary>
    public static int TouchCount { get; private set; }

    public static bool PrimaryHeld => primary is { IsLifted: false };

    /// <summary>Whether the first finger, or the left mouse button, went down in this frame.</summary>
    public static bool PrimaryPressed => primary is { IsNew: true };

    static bool IsPresent => primary is not null || hover is not null;

    /// <summary>Whether the interface lies under a finger; under the pointer if none is named.</summary>
    public static bool IsOverUI(int finger = -1) => finger < 0
        ? IsPresent && UILayout.Blocks(Position, out _)
        : InputPump.WithIndex(finger) is { } touch && UILayout.Blocks(touch.Position, out _);

    internal static void Hover(Vector2? position) => hover = position;

    internal static void Follow(List<Finger> fingers)
    {
        if (primary is { IsLifted: true } && !fingers.Contains(primary))
            primary = null;
        TouchCount = 0;
        foreach (var finger in fingers)
        {
            if (finger.IsVirtual)
                continue;
            TouchCount++;
            if (finger.IsNew)
                primary ??= finger;
        }
        Position = primary?.Position ?? hover ?? Position;
    }

    internal static void Dispatch()
    {
        var hit = IsPresent ? PointerHit.At(Position) : default;
        if (hit != hovered)
        {
            hovered.Exit();
            hovered = hit;
            hit.Enter();
        }

        if (primary is { IsNew: true })
        {
            pressed = hit;
            hit.Press();
        }

        if (primary is { IsLifted: true })
        {
            pressed.Release(onTarget: pressed == hit && !primary.IsCancelled);
            pressed = default;
        }
    }
}
