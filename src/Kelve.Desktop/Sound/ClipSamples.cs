using NVorbis;

namespace Kelve.Desktop.Sound;

/// <summary>A clip's samples, decoded only as far as they have been asked for, so that a long piece starts at once.</summary>
sealed class ClipSamples
{
    const int FramesPerRead = 2048;

    readonly short[] samples;
    readonly float[] buffer;
    readonly int channels;
    VorbisReader? reader;
    int decoded;

    public ClipSamples(string path)
    {
        reader = new VorbisReader(path);
        (channels, Rate, Frames) = (reader.Channels, reader.SampleRate, (int)reader.TotalSamples);
        samples = new short[Frames * channels];
        buffer = new float[FramesPerRead * channels];
    }

    public int Rate { get; }
    public int Frames { get; }

    /// <summary>Left and right; the same twice for a mono clip.</summary>
    public Vector2 this[int frame]
    {
        get
        {
            int first = frame * channels;
            while (first >= decoded && reader is not null)
                DecodeMore(reader);
            return new Vector2(samples[first], samples[channels > 1 ? first + 1 : first]) / short.MaxValue;
        }
    }

    void DecodeMore(VorbisReader from)
    {
        int count = from.ReadSamples(buffer, 0, Math.Min(buffer.Length, samples.Length - decoded));
        foreach (float sample in buffer.AsSpan(0, count))
            samples[decoded++] = (short)(Math.Clamp(sample, -1, 1) * short.MaxValue);

        if (count == 0 || decoded == samples.Length)
        {
            from.Dispose();
            reader = null;
        }
    }
}
