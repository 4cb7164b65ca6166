/*
 * Builds mesh components in tiny scenes and checks the points that they produce, first for a
 * straight strip and then for a curved segment. Each test steps the run before it reads the
 * points.
 */
namespace Kelve.Tests.Branches;

public sealed class MeshToolTests
{
    [Fact]
    public void A_strip_runs_down_its_right_side_and_up_its_left()
    {
        using var run = TestRun.Play("objects: [{ components: { TreeBranchMesh: { topWidth: 0.6 }, BuildAllMeshes: {} } }]");
        run.Step();
        var outline = run.Find<PolygonMesh>().KeyPoints;
        // Five heights give ten points: indexes 0 to 4 go down one side and 5 to 9 climb the
        // other, so index 2 is the right edge at half height.
        Assert.Equal([1, 0.75f, 0.5f, 0.25f, 0, 0, 0.25f, 0.5f, 0.75f, 1], outline.Select(point => point.Y));
        Assert.Equal(0.4f, outline[2].X, 1e-5f);

        outline[0] = new Vector3(2, 1, 0);
        run.Find<BuildAllMeshes>().BuildMeshes();
        Assert.Equal(2, run.Find<MeshRenderer>().Bounds.Max.X, 1e-5f);
    }

    [Fact]
    public void A_curved_segment_leans_toward_the_parent_of_its_branch()
    {
        using var run = Grove.Play(objects: "{ name: Tool, components: { CurvedTreeBranch: {} } }");
        var limb = run.PlantAndWait(5).branches[2];
        var tool = run.Find<CurvedTreeBranch>();
        Assert.Equal(0, tool.GetCurveOffset());

        tool.thisBranch = limb;
        limb.containerTransform.LocalAngle = -45;
        run.Step(3);
        var bows = tool.Require<PolygonMesh>().CurvePoints;
        Assert.Equal(-0.25f, (bows[0].X + bows[2].X) / 2, 1e-3f);
    }
}
