/*
 * Decodes the sound files under the audio folder and measures their samples. Every clip is checked
 * for its peak and for jumps at its ends, the chapter music for length and loudness, and the
 * flower sounds for pitch. All the measurements work on the one channel that Decode returns.
 */
using NVorbis;

namespace Kelve.Tests.Content;

/// <summary>The committed clips, as the game's decoder hears them.</summary>
public class SoundClipTests
{
    const int Rate = 44100;

    /// <summary>A step this small, 50 dB below full scale, is not heard as a click.</summary>
    const float Inaudible = 0.003f;

    /// <summary>
    /// Names are relative to the audio folder, and the last four characters, the extension, are cut
    /// off because Decode adds it again.
    /// </summary>
    public static TheoryData<string> Clips =>
        [.. Directory.GetFiles(Folder, "*.ogg", SearchOption.AllDirectories).Select(file => Path.GetRelativePath(Folder, file)[..^4])];

    [Theory, MemberData(nameof(Clips))]
    public void ClipNeitherClicksNorClips(string name)
    {
        float[] samples = Decode(name);
        Assert.InRange(samples.Max(Math.Abs), 0.1f, 0.98f);

        if (name.Contains("music") || name.EndsWith("-loop") || name == "opening-wind")
        {
            // A loop jumps from its last sample to its first, so that step may be as large as the
            // steps nearby. With a largest local step of 0.02, a jump of up to 0.023 passes.
            Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0,
                Inaudible + Math.Max(LargestStep(samples[..1000]), LargestStep(samples[^1000..])));
        }
        else
        {
            // A clip played once starts from silence and ends in it, so both end samples must
            // themselves be close to zero.
            Assert.InRange(Math.Max(Math.Abs(samples[0]), Math.Abs(samples[^1])), 0, Inaudible);
        }
    }

    [Fact]
    public void ChapterLoopsAreLongAndEquallyLoud()
    {
        var chapters = Enumerable.Range(1, 6).Select(chapter => Decode($"music/chapter-{chapter}")).ToList();
        // The mean square gives the power, hence the factor 10: twice the power is about 3 dB, the
        // widest spread allowed.
        var decibels = chapters.Select(samples => 10 * Math.Log10(samples.Average(sample => sample * sample))).ToList();

        Assert.All(chapters, samples => Assert.True(samples.Length >= 90 * Rate));
        Assert.InRange(decibels.Max() - decibels.Min(), 0, 3);
    }

    [Theory]
    [InlineData("flower", 587)]
    [InlineData("flower-bonus", 587)]
    [InlineData("flower-secret", 294)]
    public void FlowersAreTunedToTheRootOfTheMusic(string name, int hertz)
    {
        float[] start = Decode(name)[..(Rate / 4)];
        Assert.InRange(Enumerable.Range(200, 1000).MaxBy(candidate => Strength(start, candidate)), hertz - 2, hertz + 2);
    }

    /// <summary>
    /// Turns each sample by the phase of the candidate pitch and sums them. Parts at that pitch add
    /// up while the others largely cancel, so the strongest candidate is the note.
    /// </summary>
    static double Strength(float[] samples, int hertz) => samples
        .Select((sample, i) => System.Numerics.Complex.FromPolarCoordinates(sample, Math.Tau * hertz * i / Rate))
        .Aggregate((sum, next) => sum + next).Magnitude;

    static float LargestStep(float[] samples) => samples.Zip(samples.Skip(1), (before, after) => Math.Abs(after - before)).Max();

    /// <summary>The left channel.</summary>
    static float[] Decode(string name)
    {
        using var reader = new VorbisReader(Path.Combine(Folder, name + ".ogg"));
        var frames = new float[reader.TotalSamples * reader.Channels];
        int read = reader.ReadSamples(frames, 0, frames.Length);
        // Samples are interleaved by channel: with two channels, indexes 0, 2, 4 and so on are
        // kept.
        return [.. Enumerable.Range(0, read / reader.Channels).Select(frame => frames[frame * reader.Channels])];
    }

    static string Folder => Path.Combine(TestRun.Library.Folder, "audio");
}
