/*
 * Renders the splash to a WebP file, once for each shape of screen in both orientations. Write
 * steps a Painting through time on a single bitmap, which can be reused because WebPAnimation.Add
 * copies the pixels and encodes them before it returns.
 */
using SkiaSharp;

namespace Kelve.Assets.Splash;

/// <summary>The splash at one shape of screen.</summary>
sealed record SplashClip(string Name, int Width, int Height)
{
    const int FrameMilliseconds = 40;
    /// <summary>
    /// With 40 ms a frame the last one is drawn at 99 * 0.04 = 3.96 seconds, just after Painting's
    /// closing veil is complete at 3.95.
    /// </summary>
    const int FrameCount = 100;

    public static IEnumerable<SplashClip> All =>
    [
        .. BothWays("16x9", 1280, 720),
        .. BothWays("16x10", 1216, 760),
        .. BothWays("4x3", 1088, 816),
        .. BothWays("195x9", 1430, 660),
        .. BothWays("45x3", 1188, 780),
        .. BothWays("43x3", 1118, 780),
    ];

    public void Write(string path)
    {
        var painting = new Painting(Width, Height);
        var animation = new WebPAnimation(Width, Height, FrameMilliseconds);
        using var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var canvas = new SKCanvas(bitmap);
        for (int frame = 0; frame < FrameCount; frame++)
        {
            painting.Draw(canvas, frame * FrameMilliseconds / 1000f);
            animation.Add(bitmap);
        }
        File.WriteAllBytes(path, animation.ToBytes());
    }

    static SplashClip[] BothWays(string shape, int longSide, int shortSide) =>
        [new($"splash-{shape}-landscape", longSide, shortSide), new($"splash-{shape}-portrait", shortSide, longSide)];
}
