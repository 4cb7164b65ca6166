namespace Kelve.Tools.Walking.Hints;

/// <summary>A line for growth to follow. Places on it are given by their distance from its start.</summary>
sealed class Route
{
    readonly float[] distances;

    public Route(IReadOnlyList<Vector2> points)
    {
        Points = points;
        distances = new float[points.Count];
        for (int i = 1; i < points.Count; i++)
            distances[i] = distances[i - 1] + Vector2.Distance(points[i - 1], points[i]);
    }

    public IReadOnlyList<Vector2> Points { get; }
    public float Length => distances[^1];
    public Vector2 End => Points[^1];

    public Vector2 At(float along)
    {
        for (int i = 1; i < Points.Count; i++)
        {
            if (along <= distances[i])
                return Vector2.Lerp(Points[i - 1], Points[i], Maths.InverseLerp(distances[i - 1], distances[i], along));
        }
        return End;
    }

    /// <summary>The nearest place no further along than <paramref name="furthest"/>, so that no bend is skipped.</summary>
    public (float Along, float Aside) Nearest(Vector2 point, float furthest)
    {
        var best = (Along: 0f, Aside: Vector2.Distance(point, Points[0]));
        for (int i = 1; i < Points.Count && distances[i - 1] < furthest; i++)
        {
            var direction = (Points[i] - Points[i - 1]).Normalized();
            float step = Math.Clamp(Vector2.Dot(point - Points[i - 1], direction), 0, Math.Min(distances[i], furthest) - distances[i - 1]);
            float aside = Vector2.Distance(point, Points[i - 1] + direction * step);
            if (aside <= best.Aside)
                best = (distances[i - 1] + step, aside);
        }
        return best;
    }
}
