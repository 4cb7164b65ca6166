namespace Kelve.Tools.Walking.Hints;

/// <summary>Where growth should go, and what to leave alone on the way.</summary>
sealed record Tending(
    IReadOnlyList<Route> Routes, float Width, int Leaders, Spots Crown, Spots Keep, Spots Clear, IReadOnlyList<Lead> Leads)
{
    public static readonly Tending None = new([], 0, 0, [], [], [], []);
}
