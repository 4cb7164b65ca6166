/*
 * Selects the level that Mixer.Gain multiplies with the master's; Effects is the default value.
 */
namespace Kelve.Engine.Sound;

public enum MixerGroup
{
    Effects,
    Music,
}
