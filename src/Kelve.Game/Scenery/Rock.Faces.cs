/*
 * Draws the light detail on a rock as coats over its ink. PaintFaces finds the sun's direction in
 * local space and then chooses: built rock gets block courses and lit copings, other styles get
 * two sizes of facet and some strata. The generators yield closed loops, and the IsStone tests
 * keep facets, strata and blocks from spilling out of the stone. They draw on one shared random
 * stream, so the order of the coats affects the result.
 */
namespace Kelve.Game.Scenery;

// What keeps a rock from being a flat blot: facets where the light falls, and dry strokes for its strata.
public sealed partial class Rock
{
    /// <summary>Detail further than this from the middle of the level would hardly ever be seen.</summary>
    const float DetailReach = 20;

    void PaintFaces(Vector2[] rim, SeededRandom random)
    {
        var ink = Require<MeshRenderer>();
        // The sun's position serves as a direction from the origin; without a sun, light comes
        // from the upper left.
        var toSun = transform.DirectionToLocal(Stage.Find<Sun>()?.Transform.Position ?? new Vector3(-1, 2, 0)).XY().Normalized();

        if (style == RockStyle.Built)
        {
            ink.Coat("Courses", sheen.WithAlpha(sheen.A * 0.45f), Courses(random));
            ink.Coat("Coping", sheen, Copings(toSun));
            return;
        }

        ink.Coat("Planes", sheen.WithAlpha(sheen.A * 0.3f), Facets(rim, toSun, random, span: 1.7f, depth: 1.7f, leastLight: -0.55f));
        ink.Coat("Facets", sheen.WithAlpha(sheen.A * 0.45f), Facets(rim, toSun, random, span: 0.8f, depth: 0.55f, leastLight: -0.1f));
        ink.Coat("Strata", sheen.WithAlpha(sheen.A * 0.8f), Strata(rim, random));
    }

    /// <summary>
    /// For a hollow rock the hull bounds the opening, so stone is whatever lies outside it.
    /// </summary>
    bool IsStone(Vector2 point) => Geometry.Encloses(Hull, point) != hollow;

    /// <summary>
    /// Samples from one sixth of the way up to the end. The start is left out because Facets starts
    /// on the rim itself, where an inside test is unreliable.
    /// </summary>
    bool IsStone(Vector2 from, Vector2 to) => Enumerable.Range(1, 6).All(step => IsStone(Vector2.Lerp(from, to, step / 6f)));

    bool ShowsDetail(Vector2 point) => transform.ToWorld(point).Length() < DetailReach;

    /// <summary>Wedges that hang from stretches of the rim and point into the stone, mostly downward.</summary>
    IEnumerable<Vector2[]> Facets(Vector2[] rim, Vector2 toSun, SeededRandom random, float span, float depth, float leastLight)
    {
        IEnumerable<Vector2> Crack(Vector2 from, Vector2 to) => Outline.Broken(from, to, 0.3f, 0.05f, random);

        // Each stretch starts where the last one ended, even when that one was skipped. With a
        // span of 0.8 it grows until its ends are at least 0.32 to 0.96 apart, or the rim runs
        // out.
        for (int first = 0, last; first < rim.Length - 2; first = last)
        {
            float length = span * random.Range(0.4f, 1.2f);
            for (last = first + 1; last < rim.Length - 1 && Vector2.Distance(rim[first], rim[last]) < length;)
                last++;

            var (from, to) = (rim[first], rim[last]);
            var inward = Outline.LeftOf(from, to);
            // The negated dot product is 1 for a face turned to the sun and -1 for one turned
            // away. A leastLight of -0.55 gives a limit between -0.85 and -0.25, so the broad
            // planes reach further into shade than the small facets.
            if (!ShowsDetail(from) || -Vector2.Dot(inward, toSun) < leastLight + random.Range(-0.3f, 0.3f))
                continue;

            var reach = (inward + new Vector2(0.15f, -0.6f)) * (depth * random.Range(0.3f, 0.8f));
            var root = Vector2.Lerp(from, to, random.Range(0.15f, 0.85f));
            // Tries the full reach, then a half and a quarter, and takes the first tip whose two
            // sides stay in stone. If none does, the root comes back and no wedge is drawn.
            var tip = new[] { 1, 0.5f, 0.25f }.Select(share => root + reach * share)
                .FirstOrDefault(at => IsStone(from, at) && IsStone(to, at), root);
            // The rim slice omits its last point because the crack from there begins with it; the
            // second crack likewise leaves its end to the loop's first point.
            if (tip != root)
                yield return [.. rim[first..last], .. Crack(to, tip), .. Crack(tip, from)];
        }
    }

    /// <summary>Sheaves of thin strokes that run in from the rim, all at the rock's own tilt.</summary>
    IEnumerable<Vector2[]> Strata(Vector2[] rim, SeededRandom random)
    {
        var grain = new Vector2(1, random.Range(-0.3f, 0.3f)).Normalized();
        foreach (var (from, to) in rim.Edges().Where(edge => ShowsDetail(edge.From) && random.Value < 0.14f))
        {
            float facing = Vector2.Dot(Outline.LeftOf(from, to), grain);
            // Edges nearly parallel to the grain get no strokes, since a stroke there would skim
            // the rim instead of running in.
            for (int line = 0, lines = MathF.Abs(facing) < 0.4f ? 0 : random.Range(1, 4); line < lines; line++)
            {
                // The sign turns the grain inward, whichever side of the rock the edge is on.
                var along = grain * MathF.Sign(facing);
                var start = from + along * random.Range(0.06f, 0.3f) - Vector2.UnitY * (0.055f * line);
                var end = start + along * random.Range(0.25f, 1.3f);
                // The start needs its own test, as the path test skips it.
                if (IsStone(start) && IsStone(start, end))
                    yield return Brush.Stroke(start, end, random.Range(0.008f, 0.02f));
            }
        }
    }

    IEnumerable<Vector2[]> Courses(SeededRandom random)
    {
        const float Course = 0.28f, Block = 0.62f, Joint = 0.012f;
        float bottom = MathF.Max(Hull.Min(corner => corner.Y), -DetailReach);
        float top = MathF.Min(Hull.Max(corner => corner.Y), 2 * DetailReach);
        for (float y = top - Course; y > bottom; y -= Course)
        {
            float[] sides = [.. Hull.CrossingsAt(y + Course / 2).Select(x => Math.Clamp(x, -DetailReach, DetailReach)).Order()];
            // Starting a random part of a block before the left side staggers the upright joints
            // from row to row.
            for (float x = sides.FirstOrDefault() - random.Range(0, Block); x < sides.LastOrDefault(); x += Block)
            {
                var block = Outline.Rectangle(
                    new(MathF.Max(x, sides[0]) + Joint, y + Joint), new(MathF.Min(x + Block, sides[^1]) - Joint, y + Course - Joint));
                // Drops blocks trimmed to nothing at the sides, and those with a corner outside
                // the stone. The hull corner test catches outlines that poke into a block whose
                // own corners are all in stone.
                if (random.Value < 0.3f && block[1].X > block[0].X && block.All(IsStone)
                    && !Hull.Any(corner => Geometry.Encloses(block, corner)))
                {
                    yield return block;
                }
            }
        }
    }

    /// <summary>
    /// Lays a strip 0.03 thick just inside the edges that clearly face the sun.
    /// </summary>
    IEnumerable<Vector2[]> Copings(Vector2 toSun) =>
        from edge in Hull.Edges()
        let inward = Outline.LeftOf(edge.From, edge.To)
        where Vector2.Dot(inward, toSun) < -0.2f
        select new[] { edge.From, edge.To, edge.To + inward * 0.03f, edge.From + inward * 0.03f };
}
