/*
 * Performs taps, strokes and the back key at exact pixels: each waits its turn in BeginGesture,
 * but none adds the error drawn there.
 */
using System.Collections;

namespace Kelve.Tools.Walking.Playing;

/// <summary>Gestures at places of the screen, whatever the world behind them does.</summary>
sealed partial class Hand
{
    public IEnumerator Tap(Vector2 pixel) => Stroke(pixel, pixel, 0);

    public IEnumerator Tap(UIButton button)
    {
        // Two opposite corners average to the middle of the button.
        var corners = button.Require<UIRect>().WorldCorners();
        return Tap((corners[0] + corners[2]).XY() / 2);
    }

    /// <summary>
    /// Zero frames skip the loop, which leaves a tap: down for one frame, then up.
    /// </summary>
    public IEnumerator Stroke(Vector2 fromPixel, Vector2 toPixel, int frames)
    {
        yield return BeginGesture();
        Touches.Press(Finger, fromPixel);
        yield return null;
        for (int frame = 1; frame <= frames; frame++)
        {
            Touches.Move(Finger, Vector2.Lerp(fromPixel, toPixel, (float)frame / frames));
            yield return null;
        }
        yield return Lift();
    }

    public IEnumerator PressBack()
    {
        yield return BeginGesture();
        // Held across a yield so that a frame can see the key down.
        Keys.Set(Key.Escape, down: true);
        yield return null;
        Keys.Set(Key.Escape, down: false);
        yield return null;
    }
}
