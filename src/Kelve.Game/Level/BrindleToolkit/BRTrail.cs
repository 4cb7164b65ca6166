/*
 * Turns a row of points into a ribbon with two vertices for each point, one on either side. Age
 * has to run before GenerateMesh, because the mesh covers just the points that Age counted as
 * alive in activePointCount. The vertex arrays are sized once for maxPoints and reused, and the
 * shadow draws the same Mesh as the face. Clear empties the ribbon for another use, while Dispose
 * destroys its scene objects.
 */
namespace BrindleToolkit;

/// <summary>One ribbon: its points, and the world-space mesh that shows them.</summary>
public sealed class BRTrail
{
    public readonly RingBuffer<BRTrailPoint> Points;
    public readonly Mesh Mesh;
    public int activePointCount;
    public bool IsActiveTrail;

    readonly int[][] outline;
    readonly MeshRenderer face;
    readonly MeshRenderer? shadow;

    public BRTrail(int maxPoints, TrailMaterial material)
    {
        Points = new RingBuffer<BRTrailPoint>(maxPoints);
        var leftSide = Enumerable.Range(0, maxPoints).Select(point => 2 * point).ToArray();
        // Goes up the even vertices on one side and back down the odd ones on the other: for three
        // points 0, 2, 4, 5, 3, 1.
        outline = [[.. leftSide, .. Enumerable.Reverse(leftSide).Select(vertex => vertex + 1)]];
        // Each gap between neighbouring points is filled by two triangles; the first gap takes 0,
        // 1, 2 and 1, 3, 2.
        Mesh = new Mesh
        {
            Vertices = new Vector3[2 * maxPoints],
            Colors = new Color32[2 * maxPoints],
            Uvs = new Vector2[2 * maxPoints],
            Triangles = [.. leftSide.SkipLast(1).SelectMany(v => new[] { v, v + 1, v + 2, v + 1, v + 3, v + 2 })],
        };
        face = MakeRenderer(material, material.Order, Color.White);
        if (material.Shadow.A > 0)
            shadow = MakeRenderer(material, material.Order - 1, material.Shadow);
    }

    /// <summary>Ages every point and counts those that are still alive, which are always the newest.</summary>
    public void Age(float seconds, float lifetime)
    {
        activePointCount = 0;
        for (int i = 0; i < Points.Count; i++)
        {
            // The indexer returns a reference, so this ages the point inside the buffer and not a
            // copy.
            Points[i].TimeActive += seconds;
            if (Points[i].TimeActive < lifetime)
                activePointCount++;
        }
    }

    public void GenerateMesh(BRTrailRendererData data, Vector3 facing, float sizeScale)
    {
        Show(activePointCount >= 2);
        if (activePointCount < 2)
            return;
        // With 10 points held and 4 alive, points 6 to 9 fill vertices 0 to 7.
        int first = Points.Count - activePointCount;
        for (int i = 0; i < activePointCount; i++)
            PlaceVertices(first + i, 2 * i, data, facing, sizeScale);

        // The arrays keep their size, so the vertices left over are folded into the head.
        int used = 2 * activePointCount;
        Mesh.Vertices.AsSpan(used).Fill(Points[Points.Count - 1].Position);
        Mesh.Colors.AsSpan(used).Fill(Mesh.Colors[used - 1]);
        // A ribbon of one colour can be filled as a single shape, which has smoother edges.
        Mesh.Outlines = Mesh.Colors.AsSpan().ContainsAnyExcept(Mesh.Colors[0]) ? [] : outline;
        Mesh.Changed();
        // The vertices are already in world space, so the transform carries nothing but the
        // shadow's offset.
        shadow?.Transform.Position = (data.TrailMaterial.ShadowOffset * sizeScale).WithZ(0);
    }

    public void Clear()
    {
        Points.Clear();
        activePointCount = 0;
        IsActiveTrail = false;
        Show(false);
    }

    public void Dispose()
    {
        face.Owner.Destroy();
        shadow?.Owner.Destroy();
    }

    void PlaceVertices(int index, int vertex, BRTrailRendererData data, Vector3 facing, float sizeScale)
    {
        var point = Points[index];
        // The newest point has no successor and takes its direction from the one before, which
        // exists because at least two points are alive.
        var along = index + 1 < Points.Count ? Points[index + 1].Position - point.Position : point.Position - Points[index - 1].Position;
        var side = Vector3.Cross(data.ForwardOverrideRelative ? point.Forward : facing, along.Normalized()).Normalized();
        float age = point.TimeActive / data.Lifetime;
        // vertex is twice the point's place among the live ones: the third of four has vertex 4
        // and gets 0.5 * 4 / 4 = 0.5.
        float fromTail = 0.5f * vertex / activePointCount;
        var halfWidth = side * data.SizeAt(age, 1 - fromTail) * sizeScale;
        // Measured by distance, the texture keeps its place on the ribbon as the tail fades;
        // otherwise it is stretched afresh over the live points.
        float u = data.MaterialTileLength > 0 ? point.DistanceFromStart / data.MaterialTileLength : fromTail;

        Mesh.Vertices[vertex] = point.Position + halfWidth;
        Mesh.Vertices[vertex + 1] = point.Position - halfWidth;
        Mesh.Uvs[vertex] = new Vector2(u, 0);
        Mesh.Uvs[vertex + 1] = new Vector2(u, 1);
        Mesh.Colors[vertex] = Mesh.Colors[vertex + 1] = data.ColorAt(age, 1 - fromTail);
    }

    void Show(bool shown)
    {
        face.Enabled = shown;
        shadow?.Enabled = shown;
    }

    MeshRenderer MakeRenderer(TrailMaterial material, int order, Color color) => new SceneObject("Trail").Add<MeshRenderer>(renderer =>
    {
        renderer.Mesh = Mesh;
        renderer.Layer = material.Layer;
        renderer.Order = order;
        renderer.Color = color;
    });
}
