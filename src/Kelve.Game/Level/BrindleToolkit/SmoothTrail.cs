/*
 * Lays a smooth curve through a few control points and fills the ribbon with points along it.
 * Begin sets two control points at the object; on each frame Extend either moves the last one
 * along or, after enough movement, adds another, and PlacePoints then lays the curve again. With n
 * control points held, the newest (n - 1) * PointsPerSpan ribbon points belong to the curve, and
 * older ones stay where they were last put.
 */
namespace BrindleToolkit;

/// <summary>A trail that runs in a curve through the places where its object was seen, however few they are.</summary>
public sealed class SmoothTrail : TrailRenderer_Base
{
    const float Crease = 0.3f;

    public float MinControlPointDistance = 0.1f;
    public int MaxControlPoints = 15;
    public int PointsBetweenControlPoints = 4;

    /// <summary>
    /// Serves the ribbon being drawn, so Begin empties it for each new one. Its capacity is fixed
    /// at the first Begin.
    /// </summary>
    RingBuffer<Vector3> controlPoints = null!;
    Vector3 lastPosition;
    float distanceMoved;
    int pointsMade;

    protected override int MaxNumberOfPoints => MaxControlPoints * PointsPerSpan;

    int PointsPerSpan => PointsBetweenControlPoints + 1;

    protected override void Begin(BRTrail trail)
    {
        controlPoints ??= new RingBuffer<Vector3>(MaxControlPoints);
        controlPoints.Clear();
        lastPosition = Transform.Position;
        pointsMade = 0;
        // The first control point stays where the trail began; the second rides with the object.
        AddControlPoint(trail, 1);
        AddControlPoint(trail, PointsPerSpan);
    }

    protected override void Extend(BRTrail trail)
    {
        distanceMoved += Vector3.Distance(lastPosition, Transform.Position);
        lastPosition = Transform.Position;
        // The test against 0 keeps a resting object from adding control points when the minimum
        // distance is 0.
        if (distanceMoved > 0 && distanceMoved >= MinControlPointDistance)
            AddControlPoint(trail, PointsPerSpan);
        else
            controlPoints[controlPoints.Count - 1] = lastPosition;
        PlacePoints(trail.Points);
    }

    void AddControlPoint(BRTrail trail, int points)
    {
        controlPoints.Add(lastPosition);
        distanceMoved = 0;
        for (int i = 0; i < points; i++)
            trail.Points.Add(new BRTrailPoint { Position = lastPosition, Forward = Transform.Forward, PointNumber = pointsMade++ });
    }

    void PlacePoints(RingBuffer<BRTrailPoint> points)
    {
        int last = controlPoints.Count - 1;
        // By default 15 control points and 75 ribbon points give 75 - 14 * 5 = 5. The point before
        // that is the curve's fixed start, so index - 1 is valid.
        int index = points.Count - last * PointsPerSpan;
        for (int i = 0; i < last; i++)
        {
            Vector3 start = controlPoints[i], end = controlPoints[i + 1];
            float reach = Vector3.Distance(start, end) / 2;
            // Each handle lies along the line between its control point's neighbours, so the spans
            // on both sides share a direction there and join without a kink.
            var startHandle = start + reach * (end - controlPoints[Math.Max(i - 1, 0)]).Normalized();
            var endHandle = end + reach * (start - controlPoints[Math.Min(i + 2, last)]).Normalized();
            for (int k = 1; k <= PointsPerSpan; k++, index++)
            {
                var previous = points[index - 1];
                points[index].Position = CurvePoint(start, startHandle, endHandle, end, k / (float)PointsPerSpan);
                points[index].DistanceFromStart = previous.DistanceFromStart + Vector3.Distance(previous.Position, points[index].Position);
            }
        }
    }

    /// <summary>A cubic Bezier whose handles weigh less than its ends, so that a sharp turn does not swing wide.</summary>
    static Vector3 CurvePoint(Vector3 start, Vector3 startHandle, Vector3 endHandle, Vector3 end, float t)
    {
        float s = 1 - t;
        // The weights do not add up to 1, hence the division below: at t = 0.5 they are 0.0875,
        // 0.1125, 0.1125 and 0.0875, in sum 0.4.
        var weights = new Vector4((1 - Crease) * s * s * s, Crease * 3 * s * s * t, Crease * 3 * s * t * t, (1 - Crease) * t * t * t);
        return (start * weights.X + startHandle * weights.Y + endHandle * weights.Z + end * weights.W) / Vector4.Sum(weights);
    }
}
