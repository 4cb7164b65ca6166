namespace Kelve.Engine.Rendering;

/// <summary>Shows a mesh, with its vertex colours multiplied by <see cref="Renderer.Color"/> and by the wash.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }
    public Wash? Wash { get; set; }

    protected override Bounds LocalBounds => Mesh?.Bounds ?? default;
}
