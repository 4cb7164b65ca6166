using System.Collections.Concurrent;

namespace Kelve.Desktop.Sound;

/// <summary>Sums the voices into stereo. All opening and decoding happens within <see cref="Mix"/>, off the frame's path.</summary>
sealed class VoiceMixer : ISoundDevice
{
    public const int Rate = 44100;

    /// <summary>In seconds. A short clip is decoded once and kept; a longer one, which is music, streams.</summary>
    const float LongestKept = 20;
    const int MostVoices = 64;

    readonly ConcurrentQueue<Voice> started = [];
    readonly ConcurrentQueue<string> complaints = [];
    readonly List<(Voice Voice, ClipSamples Samples)> playing = [];
    readonly Dictionary<SoundClip, DecodedSamples> kept = [];
    readonly Dictionary<SoundClip, Stack<StreamedSamples>> idle = [];
    readonly HashSet<SoundClip> damaged = [];
    readonly Limiter limiter = new();
    volatile float musicGain, effectsGain;

    public IVoice Play(SoundClip clip, MixerGroup group, float volume, float pitch, bool loop)
    {
        var voice = new Voice(clip, group) { Volume = volume, Pitch = pitch, Loop = loop };
        started.Enqueue(voice);
        return voice;
    }

    /// <summary>Call on the game's thread, once a frame.</summary>
    public void FollowGame()
    {
        (musicGain, effectsGain) = (Mixer.Gain(MixerGroup.Music), Mixer.Gain(MixerGroup.Effects));
        while (complaints.TryDequeue(out string? complaint))
            Log.Error(complaint);
    }

    public void Mix(Span<Vector2> block)
    {
        while (started.TryDequeue(out var voice))
            Admit(voice);

        block.Clear();
        for (int i = playing.Count - 1; i >= 0; i--)
        {
            var (voice, samples) = playing[i];
            if (!MixInto(block, voice, samples))
            {
                playing.RemoveAt(i);
                Release(voice.Clip, samples);
            }
        }

        limiter.Apply(block);
    }

    void Admit(Voice voice)
    {
        var clip = voice.Clip;
        if (damaged.Contains(clip) || (playing.Count >= MostVoices && voice.Group != MixerGroup.Music))
            return;

        try
        {
            playing.Add((voice, SamplesFor(clip)));
        }
        catch (Exception fault)
        {
            GiveUpOn(clip, fault);
        }
    }

    ClipSamples SamplesFor(SoundClip clip)
    {
        if (clip.Length <= LongestKept)
            return kept.TryGetValue(clip, out var decoded) ? decoded : kept[clip] = new DecodedSamples(clip.FilePath);
        if (idle.TryGetValue(clip, out var streams) && streams.TryPop(out var streamed))
        {
            streamed.Restart();
            return streamed;
        }
        return new StreamedSamples(clip.FilePath);
    }

    /// <summary>A stream is kept for the next voice of its clip, so that swapping music back and forth costs no memory.</summary>
    void Release(SoundClip clip, ClipSamples samples)
    {
        if (samples is not StreamedSamples streamed)
            return;
        if (damaged.Contains(clip))
        {
            streamed.Dispose();
            return;
        }
        if (!idle.TryGetValue(clip, out var streams))
            idle[clip] = streams = [];
        streams.Push(streamed);
    }

    bool MixInto(Span<Vector2> block, Voice voice, ClipSamples samples)
    {
        try
        {
            return voice.MixInto(block, samples, voice.Group == MixerGroup.Music ? musicGain : effectsGain, Rate);
        }
        catch (Exception fault)
        {
            GiveUpOn(voice.Clip, fault);
            return false;
        }
    }

    /// <summary>The decoder may throw nearly anything at a damaged file, and that should cost no more than the one sound.</summary>
    void GiveUpOn(SoundClip clip, Exception fault)
    {
        if (damaged.Add(clip))
            complaints.Enqueue($"{clip.FilePath}: {fault.Message}");
    }
}
