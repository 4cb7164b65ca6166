/*
 * Pairs a time with an alpha, which `Gradient` blends linearly between neighbours.
 */
namespace Kelve.Engine.Numerics;

public record struct AlphaKey(float Time, float Alpha);
