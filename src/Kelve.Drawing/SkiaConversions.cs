/*
 * Translates colours, points, bounds, matrices and blends between the program's types and Skia's,
 * and adds a few matrix helpers; nothing here keeps state.
 */
namespace Kelve.Drawing;

static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public static SKPoint ToSkia(this Vector2 point) => new(point.X, point.Y);

    public static Vector2 ToVector(this SKPoint point) => new(point.X, point.Y);

    public static SKRect ToSkia(this Bounds bounds) => new(bounds.Min.X, bounds.Min.Y, bounds.Max.X, bounds.Max.Y);

    /// <summary>
    /// Numerics multiplies row vectors and Skia column vectors, so the off-diagonal pair changes
    /// places: M21, what y adds to x, becomes SkewX.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static Matrix3x2 ToMatrix(this SKMatrix m) => new(m.ScaleX, m.SkewY, m.SkewX, m.ScaleY, m.TransX, m.TransY);

    public static SKBlendMode ToSkia(this Blend blend) => blend switch
    {
        Blend.Add => SKBlendMode.Plus,
        Blend.Multiply => SKBlendMode.Multiply,
        _ => SKBlendMode.SrcOver,
    };

    /// <summary>What a transform does to the plane z = 0, seen straight on: a tilt becomes a squeeze.</summary>
    public static Matrix3x2 Flattened(this Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    /// <summary>
    /// A matrix that squeezes the plane flat has no inverse; all zeros are returned then, which
    /// send every point to the origin.
    /// </summary>
    public static Matrix3x2 Inverse(this Matrix3x2 m) => Matrix3x2.Invert(m, out var inverse) ? inverse : default;

    /// <summary>How long the two unit axes become.</summary>
    public static Vector2 AxisLengths(this Matrix3x2 m) => new(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());

    /// <summary>
    /// Clamped first to fit a byte; the added half rounds to nearest, so 0.5 gives 128.
    /// </summary>
    static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
