/*
 * Plays the opening of the Underground10 scene frame by frame and checks that the petal stays in
 * the camera's view, ends within 0.2 of the zone and is gone two seconds later, when a seed can be
 * planted.
 */
namespace Kelve.Tests.Sequences;

public sealed class UndergroundStartTests
{
    [Fact]
    public void ThePetalStaysInViewAndLandsOnTheSoilBeforePlayBegins()
    {
        using var run = TestRun.Open("Underground10");
        var petal = run.Find("FallingPetal");
        run.Wait(0.5f);
        Assert.True(LevelState.Instance.isCutscene);

        // The limit of 12 s ends the loop even if the cutscene does not.
        while (LevelState.Instance.isCutscene && Clock.SceneTime < 12)
        {
            Assert.True(Camera.Main.View.Contains(petal.Transform.Position), $"Out of view at {Clock.SceneTime} s");
            run.Step();
        }
        Assert.InRange(Vector2.Distance(petal.Transform.Position.XY(), run.Find<Zone>().Transform.Position.XY()), 0, 0.2f);

        run.Wait(2);
        Assert.False(petal.IsAlive);
        Assert.True(run.Plant().IsAlive);
    }
}
