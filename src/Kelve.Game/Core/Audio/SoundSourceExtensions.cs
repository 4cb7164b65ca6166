namespace Kelve.Game.Core;

static class SoundSourceExtensions
{
    /// <summary>Plays a clip from its beginning, in place of the one before.</summary>
    public static void Play(this SoundSource source, SoundClip? clip, float volume, float pitch = 1)
    {
        (source.Clip, source.Volume, source.Pitch) = (clip, volume, pitch);
        source.Play();
    }

    /// <summary>Starts the source in silence and raises it.</summary>
    public static void Swell(this SoundSource source, float volume, float time, Glissa.EaseType ease = Glissa.EaseType.easeInQuad)
    {
        source.Volume = 0;
        source.Play();
        Glissa.FadeVolume(source.Owner, volume, time, ease);
    }
}
