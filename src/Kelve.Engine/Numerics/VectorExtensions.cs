/*
 * Converts vectors between two and three dimensions and replaces single components, leaving the
 * argument unchanged. `Normalized` asks `IsZero` first, because dividing a zero vector by its
 * length would give NaN.
 */
namespace Kelve.Engine.Numerics;

public static class VectorExtensions
{
    /// <summary>
    /// Compared with a squared length, so vectors shorter than about 0.00001 count as zero.
    /// </summary>
    const float NegligibleSquaredLength = 1e-10f;

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector3 WithZ(this Vector2 v, float z) => new(v, z);

    public static Vector3 WithX(this Vector3 v, float x) => new(x, v.Y, v.Z);

    public static Vector3 WithY(this Vector3 v, float y) => new(v.X, y, v.Z);

    public static Vector3 WithZ(this Vector3 v, float z) => new(v.X, v.Y, z);

    public static bool IsZero(this Vector2 v) => v.LengthSquared() < NegligibleSquaredLength;

    public static bool IsZero(this Vector3 v) => v.LengthSquared() < NegligibleSquaredLength;

    /// <summary>Of length 1, or zero when the vector has no direction.</summary>
    public static Vector2 Normalized(this Vector2 v) => v.IsZero() ? default : Vector2.Normalize(v);

    /// <inheritdoc cref="Normalized(Vector2)"/>
    public static Vector3 Normalized(this Vector3 v) => v.IsZero() ? default : Vector3.Normalize(v);
}
