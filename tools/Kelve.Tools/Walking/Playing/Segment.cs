namespace Kelve.Tools.Walking.Playing;

/// <summary>A straight piece of branch, or of a finger's path, in the world.</summary>
readonly record struct Segment(Vector2 From, Vector2 To)
{
    public Vector2 Middle => (From + To) / 2;
    public Vector2 Direction => (To - From).Normalized();
    public float Length => Vector2.Distance(From, To);

    public Vector2 At(float share) => Vector2.Lerp(From, To, share);

    /// <summary>The share of this segment's length at which the other crosses it.</summary>
    public float? Crossing(Segment other)
    {
        Vector2 mine = To - From, theirs = other.To - other.From, between = other.From - From;
        float area = Geometry.Cross(mine, theirs);
        float share = Geometry.Cross(between, theirs) / area, theirShare = Geometry.Cross(between, mine) / area;
        return share is >= 0 and <= 1 && theirShare is >= 0 and <= 1 ? share : null;
    }

    public float DistanceTo(Vector2 point) => Geometry.DistanceToSegment(point, From, To);

    /// <summary>The gap to a segment that does not cross this one.</summary>
    public float GapTo(Segment other) =>
        Math.Min(Math.Min(DistanceTo(other.From), DistanceTo(other.To)), Math.Min(other.DistanceTo(From), other.DistanceTo(To)));
}
