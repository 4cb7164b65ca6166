/*
 * Paints one moment of the splash, chosen by the time passed to Draw, and starts each frame again
 * from bare paper. Draw sets up a space with its origin near the middle of the screen, then lays
 * down wash, twig and blossoms, and last a veil of paper over them all. Rise turns the time into a
 * progress from 0 to 1, which the helpers use as opacity or size. Shapes and times of growth come
 * from one Twig, built with the painting.
 */
using SkiaSharp;

namespace Kelve.Assets.Splash;

/// <summary>The splash: on bare paper a twig is brushed in before a wash of sun and hills, blooms, and fades to paper again.</summary>
sealed class Painting(int width, int height)
{
    /// <summary>
    /// Matches the y at which Twig starts its stem, so the two must move together.
    /// </summary>
    const float Ground = 0.4f;

    static readonly SKColor Paper = new(0xF6, 0xE7, 0xCE);
    static readonly SKColor Sun = new(0xEF, 0xC9, 0xA2);
    static readonly SKColor FarWash = new(0xD9, 0xA9, 0x8A);
    static readonly SKColor NearWash = new(0xB9, 0x85, 0x74);
    static readonly SKColor Ink = new(0x22, 0x1A, 0x1C);
    static readonly SKColor Petal = new(0xE2, 0x7F, 0x96);
    static readonly SKColor Heart = new(0xFF, 0xEE, 0xC4);

    readonly Twig twig = new();

    public void Draw(SKCanvas canvas, float time)
    {
        // Undoes the translate and scale on leaving, as they would pile up when the next frame
        // uses the same canvas.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Clear(Paper);
        canvas.Translate(width / 2f, height * 0.48f);
        // The tighter side decides the unit: 1280 by 720 gives 0.74 * 720 = 532.8 pixels, and 720
        // by 1280 gives 1.05 * 720 = 756.
        canvas.Scale(Math.Min(height * 0.74f, width * 1.05f));

        DrawWash(canvas, Rise(time, 0, 0.5f));
        DrawTwig(canvas, time);
        foreach (var blossom in twig.Blossoms)
            DrawBlossom(canvas, blossom, Rise(time, blossom.Time, 0.5f));
        // The veil is opaque from 3.55 + 0.4 = 3.95 seconds, so a clip must run that long to end
        // on bare paper.
        canvas.DrawColor(Faded(Paper, Rise(time, 3.55f, 0.4f)), SKBlendMode.SrcOver);
    }

    static void DrawWash(SKCanvas canvas, float strength)
    {
        using var sun = Brush(Faded(Sun, 0.8f * strength));
        canvas.DrawCircle(0.05f, -0.09f, 0.3f, sun);
        DrawHills(canvas, Faded(FarWash, 0.7f * strength), level: 0.24f, "far hills");
        DrawHills(canvas, Faded(NearWash, 0.6f * strength), level: 0.35f, "near hills");

        // The ground is one flat stroke, thick where the twig stands and dry at both ends.
        using var ink = Brush(Faded(Ink, strength));
        DrawRidge(canvas, ink, -0.42f, 0.3f, x => Ground + 0.012f - 0.026f * Swell(x), x => Ground + 0.012f + 0.011f * Swell(x));
        // The power of 0.75 moves the peak to an x of about -0.13, by the stem's foot at -0.14.
        // Max is needed at the right end, where the sine of a rounded pi can dip below 0 and a
        // fractional power of that is NaN.
        static float Swell(float x) =>
            MathF.Pow(Math.Max(0, MathF.Sin(MathF.PI * MathF.Pow((x + 0.42f) / 0.72f, 0.75f))), 1.6f) * (1 + 0.07f * MathF.Sin(x * 47));
    }

    /// <summary>A ridge whose colour runs out downward, as a wet wash does.</summary>
    static void DrawHills(SKCanvas canvas, SKColor colour, float level, string name)
    {
        // Reach must exceed half the screen's width in units, or the hills would end in view: 1430
        // by 660 needs 715 / 488.4 = 1.46.
        const float Reach = 1.6f, Depth = 0.26f;
        var random = Chance.For(name);
        var hills = Envelope.Wander(-0.09, 0.05, 0.34, 2 * Reach, random);
        var knolls = Envelope.Wander(-0.008, 0.008, 0.07, 2 * Reach, random);

        // The shader gives the colour, but the paint's alpha still scales it, so the paint has to
        // be opaque.
        using var paint = Brush(SKColors.Black);
        using var wash = SKShader.CreateLinearGradient(new(0, level - 0.09f), new(0, level + Depth),
            [colour, colour.WithAlpha(0)], SKShaderTileMode.Clamp);
        paint.Shader = wash;
        // Adding Reach keeps Wander's time from going below 0, which would give a negative index.
        // The flat bottom lies where the gradient has run out, so its edge does not show.
        DrawRidge(canvas, paint, -Reach, Reach, x => level + (float)(hills(x + Reach) + knolls(x + Reach)), _ => level + Depth);
    }

    static void DrawRidge(SKCanvas canvas, SKPaint paint, float left, float right, Func<float, float> top, Func<float, float> bottom)
    {
        const int Steps = 400;
        float[] xs = [.. Enumerable.Range(0, Steps + 1).Select(i => left + (right - left) * i / Steps)];
        using var outline = new SKPathBuilder();
        var (there, back) = (xs.Select(x => new SKPoint(x, top(x))), Enumerable.Reverse(xs).Select(x => new SKPoint(x, bottom(x))));
        outline.AddPoly([.. there, .. back], close: true);
        using var path = outline.Detach();
        canvas.DrawPath(path, paint);
    }

    /// <summary>Each dab swells after the brush has passed, so the growing end is always a point.</summary>
    void DrawTwig(SKCanvas canvas, float time)
    {
        using var outline = new SKPathBuilder();
        // Dabs are in order of time only within a stroke, so the whole list is filtered rather
        // than cut at the first late one.
        foreach (var dab in twig.Dabs.Where(dab => dab.Time < time))
            outline.AddCircle(dab.Place.X, dab.Place.Y, dab.Radius * float.Lerp(0.15f, 1, Rise(time, dab.Time, 0.4f)));
        using var path = outline.Detach();
        using var ink = Brush(Ink);
        canvas.DrawPath(path, ink);
    }

    static void DrawBlossom(SKCanvas canvas, Twig.Blossom blossom, float opened)
    {
        if (opened <= 0)
            return;

        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(blossom.Place.X, blossom.Place.Y);
        canvas.Scale(blossom.Radius * opened);
        canvas.RotateDegrees(blossom.Turn + 30 * opened);

        // Thin colour, so that it pools darker where petals overlap.
        using var petal = Brush(Faded(Petal, 0.82f));
        for (int i = 0; i < 5; i++)
        {
            canvas.DrawOval(0.53f, 0, 0.49f, 0.37f, petal);
            canvas.RotateDegrees(72);
        }
        using var heart = Brush(Heart);
        canvas.DrawCircle(0, 0, 0.18f, heart);
    }

    static float Rise(float time, float start, float length) => (float)Envelope.Rise((time - start) / length);

    /// <summary>
    /// Opacity must lie from 0 to 1, as the cast does not clamp; it cuts 209.1 to 209.
    /// </summary>
    static SKColor Faded(SKColor colour, float opacity) => colour.WithAlpha((byte)(255 * opacity));

    static SKPaint Brush(SKColor colour) => new() { Color = colour, IsAntialias = true };
}
