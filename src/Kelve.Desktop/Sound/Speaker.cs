/*
 * Plays the mixer's output through SDL's default playback device. TryOpen returns a speaker only
 * if a stream could be opened, and the constructor starts the feeder thread, which mixes a block
 * whenever the queue runs low, until Dispose ends it. IsOn pauses only the device: the queue then
 * stops draining, Feed stops asking for blocks, and so the voices stand still.
 */
namespace Kelve.Desktop.Sound;

/// <summary>Keeps the system's sound output fed from a mixer, on a thread of its own.</summary>
sealed unsafe class Speaker : IDisposable
{
    const int FramesPerBlock = 512;

    /// <summary>About 45 ms: enough to ride out a garbage collection, too little for a cut to sound late.</summary>
    const int FramesAhead = 4 * FramesPerBlock;
    const int RestMilliseconds = 5;

    readonly SDL_AudioStream* stream;
    readonly Thread feeder;
    /// <summary>
    /// Volatile because Dispose sets it on one thread while Feed's loop reads it on another.
    /// </summary>
    volatile bool isClosing;

    Speaker(SDL_AudioStream* stream)
    {
        this.stream = stream;
        feeder = new Thread(Feed) { Name = "Sound", IsBackground = true, Priority = ThreadPriority.AboveNormal };
        feeder.Start();
    }

    public VoiceMixer Mixer { get; } = new();

    /// <summary>While false every voice stands still. It starts so.</summary>
    public bool IsOn
    {
        get;
        set
        {
            if (value != field)
                _ = value ? SDL_ResumeAudioStreamDevice(stream) : SDL_PauseAudioStreamDevice(stream);
            field = value;
        }
    }

    public static Speaker? TryOpen()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = VoiceMixer.Rate };
        SDL_AudioStream* stream = null;
        using (NativeChatter.Silence())
        {
            if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
                stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        }

        if (stream is not null)
            return new Speaker(stream);

        Log.Warning("There is no sound device, so the game plays silently.");
        return null;
    }

    public void Dispose()
    {
        // The order matters: Feed may use the stream until Join returns, so the stream is
        // destroyed last.
        isClosing = true;
        feeder.Join();
        SDL_DestroyAudioStream(stream);
    }

    void Feed()
    {
        var block = stackalloc Vector2[FramesPerBlock];
        while (!isClosing)
        {
            // SDL counts in bytes. A frame is two floats, or 8 bytes, so the thread rests while
            // 2048 * 8 = 16384 bytes or more are queued.
            if (SDL_GetAudioStreamQueued(stream) >= FramesAhead * sizeof(Vector2))
            {
                Thread.Sleep(RestMilliseconds);
                continue;
            }

            Mixer.Mix(new Span<Vector2>(block, FramesPerBlock));
            SDL_PutAudioStreamData(stream, (nint)block, FramesPerBlock * sizeof(Vector2));
        }
    }
}
