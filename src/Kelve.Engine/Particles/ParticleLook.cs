namespace Kelve.Engine.Particles;

/// <summary>How a particle appears now: its centre and size in the world, its angle in degrees counter-clockwise, and its colour.</summary>
public readonly record struct ParticleLook(Vector2 Position, Vector2 Size, float Angle, Color Color);
