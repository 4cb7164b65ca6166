namespace Kelve.Engine.Rendering;

/// <summary>A flat shape, given as coloured triangles or as outlines to fill.</summary>
public sealed class Mesh
{
    Bounds bounds;
    int boundsVersion = -1;

    public Vector3[] Vertices { get; set => Replace(ref field, value); } = [];

    /// <summary>One for each vertex. A mesh without any is white.</summary>
    public Color32[] Colors { get; set; } = [];

    /// <summary>Three vertex indices for each triangle.</summary>
    public int[] Triangles { get; set => Replace(ref field, value); } = [];

    /// <summary>
    /// Closed loops of vertex indices. When there are any they are drawn instead of the triangles, as one
    /// smooth-edged fill in the colour of the first vertex.
    /// </summary>
    public int[][] Outlines { get; set => Replace(ref field, value); } = [];

    public Vector2[] Uvs { get; set; } = [];
    public Vector3[] Normals { get; private set; } = [];

    /// <summary>Goes up whenever the shape changes, so that whatever is derived from it can be kept until then.</summary>
    public int Version { get; private set; }

    public Bounds Bounds
    {
        get
        {
            if (boundsVersion != Version)
            {
                bounds = Bounds.Around(Vertices);
                boundsVersion = Version;
            }

            return bounds;
        }
    }

    /// <summary>Call after writing into the arrays.</summary>
    public void Changed() => Version++;

    public Mesh Copy() => new()
    {
        Vertices = [.. Vertices],
        Colors = [.. Colors],
        Triangles = [.. Triangles],
        Outlines = Array.ConvertAll<int[], int[]>(Outlines, outline => [.. outline]),
        Uvs = [.. Uvs],
        Normals = [.. Normals],
    };

    public void Clear()
    {
        Vertices = [];
        Colors = [];
        Triangles = [];
        Outlines = [];
        Uvs = [];
        Normals = [];
    }

    /// <summary>Gives each vertex the mean direction of the triangles that meet in it.</summary>
    public void RecalculateNormals()
    {
        var normals = new Vector3[Vertices.Length];
        for (int i = 0; i + 2 < Triangles.Length; i += 3)
        {
            var (a, b, c) = (Triangles[i], Triangles[i + 1], Triangles[i + 2]);
            var face = Vector3.Cross(Vertices[b] - Vertices[a], Vertices[c] - Vertices[a]);
            normals[a] += face;
            normals[b] += face;
            normals[c] += face;
        }

        Normals = Array.ConvertAll(normals, normal => normal.Normalized());
    }

    /// <summary>Lets go of the arrays. A renderer that still holds the mesh shows nothing.</summary>
    public void Destroy() => Clear();

    void Replace<T>(ref T array, T value)
    {
        array = value;
        Changed();
    }
}
