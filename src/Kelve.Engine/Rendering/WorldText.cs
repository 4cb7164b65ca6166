namespace Kelve.Engine.Rendering;

/// <summary>Lines of text that stand in the world, centred on their object.</summary>
public sealed class WorldText : Renderer
{
    public const float LineSpacing = 1.3f;

    public string Text { get; set; } = "";
    public Font? Font { get; set; }

    /// <summary>The height of the type, in the object's own units.</summary>
    public float Size { get; set; } = 0.3f;

    // The engine cannot measure letters, so it allows each a full square, which even the widest scripts fit.
    protected override Bounds LocalBounds =>
        new(Vector3.Zero, new Vector3(Text.Length * Size, (Text.AsSpan().Count('\n') + 1) * Size * LineSpacing, 0));
}
