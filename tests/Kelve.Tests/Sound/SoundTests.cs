/*
 * Judges sound by the samples that a VoiceMixer puts out as well as by the state of SoundSource.
 * Each case gets its own instance from xUnit, and with it a run holding one object that plays the
 * chime through that mixer. Loudest steps the game and mixes the matching samples in turn, which
 * keeps both on the same time. Dispose ends the run, which fails the case if an error was logged
 * and not taken.
 */
using Kelve.Desktop.Sound;

namespace Kelve.Tests.Sound;

public sealed class SoundTests : IDisposable
{
    readonly VoiceMixer device = new();
    readonly TestRun run;
    readonly SoundSource source;

    public SoundTests()
    {
        run = TestRun.Play("objects: [{ components: { SoundSource: { clip: chime } } }]", new HeadlessPlatform { Sound = device });
        source = run.Find<SoundSource>();
    }

    float Length => source.Clip!.Length;

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_source_and_the_device_agree_on_when_a_paused_and_resumed_clip_ends(float pitch)
    {
        source.Pitch = pitch;
        source.Play();
        Assert.True(Loudest(0.2f) > 0.01f);

        source.Pause();
        // This tenth of a second is not judged, so the voice may still ring out; after it, silence
        // must be complete.
        Loudest(0.1f);
        Assert.Equal(0, Loudest(Length));

        source.Play();
        // The clip lasts Length / pitch seconds and 0.2 s were played before the pause, so this
        // leaves about 0.2 s; the 0.3 s mixed next run past the end.
        Assert.True(Loudest(Length / pitch - 0.4f) > 0);
        Assert.True(source.IsPlaying);

        Loudest(0.3f);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, Loudest(0.2f));
    }

    [Fact]
    public void A_loop_goes_on_until_its_object_is_switched_off()
    {
        source.Loop = true;
        source.Play();
        Loudest(Length * 1.9f);
        // Listens from 1.9 to 2.4 lengths, across the end of the second round.
        Assert.True(Loudest(Length / 2) > 0.01f);
        Assert.True(source.IsPlaying);

        source.Owner.Active = false;
        Loudest(0.1f);
        Assert.Equal(0, Loudest(Length));
    }

    [Theory]
    [InlineData(MixerGroup.Effects, Mixer.EffectsVolume, false)]
    [InlineData(MixerGroup.Effects, Mixer.MusicVolume, true)]
    [InlineData(MixerGroup.Music, Mixer.MusicVolume, false)]
    [InlineData(MixerGroup.Music, Mixer.MasterVolume, false)]
    public void Muting_a_level_silences_its_group_alone(MixerGroup group, string muted, bool isHeard)
    {
        Mixer.Set(muted, Mixer.Silent);
        source.Group = group;
        source.PlayOnce(source.Clip);

        Assert.Equal(isHeard, Loudest(0.5f) > 0);
    }

    [Fact]
    public void A_pile_of_sounds_is_loud_but_never_clips()
    {
        for (int i = 0; i < 40; i++)
            source.PlayOnce(source.Clip);

        Assert.InRange(Loudest(1), 0.9f, 0.999f);
    }

    [Fact]
    public void A_damaged_clip_is_reported_once_and_spares_the_other_sounds()
    {
        // The path leads to a YAML file, which cannot be decoded as sound; two plays must still
        // log a single error.
        var damaged = new SoundClip("damaged", Path.Combine(TestRun.Library.Folder, "build.yaml"), 1);
        source.PlayOnce(damaged);
        source.PlayOnce(damaged);
        source.Play();

        Assert.True(Loudest(0.5f) > 0.01f);
        Assert.Single(run.TakeErrors());
    }

    /// <summary>Lets game and device run side by side, and gives the highest sample.</summary>
    float Loudest(float seconds)
    {
        // One block holds the samples of one game frame, so a step and a mix cover the same time.
        var block = new Vector2[(int)MathF.Round(VoiceMixer.Rate * TestRun.FrameTime)];
        float loudest = 0;
        for (int frames = (int)MathF.Round(seconds / TestRun.FrameTime); frames > 0; frames--)
        {
            run.Step();
            device.FollowGame();
            device.Mix(block);
            loudest = MathF.Max(loudest, block.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y))));
        }

        return loudest;
    }
}
