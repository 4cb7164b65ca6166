namespace Kelve.Game.Scenery;

/// <summary>Operations on closed loops of points.</summary>
static class Outline
{
    public static IEnumerable<(Vector2 From, Vector2 To)> Edges(this Vector2[] loop) =>
        loop.Select((point, i) => (point, loop[(i + 1) % loop.Length]));

    public static Vector2 LeftOf(Vector2 from, Vector2 to) => Util.PerpindicularUnitVector(to - from, left: true);

    public static Vector2[] Rectangle(Vector2 low, Vector2 high) => [low, new(high.X, low.Y), high, new(low.X, high.Y)];

    public static Vector2[] Wound(this Vector2[] loop, bool clockwise)
    {
        float area = loop.Edges().Sum(edge => Geometry.Cross(edge.From, edge.To));
        return area < 0 == clockwise ? loop : [.. Enumerable.Reverse(loop)];
    }

    /// <summary>Where a level line at this height passes through the loop.</summary>
    public static IEnumerable<float> CrossingsAt(this Vector2[] loop, float y) =>
        loop.Edges()
            .Where(edge => edge.From.Y > y != edge.To.Y > y)
            .Select(edge => float.Lerp(edge.From.X, edge.To.X, (y - edge.From.Y) / (edge.To.Y - edge.From.Y)));

    /// <summary>Replaces each corner by a short edge.</summary>
    public static Vector2[] CutCorners(this Vector2[] loop, float longestCut) =>
    [
        .. loop.Edges().SelectMany(edge =>
        {
            float share = MathF.Min(0.26f, longestCut / Vector2.Distance(edge.From, edge.To));
            return new[] { Vector2.Lerp(edge.From, edge.To, share), Vector2.Lerp(edge.To, edge.From, share) };
        }),
    ];

    /// <summary>Bends each edge a little to its right, which softens the corners and still passes through them.</summary>
    public static Vector2[] Bowed(this Vector2[] loop, float deepest) =>
    [
        .. from edge in loop.Edges()
           let bow = LeftOf(edge.From, edge.To) * -MathF.Min(deepest, 0.07f * Vector2.Distance(edge.From, edge.To))
           from along in new[] { 0, 0.15f, 0.5f, 0.85f }
           select Vector2.Lerp(edge.From, edge.To, along) + bow * (4 * along * (1 - along)),
    ];

    /// <summary>Breaks an edge again and again at uneven places, as stone breaks. The last point is left to the next edge.</summary>
    public static IEnumerable<Vector2> Broken(Vector2 from, Vector2 to, float shortest, float deepest, SeededRandom random)
    {
        float length = Vector2.Distance(from, to);
        if (length <= shortest)
            return [from];

        float depth = MathF.Min(length * 0.16f, deepest) * random.Range(-1f, 1f);
        var chip = Vector2.Lerp(from, to, random.Range(0.25f, 0.75f)) + LeftOf(from, to) * depth;
        return [.. Broken(from, chip, shortest, deepest * 0.8f, random), .. Broken(chip, to, shortest, deepest * 0.8f, random)];
    }
}
