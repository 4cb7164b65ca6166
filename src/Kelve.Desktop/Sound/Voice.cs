namespace Kelve.Desktop.Sound;

/// <summary>A clip being played. The game's thread sets how it should sound, and the mixing thread follows.</summary>
sealed class Voice(SoundClip clip, MixerGroup group) : IVoice
{
    /// <summary>The share of the way to a new level that one sample covers: some 5 ms in all, too slow to click.</summary>
    const float Glide = 0.005f;
    const float Inaudible = 1e-4f;

    volatile bool isStopped;
    double position;
    float? level;

    public SoundClip Clip => clip;
    public MixerGroup Group => group;
    public float Volume { private get; set; }
    public float Pitch { private get; set; }
    public bool Loop { private get; set; }
    public bool Paused { private get; set; }

    public void Stop() => isStopped = true;

    /// <summary>Adds the next stretch of the clip to a block. False once there is no more to come.</summary>
    public bool MixInto(Span<Vector2> block, ClipSamples samples, float groupGain, int outputRate)
    {
        bool isHeld = isStopped || Paused;
        float wanted = isHeld || !float.IsFinite(Volume) ? 0 : Volume * groupGain;
        float gain = level ?? wanted;
        if (isHeld && gain < Inaudible)
            return !isStopped;

        double step = (float.IsFinite(Pitch) ? Math.Abs(Pitch) : 1.0) * samples.Rate / outputRate;
        foreach (ref var frame in block)
        {
            if (position >= samples.Frames)
            {
                if (!Loop || samples.Frames == 0)
                    return false;
                position %= samples.Frames;
            }

            gain = MathF.Abs(wanted - gain) < Inaudible ? wanted : gain + (wanted - gain) * Glide;
            frame += Interpolate(samples) * gain;
            position += step;
        }

        level = gain;
        return true;
    }

    /// <summary>A cubic through the four nearest samples, which keeps a note clear at another pitch.</summary>
    Vector2 Interpolate(ClipSamples samples)
    {
        int at = (int)position;
        float t = (float)(position - at);
        Vector2 a = samples[Math.Max(at - 1, 0)], b = samples[at], c = Ahead(samples, at + 1), d = Ahead(samples, at + 2);
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    Vector2 Ahead(ClipSamples samples, int frame) =>
        frame < samples.Frames ? samples[frame] : Loop ? samples[frame % samples.Frames] : default;
}
