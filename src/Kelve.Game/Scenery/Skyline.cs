/*
 * Builds the points of a ridge from left to right, starting at -halfWidth. Draw picks the style:
 * Trace samples a height function at even steps, while Row sets whole figures end to end. Both
 * take their slow changes from Noise, which reads a lattice filled once from the random source.
 * Fir, Tower and Spike also draw from that source as they go, so drawing those styles twice gives
 * different ridges.
 */
namespace Kelve.Game.Scenery;

/// <summary>Draws the line of a ridge from left to right, with heights from 0 to about 1.</summary>
sealed class Skyline(SeededRandom random, float halfWidth)
{
    readonly float[] lattice = [.. Enumerable.Range(0, 251).Select(_ => random.Value)];

    public Vector2[] Draw(RidgeStyle style) =>
    [
        .. style switch
        {
            RidgeStyle.Rolling => Trace(0.08f, Downs),
            RidgeStyle.Peaks => Trace(0.05f, Mountains),
            RidgeStyle.Mesas => Trace(0.04f, Tableland),
            RidgeStyle.Forest => Row(Fir),
            RidgeStyle.Towers => Row(Tower),
            _ => Row(Spike),
        },
    ];

    /// <summary>Smooth chance from 0 to 1, which changes about once a unit.</summary>
    float Noise(float x, int voice)
    {
        // Floor, unlike a bare cast, keeps the fraction positive left of the centre: x = -0.3
        // gives cell -1 and fraction 0.7. Voices read the same lattice 61 places apart.
        int cell = (int)MathF.Floor(x);
        float At(int i) => lattice[Maths.Mod(i + voice * 61, lattice.Length)];
        return float.Lerp(At(cell), At(cell + 1), Maths.SmoothStep(x - cell));
    }

    /// <summary>A zigzag with a summit or a saddle about every unit, at uneven places.</summary>
    float Zigzag(float x, int voice)
    {
        // Even knots are summits from 0.55 to 1, odd ones saddles from 0 to 0.4. A knot shifts
        // right by at most 0.7, so knots stay in order.
        Vector2 Knot(int i) =>
            new(i + 0.7f * Noise(i, voice), i % 2 == 0 ? 0.55f + 0.45f * Noise(i, voice + 1) : 0.4f * Noise(i, voice + 1));
        int cell = (int)MathF.Floor(x);
        // The knot of this cell may lie beyond x: with knot 3 at 3.5, x = 3.2 falls between knots
        // 2 and 3.
        if (x < Knot(cell).X)
            cell--;
        return float.Lerp(Knot(cell).Y, Knot(cell + 1).Y, Maths.InverseLerp(Knot(cell).X, Knot(cell + 1).X, x));
    }

    float Downs(float x) => 0.1f + 0.65f * Noise(x / 2.9f, 0) + 0.24f * Noise(x / 1.2f, 1) + 0.035f * Noise(x * 2.6f, 2);

    float Mountains(float x) =>
        0.05f + 0.85f * MathF.Pow(Zigzag(x / 1.9f, 0), 1.25f) + 0.15f * Zigzag(x * 2.1f, 2) + 0.035f * Zigzag(x * 7, 1);

    float Tableland(float x)
    {
        // A cliff rises while land gains only 0.06, which turns a gentle slope into a steep step.
        float land = 0.75f * Zigzag(x / 2.1f, 0) + 0.25f * Noise(x * 1.1f, 2);
        float Cliff(float at) => Maths.SmoothStep(Maths.InverseLerp(at, at + 0.06f, land));
        float wear = 0.07f * Noise(x * 1.3f, 1) + 0.025f * Noise(x * 9, 3);
        return 0.08f + 0.4f * MathF.Min(land, 0.6f) + 0.22f * Cliff(0.42f) + 0.36f * Cliff(0.55f) + wear;
    }

    IEnumerable<Vector2> Trace(float step, Func<float, float> height)
    {
        for (float x = -halfWidth; x <= halfWidth; x += step)
            yield return new Vector2(x, height(x));
    }

    /// <summary>Stands figures side by side, each starting where the last ended.</summary>
    IEnumerable<Vector2> Row(Func<float, Vector2[]> figure)
    {
        // The last point's X moves the loop on, so a figure must return at least one point and end
        // right of its start. The last figure may pass halfWidth.
        for (float x = -halfWidth; x <= halfWidth;)
        {
            var points = figure(x);
            foreach (var point in points)
                yield return point with { X = x + point.X };
            x += points[^1].X;
        }
    }

    /// <summary>
    /// X is a fraction of the width, up to 0.5, but heights are taken as they are. The copy runs
    /// backwards to carry on rightwards: at width 0.3, 0.24 gives 0.072 and 0.228.
    /// </summary>
    static Vector2[] Mirrored(float width, params Vector2[] leftHalf) =>
    [
        .. leftHalf.Select(point => point with { X = point.X * width }),
        .. Enumerable.Reverse(leftHalf).Select(point => point with { X = (1 - point.X) * width }),
    ];

    Vector2[] Fir(float x)
    {
        // Low noise leaves a clearing, a single step of 0.1 along the ground.
        float foot = 0.75f * Downs(x), stand = Noise(x / 1.3f, 3);
        if (stand < 0.3f)
            return [new(0.1f, 0.75f * Downs(x + 0.1f))];

        float tall = random.Range(0.1f, 0.36f) * (0.4f + stand);
        Vector2 At(float across, float up) => new(across, foot + tall * up);
        return Mirrored(
            0.05f + tall * 0.4f, At(0.05f, 0.12f), At(0.24f, 0.36f), At(0.14f, 0.34f), At(0.37f, 0.66f), At(0.28f, 0.63f), At(0.49f, 1));
    }

    /// <summary>A chimney, a stepped spire, a capped or slanting block, a saw-toothed shed, a low house or a plain block.</summary>
    Vector2[] Tower(float x)
    {
        float top = 0.2f + 0.95f * Noise(x / 2.2f, 0) * random.Range(0.4f, 1f), width = random.Range(0.35f, 0.85f);
        // In the shed, whole-number division gives X 0, 0.25, 0.25, 0.5 and so on, so each slope
        // up to 0.21 ends in an upright drop to 0.16.
        return random.Range(0, 9) switch
        {
            0 => Mirrored(0.3f, new(0, 0.15f), new(0.24f, 0.15f), new(0.34f, top + 0.2f), new(0.27f, top + 0.2f), new(0.27f, top + 0.215f)),
            1 => Mirrored(width, new(0, top), new(0.16f, top), new(0.16f, top + 0.07f), new(0.32f, top + 0.07f),
                new(0.32f, top + 0.12f), new(0.47f, top + 0.12f), new(0.495f, top + 0.27f)),
            2 => Mirrored(width, new(0, top), new(0.2f, top), new(0.2f, top + 0.035f)),
            3 => [new(0, top), new(width, top + 0.07f)],
            4 => [.. Enumerable.Range(0, 7).Select(i => new Vector2((i + 1) / 2 * 0.25f, i % 2 == 0 ? 0.16f : 0.21f))],
            5 or 6 => Mirrored(width * 0.5f, new Vector2(0, random.Range(0.08f, 0.25f))),
            _ => Mirrored(width, new Vector2(0, top)),
        };
    }

    /// <summary>A blunt column of dripstone, with a flared foot and lumpy sides.</summary>
    Vector2[] Spike(float x)
    {
        if (random.Value < 0.55f)
            return [new(0.14f, 0.4f * Downs(x + 0.14f) + random.Range(0, 0.025f))];

        // The power keeps most columns short: a chance of 0.5 counts as only about 0.19.
        float tall = 0.07f + 0.7f * MathF.Pow(random.Value, 2.4f) * (0.4f + Noise(x / 2, 3));
        float width = 0.07f + tall * random.Range(0.8f, 1.3f);
        Vector2 At(float up, int side)
        {
            float girth = 0.5f * MathF.Pow(1 - up, 0.6f) + 0.5f * MathF.Pow(1 - up, 4);
            // Lumps fade out at the foot, so the last point lies exactly at width, where the next
            // figure starts.
            float lumps = 1 + (Noise(x * 7 + up * tall * 16, side + 1) - 0.5f) * MathF.Min(up * 4, 0.7f);
            float across = width / 2 * (1 + side * girth * lumps);
            return new Vector2(across, 0.4f * Downs(x + across) + tall * up);
        }

        // Sine steps crowd towards the tip and stop at about 0.995, which leaves it blunt.
        var heights = Enumerable.Range(0, 15).Select(step => MathF.Sin(step / 15f * MathF.PI / 2));
        return [.. heights.Select(up => At(up, -1)), .. heights.Reverse().Select(up => At(up, 1))];
    }
}
