/*
 * Plays one time lapse of 8 seconds in a small scene written for it and checks the moving tower,
 * the terrain outline, the rotator and the star trails twice: halfway through, and a second after
 * the end. Age holds the TimeLapse together with the parts it drives, while Tower and the three
 * meshes are objects of their own.
 */
namespace Kelve.Tests.UI;

public class TimeLapseTests
{
    [Fact]
    public void APlayedTimeLapseMovesItsPiecesAndRunsTheTerrainThroughEveryShape()
    {
        using var run = TestRun.Play("""
            use: chapter-1-level
            objects:
              - name: Age
                components:
                  Rotator: { axis: [0, 0, 1] }
                  StarSpawner: { numStars: 6, outerRadius: 2, colors: ["#FFFFFF"], starPrefab: { components: { SmoothTrail: {} } } }
                  TimeLapseTerrain: { cycleTerrain: [Land, Peak, Pit], cycleTimes: [2, 2], delayTimes: [1] }
                  TimeLapse:
                    starsRotator: self
                    starSpawner: self
                    timeLapseTerrain: self
                    timeLapseMovers: Tower
                    starsRotationSpeedCurve: 1
              - { name: Tower, at: [1, 0], components: { TimeLapseMover: { movementVector: [0, 4] } } }
              - name: Land
                components: { PolygonMesh: { keyPoints: [[-1, 0], [0, 1], [1, 0]], curvePoints: [[-0.5, 0.5], [0.5, 0.5], [0, 0]] } }
              - name: Peak
                components: { PolygonMesh: { keyPoints: [[-1, 0], [0, 3], [1, 0]], curvePoints: [[-0.7, 1.5], [0.5, 1.5], [0, 0]] } }
              - name: Pit
                components: { PolygonMesh: { keyPoints: [[-1, 0], [0, -2], [1, 0]], curvePoints: [[-0.5, -1], [0.5, -1], [0, 0]] } }
            """);
        var land = run.Find("Land").Require<PolygonMesh>();
        var trails = run.Find<StarSpawner>().stars;
        run.Step();
        run.Find<TimeLapse>().Play(8);

        // Half of the 8 seconds moves Tower through half of its 4 units. The terrain is Peak by
        // now: of the three shapes, only Peak has a middle key point at 3 and a first curve point
        // at -0.7.
        run.Wait(4);
        Assert.Equal(2, run.Find("Tower").Transform.Position.Y, 0.05f);
        Assert.Equal(3, land.KeyPoints[1].Y, 0.001f);
        Assert.Equal(-0.7f, land.CurvePoints[0].X, 0.001f);
        Assert.Equal(-1.5f, run.Find("Age").Require<Rotator>().revolutionTime);
        Assert.Equal(6, trails.Count(trail => trail.Emit));

        // This makes 9 seconds, so everything rests in its final state: Tower at (1, 0) plus (0,
        // 4), and Land in the shape of Pit.
        run.Wait(5);
        Assert.Equal(new Vector3(1, 4, 0), run.Find("Tower").Transform.Position);
        Assert.Equal(-2, land.KeyPoints[1].Y, 0.001f);
        Assert.DoesNotContain(trails, trail => trail.Emit);
    }
}
