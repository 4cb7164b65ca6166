namespace Kelve.Game.Core;

/// <summary>The warning that sounds while a tree is infected. It gives up after a while, so that it never nags.</summary>
public sealed class InfectStinger : DevudeDidiBehaviour
{
    public const float DUCK_VOLUME = 0.3f;

    const float LoopVolume = 0.8f;
    const float LongestWarning = 10;
    const float FadeAwayTime = 3;

    bool isPlayingInfectLoop;
    bool disabled;

    /// <summary>The music makes no room for a warning that the player has muted.</summary>
    static bool DucksMusic => Music.Instance.Exists() && Game.saveData.sfxToggle;

    public void InfectLoopSound()
    {
        if (isPlayingInfectLoop || disabled)
            return;

        isPlayingInfectLoop = true;
        audio.Pitch = Rng.Range(0.75f, 1.25f);
        audio.Play();
        audio.Volume = 0;
        DuckOut(1);
        Run(StopWhenCured());
        if (DucksMusic)
            Music.Instance.DuckIn(1, 0.2f);
    }

    public void WinLevel()
    {
        if (isPlayingInfectLoop)
            DuckIn(1, DUCK_VOLUME);
    }

    public void DuckIn(float time, float volume)
    {
        Glissa.Stop(gameObject);
        Glissa.AudioTo(gameObject, Glissa.Hash(
            "name", "LevelState_audioTo", "volume", volume, "time", time, "easetype", Glissa.EaseType.easeInQuad));
    }

    public void DuckOut(float time) => DuckIn(time, LoopVolume);

    public void FadeOut(float time) => DuckIn(time, 0);

    /// <summary>Silences the warning for the rest of the run.</summary>
    public void FadeOutCivEnd(float time)
    {
        StopRoutines();
        disabled = true;
        FadeOut(time);
    }

    IEnumerator<Wait> StopWhenCured()
    {
        yield return Wait.Seconds(0.1f);
        float start = Clock.Time;
        while (Game.TreesInfected() && Clock.Time - start < LongestWarning)
            yield return Wait.Seconds(0.2f);

        FadeOut(FadeAwayTime);
        if (DucksMusic)
            Music.Instance.DuckOut(FadeAwayTime);
        yield return Wait.Seconds(FadeAwayTime);

        audio.Stop();
        isPlayingInfectLoop = false;
    }
}
