namespace Kelve.Game.Core;

static class SoundSourceExtensions
{
    /// <summary>Starts the source in silence and raises it.</summary>
    public static void Swell(this SoundSource source, float volume, float time, Glissa.EaseType ease = Glissa.EaseType.easeInQuad)
    {
        source.Volume = 0;
        source.Play();
        Glissa.FadeVolume(source.Owner, volume, time, ease);
    }
}
