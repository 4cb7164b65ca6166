namespace Kelve.Game.Core;

/// <summary>How level objects ask whether a branch touches them. A branch is sampled at its start, end and middle.</summary>
public static class KelveUtil
{
    const string PhoneSuffix = "_iPhone";

    /// <param name="radiusSqrOverride">When positive, tests a circle around the shape, or a band around an edge, instead.</param>
    public static bool IsInside(Shape collider2D, Vector2 pos, float radiusSqrOverride = -1, Vector2[]? cachedEdgePoints = null) =>
        new ShapeReach(collider2D, radiusSqrOverride, cachedEdgePoints).Holds(pos);

    public static bool IsInside(
        Shape collider2D, TreeBranch branch, float radiusSqrOverride = -1, bool reflect = false, Vector2[]? cachedEdgePoints = null) =>
        collider2D.Enabled && new ShapeReach(collider2D, radiusSqrOverride, cachedEdgePoints).Holds(branch, reflect);

    public static bool IsInsideBounds(Shape collider2D, TreeBranch branch, Bounds bounds) =>
        collider2D.Enabled
        && (bounds.Contains(branch.GetStartPos()) || bounds.Contains(branch.GetEndPos()) || bounds.Contains(branch.GetMidPos()));

    /// <summary>The distance from the shape's position, or -1 outside the band.</summary>
    public static float IsBetween(Shape collider2D, Vector2 pos, float minRadiusSqr, float maxRadiusSqr)
    {
        float distanceSqr = Vector2.DistanceSquared(pos, collider2D.Transform.Position.XY());
        return Util.Within(distanceSqr, minRadiusSqr, maxRadiusSqr) ? MathF.Sqrt(distanceSqr) : -1;
    }

    /// <summary>The distance of the branch's nearest point, or -1 unless the whole branch lies in the band.</summary>
    public static float IsBetween(Shape collider2D, TreeBranch branch, float minRadiusSqr, float maxRadiusSqr)
    {
        float start = IsBetween(collider2D, branch.GetStartPos(), minRadiusSqr, maxRadiusSqr);
        float end = IsBetween(collider2D, branch.GetEndPos().XY(), minRadiusSqr, maxRadiusSqr);
        float middle = IsBetween(collider2D, branch.GetMidPos(), minRadiusSqr, maxRadiusSqr);
        return MathF.Min(start, MathF.Min(end, middle));
    }

    public static bool IsLevel(string val) => StripLevelName(Util.LoadedLevelName()) == val;

    public static string StripLevelName(string lvl)
    {
        int suffix = lvl.IndexOf(PhoneSuffix, StringComparison.Ordinal);
        return suffix < 0 ? lvl : lvl[..suffix];
    }

    public static float FixAspectRatioY(float y) => y * (4f / 3) * Screen.Width / Screen.Height;
}
