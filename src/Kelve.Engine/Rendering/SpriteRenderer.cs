namespace Kelve.Engine.Rendering;

/// <summary>Shows a sprite about its pivot, with the art multiplied by <see cref="Renderer.Color"/>.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>The mirroring about the pivot, as a scale.</summary>
    public Vector2 Flip => new(FlipX ? -1 : 1, FlipY ? -1 : 1);

    protected override Bounds LocalBounds =>
        Sprite is null ? default : new Bounds(Sprite.Bounds.Center * Flip.WithZ(1), Sprite.Bounds.Size);
}
