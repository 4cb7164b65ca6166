namespace Kelve.Game.UI;

// What the rest of the game borrows: fades, the message line, the loading screen and the UI sounds.
public sealed partial class GameGUI
{
    public SoundClip buttonClip = null!;
    public SoundClip confirmClip = null!;
    public SoundClip cancelClip = null!;
    public SoundClip selectClip = null!;
    public SoundClip cameraClip = null!;
    public UIText messageText = null!;
    public CanvasGroup loadingScreenGroup = null!;
    public CanvasGroup screenFadeGroup = null!;

    Routine? hideMessageEnumerator;

    public void FadeGroupIn(CanvasGroup group, float time) => GroupFade.In(group, time);
    public void FadeGroupOut(CanvasGroup group, float time) => GroupFade.Out(group, time);
    public void FadeGroupTo(CanvasGroup group, float alpha, float time) => GroupFade.To(group, alpha, time);

    public void FadeTextIn(UIText text, float time) => FadeGroupIn(text.Require<CanvasGroup>(), time);
    public void FadeTextOut(UIText text, float time) => FadeGroupOut(text.Require<CanvasGroup>(), time);
    public void FadeTextTo(UIText text, float alpha, float time) => FadeGroupTo(text.Require<CanvasGroup>(), alpha, time);

    public void FadeButtonIn(UIButton button, float time) => FadeGroupIn(button.Require<CanvasGroup>(), time);
    public void FadeButtonOut(UIButton button, float time) => FadeGroupOut(button.Require<CanvasGroup>(), time);
    public void FadeButtonTo(UIButton button, float alpha, float time) => FadeGroupTo(button.Require<CanvasGroup>(), alpha, time);

    /// <summary>Clears the screen from black.</summary>
    public void ScreenFadeIn(float time) => GroupFade.Between(screenFadeGroup, 1, 0, time, Ease.OutSine, deactivate: true);

    /// <summary>Darkens the screen and leaves it black.</summary>
    public void ScreenFadeOut(float time) => GroupFade.Between(screenFadeGroup, 0, 1, time, Ease.InSine);

    public void ShowLoadingScreen() => loadingScreenGroup.Owner.Active = true;

    /// <summary>Shows a line of text; without a time it stays until the next message.</summary>
    public void ShowMessage(string text, float time = -1)
    {
        messageText.Enabled = true;
        messageText.Text = text;
        hideMessageEnumerator?.Stop();
        FadeTextIn(messageText, UI_FADE_TIME);
        if (time > 0)
            hideMessageEnumerator = Run(HideMessage(time));
    }

    // All UI sounds share one source, so each cuts the one before.
    public void PlayButtonNoise() => audio.Play(buttonClip, 0.75f);
    public void PlayConfirmSound() => audio.Play(confirmClip, 0.2f);
    public void PlayCancelSound() => audio.Play(cancelClip, 0.25f);
    public void PlaySelectSound() => audio.Play(selectClip, 0.1f);
    public void PlayCameraSound() => audio.Play(cameraClip, 0.1f);

    IEnumerator<Wait> HideMessage(float delay)
    {
        yield return Wait.Seconds(delay);
        FadeTextOut(messageText, UI_FADE_TIME);
        yield return Wait.Seconds(UI_FADE_TIME);
        messageText.Enabled = false;
    }
}
