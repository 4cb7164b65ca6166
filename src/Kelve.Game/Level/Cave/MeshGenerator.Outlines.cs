namespace Kelve.Game.Level;

public sealed partial class MeshGenerator
{
    /// <summary>Shorter outlines are pebbles, too small to carry a tree.</summary>
    const int MinPlantableOutline = 21;
    const float MinFloorRun = 0.5f;

    /// <summary>Closed chains of vertex indices: the last entry repeats the first.</summary>
    readonly List<List<int>> outlines = [];
    readonly HashSet<int> checkedVertices = [];

    /// <summary>Every stretch of rock face inside the cave, running with the rock on its right.</summary>
    public IEnumerable<(Vector2 From, Vector2 To)> Faces => outlines.SelectMany(FacesOf);

    /// <summary>Picks a stretch of floor, and the rotation that stands a tree upright on it.</summary>
    /// <returns>Whether the cave has any floor.</returns>
    public bool GetRandomSpawnPos(out Vector3 pos, out Quaternion rot)
    {
        (pos, rot) = (Vector3.Zero, Quaternion.Identity);
        var floorsByOutline = outlines
            .Where(outline => outline.Count >= MinPlantableOutline)
            .Select(outline => FacesOf(outline).Where(face => face.To.X - face.From.X >= MinFloorRun).ToList())
            .Where(floors => floors.Count > 0)
            .ToList();
        if (floorsByOutline.Count == 0)
            return false;
        var (from, to) = Rng.Pick(Rng.Pick(floorsByOutline));
        pos = ((from + to) / 2).WithZ(0);
        rot = Maths.AngleZ(Util.VectorToAngle(Util.PerpindicularUnitVector(to - from)));
        return true;
    }

    void TraceOutlines()
    {
        outlines.Clear();
        for (int start = 0; start < vertices.Count; start++)
        {
            if (checkedVertices.Contains(start) || NextOnOutline(start) is null)
                continue;
            List<int> outline = [];
            for (int? next = start; next is { } vertex; next = NextOnOutline(vertex))
            {
                outline.Add(vertex);
                checkedVertices.Add(vertex);
            }
            outline.Add(start);
            outlines.Add(outline);
        }
    }

    int? NextOnOutline(int vertex) => triangleDictionary[vertex]
        .SelectMany(triangle => triangle.vertices)
        .Where(other => other != vertex && !checkedVertices.Contains(other) && TrianglesOn(vertex, other).Count == 1)
        .Cast<int?>()
        .FirstOrDefault();

    List<Triangle> TrianglesOn(int a, int b) => triangleDictionary[a].FindAll(triangle => triangle.Contains(b));

    static IEnumerable<(int A, int B)> Edges(List<int> outline) => outline.Zip(outline.Skip(1));

    /// <summary>
    /// Where the sun's shaft breaches the border, an outline strays onto the outside of the grid
    /// and closes itself through thin air. Neither is rock face.
    /// </summary>
    IEnumerable<(Vector2 From, Vector2 To)> FacesOf(List<int> outline)
    {
        foreach (var (a, b) in Edges(outline))
        {
            Vector2 from = Flat(a), to = Flat(b);
            if (TrianglesOn(a, b) is not [var triangle] || squareGrid.IsOnBorder((from + to) / 2))
                continue;
            var intoRock = Flat(triangle.vertices.First(vertex => vertex != a && vertex != b)) - from;
            bool rockOnLeft = Vector2.Dot(Util.PerpindicularUnitVector(to - from), intoRock) > 0;
            yield return rockOnLeft ? (to, from) : (from, to);
        }
    }
}
