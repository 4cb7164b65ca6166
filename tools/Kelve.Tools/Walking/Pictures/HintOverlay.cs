/*
 * Draws the grid first and then each step, labelled from 1, so that later steps lie on top. World
 * units become canvas pixels through At and PixelsPerUnit, which read Sight and the screen at that
 * moment, so the camera must still be as it was for the picture. The steps must have been linked,
 * or their tending shows nothing.
 */
using Kelve.Tools.Walking.Hints;
using Kelve.Tools.Walking.Playing;
using SkiaSharp;

namespace Kelve.Tools.Walking.Pictures;

/// <summary>Draws a grid of world units and a walkthrough's hints over a picture, for whoever is writing them.</summary>
sealed class HintOverlay(SKCanvas canvas, float scale)
{
    static readonly SKColor GridColor = new(90, 120, 150), RouteColor = new(0, 130, 70), CrownColor = new(210, 40, 160),
        KeepColor = new(220, 130, 0), ClearColor = new(200, 0, 0), HandColor = new(20, 80, 230);

    float PixelsPerUnit => Sight.PixelsPerUnit * scale;

    /// <param name="scale">The picture's size as a share of the screen's.</param>
    public static void Draw(SKCanvas canvas, float scale, List<Step> steps)
    {
        var overlay = new HintOverlay(canvas, scale);
        overlay.DrawGrid();
        for (int i = 0; i < steps.Count; i++)
            overlay.DrawStep(steps[i], $"{i + 1}");
    }

    void DrawGrid()
    {
        var view = Camera.Main.View;
        // Starts at the first whole unit in view, so a left edge of -7.4 gives -7. Lines at
        // multiples of 5 are twice as wide, negative ones too.
        for (float x = MathF.Ceiling(view.Min.X); x < view.Max.X; x++)
        {
            DrawLine([new(x, view.Min.Y), new(x, view.Max.Y)], GridColor.WithAlpha(90), x % 5 == 0 ? 2 : 1);
            canvas.Write($"{(int)x}", At(new Vector2(x, view.Min.Y)) + new SKPoint(3, -4), 11, SKColors.Black);
        }
        for (float y = MathF.Ceiling(view.Min.Y); y < view.Max.Y; y++)
        {
            DrawLine([new(view.Min.X, y), new(view.Max.X, y)], GridColor.WithAlpha(90), y % 5 == 0 ? 2 : 1);
            canvas.Write($"{(int)y}", At(new Vector2(view.Min.X, y)) + new SKPoint(3, -3), 11, SKColors.Black);
        }
    }

    void DrawStep(Step step, string label)
    {
        // Tending carries routes over from earlier steps, so a step without its own draws none.
        // Otherwise one route would collect the labels of several steps.
        foreach (var route in step.HasOwnRoute ? step.Tending.Routes : [])
        {
            DrawLine(route.Points, RouteColor.WithAlpha(36), step.Tending.Width * PixelsPerUnit);
            DrawLine(route.Points, RouteColor, 1.5f);
            Mark(route.End, label, RouteColor);
        }
        DrawSpots(step.Tending.Crown, CrownColor);
        DrawSpots(step.Tending.Keep, KeepColor);
        DrawSpots(step.Tending.Clear, ClearColor);
        DrawSpots([.. step.Until?.Reach ?? [], .. step.Until?.Within ?? []], RouteColor);
        if (step.Plant is { } foot)
        {
            // Aim is an offset from the foot and not a place in the world. Without it the line has
            // no length.
            DrawLine([foot, foot + (step.Aim ?? Vector2.Zero)], HandColor, 2);
            Mark(foot, label, HandColor);
        }
        foreach (var drag in step.Drag)
        {
            // The line starts at the first Via, not at the node, whose place is not looked up
            // here.
            DrawLine([.. drag.Via, drag.To], HandColor, 1.5f);
            Mark(drag.To, $"{label} {drag.Node}", HandColor);
        }
    }

    void DrawLine(IEnumerable<Vector2> points, SKColor color, float width)
    {
        using var paint = Pen(color, width);
        canvas.DrawPoints(SKPointMode.Polygon, [.. points.Select(At)], paint);
    }

    void DrawSpots(IEnumerable<Spot> spots, SKColor color)
    {
        using var paint = Pen(color, 1.5f);
        foreach (var spot in spots)
            canvas.DrawCircle(At(spot.Centre), spot.Radius * PixelsPerUnit, paint);
    }

    void Mark(Vector2 point, string label, SKColor color)
    {
        using var paint = Pen(color, 4);
        canvas.DrawCircle(At(point), 2, paint);
        canvas.Write(label, At(point) + new SKPoint(6, -6), 13, color);
    }

    /// <summary>
    /// Flips the height, as Sight counts up from the bottom and the canvas down from the top, then
    /// scales. On a screen 720 high at scale 0.5, pixel (100, 620) lands at (50, 50).
    /// </summary>
    SKPoint At(Vector2 point)
    {
        var pixel = Sight.ToScreen(point);
        return new SKPoint(pixel.X * scale, (Screen.Height - pixel.Y) * scale);
    }

    static SKPaint Pen(SKColor color, float width) =>
        new() { Color = color, StrokeWidth = width, IsStroke = true, IsAntialias = true, StrokeCap = SKStrokeCap.Round };
}
