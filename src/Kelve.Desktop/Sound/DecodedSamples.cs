namespace Kelve.Desktop.Sound;

/// <summary>A short clip, decoded into one array as it is first played and kept whole for every later voice.</summary>
sealed class DecodedSamples : ClipSamples
{
    readonly short[] samples;
    int decoded;

    public DecodedSamples(string path)
        : base(path) => samples = new short[Frames * Channels];

    public override Vector2 this[int frame]
    {
        get
        {
            int first = frame * Channels;
            while (first >= decoded && Reader is not null)
                DecodeMore();
            return first < decoded ? Frame(samples, first) : default;
        }
    }

    void DecodeMore()
    {
        var read = ReadMore(samples.Length - decoded);
        foreach (float sample in read)
            samples[decoded++] = ToShort(sample);

        if (read.Length == 0 || decoded == samples.Length)
        {
            Dispose();
            Reader = null;
        }
    }
}
