namespace Kelve.Game.Scenery;

/// <summary>A distant skyline in wash, darkest at its crest and lost in mist at its foot, which is the object's position.</summary>
public sealed class Ridge : DevudeDidiBehaviour
{
    /// <summary>Wider than the widest window shows from the furthest pan.</summary>
    const float HalfWidth = 38;

    /// <summary>How far below the foot the mist thins out to nothing.</summary>
    const float MistDepth = 1.6f;

    /// <summary>What hangs has no mist to end in, but a roof that reaches beyond every view.</summary>
    const float RoofThickness = 60;

    public RidgeStyle style;
    public int seed;
    public float height = 1.5f;

    /// <summary>Widens or narrows the hills.</summary>
    public float breadth = 1;

    public Color color = Color.Grey, mist = Color.White;

    /// <summary>Things that stand on the crest, and how many of them along its whole length.</summary>
    public Sprite[] props = [];
    public int propCount = 24;
    public float propSize = 1;

    bool Hangs => style == RidgeStyle.Stalactites;

    protected override void OnCreate()
    {
        var random = Brush.ChanceFor(this, seed);
        var scale = new Vector2(breadth, Hangs ? -height : height);
        var crest = Array.ConvertAll(new Skyline(random, HalfWidth / breadth).Draw(style), point => point * scale);

        var body = Require<MeshRenderer>();
        float back = Hangs ? RoofThickness : -MistDepth;
        body.Mesh = Brush.Fill([[.. crest, new(crest[^1].X, back), new(crest[0].X, back)]]);
        if (Hangs)
            body.Color = color;
        else
            body.Wash = WashDown(-MistDepth, (0, color), (0.3f, Color.Lerp(color, mist, 0.12f)), (1, Color.Lerp(color, mist, 0.72f)));

        if (style is RidgeStyle.Peaks or RidgeStyle.Mesas or RidgeStyle.Rolling)
        {
            var marks = style == RidgeStyle.Rolling ? Contours(crest, random) : Folds(crest, random);
            body.Coat("Folds", Color.White, marks).Wash = WashDown(0, (0, (color * color).WithAlpha(0.26f)));
        }

        for (int i = 0; props.Length > 0 && i < propCount; i++)
            Stand(random.Pick(props), random.Pick(crest), body, random);
    }

    /// <summary>A wash from the crest (0) to the foot (1), whose last colour fades away by <paramref name="end"/>.</summary>
    Wash WashDown(float end, params (float Depth, Color Color)[] stops) => new()
    {
        From = new Vector2(0, height),
        To = new Vector2(0, end),
        Colors = new Gradient(
        [
            .. stops.Select(stop => new ColorKey(stop.Depth * height / (height - end), stop.Color)),
            new(1, stops[^1].Color.WithAlpha(0)),
        ]),
    };

    /// <summary>The shaded side of each summit: along the crest to the next saddle, and back up a wandering spur.</summary>
    IEnumerable<Vector2[]> Folds(Vector2[] crest, SeededRandom random)
    {
        const int Neighbourhood = 9;
        if (Stage.Find<Sun>() is { Transform.Position.X: > 0 })
            crest = [.. Enumerable.Reverse(crest)];

        bool IsTurn(int i, int sign) =>
            Enumerable.Range(i - Neighbourhood, 2 * Neighbourhood).All(near => sign * (crest[i].Y - crest[near].Y) >= 0);

        for (int i = Neighbourhood, summit = -1; i < crest.Length - Neighbourhood; i++)
        {
            if (summit < 0 && IsTurn(i, 1))
            {
                summit = i;
            }
            else if (summit >= 0 && IsTurn(i, -1))
            {
                var (top, saddle) = (crest[summit], crest[i]);
                var foot = new Vector2(float.Lerp(top.X, saddle.X, random.Range(0.1f, 0.7f)), 0);
                var hollow = new Vector2(saddle.X + (saddle.X - top.X) * 0.7f, 0);
                var shoulder = Vector2.Lerp(top, foot, 0.25f) with { X = top.X - (saddle.X - top.X) * 0.06f };
                var gully = Outline.Broken(saddle, hollow, 0.15f, 0.04f, random);
                var spur = Outline.Broken(foot, shoulder, 0.1f, 0.3f, random);
                yield return [.. crest[summit..i], .. gully, hollow, .. spur, shoulder];
                summit = -1;
            }
        }
    }

    /// <summary>Long strokes that leave the crest and curve away down the hillside.</summary>
    static IEnumerable<Vector2[]> Contours(Vector2[] crest, SeededRandom random)
    {
        const int Longest = 36;
        for (int i = Longest; i < crest.Length - Longest; i += random.Range(5, 22))
        {
            int length = random.Range(16, Longest), downhill = crest[i + length].Y < crest[i - length].Y ? 1 : -1;
            float fall = crest[i].Y * random.Range(0.15f, 0.6f), width = random.Range(0.03f, 0.12f);
            Vector2 At(int step, float swell)
            {
                float along = (float)step / length;
                float drop = fall * along * MathF.Sqrt(along) + swell * MathF.Sin(along * MathF.PI);
                return crest[i + step * downhill] - Vector2.UnitY * drop;
            }

            var steps = Enumerable.Range(0, length + 1);
            yield return [.. steps.Select(step => At(step, 0)), .. steps.Reverse().Select(step => At(step, width))];
        }
    }

    void Stand(Sprite sprite, Vector2 at, MeshRenderer body, SeededRandom random)
    {
        var prop = this.Stamp(sprite, at - Vector2.UnitY * 0.04f, propSize * random.Range(0.6f, 1.1f), mirrored: random.Value < 0.5f);
        (prop.Layer, prop.Order) = (body.Layer, body.Order - 1);
        prop.Color = body.Wash?.Colors.Evaluate((height - at.Y) / (height + MistDepth)) ?? color;
    }
}
