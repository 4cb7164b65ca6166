/*
 * Holds a position and a size, and accepts negative sizes unchanged.
 */
namespace Kelve.Engine.Numerics;

public record struct Rect(float X, float Y, float Width, float Height);
