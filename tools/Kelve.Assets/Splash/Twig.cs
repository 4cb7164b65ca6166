/*
 * Lays out the whole twig in the constructor, after which Painting only reads Dabs and Blossoms.
 * Stroke turns a line of corners into dabs and hangs three blossoms on it, and Fork starts a
 * further stroke from a dab of an earlier one, so a parent must be made before its forks. All
 * strokes draw from one random source in turn, so adding, moving or reordering one changes the
 * chance values of those after it.
 */
using System.Numerics;

namespace Kelve.Assets.Splash;

/// <summary>
/// The splash's twig as dabs of a brush and blossoms, each with the time at which it appears. It is about one unit tall; y is
/// down.
/// </summary>
sealed class Twig
{
    /// <summary>
    /// At 0.5 units a second, one dab follows another after 0.0015 / 0.5 = 0.003 seconds.
    /// </summary>
    const float DabSpacing = 0.0015f;
    const float UnitsPerSecond = 0.5f;

    public readonly record struct Dab(Vector2 Place, float Radius, float Time);

    public readonly record struct Blossom(Vector2 Place, float Radius, float Turn, float Time);

    readonly Random random = Chance.For("twig");

    public Twig()
    {
        // The bends are absolute places, not offsets from the dab before.
        var stem = Stroke(new(new(-0.14f, 0.4f), 0.021f, 0.15f),
            [(-0.17f, 0.27f), (-0.06f, 0.15f), (-0.08f, 0.02f), (0.05f, -0.09f), (0.1f, -0.23f), (0.23f, -0.33f)]);
        var left = Fork(stem, 0.44f, [(-0.18f, -0.05f), (-0.21f, -0.17f), (-0.31f, -0.25f)]);
        var right = Fork(stem, 0.3f, [(0.07f, 0.12f), (0.18f, 0.04f), (0.33f, 0.03f)]);
        var crown = Fork(stem, 0.66f, [(-0.03f, -0.2f), (-0.02f, -0.3f), (-0.08f, -0.38f)]);
        Fork(stem, 0.75f, [(0.17f, -0.15f), (0.28f, -0.16f)]);
        Fork(left, 0.35f, [(-0.26f, -0.04f), (-0.34f, -0.08f)]);
        Fork(left, 0.62f, [(-0.15f, -0.22f), (-0.16f, -0.27f)]);
        Fork(right, 0.58f, [(0.2f, -0.03f), (0.25f, -0.06f)]);
        Fork(right, 0.4f, [(0.18f, 0.14f), (0.24f, 0.13f)]);
        Fork(crown, 0.5f, [(0.04f, -0.31f), (0.06f, -0.37f)]);
    }

    public List<Dab> Dabs { get; } = [];

    public List<Blossom> Blossoms { get; } = [];

    List<Dab> Fork(List<Dab> parent, float along, (float X, float Y)[] bends)
    {
        // The share along the parent must stay below 1, or the index runs past its last dab.
        var crotch = parent[(int)(parent.Count * along)];
        return Stroke(crotch with { Radius = crotch.Radius * 0.68f, Time = crotch.Time + 0.08f }, bends);
    }

    /// <summary>One stroke of the brush, which thins toward its tip, trembles a little, and ends in blossom.</summary>
    List<Dab> Stroke(Dab start, (float X, float Y)[] bends)
    {
        var path = Rounded([start.Place, .. bends.Select(bend => new Vector2(bend.X, bend.Y))]);
        var pressure = Envelope.Wander(0.86, 1.12, 16, path.Count, random);
        List<Dab> stroke = [.. path.Select((place, i) => new Dab(
            place,
            float.Lerp(start.Radius, 0.0016f, (float)i / path.Count) * (float)pressure(i),
            start.Time + i * DabSpacing / UnitsPerSecond))];
        Dabs.AddRange(stroke);

        Bloom(stroke[^1], radius: Vary(0.034f, 0.043f), scatter: 0);
        Bloom(stroke[^40], radius: Vary(0.022f, 0.03f), scatter: 0.024f);
        // Counting back this far needs a stroke of at least 68 dabs, about 0.1 units long; a
        // shorter one throws.
        Bloom(stroke[^68], radius: Vary(0.011f, 0.017f), scatter: -0.014f);
        return stroke;
    }

    /// <summary>
    /// Five petals look the same after 72 degrees, so that range covers every turn. The blossom
    /// opens 0.1 to 0.55 seconds after its dab appears.
    /// </summary>
    void Bloom(Dab on, float radius, float scatter) =>
        Blossoms.Add(new(on.Place + new Vector2(scatter * Vary(-1, 1), scatter), radius, Vary(0, 72), on.Time + Vary(0.1f, 0.55f)));

    /// <summary>Evenly spaced points along a line, with its corners eased.</summary>
    static List<Vector2> Rounded(Vector2[] corners)
    {
        const int Reach = 22;
        List<Vector2> points = [];
        foreach (var (from, to) in corners.Zip(corners.Skip(1)))
        {
            int count = (int)(Vector2.Distance(from, to) / DabSpacing);
            // The end of a segment is left out because the next one starts there, which avoids a
            // doubled point. The last corner is thus not quite reached.
            points.AddRange(Enumerable.Range(0, count).Select(i => Vector2.Lerp(from, to, (float)i / count)));
        }

        return [.. points.Select((_, i) =>
        {
            // The window shrinks near the ends so that it stays centred and within the list: point
            // 5 averages 11 points, and point 0 only itself, which keeps a fork rooted on its
            // parent.
            int reach = Math.Min(Reach, Math.Min(i, points.Count - 1 - i));
            return points.GetRange(i - reach, 2 * reach + 1).Aggregate(Vector2.Add) / (2 * reach + 1);
        })];
    }

    float Vary(float low, float high) => (float)random.Between(low, high);
}
