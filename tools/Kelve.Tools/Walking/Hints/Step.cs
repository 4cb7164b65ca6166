namespace Kelve.Tools.Walking.Hints;

/// <summary>One stage of a walkthrough: take a tree, move things, then tend the tree until something has happened.</summary>
public sealed class Step
{
    const float DefaultWidth = 1.2f;
    const int DefaultLeaders = 3;
    const float DefaultCrownRadius = 1.5f;

    public Vector2? Plant { get; set; }
    public Vector2? Aim { get; set; }
    public Vector2? Tree { get; set; }
    public List<Drag> Drag { get; set; } = [];

    public List<Vector2>? Route { get; set; }
    public List<List<Vector2>>? Routes { get; set; }
    public float? Width { get; set; }
    public int? Leaders { get; set; }
    public Spots? Crown { get; set; }
    public Spots? Keep { get; set; }
    public Spots? Clear { get; set; }
    public Lead? Lead { get; set; }
    public List<Lead>? Leads { get; set; }

    public Condition? Until { get; set; }
    public float? Patience { get; set; }

    /// <summary>How to tend the tree during this step, with whatever the step leaves unsaid taken from the steps before.</summary>
    internal Tending Tending { get; private set; } = Tending.None;

    internal bool HasOwnRoute => Route is not null || Routes is not null;

    internal bool TakesTree => Plant is not null || Tree is not null;

    internal static void Link(List<Step> steps)
    {
        var tending = Tending.None with { Width = DefaultWidth, Leaders = DefaultLeaders };
        foreach (var step in steps)
            step.Tending = tending = step.Continue(tending);
    }

    /// <summary>A win needs flowers, so its last step has a crown even if it names none.</summary>
    internal void EnsureCrown()
    {
        if (Tending.Crown.Count == 0)
            Tending = Tending with { Crown = [.. Tending.Routes.Select(route => new Spot(route.End, DefaultCrownRadius))] };
    }

    Tending Continue(Tending before)
    {
        bool startsAfresh = HasOwnRoute || TakesTree;
        List<List<Vector2>> lines = [.. Routes ?? [], Route ?? []];
        return new Tending(
            Routes: startsAfresh ? [.. lines.Where(line => line.Count > 0).Select(line => new Route(line))] : before.Routes,
            Width: Width ?? before.Width,
            Leaders: Leaders ?? before.Leaders,
            Crown: Crown ?? (startsAfresh ? [] : before.Crown),
            Keep: Keep ?? before.Keep,
            Clear: Clear ?? before.Clear,
            Leads: Lead is { } only ? [only] : Leads ?? (startsAfresh ? [] : before.Leads));
    }
}
