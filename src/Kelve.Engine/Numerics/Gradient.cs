/*
 * Evaluates colour and alpha as separate tracks: `HueAt` blends the colour, then the result of
 * `AlphaAt` replaces its alpha. Both need at least one key, and keys in ascending time.
 */
namespace Kelve.Engine.Numerics;

/// <summary>A run of colours from 0 to 1, whose hues and alphas have keys of their own.</summary>
public sealed class Gradient
{
    public Gradient() : this(new ColorKey(0, Color.White), new ColorKey(1, Color.White)) { }

    public Gradient(params ColorKey[] stops)
    {
        ColorKeys = [.. stops];
        // Taken from the stops once; setting `ColorKeys` later leaves these alphas as they are.
        AlphaKeys = [.. stops.Select(stop => new AlphaKey(stop.Time, stop.Color.A))];
    }

    public ColorKey[] ColorKeys { get; set; }
    public AlphaKey[] AlphaKeys { get; set; }

    public Color Evaluate(float time) => HueAt(time).WithAlpha(AlphaAt(time));

    Color HueAt(float time)
    {
        // Ends at the first key not before `time`, or at the last. With keys at 0, 0.5 and 1, time
        // 0.75 blends the last two halfway.
        int next = 0;
        while (next < ColorKeys.Length - 1 && ColorKeys[next].Time < time)
            next++;
        var (from, to) = (ColorKeys[Math.Max(next - 1, 0)], ColorKeys[next]);
        return Color.Lerp(from.Color, to.Color, Maths.InverseLerp(from.Time, to.Time, time));
    }

    float AlphaAt(float time)
    {
        int next = 0;
        while (next < AlphaKeys.Length - 1 && AlphaKeys[next].Time < time)
            next++;
        var (from, to) = (AlphaKeys[Math.Max(next - 1, 0)], AlphaKeys[next]);
        return Maths.Lerp(from.Alpha, to.Alpha, Maths.InverseLerp(from.Time, to.Time, time));
    }
}
