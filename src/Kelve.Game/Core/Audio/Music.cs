/*
 * Plays one looping clip at a time through a single sound source, and keeps one instance alive
 * across scenes. SetClip records the clip's resting volume, and the fades and ducks then move the
 * source toward a share of it through MoveVolume, which replaces any tween under way.
 * DriveVolumeInChapterPlanet instead sets the volume directly on each call.
 */
namespace Kelve.Game.Core;

/// <summary>The background music of the whole run: one loop a chapter, which fades and ducks under other sounds.</summary>
public sealed class Music : DevudeDidiBehaviour
{
    public static Music Instance { get; private set; } = null!;

    public SoundClip[] chapterClips = [];
    public float[] chapterVolumes = [];
    public SoundClip? endingMusicClip;
    public InfectStinger infectStinger = null!;

    /// <summary>The resting volume of the present clip, to which fades and ducks are relative.</summary>
    float defaultVolume;
    /// <summary>
    /// Starts at -1, which matches no chapter, so the first call of DriveVolumeInChapterPlanet sets
    /// the clip.
    /// </summary>
    int currChapterIndex = -1;

    public void PlayMusicForChapter(int chapterIndex, bool restart = false)
    {
        SetClip(chapterClips[chapterIndex], chapterVolumes[chapterIndex]);
        // Makes FadeIn find the source silent and call Play again; otherwise it leaves a playing
        // source running.
        if (restart)
            audio.Stop();
        FadeIn(2);
    }

    public void PlayEndingMusic()
    {
        SetClip(endingMusicClip, 1);
        FadeIn(2);
    }

    public void FadeIn(float time)
    {
        if (!audio.IsPlaying)
            audio.Play();
        audio.Volume = 0;
        // Drops a PauseAfter left by an earlier FadeOut, which would pause the music in the middle
        // of this fade.
        StopRoutines();
        MoveVolume(defaultVolume, time);
    }

    public void FadeOut(float time)
    {
        MoveVolume(0, time);
        // The pause waits as long as the fade, so that the sound is not cut off before it reaches
        // 0.
        Run(PauseAfter(time));
    }

    public void DuckIn(float time, float volumeRatio)
    {
        // The ratio is of the resting volume: 0.2 of a clip resting at 0.5 aims at 0.1. No tween
        // starts if the volume is already there.
        if (audio.Volume != defaultVolume * volumeRatio)
            MoveVolume(defaultVolume * volumeRatio, time);
    }

    public void DuckOut(float time)
    {
        if (audio.Volume != defaultVolume)
            MoveVolume(defaultVolume, time, Glissa.EaseType.linear);
    }

    /// <summary>Lets the turning planet choose the music, and fade it between chapters.</summary>
    public void DriveVolumeInChapterPlanet(int chapterIndex, float ratio)
    {
        if (chapterIndex != currChapterIndex)
        {
            currChapterIndex = chapterIndex;
            audio.Stop();
            SetClip(chapterClips[chapterIndex], chapterVolumes[chapterIndex]);
            audio.Play();
        }
        audio.Volume = defaultVolume * ratio;
    }

    public void ResetVolume() => audio.Volume = defaultVolume;

    protected override void OnCreate()
    {
        // A later scene may bring its own copy; that one removes itself and leaves the first
        // playing.
        if (IsSecondTo(Instance))
        {
            Destroy();
            return;
        }

        Instance = this;
        gameObject.KeepAcrossScenes();
        PlayMusicForChapter(Game.chapterIndex, restart: false);
    }

    void SetClip(SoundClip? clip, float restingVolume)
    {
        audio.Clip = clip;
        audio.Loop = true;
        defaultVolume = restingVolume;
    }

    void MoveVolume(float volume, float time, Glissa.EaseType ease = Glissa.EaseType.easeInQuad)
    {
        // Two volume tweens at once would both write to the source, so the old one ends first.
        Glissa.Stop(gameObject);
        Glissa.FadeVolume(gameObject, volume, time, ease);
    }

    IEnumerator<Wait> PauseAfter(float time)
    {
        yield return Wait.Seconds(time);
        audio.Pause();
    }
}
