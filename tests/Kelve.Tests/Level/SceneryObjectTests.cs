/*
 * Covers scenery: signs, grass and rotating pieces, and the example objects in the guide. Motion
 * is checked by stepping a run and comparing positions with ones worked out beforehand or read at
 * rest. The guide's examples are instead loaded together into one level and played.
 */
namespace Kelve.Tests.Level;

public class SceneryObjectTests
{
    [Fact]
    public void ASignShowsAsABranchNearsAndStaysOnceReached()
    {
        using var run = Garden.With("use: sign, name: Sign, at: [0, 1]");
        var sign = run.Find("Sign").Require<SpriteRenderer>();
        run.Step();
        Assert.Equal(0, sign.Color.A);

        var tree = run.Plant();
        // A half-shown alpha has to occur on the way, which tells a gradual approach from a sign
        // that simply switches on.
        run.Until(() => sign.Color.A is > 0.2f and < 0.7f, within: 10);
        run.Until(() => sign.Color.A > 0.899f, within: 20);
        tree.Decay(0);
        run.Wait(3);
        Assert.Equal(0.9f, sign.Color.A, 0.002f);
    }

    [Theory]
    [InlineData(90)]
    [InlineData(-90)]
    public void GrassLeansWithTheWindAndNeverKeepsTheBend(float wind)
    {
        using var run = Garden.Under($"wind: [{wind}, 0]", "use: reed");
        var top = run.Find<Grass>().segments[^1];
        // Read before the first step, while no wind has bent the blade yet.
        float rest = top.GetPos(1).X;
        var leans = new List<float>();
        for (int frame = 0; frame < 900; frame++)
        {
            run.Step();
            // The sign turns a lean downwind into a positive number for either wind direction.
            leans.Add((top.GetPos(1).X - rest) * MathF.Sign(wind));
        }

        Assert.True(leans.Average() > 0.02f);
        // Somewhere in the last 150 frames the grass must pass close to its rest position, so a
        // bend that builds up over time fails.
        Assert.Contains(leans[^150..], lean => MathF.Abs(lean) < 0.01f);
    }

    [Fact]
    public void AnOrbitKeepsItsRadiusAndARateCountsFromTheFirstSpeed()
    {
        // One turn in 8 seconds is 45 degrees a second, so two seconds make 90. The later rate of
        // 2 doubles the first speed and adds 90 in one second, ending opposite the start at (-2,
        // 1). Rates that multiplied to 8 would add a full turn instead and miss that point.
        using var run = Garden.With(
            "use: red, at: [2, 1], components: { Rotator: { axis: [0, 0, 1], local: false, pivot: [0, 1], revolutionTime: 8 } }");
        var rotator = run.Find<Rotator>();
        run.Wait(2);
        rotator.SetRate(4);
        rotator.SetRate(2);
        run.Wait(1);
        rotator.Pause();
        run.Wait(1);
        Assert.InRange(Vector2.Distance(rotator.Transform.Position.XY(), new(-2, 1)), 0, 0.07f);
    }

    [Fact]
    public void EveryExampleInTheGuideLoadsAndPlays()
    {
        string guide = File.ReadAllText(Path.Combine(TestRun.Library.Folder, "..", "docs", "objects.md"));
        // Text before the first fence is skipped, each block is cut at its closing fence, and only
        // blocks that start as list items are kept, since they are pasted into an object list.
        var examples = guide.Split("```yaml\n").Skip(1)
            .Select(block => block[..block.IndexOf("```")])
            .Where(block => block.StartsWith('-'));
        using var run = TestRun.Play($"use: chapter-1-level\nobjects:\n- {{ use: zone, at: [0, -2.5] }}\n{string.Concat(examples)}");
        run.Wait(5);
        Assert.NotEmpty(GameState.Instance.gates);
    }
}
