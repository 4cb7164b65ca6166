/*
 * Draws a fixed picture with plain Skia calls, as a measure to set beside the engine's own frames.
 * The constructor builds the branching and random shapes once, and Draw paints them in the same
 * order each time, so the work does not vary between samples. The caller times Draw and keeps the
 * results in Timings.
 */
using SkiaSharp;

namespace Kelve.Tools.Measuring;

/// <summary>The yardstick: what a heavy frame costs in bare Skia, with no engine.</summary>
sealed class Floor : IDisposable
{
    const int Polygons = 1023, Corners = 13, Ovals = 1000, GrainSize = 512;

    /// <summary>
    /// The constant seed and the fixed order of draws, ovals before grain, give each instance the
    /// same shapes.
    /// </summary>
    readonly SeededRandom chance = new(1);
    readonly SKPaint paint = new() { IsAntialias = true };
    readonly List<SKPoint[]> polygons = [];
    readonly SKRect[] ovals;
    readonly SKImage grain;

    public Timings Timings { get; } = new();

    public Floor()
    {
        AddLimb(new(640, 700), angle: -90, length: 130, width: 22, depth: 0);
        ovals = [.. Enumerable.Range(0, Ovals).Select(_ => SKRect.Create(chance.Range(340f, 940f), chance.Range(80f, 400f), 9, 6))];
        using var specks = new SKBitmap(GrainSize, GrainSize);
        specks.Pixels = [.. specks.Pixels.Select(_ => new SKColor(0, 0, 0, (byte)chance.Range(0, 24)))];
        grain = SKImage.FromBitmap(specks);
    }

    public void Draw(SKCanvas canvas)
    {
        canvas.Clear(new SKColor(0xFFF6E7CE));
        paint.Color = new(0xFFFFF8E4);
        canvas.DrawCircle(200, 110, 70, paint);
        paint.Color = new(0x50221A1C);
        Fill(canvas, [new(0, 100), new(260, 140), new(1200, 720), new(0, 720)]);
        paint.Color = new(0xFF221A1C);
        polygons.ForEach(polygon => Fill(canvas, polygon));
        paint.Color = new(0xFFE8799A);
        foreach (var oval in ovals)
            canvas.DrawOval(oval, paint);
        canvas.DrawImage(grain, canvas.DeviceClipBounds, new SKSamplingOptions(SKFilterMode.Linear));
    }

    public void Dispose()
    {
        paint.Dispose();
        grain.Dispose();
    }

    void Fill(SKCanvas canvas, SKPoint[] corners)
    {
        // The path is built and freed on each call, so that cost counts in the sample too.
        using var builder = new SKPathBuilder();
        builder.AddPoly(corners);
        using var path = builder.Detach();
        canvas.DrawPath(path, paint);
    }

    void AddLimb(Vector2 start, float angle, float length, float width, int depth)
    {
        // The count doubles with depth: 1 << 9 is 512 and goes on, 1 << 10 is 1024 and stops, so 1
        // + 2 + ... + 512 = 1023 polygons.
        if (1 << depth > Polygons)
            return;
        var along = new Vector2(MathF.Cos(angle * Maths.DegToRad), MathF.Sin(angle * Maths.DegToRad));
        SKPoint Corner(int index)
        {
            var (sin, cos) = MathF.SinCos(index * MathF.Tau / Corners);
            // Goes round an ellipse along the limb: index 0 gives cos = 1, the far end, and cos
            // near -1 comes back to the start.
            var corner = start + along * length * (1 + cos) / 2 + new Vector2(-along.Y, along.X) * width * sin / 2;
            return new(corner.X, corner.Y);
        }
        polygons.Add([.. Enumerable.Range(0, Corners).Select(Corner)]);
        AddLimb(start + along * length, angle - 24, length * 0.8f, width * 0.72f, depth + 1);
        AddLimb(start + along * length, angle + 24, length * 0.8f, width * 0.72f, depth + 1);
    }
}
