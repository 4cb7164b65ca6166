namespace Kelve.Game.UI;

/// <summary>The sound of the antagonist rising. It plays once, when its object is first activated.</summary>
public sealed class BadIntroSound : DevudeDidiBehaviour
{
    const float FadeTime = 5;

    public float delayBeforeStart = 1;
    public float delayBeforeFadeOut = 3;

    protected override void OnStart() => Run(Play());

    IEnumerator<Wait> Play()
    {
        yield return Wait.Seconds(delayBeforeStart);
        audio.Volume = 0.5f;
        audio.Play();
        yield return Wait.Seconds(delayBeforeFadeOut);
        Glissa.FadeVolume(gameObject, 0, FadeTime);
        yield return Wait.Seconds(FadeTime);
        audio.Stop();
    }
}
