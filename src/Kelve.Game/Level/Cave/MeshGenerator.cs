/*
 * Builds the cave's mesh, then its outlines, then the collision around them. GenerateMesh empties
 * the shared lists and triangulates every square, which fills vertices, triangles and
 * triangleDictionary. TraceOutlines reads these to chain the edges that belong to one triangle
 * only, so it has to run after the last square. The outlines become edge shapes or a wall mesh,
 * and they also answer Faces and GetRandomSpawnPos, which find nothing before the first
 * GenerateMesh.
 */
namespace Kelve.Game.Level;

/// <summary>Turns a grid of wall and floor into a mesh by marching squares.</summary>
public sealed partial class MeshGenerator : Component
{
    const float WallHeight = 5;
    const float TextureTiles = 10;

    public MeshRenderer cave = null!;
    public MeshRenderer? walls;
    /// <summary>Stands the cave up in the x-y plane with edge shapes around it. Otherwise it lies in x-z, with a mesh of walls.</summary>
    public bool is2D;

    readonly List<Vector3> vertices = [];
    readonly List<int> triangles = [];
    readonly Dictionary<int, List<Triangle>> triangleDictionary = [];
    SquareGrid squareGrid = null!;

    public void GenerateMesh(int[,] map, float squareSize)
    {
        vertices.Clear();
        triangles.Clear();
        triangleDictionary.Clear();
        checkedVertices.Clear();
        squareGrid = new SquareGrid(map, squareSize);
        foreach (var square in squareGrid.squares)
            Triangulate(square);
        cave.Mesh = BuildCaveMesh(map.GetLength(0) / 2 * squareSize);
        TraceOutlines();
        if (is2D)
            BuildEdgeShapes();
        else
            BuildWalls();
    }

    void Triangulate(Square square)
    {
        var polygon = Array.ConvertAll(square.Polygon(), IndexOf);
        // Fans out from the first node: six nodes give the four triangles 0-1-2, 0-2-3, 0-3-4 and
        // 0-4-5, and an empty polygon gives none.
        for (int i = 2; i < polygon.Length; i++)
            AddTriangle(new Triangle(polygon[0], polygon[i - 1], polygon[i]));
        // Rules these corners out as outline vertices. The outer edge of the grid also has a
        // single triangle per edge, so without this the tracer would follow it through solid rock.
        if (square.IsSolid)
            checkedVertices.UnionWith(polygon);
    }

    int IndexOf(Node node)
    {
        if (node.vertexIndex < 0)
        {
            node.vertexIndex = vertices.Count;
            vertices.Add(node.position);
            // Each vertex needs its list from the start, since AddTriangle and the outline search
            // index the dictionary without a check.
            triangleDictionary[node.vertexIndex] = [];
        }
        return node.vertexIndex;
    }

    void AddTriangle(Triangle triangle)
    {
        foreach (int vertex in triangle.vertices)
        {
            triangles.Add(vertex);
            triangleDictionary[vertex].Add(triangle);
        }
    }

    Mesh BuildCaveMesh(float halfWidth)
    {
        // Both x and z are measured against half the width, which keeps the texture's proportions
        // in a cave that isn't square. The centre, 0, gives 0.5 * 10 = 5.
        float Tile(float position) => Maths.InverseLerp(-halfWidth, halfWidth, position) * TextureTiles;
        var mesh = new Mesh
        {
            Vertices = [.. vertices.Select(vertex => is2D ? new Vector3(vertex.X, vertex.Z, 0) : vertex)],
            Triangles = [.. triangles],
            Uvs = [.. vertices.Select(vertex => new Vector2(Tile(vertex.X), Tile(vertex.Z)))],
        };
        mesh.RecalculateNormals();
        return mesh;
    }

    void BuildEdgeShapes()
    {
        // Clears the shapes of an earlier run. It takes every EdgeShape on the owner, including
        // any that was added by other means.
        Owner.GetAll<EdgeShape>().ForEach(edge => edge.Destroy());
        foreach (var outline in outlines)
            Owner.Add<EdgeShape>(edge => edge.Points = [.. outline.Select(Flat)]);
    }

    void BuildWalls()
    {
        List<Vector3> corners = [];
        List<int> faces = [];
        var drop = Vector3.UnitY * WallHeight;
        foreach (var (left, right) in outlines.SelectMany(Edges))
        {
            int s = corners.Count;
            // Each edge gets four corners of its own: s and s + 1 on top, s + 2 and s + 3 below
            // them. The two triangles share the diagonal from s to s + 3.
            corners.AddRange([vertices[left], vertices[right], vertices[left] - drop, vertices[right] - drop]);
            faces.AddRange([s, s + 2, s + 3, s + 3, s + 1, s]);
        }
        walls!.Mesh = new Mesh { Vertices = [.. corners], Triangles = [.. faces] };
        walls.Owner.Add<MeshShape>(shape => shape.Mesh = walls.Mesh);
    }

    Vector2 Flat(int vertex) => new(vertices[vertex].X, vertices[vertex].Z);
}
