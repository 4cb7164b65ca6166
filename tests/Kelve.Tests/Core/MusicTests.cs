/*
 * Checks the volume and playback of the music source while other sounds or fades act on it. The
 * tests let real frames pass between an event and the reading.
 */
using static Kelve.Tests.Core.PlainGame;

namespace Kelve.Tests.Core;

public class MusicTests
{
    static SoundSource Source => Music.Instance.Require<SoundSource>();

    [Theory]
    [InlineData(1, 0.2f)]
    [InlineData(0, 1)]
    public void TheWarningDucksTheMusicUnlessMutedAndThenEnds(int effects, float share)
    {
        using var run = Start("Level30", Saved(("sfx", effects)));
        run.Wait(3);
        float resting = Source.Volume;
        var tree = run.Plant();
        run.Wait(2);
        tree.trunkBranch!.Infect(direct: true);
        run.Wait(1.2f);
        // With effects on, a resting volume of 0.5 drops to 0.1. With them muted the share is 1,
        // so nothing changes.
        Assert.Equal(resting * share, Source.Volume, 0.01f);

        run.Until(() => !Music.Instance.infectStinger.Require<SoundSource>().IsPlaying, within: 15);
        run.Step(3);
        Assert.Equal(resting, Source.Volume, 0.01f);
    }

    [Fact]
    public void AFadeInOvertakesThePauseOfAFadeOut()
    {
        using var run = Start("Level30");
        Assert.Same(Music.Instance.chapterClips[1], Source.Clip);
        Music.Instance.FadeOut(1);
        Music.Instance.PlayEndingMusic();
        // Outlasts the one second fade out, whose closing pause must not stop the ending music.
        run.Wait(3);

        Assert.Equal((true, 1), (Source.IsPlaying, Source.Volume));
    }
}
