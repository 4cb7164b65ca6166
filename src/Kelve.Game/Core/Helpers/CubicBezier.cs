namespace Kelve.Game.Core;

public static class CubicBezier
{
    public static float Curve(float from, float cp1, float cp2, float to, float t)
    {
        var w = Weights(t);
        return w.X * from + w.Y * cp1 + w.Z * cp2 + w.W * to;
    }

    public static Vector3 Curve(Vector3 from, Vector3 cp1, Vector3 cp2, Vector3 to, float t)
    {
        var w = Weights(t);
        return w.X * from + w.Y * cp1 + w.Z * cp2 + w.W * to;
    }

    static Vector4 Weights(float t)
    {
        float u = 1 - t;
        return new Vector4(u * u * u, 3 * u * u * t, 3 * u * t * t, t * t * t);
    }
}
