/*
 * Plays small scenes written as inline markup and checks that shadows, snow, rocks, trees and the
 * edge of the world agree with the geometry they come from. Each test builds its own TestRun,
 * steps or waits so the scene can react, then samples points, mesh vertices or rendered pixels.
 * The shadow tests share ShadedAt, and two tests share the Casters scene. After moving or
 * switching an object, a test must step again before it samples.
 */
using Kelve.Drawing;
using Kelve.Game.Scenery;
using SkiaSharp;

namespace Kelve.Tests.Scenery;

public class SceneryTests
{
    /// <summary>
    /// Roof spans x -4 to -2 and y 1 to 2 in the world, and Ball spans x 1.5 to 2.5. The sample
    /// points in the tests are chosen just inside and outside these edges, so moving a caster means
    /// reworking them.
    /// </summary>
    const string Casters = """
        use: chapter-1-level
        set: { Sun: { at: [0, 5] } }
        objects:
          - { use: rock, name: Roof, at: [-3, 1], with: { outline: [[-1, 0], [1, 0], [1, 1], [-1, 1]] } }
          - { use: boulder, name: Ball, at: [2, 1], with: { radius: 0.5 } }
          - { use: cast-shadow, with: { from: [Roof, Ball] } }
        """;

    /// <summary>
    /// Samples the shadow's shape along the line y = -1, which lies below both casters, and returns
    /// one flag per x in the order given.
    /// </summary>
    static bool[] ShadedAt(TestRun run, params float[] xs) =>
        [.. xs.Select(x => run.Find<Shadow>().Require<Shape>().Contains(new Vector2(x, -1)))];

    [Fact]
    public void AShadowLiesBehindItsCastersAndFollowsThemAndTheSun()
    {
        using var run = TestRun.Play(Casters);
        run.Step();
        // With the sun at x = 0 the expected shade falls straight down: -3.9 is under Roof's left
        // edge at -4 and -4.1 is not, while 2.4 and 2.6 straddle Ball's right edge at 2.5.
        Assert.Equal([false, true, true, false, true, false], ShadedAt(run, -4.1f, -3.9f, -2.1f, 0, 2.4f, 2.6f));
        // Roof's top is at y = 2, so this point just above it is on the sunny side and must stay
        // lit.
        Assert.False(run.Find<Shadow>().Require<Shape>().Contains(new Vector2(-3, 2.1f)));

        run.Find("Ball").Transform.SetX(0);
        run.Step();
        Assert.Equal([true, false], ShadedAt(run, 0, 2.4f));

        // From (-5, 5) the expected light is parallel and slants one unit right per unit down.
        // Ball's centre at (0, 1) then shades x = 2 at y = -1, and Roof shades from -2 to 1, which
        // leaves -3 lit.
        run.Find<Sun>().Transform.SetX(-5);
        run.Step();
        Assert.Equal([false, true, true], ShadedAt(run, -3, -0.5f, 2));
    }

    [Fact]
    public void SnowLiesOnlyUnderOpenSkyAndLeavesSoilBare()
    {
        using var run = TestRun.Play("""
            use: chapter-4-level
            objects:
              - { use: frosted-masonry, with: { outline: [[-6, -1], [6, -1], [6, 0], [-6, 0]] } }
              - { use: rock, at: [-3, 2], with: { outline: [[-1, 0], [1, 0], [1, 1], [-1, 1]] } }
              - { use: zone-ledge, at: [3, 0] }
            """);
        var snow = run.Find("Snow").Require<MeshRenderer>().Mesh!.Vertices;

        // The masonry is sampled in the open at -5 and 0, under the rock at -3 and on the planting
        // ledge at 3; a vertex within half a unit counts as snow there.
        Assert.Equal([true, false, true, false], new[] { -5, -3, 0, 3 }.Select(x => snow.Any(point => MathF.Abs(point.X - x) < 0.5f)));
        // The masonry's top is at y = 0, so this also proves that the rock, whose top is at 3,
        // adds no snow to the mesh.
        Assert.All(snow, point => Assert.InRange(point.Y, -0.1f, 0.1f));
    }

    [Fact]
    public void WoodInsideARockBreaksThoughItCrossesNoFace()
    {
        using var run = TestRun.Play("""
            use: chapter-1-level
            objects:
              - { use: zone, at: [0, -2.5] }
              - { use: masonry, name: Block, at: [0, 30], with: { outline: [[-9, -9], [9, -9], [9, 9], [-9, 9]] } }
            """);
        var tree = run.Plant();
        run.Until(() => tree.currMaxDepth >= 3);
        var limb = tree.branches.Values.First(branch => branch.depth == 1);

        // The block reaches 9 units each way and waited at y = 30 while the tree grew. Dropped
        // here, it encloses the whole tree at once, so a check for branches crossing its faces
        // alone would find nothing.
        run.Find("Block").Transform.SetY(0);

        run.Until(() => limb.isStump, within: 1.5f);
    }

    [Fact]
    public void GloomLeavesOnlyTheShaftsLit()
    {
        using var run = TestRun.Play("""
            use: chapter-3-level
            objects: [{ use: light-shaft, at: [-2, 5] }, { use: light-shaft, at: [2, 5] }, { use: gloom }]
            """);
        run.Step();

        Assert.Equal([true, false, true, false, true], ShadedAt(run, -9, -2, 0, 2, 9));
    }

    [Fact]
    public void AShaftLightsTheGloomOnlyWhileItShines()
    {
        using var run = TestRun.Play("""
            use: chapter-3-level
            objects:
              - { use: light-shaft, name: Shining, at: [-2, 5] }
              - { use: light-shaft, name: Inactive, at: [0, 5], active: false }
              - { use: light-shaft, name: Awaited, at: [2, 5], with: { intro: true, introDelay: 1 } }
              - { use: gloom }
            """);
        run.Step();
        Assert.Equal([false, true, true], ShadedAt(run, -2, 0, 2));

        // Switches one shaft off and another on, then waits past the third one's delay of 1
        // second, so the lit places at -2, 0 and 2 must swap completely.
        run.Find("Shining").Active = false;
        Stage.Objects.Single(each => each.Name == "Inactive").Active = true;
        run.Wait(1.5f);
        Assert.Equal([true, false, false], ShadedAt(run, -2, 0, 2));
    }

    [Theory]
    [InlineData("rock")]
    [InlineData("stone")]
    [InlineData("masonry")]
    [InlineData("cave")]
    public void WhatIsDrawnIsWhatCollides(string kind)
    {
        // Swaps the kind of Roof alone, since Ball is a boulder and does not match the replaced
        // text.
        using var run = TestRun.Play(Casters.Replace("use: rock", "use: " + kind));
        var rock = run.Find<Rock>();
        var faces = rock.Owner.GetAllInChildren<EdgeShape>();
        var mesh = rock.Require<MeshRenderer>().Mesh!;

        // Walks the vertices of the mesh's last outline in world space and allows each at most 0.1
        // units to the nearest collision edge.
        Assert.All(mesh.Outlines[^1], vertex =>
            Assert.InRange(faces.Min(face => face.DistanceTo(rock.Transform.ToWorld(mesh.Vertices[vertex]).XY())), 0, 0.1f));
    }

    [Fact]
    public void ATreeGrowsOutOfTheLedgeItIsPlantedInAndIsStoppedByTheRoof()
    {
        using var run = TestRun.Play("""
            use: chapter-1-level
            objects:
              - { use: zone-ledge, at: [0, -2] }
              - { use: rock, with: { outline: [[-2, -2], [2, -2], [0, -9]] } }
              - { use: rock, with: { outline: [[-7, 0], [7, 0], [0, 3]] } }
            """);
        var tree = run.Plant();
        run.Wait(25);

        var limbs = tree.GetTreeBranches().TakeWhile(branch => branch is not null);
        // The ledge is at -2 and the roof's underside at 0. The lower bound proves that the tree
        // got out of the rock it stands in, the upper one that it did not push through the roof.
        Assert.InRange(limbs.Max(branch => branch!.GetEndPos(false).Y), -1, 0.3f);
    }

    [Theory]
    [InlineData(1, 420, 180)]
    [InlineData(3, 180, 390)]
    [InlineData(5, 420, 180)]
    public void NoEdgeOfTheWorldShowsFromTheFurthestCorner(int chapter, int width, int height)
    {
        using var run = TestRun.Play(
            $"use: chapter-{chapter}-level\nobjects: [{{ use: zone, at: [0, -2.5] }}]",
                new() { ScreenWidth = width, ScreenHeight = height });
        run.Wait(2);
        var controller = LevelState.Instance.camController;
        // The zoom and pan amounts are far larger than the scene, so the view ends wherever the
        // controller's own limits stop it.
        controller.ManualZoomCamera(default, 100);
        controller.StartPanning(Vector2.Zero);
        controller.UpdatePanning(new Vector2(1e6f));
        controller.ManualZoomCamera(default, -100);
        // Pure green serves as a marker: a pixel whose green exceeds its red by more than 40 is
        // taken as background showing past the scenery.
        Camera.Main.Background = new Color(0, 1, 0);
        run.Step();

        using var painter = new ScenePainter(TestRun.Library.Folder);
        using var image = painter.Picture(width, height);
        using var picture = SKBitmap.FromImage(image);
        Assert.DoesNotContain(picture.Pixels, pixel => pixel.Green > pixel.Red + 40);
        Assert.InRange(picture.GetPixel(0, height - 1).Red, 0, 50);
        Assert.All(Stage.FindAll<Ridge>(), ridge => Assert.True(ridge.Require<MeshRenderer>().Bounds.Min.X < Camera.Main.View.Min.X));
    }
}
