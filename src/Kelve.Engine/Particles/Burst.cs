namespace Kelve.Engine.Particles;

/// <summary>A number of particles born together, some seconds into each cycle of their system.</summary>
public sealed class Burst
{
    public float Time;
    public int Count;
}
