/*
 * Checks the Glissa tweens in two ways: authored in YAML through a GlissaEvent, which Authored
 * builds, and started from code on the object in Subject. The tests let the run go on past the end
 * of a tween, then compare the object with the expected values. Many also require Glissa.tweens to
 * be empty, so that finished, replaced, failed or orphaned tweens leave no entry behind. Easing
 * curves are checked by themselves, without a run.
 */
using Kelve.Tests.Engine;

namespace Kelve.Tests.Tweens;

public class GlissaTests
{
    const string Subject = "objects: [{ name: It, at: [1, 0], components: { Probe: {}, SpriteRenderer: {}, SoundSource: { volume: 1 } } }]";

    /// <summary>
    /// The object starts at (1, 0), and the last two numbers are where it must end. Moves to a
    /// target end there, MoveBy and MoveAdd count from the start, and MoveFrom, punch and shake
    /// come back to it. Road finds the path named ROAD and ends at its last node, (7, 7).
    /// </summary>
    [Theory]
    [InlineData("MoveTo", "position: [3, 2]", 3, 2)]
    [InlineData("MoveTo", "y: 4, speed: 8", 1, 4)]
    [InlineData("MoveTo", "position: Mark", 0, 5)]
    [InlineData("MoveTo", "path: [[2, 2], [4, 0]], orienttopath: true", 4, 0)]
    [InlineData("MoveTo", "path: Road", 7, 7)]
    [InlineData("MoveFrom", "x: 9", 1, 0)]
    [InlineData("MoveBy", "amount: [1, 1]", 2, 1)]
    [InlineData("MoveAdd", "x: -1, easetype: easeOutElastic", 0, 0)]
    [InlineData("PunchPosition", "amount: [1, 1]", 1, 0)]
    [InlineData("ShakePosition", "amount: [1, 1]", 1, 0)]
    public void AuthoredMovesTravelAndArrive(string type, string arguments, float x, float y)
    {
        using var run = Authored(type, arguments);
        var it = run.Find("It").Transform;
        // Looks early in the flight, since a tween that did nothing would pass the final check
        // wherever the end equals the start.
        run.Step(5);
        Assert.False((it.Position - new Vector3(1, 0, 0)).IsZero());
        run.Wait(1.2f);
        Assert.InRange(Vector3.Distance(new(x, y, 0), it.Position), 0, 0.001f);
        Assert.Empty(Glissa.tweens);
    }

    /// <summary>
    /// RotateTo takes the shorter way, so from 0 to 270 it is at 315 halfway, while RotateAdd turns
    /// the full 270 and is at 135. RotateBy counts in whole turns, so 0.5 ends at 180. The scale
    /// starts at 2: adding 3 gives 5, and multiplying by 3 gives 6.
    /// </summary>
    [Theory]
    [InlineData("RotateTo", "z: 270", 315, 270, 2, 1, 1)]
    [InlineData("RotateFrom", "z: 90", 45, 0, 2, 1, 1)]
    [InlineData("RotateAdd", "z: 270", 135, 270, 2, 1, 1)]
    [InlineData("RotateBy", "z: 0.5", 90, 180, 2, 1, 1)]
    [InlineData("ScaleTo", "scale: 5", 0, 0, 5, 1, 1)]
    [InlineData("ScaleAdd", "x: 3", 0, 0, 5, 1, 1)]
    [InlineData("ScaleBy", "x: 3", 0, 0, 6, 1, 1)]
    [InlineData("ColorTo", "a: 0.25", 0, 0, 2, 0.25f, 1)]
    [InlineData("FadeFrom", "alpha: 0", 0, 0, 2, 1, 1)]
    [InlineData("AudioTo", "volume: 0.5", 0, 0, 2, 1, 0.5f)]
    [InlineData("AudioFrom", "volume: 0.5", 0, 0, 2, 1, 1)]
    public void OtherAuthoredTweensChangeOnlyTheirOwnProperty(
        string type, string arguments, float halfwayAngle, float angle, float scale, float alpha, float volume)
    {
        using var run = Authored(type, $"{arguments}, easetype: linear");
        var it = run.Find("It");
        // Sixteen frames are one more than half a second. The angles fit a tween of one second
        // whose first frame brings no progress.
        run.Step(16);
        Assert.Equal(halfwayAngle, it.Transform.Angle, 0.1f);
        run.Wait(1);
        // Compares directions and not numbers, so -90 would count as 270.
        Assert.Equal(0, Maths.DeltaAngle(angle, it.Transform.Angle), 0.01f);
        Assert.Equal((scale, alpha, volume), (it.Transform.LocalScale.X, it.Require<Renderer>().Color.A, it.Require<SoundSource>().Volume));
    }

    [Fact]
    public void EveryOperationCanBeAuthoredAndOnlyTheCameraFadesComplain()
    {
        foreach (var type in Enum.GetValues<GlissaEvent.TweenType>())
        {
            // Each type gets a fresh run, disposed at the end of its pass. Types that know a
            // looktarget are given one.
            using var run = Authored($"{type}", EventParamMappings.mappings[type].Contains("looktarget") ? "looktarget: Mark" : "");
            run.Wait(1.2f);
            // Taking the errors also clears them, so the one expected from a camera fade does not
            // fail the run on disposal.
            Assert.Equal($"{type}".StartsWith("CameraFade") ? 1 : 0, run.TakeErrors().Length);
            Assert.Empty(Glissa.tweens);
        }
    }

    /// <summary>
    /// By hand for a quarter: easeInQuad is 0.25² = 0.0625, easeOutCubic is 1 - 0.75³ = 0.578125
    /// and easeInOutQuart is 8 × 0.25⁴ = 0.03125. The Back ease is below zero here because it first
    /// swings the other way.
    /// </summary>
    [Theory]
    [InlineData(Glissa.EaseType.easeInQuad, 0.0625f)]
    [InlineData(Glissa.EaseType.easeOutCubic, 0.578125f)]
    [InlineData(Glissa.EaseType.easeInOutQuart, 0.03125f)]
    [InlineData(Glissa.EaseType.easeInOutSine, 0.146447f)]
    [InlineData(Glissa.EaseType.easeOutExpo, 0.823223f)]
    [InlineData(Glissa.EaseType.easeInCirc, 0.031754f)]
    [InlineData(Glissa.EaseType.easeOutBounce, 0.472656f)]
    [InlineData(Glissa.EaseType.easeInOutBack, -0.099682f)]
    [InlineData(Glissa.EaseType.easeOutElastic, 0.911612f)]
    public void EasesMatchTheirPublishedValuesAtAQuarter(Glissa.EaseType ease, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(Glissa.CurveOf(ease), 0.25f), 0.0001f);

    [Fact]
    public void AValueTweenSendsBothEndsAtItsOwnRateAndIgnoresThePauseWhenAsked()
    {
        using var run = TestRun.Play(Subject);
        var probe = run.Find<Probe>();
        // Stops game time, so the tween can only finish by following real time.
        Clock.Scale = 0;
        Glissa.ValueTo(probe.Owner, Glissa.Hash("from", 3.5, "to", 7, "Time", 1, "onupdate", "Take", "ignoretimescale", true));
        run.Step();
        // At a fifth of the normal rate the tween of one second takes five.
        probe.Require<Glissa>().rate = 0.2f;

        Assert.Equal(5, run.Until(() => Glissa.tweens.Count == 0), 0.2f);
        Assert.Equal((3.5f, 7f), (probe.Received[0], probe.Received[^1]));
    }

    [Fact]
    public void APingPongCompletesEveryLegAndANewerMoveReplacesIt()
    {
        using var run = TestRun.Play(Subject);
        var probe = run.Find<Probe>();
        var swing = Glissa.Hash("x", 5, "looptype", "pingPong", "oncomplete", "Ring");
        Glissa.MoveTo(probe.Owner, swing);
        // The same move again must replace the first and not run beside it, hence the single tween
        // below.
        Glissa.MoveTo(probe.Owner, swing);
        // Two legs of a second each, out to 5 and back to 1, with 0.3 s to spare. Each leg rings
        // once.
        run.Until(() => probe.Received.Count == 2, within: 2.3f);
        Assert.Single(Glissa.tweens);
        Assert.Equal(1, probe.Transform.Position.X);

        Glissa.MoveTo(probe.Owner, Glissa.Hash("x", -5));
        run.Wait(1.2f);
        Assert.Empty(Glissa.tweens);
        Assert.Equal(-5, probe.Transform.Position.X);
    }

    [Fact]
    public void ATweenOfNoTimeCompletesAtOnceAndNoEndLeavesItsTableBehind()
    {
        using var run = TestRun.Play(Subject);
        var it = run.Find("It");
        Glissa.MoveTo(it, Glissa.Hash("x", 5, "time", 0));
        // A callback must be given by name, so the number 12 logs an error and the scale tween has
        // to clear away its entry.
        Glissa.ScaleTo(it, Glissa.Hash("x", 5, "onstart", 12));
        // This object is destroyed in mid-tween, the third way for a tween to end here after
        // finishing and failing.
        Glissa.MoveTo(new SceneObject("Doomed"), Glissa.Hash("x", 5));
        run.Step();
        run.Find("Doomed").Destroy();

        Assert.Equal(new Vector3(5, 0, 0), it.Transform.Position);
        Assert.Contains("must be passed as a String", Assert.Single(run.TakeErrors()));
        Assert.Empty(Glissa.tweens);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 5)]
    public void StoppingOrPlayingAnAuthoredTweenDuringItsDelayLeavesAtMostOneLaunch(bool playAgain, float x)
    {
        // Moves by an amount add up, so a second launch would carry the object twice as far.
        using var run = TestRun.Play("components: { GlissaEvent: { delay: 1, type: MoveBy, arguments: { x: 5 } } }");
        var authored = run.Find<GlissaEvent>();
        // Halfway through the delay of one second, so the first launch is still pending when it is
        // stopped or played again.
        run.Wait(0.5f);
        if (playAgain)
            authored.Play();
        else
            authored.Stop();
        run.Wait(3);
        Assert.Equal(x, authored.Transform.Position.X, 0.001f);
    }

    [Fact]
    public void APathThatFoundItsNameTakenLeavesItToTheFirstWhenDisabled()
    {
        using var run = TestRun.Play("""
            objects:
              - { name: First, components: { GlissaPath: { pathName: Road, nodes: [[1, 1], [7, 7]] } } }
              - { name: Second, components: { GlissaPath: { pathName: ROAD, nodes: [[0, 0], [3, 3]] } } }
            """);
        run.Find("Second").Active = false;
        // Names are matched without regard to case, so both paths claim the same one. The last
        // node tells whose path it is: (7, 7) for First, (3, 3) for Second.
        Assert.Equal(new Vector3(7, 7, 0), GlissaPath.GetPath("road")?[^1]);
    }

    /// <summary>
    /// Places It at (1, 0) with a scale of 2, the start from which the expected values are counted.
    /// Mark serves as a target at (0, 5) and also carries the path ROAD.
    /// </summary>
    static TestRun Authored(string type, string arguments) => TestRun.Play($$"""
        objects:
          - { name: Mark, at: [0, 5], components: { GlissaPath: { pathName: ROAD, nodes: [[1, 1], [7, 7]] } } }
          - name: It
            at: [1, 0]
            scale: 2
            components:
              SpriteRenderer: {}
              SoundSource: { volume: 1 }
              GlissaEvent: { type: {{type}}, arguments: { {{arguments}} } }
        """);
}
