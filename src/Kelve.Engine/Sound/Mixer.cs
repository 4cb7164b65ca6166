namespace Kelve.Engine.Sound;

/// <summary>The levels of music, of effects and of both together, in decibels.</summary>
public static class Mixer
{
    public const string MasterVolume = "MasterVolume";
    public const string MusicVolume = "MusicVolume";
    public const string EffectsVolume = "SFXVolume";

    /// <summary>At this level and below there is no sound at all.</summary>
    public const float Silent = -80;

    static float master, music, effects;

    public static float Get(string parameter) => Level(parameter);

    public static void Set(string parameter, float decibels) => Level(parameter) = decibels;

    /// <summary>The factor by which a group's samples are multiplied.</summary>
    public static float Gain(MixerGroup group) => ToGain(master) * ToGain(group == MixerGroup.Music ? music : effects);

    static float ToGain(float decibels) => decibels <= Silent ? 0 : MathF.Pow(10, decibels / 20);

    static ref float Level(string parameter)
    {
        switch (parameter)
        {
            case MasterVolume:
                return ref master;
            case MusicVolume:
                return ref music;
            case EffectsVolume:
                return ref effects;
            default:
                throw new ArgumentException($"The mixer has no parameter \"{parameter}\".", nameof(parameter));
        }
    }
}
