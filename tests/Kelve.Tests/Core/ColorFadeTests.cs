/*
 * Checks the colour fades that the game state runs on behalf of objects. ColorFrom sets a colour
 * at once and fades back to the object's own, while ColorTo fades towards the one given. Sprites
 * follow the scaled game clock and texts follow real time, which the tests tell apart by setting
 * the clock's scale to zero.
 */
using static Kelve.Tests.Core.PlainGame;

namespace Kelve.Tests.Core;

public class ColorFadeTests
{
    static SpriteRenderer NewSprite() => new SceneObject("Sprite").Add<SpriteRenderer>();

    [Fact]
    public void AFadeRunsOnGameTimeAndEndsExactly()
    {
        using var run = TestRun.Play(OneZone);
        var sprite = NewSprite();
        State.ColorFrom(sprite.Owner, Color.Black, 2);
        Assert.Equal(Color.Black, sprite.Color);

        run.Wait(1);
        Clock.Scale = 0;
        run.Wait(3);
        // One of two seconds had passed before the clock stopped, so the fade from black to white
        // stands at half, however long the pause.
        Assert.Equal(0.5f, sprite.Color.R, 0.04f);

        Clock.Scale = 1;
        run.Wait(1.2f);
        Assert.Equal(Color.White, sprite.Color);
    }

    [Fact]
    public void AFlashedTextFadesBackToItsOwnColourInRealTime()
    {
        using var run = TestRun.Play(OneZone);
        var label = new SceneObject("Label").Add<UIText>();
        var hidden = new Color(1, 0, 0, 0);
        State.ColorFrom(label.Owner, hidden, 2);
        Assert.Equal(hidden, label.Color);

        Clock.Scale = 0;
        run.Wait(1);
        Assert.Equal(0.5f, label.Color.A, 0.04f);

        run.Wait(1.1f);
        Assert.Equal((Color.White, Color.White), (label.Color, label.Tint));
    }

    [Fact]
    public void StoppingEndsEveryFadeOfOneObjectAndNoOther()
    {
        using var run = TestRun.Play(OneZone);
        SpriteRenderer stopped = NewSprite(), destroyed = NewSprite();
        // More fades than COLOR_LERPS_MAX are started, so the ones past that count must still take
        // effect.
        var others = Enumerable.Range(0, GameState.COLOR_LERPS_MAX + 5).Select(_ => NewSprite()).ToList();
        // The stopped sprite is listed first and last, which gives it two fades, and one call has
        // to end both.
        foreach (var sprite in others.Prepend(stopped).Append(destroyed).Append(stopped))
            State.ColorTo(sprite.Owner, Color.Black, 0);

        State.StopColorLerp(stopped.Owner);
        destroyed.Owner.Destroy();
        // Fades of zero length are applied only in this step, so those ended before it leave their
        // sprites white.
        run.Step();

        Assert.Equal((Color.White, Color.White), (stopped.Color, destroyed.Color));
        Assert.All(others, sprite => Assert.Equal(Color.Black, sprite.Color));
    }

    [Fact]
    public void AnObjectWithNothingToFadeIsReportedOnce()
    {
        using var run = TestRun.Play(OneZone);
        State.ColorTo(new SceneObject("Empty"), Color.Black, 0.2f);
        run.Wait(0.5f);

        Assert.Equal(["No element to interpolate for ColorTo_Internal!"], run.TakeErrors());
    }
}
