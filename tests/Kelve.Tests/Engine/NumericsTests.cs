/*
 * Checks the engine's arithmetic: the seeded generator, the transforms of nested objects, Euler
 * angles and turned shapes. The transform tests read positions between moves on purpose, since
 * what was read before may decide what has to be recomputed.
 */
namespace Kelve.Tests.Engine;

public class NumericsTests
{
    [Fact]
    public void NeighbouringSeedsGiveUnrelatedFirstDrawsWithoutAllocating()
    {
        var random = new SeededRandom(0);
        float[] draws = new float[20_000];
        // Taken after the generator and the array exist, so only reseeding and drawing are
        // measured.
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int seed = 0; seed < draws.Length; seed++)
        {
            random.Seed = seed;
            draws[seed] = random.Value;
        }
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());

        // Pairs of neighbours should fill a 10 by 10 grid evenly; 148 is the chi-square bound for one chance in a thousand.
        var cells = draws.Chunk(2).CountBy(pair => ((int)(pair[0] * 10), (int)(pair[1] * 10))).ToList();
        // The 20,000 draws make 10,000 pairs, or 100 expected in each cell. An empty cell would be
        // missing from the sum below, so the number of cells is checked first.
        Assert.Equal(100, cells.Count);
        Assert.InRange(cells.Sum(cell => Math.Pow(cell.Value - 100, 2) / 100), 0, 148);
        Assert.Equal(draws[77], new SeededRandom(77).Value);
    }

    [Fact]
    public void AChildFollowsItsParentAndKeepsItsPlaceWhenMovedToAnother()
    {
        using var run = TestRun.Play(
            "objects: [{ name: P, at: [1, 0], angle: 90, scale: 2, objects: [{ name: C, at: [1, 0], angle: 300 }] }]");
        var (parent, child) = (run.Find("P").Transform, run.Find("C").Transform);
        // The child's (1, 0) is turned by 90 degrees and doubled to (0, 2), then added to the
        // parent's (1, 0). The angles add up to 390, which is 30.
        Assert.True((child.Position - new Vector3(1, 2, 0)).IsZero());
        Assert.Equal(30, child.Angle, 0.001f);

        parent.Angle = 180;
        // Leaving the parent keeps the place in the world, so the parent's scale of 2 passes into
        // the child's own.
        child.Parent = null;
        Assert.True((child.Position - new Vector3(-1, 0, 0)).IsZero());
        Assert.Equal(120, child.Angle, 0.001f);
        Assert.Equal(2, child.LocalScale.X);

        // With a depth scale of 0 the parent's matrix has no full inverse, yet the child must
        // still keep its place.
        parent.LocalScale = new(2, 2, 0);
        child.Parent = parent;
        Assert.True((child.Position - new Vector3(-1, 0, 0)).IsZero());
    }

    [Fact]
    public void AMoveReachesEveryObjectBelowWhetherOrNotThoseBetweenWereRead()
    {
        using var run = TestRun.Play("objects: [{ name: A, at: [0, 1], objects: [{ name: B, at: [1, 0], objects: [{ name: C, at: [1, 0] }] }] }]");
        var (a, b, c) = (run.Find("A").Transform, run.Find("B").Transform, run.Find("C").Transform);
        Assert.Equal(new Vector3(2, 1, 0), c.Position);

        a.LocalPosition = new(0, 2, 0);
        Assert.Equal(new Vector3(1, 2, 0), b.Position);
        // B has been read since the last move but C has not, so this turn meets both states on its
        // way down.
        a.Angle = 90;
        Assert.True((c.Position - new Vector3(0, 4, 0)).IsZero());
        Assert.Equal(90, c.Angle, 0.001f);
        Assert.Equal(90, b.Angle, 0.001f);

        // Once taken out, an object stands where its own place puts it, even if it was not read since its parent moved.
        a.LocalPosition = new(0, 3, 0);
        b.Owner.Destroy();
        Assert.Equal(new Vector3(1, 0, 0), b.Matrix.Translation);
    }

    /// <summary>
    /// The angles -50 and 310 are the same; the result comes back as the positive one.
    /// </summary>
    [Fact]
    public void EulerAnglesComeBackFromTheirRotation() =>
        Assert.InRange(Vector3.Distance(new(20, 310, 140), Maths.ToEuler(Maths.Euler(20, -50, 140))), 0, 0.01f);

    /// <summary>
    /// Turned by 90 degrees, the box is 1 wide and 4 high, the circle's centre moves to (0, 1), and
    /// the triangle's slope runs from (-2, 0) to (0, 2). Each row has one point just inside and one
    /// just outside.
    /// </summary>
    [Theory]
    [InlineData("BoxShape: { size: [4, 1] }", 0.4f, 1.9f, 0.6f, 0)]
    [InlineData("CircleShape: { radius: 1, offset: [1, 0] }", 0, 1.9f, 0, -0.1f)]
    [InlineData("PolygonShape: { points: [[0, 0], [2, 0], [0, 2]] }", -0.9f, 0.9f, -1.1f, 1.1f)]
    public void ShapesTurnWithTheirObject(string shape, float inX, float inY, float outX, float outY)
    {
        using var run = TestRun.Play($"objects: [{{ angle: 90, components: {{ {shape} }} }}]");
        Assert.NotNull(Shape.At(new(inX, inY)));
        Assert.Null(Shape.At(new(outX, outY)));
    }
}
