/*
 * Checks the opening cutscene's camera sweep and moving shade. One test uses a small scene wired
 * to the Cutscene10 script, which makes the final framing easy to predict; the other runs the real
 * Intro scene and watches the shade each time its condition is polled.
 */
namespace Kelve.Tests.Sequences;

public class OpeningTests
{
    /// <summary>
    /// The sweep's three paths join end to start, from x = -9 to 0. All three effects refer to the
    /// same Air object, so one look at it tells whether any is still playing, and Framing at x = 3
    /// is where the camera must settle.
    /// </summary>
    const string ThreeShots = """
        use: chapter-1-level
        set: { LevelState: { isCutscene: true, isCutsceneSkippable: true } }
        objects:
          - { use: zone, at: [3, -2.5] }
          - { name: One }
          - { name: Two, active: false }
          - { name: Three, active: false }
          - { name: Extras, active: false }
          - { name: Framing, at: [3, -1] }
          - { name: Star }
          - { name: Shade, angle: 298 }
          - { name: Air, components: { ParticleSystem: { emissionRate: 4 } } }
          - name: Script
            components:
              SoundSource: {}
              Cutscene10:
                shots: [One, Two, Three]
                shotThreeClip: opening-sweep
                windEffect: Air
                geyserSmokeEffect: Air
                geyserResidualSmokeEffect: Air
                finalCamPos: Framing
                finalSun: Star
                finalShadow: Shade
                finalShadow2: Shade
                finishedGameObjects: Extras
                shotThreePath1: [[-9, 0, -10], [-6, 0, -10]]
                shotThreePath2: [[-6, 0, -10], [-3, 0, -10]]
                shotThreePath3: [[-3, 0, -10], [0, 0, -10]]
        """;

    [Theory]
    [InlineData(false, 24.9f)]
    [InlineData(true, 3)]
    public void TheSweepEndsOnTheSameFramingWatchedOrSkipped(bool skips, float seconds)
    {
        using var run = TestRun.Play(ThreeShots);
        run.Wait(2);
        if (skips)
        {
            run.Tap(Screen.Size / 2);
            run.Wait(0.9f);
            run.Tap(Screen.Size / 2);
        }

        run.Until(() => !LevelState.Instance.isCutscene);
        Assert.Equal(seconds, Clock.Time, 0.3f);
        Assert.Equal(9, Camera.Main.Size, 0.1f);
        Assert.Equal((false, false, true), (run.Find("One").Active, run.Find("Two").Active, run.Find("Three").Active));

        run.Wait(4.1f);
        // The camera closes in from size 9 to 2.5 after the cutscene, and must do so whether or
        // not the sweep was skipped.
        Assert.Equal(2.5f, Camera.Main.Size, 0.1f);
        Assert.Equal(3, Camera.Main.Transform.Position.X, 0.1f);
        run.Wait(6);
        Assert.False(run.Find("Air").Require<ParticleSystem>().IsPlaying);
    }

    [Fact]
    public void TheOpeningsShadeNeverJumpsWhileInView()
    {
        using var run = TestRun.Open("Intro");
        var shade = run.Find("Shade").Require<PolygonShape>();
        float angle = shade.Transform.Angle, largestStep = 0, seenFor = 0;
        bool wasSeen = false;

        // The condition also does the measuring. A step counts when the shade was in view at both
        // this poll and the last, so it may jump freely while out of sight.
        run.Until(() =>
        {
            // Near enough to the middle of the view to reach into it.
            var view = Camera.Main.View;
            bool seen = shade.DistanceTo(view.Center.XY()) < view.Extents.XY().Length();
            if (seen && wasSeen)
                largestStep = MathF.Max(largestStep, MathF.Abs(Maths.DeltaAngle(angle, shade.Transform.Angle)));
            seenFor += seen ? TestRun.FrameTime : 0;
            (angle, wasSeen) = (shade.Transform.Angle, seen);
            return !LevelState.Instance.isCutscene;
        });

        // Without this the test would pass on a shade that was never seen, as the largest step
        // would stay 0.
        Assert.True(seenFor > 3);
        Assert.InRange(largestStep, 0, 1);
    }
}
