namespace Kelve.Game.Level;

/// <summary>How a tuft of <see cref="Grass"/> is built.</summary>
public sealed class GrassParms : Asset
{
    public int numSegments;
    public float startScale = 1;
    /// <summary>The share by which each segment is smaller than the one below.</summary>
    public float scaleChange = 0.2f;
    public float scaleRandom = 0.1f;
    /// <summary>A container whose child carries the <see cref="GrassSegment"/>.</summary>
    public Template<Transform> segmentPrefab = null!;
    /// <summary>Its y is how far along its parent a segment sits.</summary>
    public Vector3 trunkTopOffset = new(0, 0.97f, 0);
}
