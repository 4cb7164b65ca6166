/*
 * Drives the Workbench scene and reads the outcome from the objects in it. One test goes through
 * crash, notes, trail and mesh in a single run, so its later steps also show that the game
 * outlives the crash; the other measures how curved outlines lean.
 */
namespace Kelve.Tests.Sequences;

public class WorkbenchTests
{
    [Fact]
    public void TheToolsAnswerTheirButtonsEvenAfterACrash()
    {
        var folder = Directory.CreateTempSubdirectory("kelve-");
        using var run = TestRun.Open("Workbench", new HeadlessPlatform { DataFolder = folder.FullName });
        void Click(string button) => run.Tap(run.Find(button).Require<UIButton>());
        run.Wait(10);

        Click("CrashButton");
        // Taking the error also clears it; left in place, it would fail the test when the run is
        // disposed.
        Assert.Single(run.TakeErrors());
        Assert.Contains("Button press exception", File.ReadAllText(Assert.Single(Directory.GetFiles(CrashReports.Folder))));

        var note = run.Find("Notes").Require<SoundSource>();
        foreach (var (score, pitch) in new[] { (0, 0.5f), (10, 2), (15, 3.482f) })
        {
            Click($"Note{score}");
            Assert.True(note.IsPlaying);
            Assert.Equal(pitch, note.Pitch, 0.001f);
        }

        var trail = run.Find<GrowthEnergyEffect>();
        Click("TrailButton");
        run.Until(() => Vector2.Distance(trail.Transform.Position.XY(), run.Find<Tree>().camBounds.Center.XY()) < 0.3f, within: 1);
        run.Until(() => !trail.isLooping, within: 1);

        var strip = run.Find("Strip").Require<PolygonMesh>();
        strip.KeyPoints[0] += Vector3.UnitY;
        Click("BuildButton");
        Assert.Equal(2, strip.Require<MeshRenderer>().Mesh!.Vertices.Max(vertex => vertex.Y));
        // Reached only if all checks pass, so a failed run leaves its crash report on disk.
        folder.Delete(recursive: true);
    }

    [Fact]
    public void ACurvedOutlineLeansAsItsBranchSwings()
    {
        using var run = TestRun.Open("Workbench");
        run.Step(2);
        float Lean(string name) => run.Find(name).Require<PolygonMesh>().CurvePoints.Average(point => point.X) * 2;

        Assert.Equal(-1 / 3f, Lean("Leaning"), 0.02f);
        run.Wait(3);
        Assert.Equal(1 / 3f, Lean("Leaning"), 0.02f);
        // Zero means that left and right cancel out, so this outline may be curved and still pass.
        Assert.Equal(0, Lean("Bowed"), 0.001f);
    }
}
