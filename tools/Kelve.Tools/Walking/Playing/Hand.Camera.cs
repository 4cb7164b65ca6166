using System.Collections;

namespace Kelve.Tools.Walking.Playing;

// Panning and pinching with two fingers, steered by watching the view move.
sealed partial class Hand
{
    const int PinchFrames = 10;
    const float NarrowestPinch = 50;

    // About how far the view moves, and how much it shrinks, for a gesture as long as the screen is wide.
    const float PanPerWidth = 7.6f;
    const float ZoomPerWidth = 14;

    static float WidestPinch => 0.55f * Math.Min(Screen.Width, Screen.Height);

    /// <summary>One gesture toward the view asked for. A long way takes several.</summary>
    public IEnumerator Look(Vector2 centre, float size)
    {
        yield return BeginGesture();
        float spread = size > Camera.Main.Size + 0.01f ? WidestPinch : NarrowestPinch;
        var middle = Reachable(Screen.Size / 2 + PanFor(centre) * -0.5f, spread);
        if (Sight.IsNearButton(middle - HalfOf(spread)) || Sight.IsNearButton(middle + HalfOf(spread)))
            middle = Screen.Size / 2;
        Touches.Press(Finger, middle - HalfOf(spread) + error);
        Touches.Press(Thumb, middle + HalfOf(spread) + error);
        yield return null;

        for (int frame = 0; frame < PinchFrames; frame++)
        {
            spread = Math.Clamp(spread + (Camera.Main.Size - size) / ZoomPerWidth * Screen.Width * 0.6f, NarrowestPinch, WidestPinch);
            middle = Reachable(middle + PanFor(centre) * 0.4f, spread);
            Touches.Move(Finger, middle - HalfOf(spread) + error);
            Touches.Move(Thumb, middle + HalfOf(spread) + error);
            yield return null;
        }
        Touches.Lift(Thumb);
        yield return Lift();
    }

    static Vector2 PanFor(Vector2 centre) => (Sight.Centre - centre) / PanPerWidth * Screen.Width;

    static Vector2 HalfOf(float spread) => new(spread / 2, 0);

    static Vector2 Reachable(Vector2 middle, float spread)
    {
        var border = Screen.Size * 0.08f + HalfOf(spread);
        return Vector2.Clamp(middle, border, Screen.Size - border);
    }
}
