using Kelve.Tools.Walking.Hints;

namespace Kelve.Tools.Walking.Playing;

// Picking the tips that are best placed to carry the tree along each route.
sealed partial class Survey
{
    const float WarningDistance = 0.3f;
    const float DangerWorth = 0.3f;

    /// <summary>For each route, the tip that leads on it and how far along it is.</summary>
    public List<(Limb Tip, float Along)> Fronts { get; } = [];

    /// <summary>For each route, whether some branch has come to its end.</summary>
    public List<bool> Arrivals { get; } = [];

    float HalfWidth => tending.Width / 2;

    void ChooseLeaders(List<Limb> limbs)
    {
        limbs.ForEach(limb => limb.IsOffRoute = !tending.Crown.Contain(limb.Line.To));
        limbs.ForEach(limb => limb.Exposure = Math.Max(limb.Parent?.Exposure ?? 0, ExposureOf(limb)));
        var tips = SafeTips(limbs);
        foreach (var route in tending.Routes)
        {
            var along = Follow(route, limbs);
            var goal = new Spot(route.End, HalfWidth);
            Arrivals.Add(limbs.Exists(limb => along[limb] > route.Length - HalfWidth && goal.Contains(limb.Line.To)));

            var leaders = TakeLeaders(tips.OrderBy(tip => Handicap(route, tip, along[tip])));
            foreach (var leader in leaders)
                leader.Protect(Vital / leaders.Count);
            if (leaders.Count > 0)
                Fronts.Add((leaders[0], along[leaders[0]]));
        }
    }

    /// <summary>A tip that is about to touch red is better cut than followed, unless there is no other.</summary>
    static List<Limb> SafeTips(List<Limb> limbs)
    {
        var tips = limbs.FindAll(limb => limb.IsTip);
        foreach (var tip in tips.Where(tip => GameState.Instance.badNodes.Exists(red => IsHeadingInto(red, tip))))
        {
            tip.IsInDanger = true;
            for (var limb = tip; limb is not null; limb = limb.Parent)
                limb.WorthBeyond += DangerWorth;
        }
        return tips.TrueForAll(tip => tip.IsInDanger) ? tips : tips.FindAll(tip => !tip.IsInDanger);
    }

    /// <summary>The finest twigs cost little to keep and often come to nothing, so more of them are spared.</summary>
    List<Limb> TakeLeaders(IEnumerable<Limb> ranked)
    {
        List<Limb> leaders = [];
        float places = tending.Leaders;
        foreach (var tip in ranked.TakeWhile(_ => places > 0))
        {
            leaders.Add(tip);
            places -= tip.Branch.depth >= tip.Branch.tree.maxDepth - 1 ? 0.5f : 1;
        }
        return leaders;
    }

    static float ExposureOf(Limb limb)
    {
        float clearance = WarningDistance;
        foreach (var red in GameState.Instance.badNodes)
        {
            if (red is { IsRunning: true, collider2D: CircleShape { IsRunning: true, Bounds: var disc } })
                clearance = Math.Min(clearance, limb.Line.DistanceTo(disc.Center.XY()) - disc.Extents.X);
        }
        return Maths.Clamp01(1 - clearance / WarningDistance);
    }

    static bool IsHeadingInto(DevudeDidiBehaviour thing, Limb tip) =>
        thing is { IsRunning: true, collider2D: { IsRunning: true } shape }
        && (shape.Contains(tip.Heading(0))
            || shape.Contains(tip.Heading(WarningDistance / 2))
            || shape.Contains(tip.Heading(WarningDistance)));

    /// <summary>How far along the route each limb ends. None gets much further than its parent did.</summary>
    Dictionary<Limb, float> Follow(Route route, List<Limb> limbs)
    {
        var along = new Dictionary<Limb, float>(limbs.Count);
        foreach (var limb in limbs)
        {
            float furthest = limb.Parent is null ? route.Length : along[limb.Parent] + 2 * limb.Line.Length + HalfWidth;
            (along[limb], float aside) = route.Nearest(limb.Parent is null ? limb.Line.Middle : limb.Line.To, furthest);
            limb.IsOffRoute &= aside > HalfWidth;
        }
        return along;
    }

    /// <summary>
    /// The way that a tip still has to go, with extra for straying, for facing the wrong way, for facing a rock
    /// and for skirting a red, and less for the vigour of youth. The weights come from trials in winding tunnels.
    /// </summary>
    float Handicap(Route route, Limb tip, float along)
    {
        float vigour = Vigour(tip.Branch);
        float lookAhead = 0.1f + 0.15f * vigour;
        var (reached, aside) = route.Nearest(tip.Heading(lookAhead), along + 2 * (tip.Branch.defaultMaxLength + lookAhead) + HalfWidth);
        float straying = aside <= HalfWidth ? 0.6f * aside * aside / HalfWidth : 0.6f * HalfWidth + 2 * (aside - HalfWidth);

        var onward = route.At(reached + 0.8f) - tip.Heading(0);
        float quarterTurns = Maths.AngleBetween(tip.Heading(1) - tip.Line.From, onward) / 90 * Math.Min(onward.Length(), 1);
        float blocked = GameState.Instance.obstacles.Exists(rock => IsHeadingInto(rock, tip)) ? 0.5f : 0;
        return route.Length - reached + straying + 0.6f * quarterTurns + blocked + 1.2f * tip.Exposure - 0.5f * vigour;
    }

    /// <summary>How much further a branch's line will grow without any help.</summary>
    static float Vigour(TreeBranch branch)
    {
        float length = 0;
        for (int depth = branch.depth + 1; depth <= branch.tree.maxDepth; depth++)
            length += branch.branchParms.branchLengths.Evaluate(depth);
        return length;
    }
}
