using System.Collections;
using Kelve.Drawing;
using Kelve.Tools.Walking.Playing;

namespace Kelve.Tools.Touring;

/// <summary>The things that the monkey does. It leaves fingers down between them, so that they overlap.</summary>
sealed class Mischief(SeededRandom chance, HeadlessPlatform platform)
{
    const int Fingers = 3;

    Vector2 AnyPixel => new(chance.Range(-0.05f, 1.05f) * Screen.Width, chance.Range(-0.05f, 1.05f) * Screen.Height);

    public float NextFrameTime() => chance.Value switch
    {
        < 0.003f => chance.Range(0.5f, 30f),
        < 0.006f => 0,
        _ => chance.Range(0.008f, 0.05f),
    };

    public IEnumerator Next() => chance.Range(0, 100) switch
    {
        < 25 => Stroke(AnyPixel, AnyPixel),
        < 40 => StrokeFrom<TreeBranch>(),
        < 48 => StrokeFrom<Zone>(),
        < 55 => StrokeFrom<DragNode>(),
        < 62 => TapOn<ButtonChapterPlanet>(),
        < 76 => TapOn<UIButton>(),
        < 80 => Tap(AnyPixel),
        < 84 => Press(chance.Pick([Key.Escape, Key.Escape, Key.Menu, Key.Space, Key.Digit5])),
        < 87 => Resize(),
        < 93 => LiftAll(),
        _ => Hand.Pause(chance.Range(0f, 4f)),
    };

    public void TidyUp()
    {
        Touches.LiftAll();
        Keys.ReleaseAll();
        (platform.ScreenWidth, platform.ScreenHeight) = (PixelSize.Default.Width, PixelSize.Default.Height);
    }

    IEnumerator StrokeFrom<T>() where T : Component
    {
        var start = PixelOf<T>() + new Vector2(chance.Range(-15f, 15f), chance.Range(-15f, 0f));
        return Stroke(start, start + new Vector2(chance.Range(-200f, 200f), chance.Range(-60f, 250f)));
    }

    IEnumerator TapOn<T>() where T : Component => Tap(PixelOf<T>());

    IEnumerator Tap(Vector2 pixel) => Stroke(pixel, pixel);

    IEnumerator Stroke(Vector2 from, Vector2 to)
    {
        int finger = chance.Range(0, Fingers);
        Touches.Lift(finger);
        Touches.Press(finger, from);
        for (int frame = 1, frames = chance.Range(0, 10); frame <= frames; frame++)
        {
            yield return null;
            Touches.Move(finger, Vector2.Lerp(from, to, (float)frame / frames));
        }
        if (chance.Value < 0.9f)
            Touches.Lift(finger);
        yield return null;
    }

    IEnumerator Press(Key key)
    {
        Keys.Set(key, down: true);
        yield return key == Key.Space ? Stroke(AnyPixel, AnyPixel) : null;
        Keys.Set(key, down: false);
    }

    IEnumerator Resize()
    {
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
        if (Stage.FindAll<T>() is not [_, ..] found || Camera.Current is not { } camera)
            return AnyPixel;
        var target = chance.Pick(found);
        return target is UIButton ? target.Transform.Position.XY() : camera.WorldToScreen(target.Transform.Position);
    }
}
