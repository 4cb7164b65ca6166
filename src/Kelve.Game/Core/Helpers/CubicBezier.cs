/*
 * Evaluates a cubic Bézier at t through BezierPath; the float overload copies each number to all
 * axes and reads X back.
 */
namespace Kelve.Game.Core;

public static class CubicBezier
{
    public static float Curve(float from, float cp1, float cp2, float to, float t) =>
        Curve(new Vector3(from), new Vector3(cp1), new Vector3(cp2), new Vector3(to), t).X;

    public static Vector3 Curve(Vector3 from, Vector3 cp1, Vector3 cp2, Vector3 to, float t) =>
        new BezierPath(from, cp1, cp2, to).PointAt(t);
}
