namespace Kelve.Drawing;

/// <summary>The course of a gradient in its own space, as far as it matters for drawing it quickly.</summary>
/// <param name="Span">From its start to its end; for a radial one, any radius.</param>
/// <param name="Steepness">The fastest change of a channel, in full ranges over the whole span.</param>
readonly record struct Ramp(Vector2 Span, bool IsRadial, float Steepness, Matrix3x2 Placement)
{
    public static float SteepnessOf(ReadOnlySpan<Color> colors, ReadOnlySpan<float> stops)
    {
        float steepest = 0;
        for (int i = 1; i < colors.Length; i++)
        {
            var (r, g, b, a) = colors[i] - colors[i - 1];
            float hueChange = MathF.Max(MathF.Abs(r), MathF.Max(MathF.Abs(g), MathF.Abs(b))) * MathF.Max(colors[i].A, colors[i - 1].A);
            steepest = MathF.Max(steepest, MathF.Max(hueChange, MathF.Abs(a)) / MathF.Max(stops[i] - stops[i - 1], 1e-6f));
        }

        return steepest;
    }

    /// <summary>The most that a channel changes from one pixel to the next, across and down, in levels out of 255.</summary>
    public Vector2 LevelsPerPixel(Matrix3x2 toPixels)
    {
        Matrix3x2.Invert(Placement * toPixels, out var back);
        Vector2 across = new(back.M11, back.M12), down = new(back.M21, back.M22);
        var spansPerPixel = IsRadial
            ? new Vector2(across.Length(), down.Length()) / Span.Length()
            : Vector2.Abs(new Vector2(Vector2.Dot(across, Span), Vector2.Dot(down, Span))) / Span.LengthSquared();
        return spansPerPixel * Steepness * 255;
    }
}
