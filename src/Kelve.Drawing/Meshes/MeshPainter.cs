/*
 * Draw sends a mesh down one of two ways. Fill treats it as one area of a single colour, drawn by
 * Skia as a path or, where the target has a sheet, by the stencil from the same edges. Shade
 * passes coloured triangles to a batch and adds a fading fringe along the rim. Shapes and washes
 * come from caches that age only through EndFrame, which must be called once a frame.
 */
namespace Kelve.Drawing.Meshes;

/// <summary>Fills a mesh of one colour as a path, which has smooth edges, and shades any other triangle by triangle.</summary>
sealed class MeshPainter(Easel easel) : IDisposable
{
    /// <summary>In pixels, at each end.</summary>
    const float JointOverlap = 0.7f;

    readonly FrameCache<Mesh, MeshShapeCache> shapes = new(60, mesh => new MeshShapeCache(mesh));
    readonly FrameCache<Wash, WashShader> washes = new(60, wash => new WashShader(wash));
    readonly TriangleBatch triangles = new();

    public void Draw(MeshRenderer renderer)
    {
        if (renderer.Mesh is not { Vertices.Length: >= 3 } mesh)
            return;

        var toPixels = easel.ToPixels(renderer.Transform);
        var wash = renderer.Wash is null ? null : washes[renderer.Wash];
        // Outlines win over colours: a mesh that has them is filled throughout with the colour of
        // vertex 0.
        if (mesh.Outlines.Length > 0 || HasOneColor(mesh))
            Fill(mesh, toPixels, ColorAt(mesh, 0) * renderer.Color, renderer.Blend, wash);
        else
            Shade(mesh, toPixels, renderer, wash);
    }

    public void EndFrame()
    {
        shapes.EndFrame();
        washes.EndFrame();
    }

    public void Dispose()
    {
        shapes.Dispose();
        washes.Dispose();
    }

    void Fill(Mesh mesh, Matrix3x2 toPixels, Color color, Blend blend, WashShader? wash)
    {
        if (color.A <= 0)
            return;

        // A translucent colour is left alone, because an overlap would be painted twice and show
        // as a darker or denser band.
        if (wash is null && color.A >= 1)
            toPixels = Lengthened(mesh.Bounds, toPixels);

        if (easel.Target.Sheet is not { } sheet)
        {
            easel.In(toPixels).DrawPath(shapes[mesh].Path, easel.Fill(color, blend, wash?.Shader));
        }
        else if (easel.Stencil.Begin(sheet, mesh.Bounds.ToSkia(), toPixels))
        {
            AddEdges(mesh, easel.Stencil);
            easel.Stencil.Paint(color, blend, wash?.Ramp);
        }
    }

    void AddEdges(Mesh mesh, Stencil stencil)
    {
        var corners = mesh.Vertices;
        foreach (int[] loop in mesh.Outlines)
        {
            // Starting with the last corner closes the loop: three corners give the edges 2 to 0,
            // 0 to 1 and 1 to 2.
            for (int i = 0, last = loop.Length - 1; i < loop.Length; last = i++)
                stencil.AddEdge(corners[loop[last]].XY(), corners[loop[i]].XY());
        }

        if (mesh.Outlines.Length > 0)
            return;
        foreach (var (from, to) in shapes[mesh].Rim)
            stencil.AddEdge(corners[from].XY(), corners[to].XY());
    }

    /// <summary>
    /// Where two smooth edges meet, each half covers the same pixels and the sky shows through as a hairline. Branches stand
    /// end on end along their y axes, so a slight overlap that way closes the joints without making twigs any thicker.
    /// </summary>
    static Matrix3x2 Lengthened(Bounds bounds, Matrix3x2 toPixels)
    {
        // A half length of 20 pixels gives a scale of 1 + 0.7 / 20 = 1.035, which adds 0.7 pixels
        // at each end. Below one pixel the scale would grow out of hand, and at zero the division
        // would fail, so the matrix stays as it is.
        float halfLength = bounds.Extents.Y * toPixels.AxisLengths().Y;
        return halfLength < 1 ? toPixels : Matrix3x2.CreateScale(1, 1 + JointOverlap / halfLength, bounds.Center.XY()) * toPixels;
    }

    void Shade(Mesh mesh, Matrix3x2 toPixels, MeshRenderer renderer, WashShader? wash)
    {
        ShadedPoint At(int vertex) => new(Vector2.Transform(mesh.Vertices[vertex].XY(), toPixels), ColorAt(mesh, vertex) * renderer.Color);

        for (int i = 0; i + 2 < mesh.Triangles.Length; i += 3)
            triangles.Add(At(mesh.Triangles[i]), At(mesh.Triangles[i + 1]), At(mesh.Triangles[i + 2]));

        // Rim edges have their triangle on the left and AddFringe fades to the right. A mirroring
        // matrix, such as one that flips y, swaps the sides, so the ends are swapped too;
        // otherwise the fringe would fall inside the mesh.
        bool mirrored = toPixels.GetDeterminant() < 0;
        foreach (var (from, to) in shapes[mesh].Rim)
            triangles.AddFringe(At(mirrored ? to : from), At(mirrored ? from : to));

        // The batch draws in pixels under an identity matrix, so the wash has to carry the mesh's
        // own matrix to stay in place on it.
        using var placedWash = wash?.Shader.WithLocalMatrix(toPixels.ToSkia());
        triangles.Flush(easel, renderer.Blend, placedWash);
    }

    static Color ColorAt(Mesh mesh, int vertex) => vertex < mesh.Colors.Length ? mesh.Colors[vertex] : Color.White;

    static bool HasOneColor(Mesh mesh) => mesh.Colors.Length == 0 || !mesh.Colors.AsSpan().ContainsAnyExcept(mesh.Colors[0]);
}
