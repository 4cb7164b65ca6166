namespace Kelve.Engine.Rendering;

/// <summary>
/// Fills its object's <see cref="MeshRenderer"/> from a closed outline. Edge i runs from key point i to the next,
/// and may be bent by curve point i.
/// </summary>
public sealed class PolygonMesh : Component
{
    const float FinestDetail = 0.01f;

    public List<Vector3> KeyPoints = [];
    public List<Vector3> CurvePoints = [];

    /// <summary>Which edges bend. When it is left empty, every edge that has a curve point does.</summary>
    public List<bool> IsCurve = [];

    /// <summary>The share of a bent edge that one straight piece stands for.</summary>
    public float CurveDetail = 0.05f;

    readonly List<Vector3> outline = [];
    Mesh? mesh;

    protected override void OnCreate()
    {
        if (KeyPoints.Count > 0)
            Build();
    }

    public void Build()
    {
        TraceOutline();
        mesh ??= new Mesh();
        if (mesh.Vertices.Length != outline.Count)
        {
            mesh.Vertices = new Vector3[outline.Count];
            mesh.Triangles = new int[Math.Max(0, outline.Count - 2) * 3];
            mesh.Outlines = [[.. Enumerable.Range(0, outline.Count)]];
        }

        outline.CopyTo(mesh.Vertices);
        EarClipping.Triangulate(mesh.Vertices, mesh.Triangles);
        mesh.Changed();
        (Get<MeshRenderer>() ?? Owner.Add<MeshRenderer>()).Mesh = mesh;
    }

    void TraceOutline()
    {
        outline.Clear();
        int pieces = (int)MathF.Round(1 / Math.Clamp(CurveDetail, FinestDetail, 1));
        for (int edge = 0; edge < KeyPoints.Count; edge++)
        {
            Vector3 start = KeyPoints[edge], end = KeyPoints[(edge + 1) % KeyPoints.Count];
            outline.Add(start);
            if (!Bends(edge))
                continue;

            for (int piece = 1; piece < pieces; piece++)
            {
                float t = (float)piece / pieces;
                outline.Add(Vector3.Lerp(Vector3.Lerp(start, CurvePoints[edge], t), Vector3.Lerp(CurvePoints[edge], end, t), t));
            }
        }
    }

    bool Bends(int edge) => edge < CurvePoints.Count && (IsCurve.Count == 0 || (edge < IsCurve.Count && IsCurve[edge]));
}
