/*
 * Paints snow and icicles once, at creation, as two coats over a rock's ink. Hull edges are sorted
 * by how far they face up or down, cut into evenly spaced points by Along, and turned into closed
 * loops by Drifts or Icicles. Shapes are built in the rock's local space, while the tests against
 * other rocks, zones and the level's middle use world positions gathered beforehand. One random
 * stream feeds both coats, icicles first, so reordering the draws changes the look.
 */
namespace Kelve.Game.Scenery;

/// <summary>Lays snow on the faces of a <see cref="Rock"/> that are open to the sky, and hangs icicles under its overhangs.</summary>
public sealed class Frost : DevudeDidiBehaviour
{
    const float Pace = 0.11f;

    /// <summary>Frost further than this from the middle of the level would hardly ever be seen.</summary>
    const float Reach = 24;

    public Color snow = Color.White;
    public Color ice = Color.White;

    Vector2[][] solids = [];
    List<Zone> zones = [];

    protected override void OnCreate()
    {
        solids = [.. Stage.FindAll<Rock>().Where(rock => rock.solid).Select(rock => rock.Hull.Select(c => InWorld(rock, c)).ToArray())];
        zones = Stage.FindAll<Zone>();

        var random = Brush.ChanceFor(this, 0);
        var edges = Require<Rock>().Hull.Edges().ToArray();
        var ink = Require<MeshRenderer>();
        ink.Coat("Icicles", ice, edges.Where(edge => Upness(edge) < -0.75f).SelectMany(edge => Icicles(Along(edge), random)));
        // The extra step in order puts snow above the icicles, which Coat would otherwise give the
        // same order.
        ink.Coat("Snow", snow, edges.Where(edge => Upness(edge) > 0.6f).SelectMany(edge => Drifts(Along(edge), random))).Order++;
    }

    static Vector2 InWorld(Component piece, Vector2 point) => piece.Transform.ToWorld(point);

    /// <summary>
    /// For a counterclockwise hull this is the height of the outward normal: 1 on a level top, 0 on
    /// a wall, -1 on a level underside. Snow's 0.6 therefore allows slopes up to about 53 degrees.
    /// </summary>
    static float Upness((Vector2 From, Vector2 To) edge) => -Outline.LeftOf(edge.From, edge.To).Y;

    static Vector2[] Along((Vector2 From, Vector2 To) edge)
    {
        // An edge 1 long gives 9 paces and 10 points. The floor of 3 leaves even the shortest edge
        // two inner points for Icicles.
        int paces = Math.Max(3, (int)(Vector2.Distance(edge.From, edge.To) / Pace));
        return [.. Enumerable.Range(0, paces + 1).Select(i => Vector2.Lerp(edge.From, edge.To, (float)i / paces))];
    }

    IEnumerable<Vector2[]> Drifts(Vector2[] points, SeededRandom random)
    {
        for (int first = 0; first < points.Length; first++)
        {
            Vector2[] bed = [.. points.Skip(first).TakeWhile(point => CanFreeze(point) && IsUnderSky(point))];
            if (bed.Length > 2)
                yield return Drift(bed, random.Range(0f, 10f));
            // Together with the loop's own step this also passes the point that ended the bed. If
            // point 4 of 10 fails, the beds are 0 to 3 and 5 to 9.
            first += bed.Length;
        }
    }

    /// <summary>Most of its depth laps down over the ink, so that the edge which branches meet stays where it is drawn.</summary>
    static Vector2[] Drift(Vector2[] bed, float phase)
    {
        // The two sines keep the last factor between 0.4 and 1.6, so the depth never reaches zero
        // and the upper and lower lines cannot cross. The ends are thinned to 0.45 of that.
        Vector2 Depth(int i, float ripple) => Vector2.UnitY
            * (i == 0 || i == bed.Length - 1 ? 0.45f : 1)
            * (1 + 0.35f * MathF.Sin(bed[i].X * ripple + phase) + 0.25f * MathF.Sin(bed[i].X * ripple * 2.7f));

        return [.. bed.Select((point, i) => point + Depth(i, 1.3f) * 0.045f),
            .. bed.Select((point, i) => point - Depth(i, 3.1f) * 0.06f).Reverse()];
    }

    /// <summary>
    /// Where the sine term is negative the length comes to 0.035 at most, below the 0.05 limit, so
    /// icicles grow in clusters with bare gaps. The roots start slightly inside the ink to hide the
    /// join.
    /// </summary>
    IEnumerable<Vector2[]> Icicles(Vector2[] points, SeededRandom random) =>
        from point in points[1..^1]
        let length = (MathF.Sin(point.X * 2.3f + point.Y) + 0.3f) * random.Range(-0.05f, 0.26f)
        where length > 0.05f && CanFreeze(point) && IsAir(point - Vector2.UnitY * length)
        let side = Vector2.UnitX * (0.012f + length * 0.08f)
        let root = point + Vector2.UnitY * 0.015f
        select new[] { root - side, point - Vector2.UnitY * length, root + side };

    /// <summary>Soil stays bare, to be seen.</summary>
    bool CanFreeze(Vector2 point)
    {
        var place = InWorld(this, point);
        // A zone 5 wide keeps rock bare within 3 of its position.
        return place.Length() < Reach && !zones.Exists(zone =>
            Vector2.Distance(zone.transform.Position.XY(), place) < 0.6f * Vector3.Distance(zone.topLeft, zone.topRight));
    }

    bool IsAir(Vector2 point) => !solids.Any(solid => Geometry.Encloses(solid, InWorld(this, point)));

    bool IsUnderSky(Vector2 point)
    {
        var place = InWorld(this, point);
        // Looks for a rock edge overhead at the same X. Vertical edges fail the first test, which
        // also avoids a division by zero, and the 0.1 allowance keeps the edge that bears the
        // point from counting as its own roof.
        return !solids.SelectMany(solid => solid.Edges()).Any(edge =>
            edge.From.X > place.X != edge.To.X > place.X
            && float.Lerp(edge.From.Y, edge.To.Y, (place.X - edge.From.X) / (edge.To.X - edge.From.X)) > place.Y + 0.1f);
    }
}
