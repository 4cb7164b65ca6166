namespace Kelve.Engine.Particles;

/// <summary>One live particle, in its system's simulation space.</summary>
public struct Particle
{
    public Vector3 Position, Velocity;
    public float Age, Lifetime;
    public float Size;

    /// <summary>In degrees, and degrees a second.</summary>
    public float Angle, Spin;

    /// <summary>Keeps it from fluttering and tumbling in step with its neighbours; in radians.</summary>
    public float Phase;

    public Color StartColor;
}
