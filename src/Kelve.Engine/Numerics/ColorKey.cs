/*
 * Pairs a time with a colour, whose alpha `Gradient.Evaluate` replaces.
 */
namespace Kelve.Engine.Numerics;

public record struct ColorKey(float Time, Color Color);
