/*
 * Breaks a path into loops of points once, so that it can be painted many times under different
 * matrices. The constructor flattens the curves, cuts the loops to the page and keeps them in the
 * path's own units. Paint passes them to a stencil, which must be begun before it gets loops and
 * is painted last.
 */
namespace Kelve.Drawing.Raster;

/// <summary>A path with its curves broken into straight edges, cut to a page.</summary>
sealed class Polygon
{
    /// <summary>How far an edge may stray from its curve, in pixels.</summary>
    const float Tolerance = 0.06f;

    readonly List<Vector2[]> loops = [];
    readonly SKRect bounds;
    readonly bool evenOdd;

    /// <param name="zoom">The most pixels to a unit of the path at which it will be painted.</param>
    public Polygon(SKPath path, float zoom, SKRect page)
    {
        (bounds, evenOdd) = (SKRect.Intersect(path.Bounds, page), path.FillType == SKPathFillType.EvenOdd);
        // Dividing pixels by zoom gives path units: 0.06 at zoom 2 allows 0.03. Painting at a
        // larger zoom than this would let the edges show.
        foreach (var loop in Loops(path, Tolerance / zoom))
        {
            var kept = page.Contains(path.Bounds) ? loop : CutTo(page, loop);
            // Fewer than three corners enclose nothing, and an empty loop would fail in AddLoop,
            // which reads the last corner.
            if (kept.Count >= 3)
                loops.Add([.. kept]);
        }
    }

    public void Paint(Stencil stencil, Sheet sheet, Matrix3x2 toPixels, Color color, Blend blend, Ramp? ramp)
    {
        if (!stencil.Begin(sheet, bounds, toPixels))
            return;
        foreach (var loop in loops)
            stencil.AddLoop(loop);
        stencil.Paint(color, blend, ramp, evenOdd);
    }

    static List<List<Vector2>> Loops(SKPath path, float tolerance)
    {
        var loops = new List<List<Vector2>>();
        var points = new SKPoint[4];
        using var verbs = path.CreateRawIterator();
        for (var verb = verbs.Next(points); verb != SKPathVerb.Done; verb = verbs.Next(points))
        {
            var (a, b, c, d) = (points[0].ToVector(), points[1].ToVector(), points[2].ToVector(), points[3].ToVector());
            // The first point of a line or curve is where the last one ended and is already in the
            // loop, so just the later ones are added. Close needs no case, since Cut and AddLoop
            // join the last corner to the first.
            switch (verb)
            {
                case SKPathVerb.Move:
                    loops.Add([a]);
                    break;
                case SKPathVerb.Line:
                    loops[^1].Add(b);
                    break;
                // With weight 1 the conic's divisor is (s + t) squared, which is 1, leaving a
                // plain quadratic.
                case SKPathVerb.Quad:
                    AddConic(loops[^1], a, b, c, 1, tolerance);
                    break;
                case SKPathVerb.Conic:
                    AddConic(loops[^1], a, b, c, verbs.ConicWeight(), tolerance);
                    break;
                case SKPathVerb.Cubic:
                    AddCubic(loops[^1], a, b, c, d, tolerance);
                    break;
            }
        }

        return loops;
    }

    /// <summary>
    /// A quadratic strays from its chord by a quarter of its bend: (0,0), (10,10), (20,0) bends by
    /// 20 and peaks at 5.
    /// </summary>
    static void AddConic(List<Vector2> loop, Vector2 a, Vector2 b, Vector2 c, float weight, float tolerance) =>
        AddCurve(loop, Bend(a, b, c) / 4 / tolerance, (s, t) =>
            (s * s * a + 2 * s * t * weight * b + t * t * c) / (s * s + 2 * s * t * weight + t * t));

    static void AddCubic(List<Vector2> loop, Vector2 a, Vector2 b, Vector2 c, Vector2 d, float tolerance) =>
        AddCurve(loop, MathF.Max(Bend(a, b, c), Bend(b, c, d)) * 3 / 4 / tolerance, (s, t) =>
            s * s * s * a + 3 * s * t * (s * b + t * c) + t * t * t * d);

    static float Bend(Vector2 a, Vector2 b, Vector2 c) => (a - 2 * b + c).Length();

    /// <param name="straying">Of a single edge, in tolerances. It falls with the square of the number of edges.</param>
    /// <param name="pointAt">Given the share of the way that is left and the share that is done.</param>
    static void AddCurve(List<Vector2> loop, float straying, Func<float, float, Vector2> pointAt)
    {
        // A straying of 5 at tolerance 0.06 is 83.3 tolerances, whose root 9.1 gives 10 edges. A
        // straight curve still gets one, which carries the loop to its end point.
        float edges = MathF.Floor(MathF.Sqrt(straying)) + 1;
        for (int edge = 1; edge <= edges; edge++)
            loop.Add(pointAt(1 - edge / edges, edge / edges));
    }

    static List<Vector2> CutTo(SKRect page, List<Vector2> loop)
    {
        // Each cut works on the corners left by the one before, so the result lies within all four
        // sides.
        loop = Cut(Cut(loop, point => point.X - page.Left), point => page.Right - point.X);
        return Cut(Cut(loop, point => point.Y - page.Top), point => page.Bottom - point.Y);
    }

    static List<Vector2> Cut(List<Vector2> loop, Func<Vector2, float> depthInside)
    {
        var kept = new List<Vector2>();
        for (int i = 0; i < loop.Count; i++)
        {
            var (from, to) = (loop[i], loop[(i + 1) % loop.Count]);
            var (fromDepth, toDepth) = (depthInside(from), depthInside(to));
            if (fromDepth >= 0)
                kept.Add(from);
            // From depth 3 to depth -1 the crossing is 3 / 4 of the way. The signs differ here, so
            // the divisor is not zero.
            if (fromDepth >= 0 != toDepth >= 0)
                kept.Add(Vector2.Lerp(from, to, fromDepth / (fromDepth - toDepth)));
        }

        return kept;
    }
}
