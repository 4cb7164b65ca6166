namespace Kelve.Engine.Rendering;

/// <summary>
/// A gradient laid over a mesh in the mesh's own space: mist at the foot of a hill, the soft end of a shadow or a light shaft.
/// Beyond its two ends it keeps their colours.
/// </summary>
public sealed record Wash
{
    /// <summary>Where the gradient starts; the centre of a radial one.</summary>
    public Vector2 From { get; set; }

    /// <summary>Where the gradient ends; any point on the rim of a radial one.</summary>
    public Vector2 To { get; set; } = Vector2.UnitY;

    public bool Radial { get; set; }
    public Gradient Colors { get; set; } = new();
}
