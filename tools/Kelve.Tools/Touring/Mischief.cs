/*
 * Makes random input for the monkey as coroutines: Next picks one action, and each yield lets a
 * frame pass before the action goes on. Actions work through the static Touches and Keys and the
 * platform's screen size, and what they leave behind lasts into the next one. TidyUp must
 * therefore come before a level-headed player takes over. All choices come from the one random
 * source passed in, so adding or reordering draws changes everything that follows.
 */
using System.Collections;
using Kelve.Drawing;
using Kelve.Tools.Walking.Playing;

namespace Kelve.Tools.Touring;

/// <summary>The things that the monkey does. It leaves fingers down between them, so that they overlap.</summary>
sealed class Mischief(SeededRandom chance, HeadlessPlatform platform)
{
    const int Fingers = 3;
    const float SoilDepth = 0.25f, PauseAtWinsAndFades = 0.2f;

    /// <summary>
    /// Reaches 5% beyond each edge, so some touches land outside the screen.
    /// </summary>
    Vector2 AnyPixel => new(chance.Range(-0.05f, 1.05f) * Screen.Width, chance.Range(-0.05f, 1.05f) * Screen.Height);

    /// <summary>
    /// One value decides the case: about 3 frames in 1000 are long stalls, 3 in 1000 take no time
    /// at all, and the rest last 8 to 50 ms.
    /// </summary>
    public float NextFrameTime() => chance.Value switch
    {
        < 0.003f => chance.Range(0.5f, 30f),
        < 0.006f => 0,
        _ => chance.Range(0.008f, 0.05f),
    };

    public int Plants { get; private set; }
    public int PausesAtWinsAndFades { get; private set; }

    /// <summary>The moments that a pause is most likely to upset: a win being celebrated, or a level closing or opening.</summary>
    static bool IsWinningOrFading =>
        LevelState.Instance is { IsAlive: true } level && (level.wonLevel || level.finishingLevel)
        || GameState.Instance is { IsAlive: true } game && game.levelTransitionScaleNodes.Any(piece => piece.isTransitioning);

    /// <summary>
    /// The bounds are cumulative, so a case's share is the gap to the one before: 40 to 48 makes
    /// Replant 8 in 100. A pause at a win or fade is tried first.
    /// </summary>
    public IEnumerator Next() => IsWinningOrFading && chance.Value < PauseAtWinsAndFades ? PauseNow() : chance.Range(0, 100) switch
    {
        < 25 => Stroke(AnyPixel, AnyPixel),
        < 40 => StrokeFrom<TreeBranch>(),
        < 48 => Replant(),
        < 55 => StrokeFrom<DragNode>(),
        < 62 => TapOn<ButtonChapterPlanet>(),
        < 76 => TapOn<UIButton>(),
        < 80 => Tap(AnyPixel),
        < 84 => Press(chance.Pick([Key.Escape, Key.Escape, Key.Menu, Key.Space, Key.Digit5])),
        < 87 => Resize(),
        < 93 => LiftAll(),
        _ => Hand.Pause(chance.Range(0f, 4f)),
    };

    /// <summary>
    /// Fingers and keys may still be down and the screen may have an odd size, since strokes and
    /// resizes do not undo themselves.
    /// </summary>
    public void TidyUp()
    {
        Touches.LiftAll();
        Keys.ReleaseAll();
        (platform.ScreenWidth, platform.ScreenHeight) = (PixelSize.Default.Width, PixelSize.Default.Height);
    }

    IEnumerator StrokeFrom<T>() where T : Component
    {
        // The start is up to 15 pixels off the target, so that some strokes just miss it.
        var start = PixelOf<T>() + new Vector2(chance.Range(-15f, 15f), chance.Range(-15f, 0f));
        return Stroke(start, start + new Vector2(chance.Range(-200f, 200f), chance.Range(-60f, 250f)));
    }

    /// <summary>Pulls a seed out of any soil in sight, whether or not a tree stands in it, however far it has grown.</summary>
    IEnumerator Replant()
    {
        if (Camera.Current is not { } camera)
            yield break;
        // The list fixes each zone's random foot; running the query again would draw another point
        // than the one tested for being on screen.
        var inSight = Stage.FindAll<Zone>()
            .Select(zone => (Zone: zone, Foot: Vector3.Lerp(zone.topLeft, zone.topRight, chance.Value)))
            .Where(each => IsOnScreen(camera.WorldToScreen(each.Foot)))
            .ToList();
        if (inSight is not [_, ..])
            yield break;
        var (zone, foot) = chance.Pick(inSight);
        // Noted before the stroke, because the zone may be gone or hold another tree afterwards;
        // only a changed tree counts as a planting.
        var (before, up) = (zone.myTree, zone.transform.Up);
        Touches.LiftAll(); // a second finger would make it a pinch
        yield return Stroke(camera.WorldToScreen(foot - up * SoilDepth), camera.WorldToScreen(foot + up * chance.Range(0.5f, 3f)));
        yield return null; // the tree takes root in the frame after the finger lets go
        if (zone.IsAlive && zone.myTree != before)
            Plants++;
    }

    static bool IsOnScreen(Vector2 pixel) => pixel.X >= 0 && pixel.Y >= 0 && pixel.X < Screen.Width && pixel.Y < Screen.Height;

    IEnumerator PauseNow()
    {
        PausesAtWinsAndFades++;
        return Press(chance.Pick([Key.Escape, Key.Menu]));
    }

    IEnumerator TapOn<T>() where T : Component => Tap(PixelOf<T>());

    IEnumerator Tap(Vector2 pixel) => Stroke(pixel, pixel);

    IEnumerator Stroke(Vector2 from, Vector2 to)
    {
        int finger = chance.Range(0, Fingers);
        // An earlier stroke may have left this finger down, so it is lifted before it is pressed
        // anew.
        Touches.Lift(finger);
        Touches.Press(finger, from);
        // With 0 frames the loop is skipped, which makes a press and lift within one frame and
        // avoids dividing by zero. Otherwise the last step lands exactly on the end point.
        for (int frame = 1, frames = chance.Range(0, 10); frame <= frames; frame++)
        {
            yield return null;
            Touches.Move(finger, Vector2.Lerp(from, to, (float)frame / frames));
        }
        // One stroke in ten leaves its finger down, to overlap with later actions.
        if (chance.Value < 0.9f)
            Touches.Lift(finger);
        yield return null;
    }

    IEnumerator Press(Key key)
    {
        Keys.Set(key, down: true);
        // Space is held through a whole stroke, other keys for a single frame.
        yield return key == Key.Space ? Stroke(AnyPixel, AnyPixel) : null;
        Keys.Set(key, down: false);
    }

    IEnumerator Resize()
    {
        // One side in five is tiny, under 20 pixels, and the two sides are drawn separately, so
        // extreme shapes occur.
        int Side() => chance.Value < 0.2f ? chance.Range(1, 20) : chance.Range(200, 2000);
        (platform.ScreenWidth, platform.ScreenHeight) = (Side(), Side());
        yield return null;
    }

    static IEnumerator LiftAll()
    {
        Touches.LiftAll();
        yield return null;
    }

    Vector2 PixelOf<T>() where T : Component
    {
        // With nothing to aim at, or no camera, the action still goes ahead at a random point.
        if (Stage.FindAll<T>() is not [_, ..] found || Camera.Current is not { } camera)
            return AnyPixel;
        var target = chance.Pick(found);
        // A UIButton's position is used as pixels directly; other targets are in world space and
        // go through the camera.
        return target is UIButton ? target.Transform.Position.XY() : camera.WorldToScreen(target.Transform.Position);
    }
}
