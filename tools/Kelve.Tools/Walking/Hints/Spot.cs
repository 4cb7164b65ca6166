namespace Kelve.Tools.Walking.Hints;

/// <summary>A round part of the world, written [x, y, radius].</summary>
public readonly record struct Spot(Vector2 Centre, float Radius)
{
    public bool Contains(Vector2 point) => Vector2.DistanceSquared(point, Centre) <= Radius * Radius;
}
