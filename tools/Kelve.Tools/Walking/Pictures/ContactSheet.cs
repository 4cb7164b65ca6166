/*
 * Draws the pictures of several walks into one PNG. Png decodes them, takes one cell size for all
 * from the widest strip and the tallest first picture, and fills the grid row by row, while
 * DrawStrip draws and disposes each picture. There must be at least one walk, or finding the
 * largest strip throws.
 */
using SkiaSharp;

namespace Kelve.Tools.Walking.Pictures;

/// <summary>Lays out each walk's pictures as a captioned strip, in as many columns as keep the sheet roughly square.</summary>
static class ContactSheet
{
    const int Gap = 4, StripGap = 12, CaptionHeight = 20;

    public static byte[] Png(IReadOnlyList<WalkResult> walks)
    {
        var strips = walks.Select(walk => Array.ConvertAll(walk.Pictures, png => SKImage.FromEncodedData(png))).ToArray();
        int width = Math.Max(strips.Max(strip => strip.Sum(picture => picture.Width + Gap)), 200) + StripGap;
        int height = strips.Max(strip => strip.FirstOrDefault()?.Height ?? 0) + CaptionHeight + Gap;
        // A square sheet has columns * width equal to rows * height. So 12 walks in cells of 1000
        // by 250 give the root of 3, rounded to 2 columns.
        int columns = Math.Clamp((int)MathF.Round(MathF.Sqrt(walks.Count * height / (float)width)), 1, walks.Count);
        // Rounds up, so 5 walks in 2 columns get 3 rows.
        int rows = (walks.Count + columns - 1) / columns;

        using var surface = SKSurface.Create(new SKImageInfo(columns * width - StripGap + Gap, rows * height));
        surface.Canvas.Clear(SKColors.White);
        for (int i = 0; i < walks.Count; i++)
        {
            var corner = new SKPoint(i % columns * width + Gap, i / columns * height + CaptionHeight);
            DrawStrip(surface.Canvas, corner, Caption(walks[i]), strips[i]);
        }
        return surface.ToPng();
    }

    static void DrawStrip(SKCanvas canvas, SKPoint corner, string caption, SKImage[] pictures)
    {
        canvas.Write(caption, corner + new SKPoint(0, -5), 14, SKColors.Black);
        foreach (var picture in pictures)
        {
            canvas.DrawImage(picture, corner, SKSamplingOptions.Default);
            corner.X += picture.Width + Gap;
            picture.Dispose();
        }
    }

    static string Caption(WalkResult walk) => walk.Seconds == 0
        ? walk.Order.Scene
        : $"{walk.Order.Scene}: {(walk.Reached ? "" : "not reached, ")}{walk.Seconds:0} s, {walk.Cuts} cuts";
}
