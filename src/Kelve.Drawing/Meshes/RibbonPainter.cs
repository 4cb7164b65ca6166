namespace Kelve.Drawing.Meshes;

/// <summary>Draws lines and trails: bands whose width and colour change along a row of points.</summary>
sealed class RibbonPainter(Easel easel)
{
    /// <summary>A sharp corner would otherwise be drawn out into a long spike.</summary>
    const float LongestMitre = 2;

    readonly List<(ShadedPoint Centre, float Width)> spine = [];
    readonly TriangleBatch triangles = new();

    public void Draw(LineRenderer line)
    {
        var toPixels = line.WorldSpace ? easel.View : easel.ToPixels(line.Transform);
        int count = line.PointCount + (line.Loop && line.PointCount > 2 ? 1 : 0);
        for (int i = 0; i < count; i++)
        {
            var color = Color.Lerp(line.StartColor, line.EndColor, i / MathF.Max(1, count - 1)) * line.Color;
            Extend(Vector2.Transform(line.Points[i % line.PointCount].XY(), toPixels), color, line.Width);
        }

        Finish(line.Blend);
    }

    public void Draw(TrailRenderer trail)
    {
        for (int i = 0; i < trail.Points.Length; i++)
        {
            float life = trail.LifeLeft(i);
            Extend(Vector2.Transform(trail.Points[i].XY(), easel.View), trail.Color.WithAlpha(trail.Color.A * life), trail.Width * life);
        }

        Finish(trail.Blend);
    }

    void Extend(Vector2 pixel, Color color, float worldWidth)
    {
        if (spine.Count > 0 && spine[^1].Centre.Position == pixel)
            return;

        // The two fringes make up one pixel of the width; a ribbon thinner than that is fainter instead.
        float width = worldWidth * easel.View.AxisLengths().X;
        spine.Add((new ShadedPoint(pixel, color.WithAlpha(color.A * MathF.Min(1, width))), MathF.Max(0, width - 1)));
    }

    void Finish(Blend blend)
    {
        for (int i = 1; i < spine.Count; i++)
        {
            var (from, to) = (spine[i - 1].Centre, spine[i].Centre);
            var (fromSide, toSide) = (SideAt(i - 1), SideAt(i));
            var (fromEdge, toEdge) = (fromSide * spine[i - 1].Width / 2, toSide * spine[i].Width / 2);
            triangles.AddQuad(from.Moved(fromEdge), to.Moved(toEdge), to.Moved(-toEdge), from.Moved(-fromEdge));
            AddFringe(from.Moved(fromEdge), fromSide, to.Moved(toEdge), toSide);
            AddFringe(from.Moved(-fromEdge), -fromSide, to.Moved(-toEdge), -toSide);
        }

        triangles.Flush(easel, blend);
        spine.Clear();
    }

    void AddFringe(ShadedPoint from, Vector2 fromOutward, ShadedPoint to, Vector2 toOutward) =>
        triangles.AddQuad(from, to, to.FadedOutAt(toOutward), from.FadedOutAt(fromOutward));

    /// <summary>The step across the ribbon that leaves it one pixel from both pieces that meet at a point.</summary>
    Vector2 SideAt(int point)
    {
        var arriving = DirectionOf(Math.Max(point - 1, 0));
        var along = (arriving + DirectionOf(Math.Min(point, spine.Count - 2))).Normalized();
        return new Vector2(-along.Y, along.X) / MathF.Max(Vector2.Dot(along, arriving), 1 / LongestMitre);
    }

    Vector2 DirectionOf(int piece) => (spine[piece + 1].Centre.Position - spine[piece].Centre.Position).Normalized();
}
