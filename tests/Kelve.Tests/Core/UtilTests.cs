/*
 * Checks the geometry and random helpers in Util, and the shape tests in KelveUtil and ShapeReach,
 * against values worked out by hand. Where two helpers answer the same question, one is checked
 * against the other. Only the shape tests need a running scene, because they create scene objects.
 */
namespace Kelve.Tests.Core;

public class UtilTests
{
    /// <summary>
    /// Up is 0 and left, (-1, 0), is 90, so headings to the right are negative: (3, 3) gives -45.
    /// Straight down is -180, not 180.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(-1, 0, 90)]
    [InlineData(3, 3, -45)]
    [InlineData(0, -1, -180)]
    public void HeadingsRunCounterClockwiseFromUp(float x, float y, float heading)
    {
        Assert.Equal(heading, Util.VectorToAngle(new Vector2(x, y)), 0.001f);
        Assert.True(Vector2.Distance(new Vector2(x, y).Normalized(), Util.AngleToUnitVector(heading).XY()) < 1e-5f);
    }

    /// <summary>
    /// Limits may be negative, but results come back as 0 to 360. 350 is kept because it equals
    /// -10; 200 is 130 degrees from 330 and 170 from 30, so it goes to 330.
    /// </summary>
    [Theory]
    [InlineData(350, -30, 30, 350)]
    [InlineData(90, -30, 30, 30)]
    [InlineData(200, -30, 30, 330)]
    [InlineData(100, 150, 210, 150)]
    [InlineData(250, 150, 210, 210)]
    public void AnglesAreClampedAroundTheCircle(float angle, float min, float max, float expected) =>
        Assert.Equal(expected, Util.ClampAngle(angle, min, max));

    /// <summary>
    /// The other segment runs from (0, 0) to (2, 0). Sharing the end point (2, 0) counts as a
    /// crossing; lying along the same line does not, and the last row would cross at x 2.5, beyond
    /// the end.
    /// </summary>
    [Theory]
    [InlineData(1, -1, 1, 1, 1f)]
    [InlineData(1, 1, 1, -1, 1f)]
    [InlineData(2, 0, 3, 5, 2f)]
    [InlineData(1, 0.1f, 1, 1, null)]
    [InlineData(1, 0, 3, 0, null)]
    [InlineData(1.5f, 1, 3.5f, -1, null)]
    public void SegmentsCrossOrTouchButNeverOverlap(float x1, float y1, float x2, float y2, float? crossing)
    {
        bool crosses = Util.LineIntersection(Vector2.Zero, new(2, 0), new(x1, y1), new(x2, y2), out var at);
        Assert.Equal(crossing, crosses ? at.X : null);
    }

    /// <summary>
    /// Past an end the distance is to that end: (5, 4) is 3 and 4 away from (2, 0), hence 5. The
    /// last row has a segment of zero length, which must act as a point.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 0.5f, 0.5f)]
    [InlineData(2, 5, 4, 5)]
    [InlineData(2, -1, 0, 1)]
    [InlineData(0, 3, 4, 5)]
    public void DistanceIsToTheSegmentAndNotItsLine(float endX, float x, float y, float distance)
    {
        Vector2 end = new(endX, 0), point = new(x, y);

        Assert.Equal(distance, Util.DistToLine(Vector2.Zero, end, point), 0.001f);
        Assert.Equal(distance, Vector2.Distance(point, Util.ClampToLine(point, new Vector4(Vector2.Zero, end.X, end.Y))), 0.001f);
        Assert.True(Util.LineIntersectsCircle(Vector2.Zero, end, point, distance + 0.01f));
        Assert.False(Util.LineIntersectsCircle(Vector2.Zero, end, point, distance - 0.01f));
    }

    [Fact]
    public void WeightedDrawsFollowTheirWeights()
    {
        Util.SetRandomSeed(1);
        var draws = Enumerable.Range(0, 2000).CountBy(_ => Util.WeightedRandom([0, 1, 0, 3])).ToDictionary();

        Assert.Equal([1, 3], draws.Keys.Order());
        // Weight 1 out of 4 gives about 500 of 2000 draws; the fixed seed keeps the count the same
        // from run to run.
        Assert.InRange(draws[1], 430, 570);
    }

    [Fact]
    public void ARadiusMeansACircleOrABandAroundTheFirstSegmentOfAnEdge()
    {
        using var run = TestRun.Play();
        var circle = new SceneObject("Circle").Add<CircleShape>();
        var edge = new SceneObject("Edge").Add<EdgeShape>(shape => shape.Points = [new(0, 0), new(1, 0), new(1, 9)]);

        Assert.True(KelveUtil.IsInside(circle, new Vector2(2, 0), 4));
        Assert.False(KelveUtil.IsInside(circle, new Vector2(2, 0)));
        // The last argument is a squared radius: 4 reaches 2 units from the edge, and a point
        // exactly 2 away is outside.
        Assert.True(KelveUtil.IsInside(edge, new Vector2(0.5f, 1.9f), 4));
        Assert.False(KelveUtil.IsInside(edge, new Vector2(0.5f, 2), 4));
        // This point lies on the second segment, from (1, 0) to (1, 9), which is not measured.
        Assert.False(KelveUtil.IsInside(edge, new Vector2(1, 8), 4));
    }

    [Fact]
    public void AReachSetUpForAScanAnswersAsTheMeasureDoesAllAroundATurnedEdge()
    {
        using var run = TestRun.Play();
        var edge = new SceneObject("Edge").Add<EdgeShape>(shape => shape.Points = [new(-1, 0), new(1, 0)]);
        edge.Transform.Position = new Vector3(0.3f, -0.2f, 0);
        edge.Transform.Angle = 30;
        var reach = new ShapeReach(edge, radiusSqr: 0.25f);
        Vector2 from = edge.Transform.ToWorld(new Vector2(-1, 0)), to = edge.Transform.ToWorld(new Vector2(1, 0));

        int held = 0;
        for (float x = -2; x <= 2; x += 0.05f)
        {
            for (float y = -2; y <= 2; y += 0.05f)
            {
                var point = new Vector2(x, y);
                float distance = Util.DistToLine(from, to, point);
                Assert.Equal(distance * distance < 0.25f, reach.Holds(point));
                held += reach.Holds(point) ? 1 : 0;
            }
        }
        // The band covers about 2.79 square units, or some 1100 grid points, so the loop can't
        // pass by holding nothing.
        Assert.InRange(held, 1000, 2000);
    }
}
