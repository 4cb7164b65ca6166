using System.Collections.Concurrent;

namespace Kelve.Desktop.Sound;

/// <summary>Sums the voices into stereo. All opening and decoding happens within <see cref="Mix"/>, off the frame's path.</summary>
sealed class VoiceMixer : ISoundDevice
{
    public const int Rate = 44100;

    /// <summary>In seconds. Music is let go when it stops; anything shorter stays decoded.</summary>
    const float LongestKept = 20;
    const int MostVoices = 64;

    readonly ConcurrentQueue<Voice> started = [];
    readonly ConcurrentQueue<string> complaints = [];
    readonly List<(Voice Voice, ClipSamples Samples)> playing = [];
    readonly Dictionary<SoundClip, ClipSamples> kept = [];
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
            if (!MixInto(block, playing[i].Voice, playing[i].Samples))
                playing.RemoveAt(i);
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
            var samples = kept.GetValueOrDefault(clip) ?? new ClipSamples(clip.FilePath);
            if (clip.Length <= LongestKept)
                kept[clip] = samples;
            playing.Add((voice, samples));
        }
        catch (Exception fault)
        {
            GiveUpOn(clip, fault);
        }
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
