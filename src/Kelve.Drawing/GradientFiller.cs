namespace Kelve.Drawing;

/// <summary>
/// On the CPU, Skia works out a gradient some ten times slower than it stretches an image. A broad gradient hardly changes
/// from pixel to pixel, so it is worked out on a coarse grid and stretched, while the path keeps its sharp edge.
/// </summary>
sealed class GradientFiller : IDisposable
{
    /// <summary>How far neighbouring cells may differ, in levels out of 255: as they are, and when blended into each other.</summary>
    const float UnseenStep = 1.5f, UnseenBlendedStep = 6;
    const int SmallestArea = 64 * 64;
    const int FewestPixelsPerCell = 4;

    readonly SKPath placed = new();
    readonly SKPaint stretched = new() { IsAntialias = true };
    SKSurface? grid;
    SKSizeI gridSize;

    /// <summary>Fills a path, given in the canvas's present space, with a paint whose shader runs as the ramp says.</summary>
    public void Fill(SKCanvas canvas, SKPath path, SKPaint paint, Ramp ramp)
    {
        var space = canvas.TotalMatrix;
        var area = SKRectI.Intersect(SKRectI.Ceiling(space.MapRect(path.Bounds), outwards: true), canvas.DeviceClipBounds);
        var size = new Vector2(area.Width, area.Height);
        var change = ramp.LevelsPerPixel(space.ToMatrix()) * paint.Color.Alpha / 255;
        Vector2 CellsFor(float step) => Vector2.Clamp(Vector2.Round(change * size / step), Vector2.One, size);
        bool PaysOff(Vector2 grid) => grid.X * grid.Y * FewestPixelsPerCell <= size.X * size.Y;

        // Blending costs nothing for a single column, and otherwise about as much as a fine grid does.
        var cells = CellsFor(UnseenStep);
        var sampling = cells.X == 1 ? Easel.Bilinear : SKSamplingOptions.Default;
        if (!PaysOff(cells))
            (cells, sampling) = (CellsFor(UnseenBlendedStep), Easel.Bilinear);

        if (size.X * size.Y < SmallestArea || !PaysOff(cells) || canvas.Context is not null)
        {
            canvas.DrawPath(path, paint);
            return;
        }

        var cellsToPixels = SKMatrix.CreateScaleTranslation(size.X / cells.X, size.Y / cells.Y, area.Left, area.Top);
        var blend = paint.BlendMode;
        using var image = Sample(paint, cellsToPixels.Invert().PreConcat(space), new SKSizeI((int)cells.X, (int)cells.Y));
        using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, sampling, cellsToPixels);
        (stretched.Shader, stretched.BlendMode, paint.BlendMode) = (shader, blend, blend);

        path.Transform(space, placed);
        canvas.ResetMatrix();
        canvas.DrawPath(placed, stretched);
        stretched.Shader = null;
    }

    public void Dispose()
    {
        placed.Dispose();
        stretched.Dispose();
        grid?.Dispose();
    }

    SKImage Sample(SKPaint paint, SKMatrix toCells, SKSizeI cells)
    {
        if (grid is null || cells.Width > gridSize.Width || cells.Height > gridSize.Height)
        {
            grid?.Dispose();
            gridSize = new SKSizeI(Math.Max(cells.Width, gridSize.Width), Math.Max(cells.Height, gridSize.Height));
            grid = SKSurface.Create(new SKImageInfo(gridSize.Width, gridSize.Height));
        }

        var canvas = grid.Canvas;
        canvas.Save();
        canvas.ClipRect(SKRect.Create(cells));
        canvas.SetMatrix(toCells);
        paint.BlendMode = SKBlendMode.Src;
        canvas.DrawPaint(paint);
        canvas.Restore();

        using var pixels = grid.PeekPixels();
        return SKImage.FromPixels(pixels.Info.WithSize(cells), pixels.GetPixels(), pixels.RowBytes);
    }
}
