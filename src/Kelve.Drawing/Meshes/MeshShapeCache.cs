/*
 * Derives two things from a mesh on demand: its rim, found by cancelling the edges that triangles
 * share, and a path, built from the mesh's outlines or, if it has none, from the rim joined into
 * loops. Each remembers the mesh version it was made from and is rebuilt when read after that
 * changes.
 */
namespace Kelve.Drawing.Meshes;

/// <summary>What is worked out from a mesh's shape, kept until the shape changes.</summary>
sealed class MeshShapeCache(Mesh mesh) : IDisposable
{
    const int MostPointsOnStack = 256;

    readonly SKPathBuilder builder = new();
    HashSet<(int From, int To)>? rim;
    SKPath? path;
    int pathVersion = -1, rimVersion = -1;

    public SKPath Path
    {
        get
        {
            if (path is null || pathVersion != mesh.Version)
            {
                // A path fetched before the mesh changed is dead from here on, so callers should
                // read the property anew for each draw.
                path?.Dispose();
                (path, pathVersion) = (BuildPath(), mesh.Version);
            }

            return path;
        }
    }

    /// <summary>The edges that only one triangle has, each running with that triangle on its left.</summary>
    public HashSet<(int From, int To)> Rim
    {
        get
        {
            rim ??= [];
            if (rimVersion != mesh.Version)
                FindRim(rim);
            rimVersion = mesh.Version;
            return rim;
        }
    }

    public void Dispose()
    {
        path?.Dispose();
        builder.Dispose();
    }

    SKPath BuildPath()
    {
        foreach (int[] loop in mesh.Outlines.Length > 0 ? mesh.Outlines : RimLoops())
            AddLoop(loop);
        return builder.Detach();
    }

    void AddLoop(int[] loop)
    {
        var points = loop.Length <= MostPointsOnStack ? stackalloc SKPoint[loop.Length] : new SKPoint[loop.Length];
        for (int i = 0; i < loop.Length; i++)
            points[i] = mesh.Vertices[loop[i]].XY().ToSkia();
        builder.AddPoly(points, close: true);
    }

    void FindRim(HashSet<(int, int)> edges)
    {
        void Add(int from, int to)
        {
            // Neighbours that wind alike run along their shared edge in opposite directions, so
            // the second cancels the first. Triangles 0 1 2 and 0 2 3 lose the edge between 0 and
            // 2 and leave 0 to 1, 1 to 2, 2 to 3 and 3 to 0.
            if (!edges.Remove((to, from)))
                edges.Add((from, to));
        }

        edges.Clear();
        for (int i = 0; i + 2 < mesh.Triangles.Length; i += 3)
        {
            var (a, b, c) = (mesh.Triangles[i], mesh.Triangles[i + 1], mesh.Triangles[i + 2]);
            // The sign tells the winding. Turning every triangle the same way is what lets shared
            // edges cancel; one without area has no winding and is skipped.
            float turn = Vector3.Cross(mesh.Vertices[b] - mesh.Vertices[a], mesh.Vertices[c] - mesh.Vertices[a]).Z;
            if (turn == 0)
                continue;
            if (turn < 0)
                (b, c) = (c, b);
            Add(a, b);
            Add(b, c);
            Add(c, a);
        }
    }

    /// <summary>Joins the rim's edges end to end. Holes come out wound the other way, and so stay empty.</summary>
    int[][] RimLoops()
    {
        // A point where two parts of the mesh touch starts more than one edge, hence a stack of
        // ways for each point.
        var onward = Rim.GroupBy(edge => edge.From, edge => edge.To).ToDictionary(ways => ways.Key, ways => new Stack<int>(ways));
        var loops = new List<int[]>();
        foreach (var (start, _) in Rim)
        {
            var loop = new List<int>();
            // Each edge is popped once, so the walk ends when it is back at a point with no way
            // left. Later starts on a used loop gather no points and are dropped below.
            for (int at = start; onward.TryGetValue(at, out var ways) && ways.TryPop(out int next); at = next)
                loop.Add(at);
            if (loop.Count >= 3)
                loops.Add([.. loop]);
        }

        return [.. loops];
    }
}
