/*
 * Draws text labels with a pale outline and encodes finished surfaces as PNG bytes, both as
 * extension methods on Skia types.
 */
using SkiaSharp;

namespace Kelve.Tools.Walking.Pictures;

/// <summary>What the overlay and the contact sheet share.</summary>
static class Lettering
{
    /// <summary>
    /// Loaded when the first label is drawn, then shared by the later ones.
    /// </summary>
    static readonly Lazy<SKTypeface> Typeface = new(() => SKTypeface.FromFile(ContentLibrary.Locate().Load<Font>("noto-sans").FilePath));

    public static void Write(this SKCanvas canvas, string text, SKPoint at, float size, SKColor color)
    {
        using var font = new SKFont(Typeface.Value, size);
        // The translucent white stroke goes down first, because drawn second it would cover the
        // edges of the coloured letters.
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha(200), IsAntialias = true, IsStroke = true, StrokeWidth = 3 };
        canvas.DrawText(text, at, SKTextAlign.Left, font, paint);
        (paint.Color, paint.IsStroke) = (color, false);
        canvas.DrawText(text, at, SKTextAlign.Left, font, paint);
    }

    public static byte[] ToPng(this SKSurface surface)
    {
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, zLibLevel: 3));
        // An encoder that returns null ends in an exception, so callers never receive null.
        return png?.ToArray() ?? throw new IOException("The picture could not be encoded.");
    }
}
