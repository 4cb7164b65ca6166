namespace Kelve.Game.Trees;

/// <summary>A designer's tool: a straight strip of four rows that tapers from one unit wide to <see cref="topWidth"/>.</summary>
public sealed class TreeBranchMesh : DevudeDidiBehaviour
{
    const float width = 1, height = 1;
    const int subdivisions = 4;

    public float topWidth = 0.85f;

    protected override void OnStart()
    {
        var upTheRight = Enumerable.Range(0, subdivisions + 1)
            .Select(row => (float)row / subdivisions)
            .Select(level => new Vector3(Maths.Lerp(width, topWidth, level) / 2, level * height, 0))
            .ToList();
        gameObject.Add<PolygonMesh>(outline =>
        {
            outline.KeyPoints = [.. Enumerable.Reverse(upTheRight), .. upTheRight.Select(point => point.WithX(-point.X))];
            outline.CurvePoints = [.. outline.KeyPoints];
            outline.IsCurve = [.. outline.KeyPoints.Select(_ => false)];
        }).Build();
    }
}
