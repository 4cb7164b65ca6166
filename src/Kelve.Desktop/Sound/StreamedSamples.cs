namespace Kelve.Desktop.Sound;

/// <summary>
/// A long clip heard through a window of its latest frames, so that starting a piece of music allocates next to nothing
/// and never sets off a full garbage collection, which would stop the game for a few frames.
/// </summary>
/// <remarks>
/// One voice reads it forward, a few frames at a time. When a loop comes round, the decoder starts again at the top;
/// when the voice ends, the mixer keeps it for the clip's next voice.
/// </remarks>
sealed class StreamedSamples : ClipSamples
{
    /// <summary>Under a quarter of a second, and small enough to stay out of the heap for large objects.</summary>
    const int WindowFrames = 8192;

    /// <summary>The first frames stay at hand for a look ahead across the seam of a loop.</summary>
    const int HeadFrames = 4;

    readonly short[] window;
    readonly Vector2[] head = new Vector2[HeadFrames];

    /// <summary>Frames decoded since the top: the window holds those from <c>end - WindowFrames</c> to <c>end</c>.</summary>
    int end;

    public StreamedSamples(string path)
        : base(path)
    {
        window = new short[WindowFrames * Channels];
        for (int frame = 0; frame < HeadFrames; frame++)
            head[frame] = Fetch(frame);
    }

    public override Vector2 this[int frame] => frame < HeadFrames ? head[frame] : Fetch(frame);

    public void Restart()
    {
        Reader!.SeekTo(0);
        end = 0;
    }

    Vector2 Fetch(int frame)
    {
        if (frame < end - WindowFrames)
            Restart();
        while (frame >= end)
            DecodeMore();
        return Frame(window, frame % WindowFrames * Channels);
    }

    /// <summary>A file shorter than its header says goes on in silence, as a decoded one would.</summary>
    void DecodeMore()
    {
        var read = ReadMore(Buffer.Length);
        int frames = read.Length == 0 ? FramesPerRead : read.Length / Channels;
        for (int i = 0; i < frames * Channels; i++)
            window[(end * Channels + i) % window.Length] = i < read.Length ? ToShort(read[i]) : (short)0;
        end += frames;
    }
}
