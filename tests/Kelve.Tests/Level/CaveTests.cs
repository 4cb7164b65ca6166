/*
 * Digs caves from seeds and checks that they repeat, that they have a floor a tree can grow on,
 * that limbs break on their rock, and that impossible settings are reported. Dig plays the cave
 * scene with settings changed in its text, and IsRock looks up a point of the world in the
 * generated grid.
 */
namespace Kelve.Tests.Level;

public class CaveTests
{
    /// <summary>
    /// Inserts the generator's settings just before the "remove:" key of the scene's text, so that
    /// key has to exist there. The random seed is switched off to let the given one decide.
    /// </summary>
    static TestRun Dig(string settings) => TestRun.Play(
        TestRun.Library.Text("scenes/extras/Cave.yaml")!
            .Replace("remove:", $"  Cavern.MapGenerator: {{ useRandomSeed: false, {settings} }}\nremove:"));

    [Fact]
    public void AHundredSeedsEachGiveAFloorOnWhichATreeGrows()
    {
        var floors = new HashSet<Vector3>();
        for (int seed = 0; seed < 100; seed++)
        {
            using var run = Dig($"seed: '{seed}'");
            var zone = Assert.Single(LevelState.Instance.zones).Transform;
            floors.Add(zone.Position);
            // The zone must sit on the surface: rock 0.3 below it along its own up direction, and
            // open space 0.3 above.
            Assert.True(IsRock(run, zone.Position - 0.3f * zone.Up) && !IsRock(run, zone.Position + 0.3f * zone.Up), $"seed {seed}");

            var tree = run.Plant();
            Assert.True(run.Find("Shaft").Transform.LocalScale.Y > 8, $"seed {seed}");
            run.Until(() => tree.branches.Count > 1, within: 8);
            Assert.False(tree.trunkBranch!.hitObstacle);
        }
        // A few seeds may share a floor position, but a generator that ignored its seed would
        // leave only one.
        Assert.InRange(floors.Count, 80, 100);
    }

    [Fact]
    public void ASeedGivesTheSameCaveEveryTime()
    {
        int[,] first;
        using (var run = Dig("seed: moss"))
            first = run.Find<MapGenerator>().map;

        using var again = Dig("seed: moss");
        Assert.Equal(first, again.Find<MapGenerator>().map);
        // A hash that changed from one run of the program to the next would pass the above, but not this.
        Assert.Equal(-339458906, SeededRandom.Hash("moss"));
    }

    [Fact]
    public void LimbsBreakOnTheRockFaces()
    {
        using var run = Dig("seed: moss");
        var tree = run.Plant();
        run.Wait(8);
        // Takes a limb that is still whole, so that only the face moved below can break it.
        var limb = tree.Living().First(branch => branch.depth == 1 && !branch.hitObstacle);
        var face = GameState.Instance.obstacles.First(obstacle => obstacle.type == SHAPE.LINE);

        // Lays the rock face along the limb, a little to the side of its middle. SetupBounds comes
        // last so that it works from the new angle and position.
        face.transform.Angle = limb.currAngle;
        face.transform.Position = limb.midPos - 0.1f * face.transform.Right;
        face.SetupBounds();

        run.Until(() => limb.hitObstacle, within: 2);
    }

    [Theory]
    [InlineData("width: 12, height: 12", "width (12)")]
    [InlineData("width: 40, height: 0", "height (0)")]
    [InlineData("randomFillPercent: 100", "randomFillPercent (100)")]
    public void AnImpossibleCaveGivesOneErrorThatNamesTheSetting(string settings, string named)
    {
        using var run = Dig(settings);
        run.Wait(2);
        // The message has to give both the setting and its value, and waiting 2 s must not bring a
        // second error.
        Assert.Contains(named, Assert.Single(run.TakeErrors()));
    }

    [Fact]
    public void AGridWithoutAFloorHasNoSpotToOffer()
    {
        using var run = Dig("seed: moss");
        var mesh = run.Find<MeshGenerator>();
        // Only the top row is wall, so there is rock to build faces from but none with open space
        // above it.
        var ceilingOnly = new int[30, 6];
        for (int x = 0; x < 30; x++)
            ceilingOnly[x, 5] = MapGenerator.Wall;

        mesh.GenerateMesh(ceilingOnly, 1);

        Assert.NotEmpty(mesh.Faces);
        Assert.False(mesh.GetRandomSpawnPos(out _, out _));
    }

    /// <summary>
    /// The grid is centred on the cave, so half its size is added to get an index: at a width of
    /// 40, a local x of 0.5 falls in column 20. A point beyond the grid throws.
    /// </summary>
    static bool IsRock(TestRun run, Vector3 point)
    {
        var cave = run.Find<MapGenerator>();
        var cell = cave.Transform.ToLocal(point);
        return cave.map[(int)(cell.X + cave.width / 2f), (int)(cell.Y + cave.height / 2f)] == MapGenerator.Wall;
    }
}
