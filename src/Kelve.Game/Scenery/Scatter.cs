namespace Kelve.Game.Scenery;

/// <summary>Strews sprites over an area: clouds, mist, birds, stars. Those that drift out come back on the other side.</summary>
public sealed class Scatter : DevudeDidiBehaviour
{
    public Sprite[] sprites = [];
    public int count = 10;
    public int seed;
    public Vector2 area = new(76, 4);

    /// <summary>The least and the greatest scale.</summary>
    public Vector2 size = Vector2.One;

    public Color color = Color.White;
    public SortingLayer layer = SortingLayer.Distance;
    public int order;

    /// <summary>Units a second to the right, for a sprite at scale 1. Larger ones seem nearer, and so go faster.</summary>
    public float drift;

    readonly List<Transform> pieces = [];

    protected override void OnCreate()
    {
        var random = Brush.ChanceFor(this, seed);
        for (int i = 0; i < count; i++)
        {
            // One to each column, which leaves neither heaps nor long gaps.
            var at = new Vector2((i + random.Value) / count - 0.5f, random.Value - 0.5f) * area;
            var piece = this.Stamp(random.Pick(sprites), at, random.Range(size.X, size.Y), mirrored: random.Value < 0.5f);
            (piece.Layer, piece.Order) = (layer, order);
            piece.Color = color.WithAlpha(color.A * random.Range(0.55f, 1f));
            pieces.Add(piece.Transform);
        }
        Enabled = drift != 0;
    }

    protected override void OnFrame()
    {
        foreach (var piece in pieces)
        {
            float x = piece.LocalPosition.X + drift * piece.LocalScale.X * Clock.Delta;
            piece.SetLocalPosX(Maths.Repeat(x + area.X / 2, area.X) - area.X / 2);
        }
    }
}
