using Kelve.Desktop.Sound;

namespace Kelve.Tests.Sound;

public class StreamedSamplesTests
{
    static readonly string[] Chapters = [.. Enumerable.Range(1, 2).Select(chapter => Path.Combine(TestRun.Library.Folder, "audio", "music", $"chapter-{chapter}.ogg"))];

    [Fact]
    public void Music_streams_the_same_samples_as_a_decoded_copy_round_two_loops()
    {
        using var decoded = new DecodedSamples(Chapters[0]);
        using var streamed = new StreamedSamples(Chapters[0]);

        // As a looping voice reads: one frame behind and two ahead, across the seam and on into the second round.
        for (int round = 0; round < 2; round++)
        {
            for (int frame = 0; frame < decoded.Frames; frame += 7)
            {
                foreach (int near in (int[])[Math.Max(frame - 1, 0), frame, (frame + 1) % decoded.Frames, (frame + 2) % decoded.Frames])
                    Assert.Equal(decoded[near], streamed[near]);
            }
        }
    }

    /// <summary>A chapter's piece decoded whole is some 17 MB, and so large an allocation sets off a full collection.</summary>
    [Fact]
    public void Turning_the_planet_back_and_forth_allocates_next_to_nothing()
    {
        var device = new VoiceMixer();
        var block = new Vector2[512];
        var clips = Chapters.Select(path => new SoundClip(Path.GetFileName(path), path, 96)).ToList();
        foreach (var clip in clips)
            Swap(clip); // each chapter's first visit opens its decoder

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int swap = 0; swap < 6; swap++)
            Swap(clips[swap % 2]);

        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 6, 0, 256 << 10);

        void Swap(SoundClip clip)
        {
            var voice = device.Play(clip, MixerGroup.Music, 1, 1, loop: true);
            for (int i = 0; i < 20; i++)
                device.Mix(block);
            voice.Stop();
            for (int i = 0; i < 20; i++)
                device.Mix(block);
        }
    }
}
