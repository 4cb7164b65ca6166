using NVorbis;

namespace Kelve.Desktop.Sound;

/// <summary>A clip's samples, decoded only as far as they have been asked for, so that a clip starts at once.</summary>
abstract class ClipSamples : IDisposable
{
    protected const int FramesPerRead = 2048;

    protected ClipSamples(string path)
    {
        Reader = new VorbisReader(path);
        (Channels, Rate, Frames) = (Reader.Channels, Reader.SampleRate, (int)Reader.TotalSamples);
        Buffer = new float[FramesPerRead * Channels];
    }

    public int Rate { get; }
    public int Frames { get; }

    protected int Channels { get; }
    protected VorbisReader? Reader { get; set; }
    protected float[] Buffer { get; }

    /// <summary>Left and right; the same twice for a mono clip.</summary>
    public abstract Vector2 this[int frame] { get; }

    public void Dispose() => Reader?.Dispose();

    /// <summary>The next stretch of the clip, as many samples as fit (never more than <paramref name="most"/>).</summary>
    protected ReadOnlySpan<float> ReadMore(int most) => Buffer.AsSpan(0, Reader!.ReadSamples(Buffer, 0, Math.Min(Buffer.Length, most)));

    protected Vector2 Frame(short[] samples, int first) =>
        new Vector2(samples[first], samples[Channels > 1 ? first + 1 : first]) / short.MaxValue;

    protected static short ToShort(float sample) => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue);
}
