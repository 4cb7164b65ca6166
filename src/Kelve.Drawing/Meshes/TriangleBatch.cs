using System.Runtime.InteropServices;

namespace Kelve.Drawing.Meshes;

/// <summary>Gathers triangles with a colour at each corner. Skia does not smooth their edges, so a fading fringe does.</summary>
sealed class TriangleBatch
{
    readonly List<SKPoint> points = [];
    readonly List<SKColor> colors = [];

    // Skia takes whole arrays only, so a pair is kept for each power of two and padded with empty triangles.
    readonly Dictionary<int, (SKPoint[] Points, SKColor[] Colors)> arrays = [];

    public void Add(ShadedPoint a, ShadedPoint b, ShadedPoint c)
    {
        if (a.Color.A + b.Color.A + c.Color.A <= 0)
            return;
        points.AddRange(a.Position.ToSkia(), b.Position.ToSkia(), c.Position.ToSkia());
        colors.AddRange(a.Color.ToSkia(), b.Color.ToSkia(), c.Color.ToSkia());
    }

    public void AddQuad(ShadedPoint a, ShadedPoint b, ShadedPoint c, ShadedPoint d)
    {
        Add(a, b, c);
        Add(a, c, d);
    }

    /// <summary>Fades an edge out over one pixel. With x to the right and y up, the fringe lies to the right of the edge.</summary>
    public void AddFringe(ShadedPoint from, ShadedPoint to)
    {
        var along = (to.Position - from.Position).Normalized();
        var outward = new Vector2(along.Y, -along.X);
        AddQuad(from, to, to.FadedOutAt(outward), from.FadedOutAt(outward));
    }

    public void Flush(Easel easel, Blend blend, SKShader? wash = null)
    {
        if (points.Count == 0)
            return;

        int room = 3 * (int)BitOperations.RoundUpToPowerOf2((uint)points.Count / 3);
        if (!arrays.TryGetValue(room, out var padded))
            arrays[room] = padded = (new SKPoint[room], new SKColor[room]);
        CollectionsMarshal.AsSpan(points).CopyTo(padded.Points);
        CollectionsMarshal.AsSpan(colors).CopyTo(padded.Colors);
        padded.Points.AsSpan(points.Count).Clear();

        var paint = easel.Fill(Color.White, blend, wash);
        var canvas = easel.In(Matrix3x2.Identity);
        canvas.DrawVertices(SKVertexMode.Triangles, padded.Points, null, padded.Colors, SKBlendMode.Modulate, null, paint);
        points.Clear();
        colors.Clear();
    }
}
