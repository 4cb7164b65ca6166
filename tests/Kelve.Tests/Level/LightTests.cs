/*
 * Checks how smog, light shafts and turning shadows act on a tree and how they are drawn. Tests of
 * flowering compare whole runs by their fruit score, while the others look at branch flags or at a
 * renderer's angle and alpha within one run.
 */
namespace Kelve.Tests.Level;

public class LightTests
{
    [Fact]
    public void ShadeForbidsFlowersAndAShaftAddsToThem()
    {
        // Each call plays a run of its own under the same seed, so the objects passed in are what
        // differs between the scores.
        static int Flowers(params string[] objects)
        {
            using var run = Garden.With(objects);
            run.Plant();
            run.Wait(45);
            return Player.Instance.fruitScore;
        }

        int open = Flowers();
        // The open level must flower, or the zero under smog would say nothing about shade.
        Assert.True(open > 0);
        Assert.Equal(0, Flowers("use: smog, with: { size: [14, 10] }"));
        Assert.True(Flowers("use: light-shaft, at: [0, 5], with: { width: 6 }") > open);
    }

    [Fact]
    public void ShadeThatMovesRightAwayLetsItsBranchesGo()
    {
        using var run = Garden.With("use: smog, at: [0, -1.5], with: { size: [3, 3] }");
        var tree = run.Plant();
        run.Wait(5);
        Assert.Contains(tree.Living(), branch => branch.IsInShadow());

        // The smog jumps away in one move instead of sliding off, so branches must be released
        // even when the shade is suddenly far from them.
        run.Find<Smog>().transform.Position = new Vector3(5, 2, 0);
        run.Wait(1);
        Assert.DoesNotContain(tree.Living(), branch => branch.IsInShadow());
    }

    /// <summary>
    /// A sun at (3, 3) throws the shadow down and left, at 135 degrees, which is 45 from the up
    /// angle of 180. A limit of 90 leaves 1 - 45/90 = 0.5 of the alpha. With the sun at -3 the
    /// angle would be 225, but a limit of 30 holds it at 210 with nothing left of the alpha. A
    /// limit of -1 neither clamps nor fades.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 180, 1)]
    [InlineData(3, -1, 135, 1)]
    [InlineData(-3, -1, 225, 1)]
    [InlineData(3, 90, 135, 0.5f)]
    [InlineData(-3, 30, 210, 0)]
    public void AShadowPointsAwayFromTheSunAndFadesTowardItsLimit(float sunX, float limit, float angle, float strength)
    {
        using var run = Garden.With(
            $"at: [{sunX}, 3], components: {{ Sun: {{}} }}",
            $"use: turning-shadow, set: {{ Shadow: {{ upAngle: 180, maxAngleRelativeToUp: {limit} }} }}");
        var shadow = run.Find<Shadow>();
        float alpha = shadow.renderer.Color.A;
        run.Step(2);

        Assert.Equal(angle, shadow.transform.Angle, 0.01f);
        Assert.Equal(alpha * strength, shadow.renderer.Color.A, 0.001f);
    }

    [Fact]
    public void ALateShaftLightsNothingUntilItHasFadedIn()
    {
        using var run = Garden.With("use: light-shaft, at: [0, 5], with: { width: 3, intro: true, introDelay: 5 }");
        var shaft = run.Find<GodRay>();
        // Alpha is read before the first step, while it still has the value that the fade must end
        // on.
        float alpha = shaft.renderer.Color.A;
        var tree = run.Plant();
        run.Wait(3);
        Assert.False(shaft.renderer.IsVisible);
        Assert.DoesNotContain(tree.Living(), branch => branch.IsInGodRay());

        run.Wait(3);
        Assert.Contains(tree.Living(), branch => branch.IsInGodRay());
        Assert.Equal(alpha, shaft.renderer.Color.A, 0.001f);
    }
}
