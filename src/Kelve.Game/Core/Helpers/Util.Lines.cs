namespace Kelve.Game.Core;

// A line packed into a Vector4 is (x1, y1, x2, y2). "Ray" means the endless line, "line" the segment.
public static partial class Util
{
    public static float DistToRay((Vector3 Origin, Vector3 Direction) ray, Vector3 point) =>
        Vector3.Cross(ray.Direction, point - ray.Origin).Length();

    public static float DistToRay(Vector3 lineStart, Vector3 lineEnd, Vector3 point) =>
        DistToRay((lineStart, (lineEnd - lineStart).Normalized()), point);

    public static float DistToRay(Vector2 lineStart, Vector2 lineEnd, Vector2 point) =>
        DistToRay(lineStart.WithZ(0), lineEnd.WithZ(0), point.WithZ(0));

    public static float DistToRay(Vector4 line, Vector3 point) => DistToRay(StartOf(line).WithZ(0), EndOf(line).WithZ(0), point);

    public static float DistToLine(Vector2 lineStart, Vector2 lineEnd, Vector2 point) =>
        Vector2.Distance(point, ClampToLine(point, new Vector4(lineStart.X, lineStart.Y, lineEnd.X, lineEnd.Y)));

    public static bool IsWithinLineSegment(Vector2 pos, Vector4 line) => !IsBefore(pos, line) && !IsBeyond(pos, line);

    public static Vector2 ClampToRay(Vector2 pos, Vector4 ray)
    {
        var normal = PerpindicularUnitVector(EndOf(ray) - StartOf(ray), left: true);
        return pos - normal * Vector2.Dot(pos - StartOf(ray), normal);
    }

    public static Vector2 ClampToLine(Vector2 pos, Vector4 line)
    {
        // A segment without length has no direction to project on, but its one point is still the nearest.
        if (IsBefore(pos, line) || (EndOf(line) - StartOf(line)).IsZero())
            return StartOf(line);
        return IsBeyond(pos, line) ? EndOf(line) : ClampToRay(pos, line);
    }

    /// <summary>Crosses p1-p2 with p3-p4. Touching at an end counts; parallel segments never cross.</summary>
    public static bool LineIntersection(Vector2 p1, Vector2 p2, Vector2 p3, Vector2 p4, out Vector2 intersection)
    {
        intersection = default;
        if (!SpansOverlap(p1.X, p2.X, p3.X, p4.X) || !SpansOverlap(p1.Y, p2.Y, p3.Y, p4.Y))
            return false;

        Vector2 a = p2 - p1, b = p3 - p4, c = p1 - p3;
        float whole = Geometry.Cross(b, a);
        float alongFirst = Geometry.Cross(c, b);
        float alongSecond = Geometry.Cross(a, c);
        if (whole == 0 || !SpansOverlap(0, whole, alongFirst, alongFirst) || !SpansOverlap(0, whole, alongSecond, alongSecond))
            return false;

        intersection = p1 + a * alongFirst / whole;
        return true;
    }

    public static bool LineIntersectsCircle(Vector2 p1, Vector2 p2, Vector2 circlePoint, float circleRadius) =>
        Vector2.DistanceSquared(Geometry.NearestOnSegment(circlePoint, p1, p2), circlePoint) <= circleRadius * circleRadius;

    /// <summary>A point is inside a convex shape when no wall lies between it and the shape's middle.</summary>
    public static bool IsInside(MeshShape collider, Vector3 point)
    {
        var toCentre = collider.Bounds.Center - point;
        return !collider.Raycast(point, toCentre.Normalized(), toCentre.Length());
    }

    static Vector2 StartOf(Vector4 line) => new(line.X, line.Y);

    static Vector2 EndOf(Vector4 line) => new(line.Z, line.W);

    static bool IsBefore(Vector2 pos, Vector4 line) => Vector2.Dot(EndOf(line) - StartOf(line), pos - StartOf(line)) < 0;

    static bool IsBeyond(Vector2 pos, Vector4 line) => Vector2.Dot(StartOf(line) - EndOf(line), pos - EndOf(line)) < 0;

    static bool SpansOverlap(float a1, float a2, float b1, float b2) =>
        MathF.Max(a1, a2) >= MathF.Min(b1, b2) && MathF.Max(b1, b2) >= MathF.Min(a1, a2);
}
