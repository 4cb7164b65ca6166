/*
 * Builds a mesh from an outline in a scene and compares the summed area of its triangles with the
 * area expected.
 */
namespace Kelve.Tests.Drawing;

public sealed class PolygonMeshTests
{
    /// <summary>
    /// The U shape is 3 by 2 less a unit notch. The curve bulges into its rectangle by 2/3 of a
    /// triangle of area 1.5, so 6 - 1 = 5.
    /// </summary>
    [Theory]
    [InlineData("keyPoints: [[0, 0], [3, 0], [3, 2], [2, 2], [2, 1], [1, 1], [1, 2], [0, 2]]", 5)]
    [InlineData("keyPoints: [[0, 2], [1, 2], [1, 1], [2, 1], [2, 2], [3, 2], [3, 0], [1.5, 0], [0, 0]]", 5)]
    [InlineData("keyPoints: [[0, 0], [3, 0], [3, 2], [0, 2]], curvePoints: [[1.5, 1], [9, 9]], isCurve: [true, false]", 5)]
    [InlineData("keyPoints: [[0, 0], [1, 1]]", 0)]
    public void The_triangles_cover_the_outline_and_nothing_else(string outline, float area)
    {
        using var run = TestRun.Play($"objects: [{{ components: {{ PolygonMesh: {{ {outline} }} }} }}]");

        var mesh = run.Find<MeshRenderer>().Mesh!;
        float covered = mesh.Triangles.Select(index => mesh.Vertices[index]).Chunk(3)
            .Sum(corners => Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Length() / 2);
        Assert.Equal(area, covered, tolerance: 0.01f);
    }
}
