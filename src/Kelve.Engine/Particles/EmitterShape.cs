/*
 * Selects how `PointInShape` places new particles; `Point` is the default.
 */
namespace Kelve.Engine.Particles;

public enum EmitterShape { Point, Circle, Ring, Box }
