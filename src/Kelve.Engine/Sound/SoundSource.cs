namespace Kelve.Engine.Sound;

/// <summary>
/// Plays one clip, and any number of one-shots on top of it. It works out from the clip's length how far it has got,
/// so it answers the same with a sound device and without. Sound runs in real time, also while the game is paused.
/// </summary>
public sealed class SoundSource : Component
{
    enum State { Stopped, Playing, Paused }

    readonly record struct OneShot(IVoice Voice, float VolumeScale, float EndTime);

    public bool PlayOnEnable;
    public MixerGroup Group;

    readonly List<OneShot> oneShots = [];
    IVoice? voice;
    State state;
    float secondsPlayed, countedUntil;

    /// <summary>Changing the clip stops the one that plays.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (value != field)
                StopClip();
            field = value;
        }
    }

    /// <summary>From 0 to 1, for the clip and the one-shots alike.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            voice?.Volume = field;
            foreach (var shot in oneShots)
                shot.Voice.Volume = field * shot.VolumeScale;
        }
    } = 1;

    /// <summary>The speed of playing. A one-shot keeps the pitch that it began with.</summary>
    public float Pitch
    {
        get;
        set
        {
            CatchUp();
            field = value;
            voice?.Pitch = value;
        }
    } = 1;

    public bool Loop
    {
        get;
        set
        {
            CatchUp();
            field = value;
            voice?.Loop = value;
        }
    }

    /// <summary>Whether <see cref="Clip"/> is playing; one-shots do not count.</summary>
    public bool IsPlaying
    {
        get
        {
            CatchUp();
            return state == State.Playing;
        }
    }

    static ISoundDevice? Device => Runtime.Platform.Sound;

    /// <summary>Plays an effect that outlives whatever caused it. The world is flat, so it sounds the same from any place.</summary>
    public static void PlayAt(SoundClip? clip, Vector3 position, float volume = 1)
    {
        if (clip is not null)
            Device?.Play(clip, MixerGroup.Effects, volume, pitch: 1, loop: false);
    }

    /// <summary>Carries on after a pause, and otherwise starts the clip from its beginning.</summary>
    public void Play()
    {
        if (Clip is null || !IsRunning)
            return;

        if (state != State.Paused)
        {
            StopClip();
            voice = Device?.Play(Clip, Group, Volume, Pitch, Loop);
        }

        voice?.Paused = false;
        countedUntil = Clock.RealTime;
        state = State.Playing;
    }

    public void Pause()
    {
        if (!IsPlaying)
            return;

        state = State.Paused;
        voice?.Paused = true;
    }

    /// <summary>Ends the clip and every one-shot.</summary>
    public void Stop()
    {
        StopClip();
        foreach (var shot in oneShots)
            shot.Voice.Stop();
        oneShots.Clear();
    }

    public void PlayOnce(SoundClip? clip, float volumeScale = 1)
    {
        if (clip is null || !IsRunning || Device is not { } device)
            return;

        // Callers divide by the source's volume to reach a level of their own, and that volume may be zero.
        if (!float.IsFinite(volumeScale))
            return;

        oneShots.RemoveAll(static shot => shot.EndTime < Clock.RealTime);
        var started = device.Play(clip, Group, Volume * volumeScale, Pitch, loop: false);
        oneShots.Add(new OneShot(started, volumeScale, Clock.RealTime + clip.Length / MathF.Abs(Pitch)));
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    void StopClip()
    {
        voice?.Stop();
        voice = null;
        state = State.Stopped;
        secondsPlayed = 0;
    }

    void CatchUp()
    {
        if (state != State.Playing || Clip is null)
            return;

        secondsPlayed += (Clock.RealTime - countedUntil) * MathF.Abs(Pitch);
        countedUntil = Clock.RealTime;
        if (secondsPlayed < Clip.Length)
            return;

        if (Loop)
            secondsPlayed = Maths.Repeat(secondsPlayed, Clip.Length);
        else
            state = State.Stopped;
    }
}
