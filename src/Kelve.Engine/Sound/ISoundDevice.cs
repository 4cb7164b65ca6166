namespace Kelve.Engine.Sound;

/// <summary>Makes clips heard, at the levels of the <see cref="Mixer"/>. It reports nothing back, so play never depends on it.</summary>
public interface ISoundDevice
{
    IVoice Play(SoundClip clip, MixerGroup group, float volume, float pitch, bool loop);
}
