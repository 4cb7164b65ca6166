/*
 * Plays the logo and then each page through Show, one at a time, before it fades out and loads the
 * level select. Meanwhile OnFrame watches for a skip request, which starts the shorter way out in
 * Skip.
 */
namespace Kelve.Game.Sequences;

/// <summary>Once activated, shows the logo and the pages of credits in turn, then returns to the chapter map.</summary>
public sealed class EndCredits : Sequence
{
    const float FadeTime = 2;

    public CanvasGroup canvasGroup = null!, logoGroup = null!;
    public CanvasGroup[] groups = [];

    public void FadeGroupIn(CanvasGroup group, float time) => GroupFade.Between(group, 0, 1, time, gameTime: true);

    public void FadeGroupOut(CanvasGroup group, float time) => GroupFade.To(group, 0, time, gameTime: true);

    protected override void OnFrame()
    {
        if (TakeSkipRequest())
            Run(Skip());
    }

    protected override IEnumerator<Wait> Timeline()
    {
        Level.isCutsceneSkippable = true;
        yield return Run(Show(logoGroup, 7));
        foreach (var page in groups)
            yield return Run(Show(page, 6));

        // The picture fades first and the music after it, 8 seconds in all; Skip fades both
        // together in 3.
        CameraController.FadeOutCamera(4);
        yield return Wait.Seconds(4);
        Music.Instance.FadeOut(4);
        yield return Wait.Seconds(4);
        Game.LoadLevelSelect();
    }

    /// <summary>
    /// The time includes the fade in: the logo's 7 seconds are 2 of fading and 5 in full, then 2
    /// more to fade out.
    /// </summary>
    IEnumerator<Wait> Show(CanvasGroup page, float seconds)
    {
        FadeGroupIn(page, FadeTime);
        yield return Wait.Seconds(seconds);
        FadeGroupOut(page, FadeTime);
        yield return Wait.Seconds(FadeTime);
    }

    IEnumerator<Wait> Skip()
    {
        FadeGroupOut(canvasGroup, FadeTime);
        CameraController.FadeOutCamera(3);
        Music.Instance.FadeOut(3);
        yield return Wait.Seconds(3);
        Game.LoadLevelSelect();
    }
}
