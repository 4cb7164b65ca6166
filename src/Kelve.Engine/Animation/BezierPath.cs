/*
 * A cubic Bézier curve whose four weights add up to 1, so t = 0 gives Start and t = 1 gives End.
 */
namespace Kelve.Engine.Animation;

public readonly record struct BezierPath(Vector3 Start, Vector3 Control1, Vector3 Control2, Vector3 End)
{
    public BezierPath Reversed => new(End, Control2, Control1, Start);

    public Vector3 PointAt(float t)
    {
        float u = 1 - t;
        return u * u * u * Start + 3 * u * u * t * Control1 + 3 * u * t * t * Control2 + t * t * t * End;
    }
}
