namespace Kelve.Drawing;

/// <summary>Somewhere to draw: a canvas, and its pixels too if they can be painted directly.</summary>
readonly record struct Target(SKCanvas Canvas, Sheet? Sheet)
{
    /// <summary>Draws a picture that has a clear border, turned and stretched smoothly.</summary>
    public void Stamp(Picture stamp, Matrix3x2 toPixels, Color tint, Blend blend, Easel easel)
    {
        if (Sheet is { } sheet && stamp.Target.Sheet is { } pixels)
        {
            sheet.Paint(sheet.AreaOf(SKRect.Create(stamp.Size), toPixels), new StampInk(pixels, toPixels, tint), blend);
            return;
        }

        Canvas.SetMatrix(toPixels.ToSkia());
        Canvas.DrawImage(stamp.Image, 0, 0, Easel.Bilinear, easel.Tinting(tint, blend));
    }

    /// <summary>Draws a picture pixel for pixel over an area of its own size.</summary>
    public void Copy(Picture picture, SKRectI area, float opacity, Blend blend, Easel easel)
    {
        if (Sheet is { } sheet && picture.Target.Sheet is { } pixels)
        {
            sheet.Paint(area, new CopyInk(pixels, area.Location, opacity), blend);
            return;
        }

        var fading = easel.Tinting(Color.White.WithAlpha(opacity), blend);
        Canvas.ResetMatrix();
        Canvas.DrawImage(picture.Image, area.Left, area.Top, SKSamplingOptions.Default, fading);
    }
}
