using Kelve.Tools.Walking.Hints;

namespace Kelve.Tools.Walking.Playing;

// Picking the tips that are best placed to carry the tree along each route.
sealed partial class Survey
{
    const float LookAhead = 0.25f;
    const float DangerWorth = 0.3f;

    /// <summary>For each route, the tip that leads on it and how far along it is.</summary>
    public List<(Limb Tip, float Along)> Fronts { get; } = [];

    /// <summary>For each route, whether some branch has come to its end.</summary>
    public List<bool> Arrivals { get; } = [];

    float HalfWidth => tending.Width / 2;

    void ChooseLeaders(List<Limb> limbs)
    {
        limbs.ForEach(limb => limb.IsOffRoute = !tending.Crown.Contain(limb.Line.To));
        var tips = limbs.FindAll(limb => limb.IsTip);
        tips.ForEach(tip => tip.IsInDanger = IsHeadingForRed(tip));
        foreach (var tip in tips.Where(tip => tip.IsInDanger))
        {
            for (var limb = tip; limb is not null; limb = limb.Parent)
                limb.WorthBeyond += DangerWorth;
        }
        if (tips.Exists(tip => !tip.IsInDanger))
            tips.RemoveAll(tip => tip.IsInDanger);

        foreach (var route in tending.Routes)
        {
            var along = Follow(route, limbs);
            Arrivals.Add(limbs.Exists(limb => along[limb] > route.Length - HalfWidth && Vector2.Distance(limb.Line.To, route.End) < HalfWidth));

            var leaders = tips.OrderBy(tip => Handicap(route, tip, along[tip])).Take(tending.Leaders).ToList();
            foreach (var leader in leaders)
                leader.Protect(Vital / leaders.Count);
            if (leaders.Count > 0)
                Fronts.Add((leaders[0], along[leaders[0]]));
        }
    }

    static bool IsHeadingForRed(Limb tip)
    {
        var path = new Segment(tip.Line.From, tip.Heading(LookAhead));
        foreach (var red in GameState.Instance.badNodes)
        {
            if (red is { IsRunning: true, collider2D: { IsRunning: true } shape } && (shape.Contains(path.To) || shape.Contains(path.At(0.7f))))
                return true;
        }
        return false;
    }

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

    /// <summary>The way that a tip still has to go, with extra for straying and less for the vigour of youth.</summary>
    float Handicap(Route route, Limb tip, float along)
    {
        float vigour = Vigour(tip.Branch);
        float lookAhead = LookAhead + 0.15f * vigour;
        var (reached, aside) = route.Nearest(tip.Heading(lookAhead), along + 2 * (tip.Branch.defaultMaxLength + lookAhead) + HalfWidth);
        float straying = aside <= HalfWidth ? 0.6f * aside * aside / HalfWidth : 0.6f * HalfWidth + 2 * (aside - HalfWidth);
        return route.Length - reached + straying - 0.5f * vigour;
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
