/*
 * Searches for a swipe by brute force. FindBest ranks the targets by Promise, lays a fan of paths
 * across each, scores them with Weigh and lets Practical choose a direction or reject the path.
 * The best discounted gain so far becomes the bar for later paths. The limbs must list parents
 * before children, because Weigh relies on meeting an ancestor first. Node positions and the
 * margin are fixed at construction, so a finder suits one moment and one zoom.
 */
using Kelve.Tools.Walking.Hints;

namespace Kelve.Tools.Walking.Playing;

/// <summary>Tries short swipes across the most promising limbs, and picks the one that gains most for its risk.</summary>
/// <param name="pixelsPerUnit">The zoom that the swipe will be made at, which decides how close it may pass to what must stay.</param>
/// <param name="mayPan">Whether a swipe off the screen is of any use.</param>
sealed class StrokeFinder(List<Limb> limbs, float pixelsPerUnit, bool mayPan)
{
    const int TargetsTried = 24;
    const float CureWorth = 10;
    const float OffScreenDiscount = 0.5f;
    const float NearMissRisk = 0.5f;
    const float LongReach = 0.6f;

    static readonly float[] Shares = [0.15f, 0.35f, 0.6f, 0.85f];
    static readonly float[] Slants = [90, 60, 120, 35, 145];

    /// <summary>
    /// The hand's worst error plus a pixel, in world units, with more room in wind: at 100 pixels
    /// per unit this is 0.07 + 0.005, or 0.095 in wind.
    /// </summary>
    readonly float margin = (Hand.WorstErrorPixels + 1) / pixelsPerUnit + (LevelState.Instance.IsWind() ? 0.025f : 0.005f);
    readonly List<Spot> nodes = [.. Stage.FindAll<DragNode>().Where(node => node.canDrag || node.isDraggable).Select(GripOf)];
    /// <summary>
    /// Scratch lists that Weigh clears and refills for each path: limbs already cut, and costly
    /// limbs already touched or nearly so.
    /// </summary>
    readonly List<Limb> crossed = [];
    readonly List<Limb> met = [];

    float ShortReach => margin + 6 / pixelsPerUnit;

    public Stroke? FindBest(IEnumerable<Limb> targets, float leastGain)
    {
        Stroke? best = null;
        foreach (var target in targets.OrderByDescending(Promise).Take(TargetsTried))
        {
            // Targets come in falling order, so the rest can be skipped too. The bar is well under
            // leastGain because a path may also cut neighbours and gain more than its target
            // promises.
            if (Promise(target) < 0.4f * leastGain)
                break;
            // Wide enough for the longest path: it starts within 0.35 of the length from the
            // middle and extends at most LongReach plus 1.32 ShortReach, which leaves room for the
            // margin.
            float range = target.Line.Length / 2 + LongReach + 3 * ShortReach;
            var nearby = limbs.FindAll(limb => limb.Line.DistanceTo(target.Line.Middle) < range);
            foreach (var path in PathsAcross(target))
            {
                float gain = Weigh(path, nearby);
                // The cheap comparison comes first and spares most of the work in Practical, whose
                // discount can still drop the path below the bar.
                if (gain <= leastGain || Practical(path) is not var (way, discount) || gain * discount <= leastGain)
                    continue;
                leastGain = gain * discount;
                best = new Stroke(way, target, leastGain);
            }
        }
        return best;
    }

    static float Promise(Limb limb) => limb.Cures ? CureWorth + limb.Worth : limb.Worth;

    /// <summary>
    /// The grip is a circle with the larger half side of the collider's bounds as its radius, or
    /// 0.2 without a collider.
    /// </summary>
    static Spot GripOf(DragNode node) => node.collider2D.Exists()
        ? new Spot(node.collider2D.Bounds.Center.XY(), Math.Max(node.collider2D.Bounds.Extents.X, node.collider2D.Bounds.Extents.Y))
        : new Spot(node.transform.Position.XY(), 0.2f);

    /// <summary>
    /// Yields 60 paths: at each of 4 places and 5 slants, a short one and two that are lengthened
    /// at one end to catch neighbours.
    /// </summary>
    IEnumerable<Segment> PathsAcross(Limb target)
    {
        foreach (float share in Shares)
        {
            foreach (float slant in Slants)
            {
                var point = target.Line.At(share);
                var direction = Util.AngleToUnitVector(target.Branch.currAngle + slant).XY();
                // A slanted path leaves the limb more slowly, so it is made longer: at 35 degrees
                // the reach is 1.32 times that at 90.
                float reach = ShortReach / MathF.Sqrt(MathF.Sin(slant * Maths.DegToRad));
                yield return new Segment(point - direction * reach, point + direction * reach);
                yield return new Segment(point - direction * reach, point + direction * (reach + LongReach));
                yield return new Segment(point - direction * (reach + LongReach), point + direction * reach);
            }
        }
    }

    float Weigh(Segment path, List<Limb> nearby)
    {
        crossed.Clear();
        met.Clear();
        float gain = 0, cure = 0;
        foreach (var limb in nearby)
        {
            float? share = limb.Line.Crossing(path);
            // Half the cost is charged for a touch or near miss and the other half for a real cut:
            // a cost of 12 takes 6, then 6 more. Protect has already added a limb's cost to its
            // ancestors, so descendants of a charged limb are skipped.
            if (limb.Cost > 0 && (share is not null || limb.Line.GapTo(path) < margin) && !Descends(limb, met))
            {
                met.Add(limb);
                gain -= NearMissRisk * limb.Cost;
            }
            if (share is null || !limb.Branch.CanKelve() || Descends(limb, crossed))
                continue;
            crossed.Add(limb);
            gain -= (1 - NearMissRisk) * limb.Cost;
            // Wood before the cut stays on the tree: own worth 0.4 cut at a share of 0.25, with 1
            // beyond, gains 1.3. An unripe tip counts as a loss instead.
            gain += limb.IsUnripe ? -limb.OwnWorth : limb.WorthBeyond + limb.OwnWorth * (1 - share.Value);
            if (limb.Cures)
                cure = CureWorth;
        }
        // Other things being equal, the shorter stroke is the safer.
        return (gain + cure) * (1 - 0.08f * path.Length);
    }

    /// <summary>
    /// Looks at strict ancestors only; a limb does not descend from itself.
    /// </summary>
    static bool Descends(Limb limb, List<Limb> from)
    {
        if (from.Count == 0)
            return false;
        for (var ancestor = limb.Parent; ancestor is not null; ancestor = ancestor.Parent)
        {
            if (from.Contains(ancestor))
                return true;
        }
        return false;
    }

    /// <summary>The way round in which the path can be swiped without planting a seed, pressing a button or picking up a node.</summary>
    (Segment Path, float Discount)? Practical(Segment path)
    {
        if (nodes.Exists(node => path.DistanceTo(node.Centre) < node.Radius + margin))
            return null;
        // Only the start can plant a seed, so each direction is tested by its own first point.
        Segment[] ways = [.. new[] { path, new Segment(path.To, path.From) }.Where(way => !IsInSoil(way.From))];
        foreach (var way in ways)
        {
            if (Sight.CanTouch(way.From) && Sight.Shows(way.To))
                return (way, 1);
        }
        // No direction works at the present view, so the first one left is offered at half its
        // gain if the camera may move.
        return mayPan && ways.Length > 0 ? (ways[0], OffScreenDiscount) : null;
    }

    /// <summary>
    /// Tests the four corners of the margin around the point, since the finger may land off it.
    /// </summary>
    bool IsInSoil(Vector2 point)
    {
        foreach (var corner in Sight.Corners)
        {
            var touch = point + corner * margin;
            if (Player.Instance.CanPlantTree(touch, out Zone? _) || Player.Instance.CanPlantTree(touch, out TreeNode? _))
                return true;
        }
        return false;
    }
}
