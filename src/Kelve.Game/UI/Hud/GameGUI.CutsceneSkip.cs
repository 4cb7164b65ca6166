/*
 * Tracks a skip request through one mode field. TrySkip starts AskToSkip when idle, and that
 * routine shows the prompt and arms it for a while; a second TrySkip while armed makes the
 * request. ShouldSkipCutscene reports the request, and ClearSkipCutscene returns to idle.
 */
namespace Kelve.Game.UI;

// Skipping a cutscene takes two taps: one shows the prompt, the next confirms.
public sealed partial class GameGUI
{
    enum SkipMode { Idle, Showing, Armed, Requested }

    public CanvasGroup cutsceneGroup = null!;
    public UIImage skipCutsceneIcon = null!;

    SkipMode skipCutsceneConfirmMode;

    /// <summary>
    /// The first level has a further condition: level 0 must have been completed before, or the
    /// override must be set.
    /// </summary>
    static bool CanSkipCutscene =>
        Level.isCutsceneSkippable && (!Game.IsFirstLevel() || Game.IsLevelCompleted(0) || GameState.allowSkipIntroLevel);

    public void TrySkip()
    {
        if (!CanSkipCutscene)
            return;

        if (skipCutsceneConfirmMode == SkipMode.Idle)
        {
            Run(AskToSkip());
        }
        else if (skipCutsceneConfirmMode == SkipMode.Armed)
        {
            skipCutsceneConfirmMode = SkipMode.Requested;
            FadeGroupOut(cutsceneGroup, UI_FADE_TIME);
        }
    }

    public bool ShouldSkipCutscene() => skipCutsceneConfirmMode == SkipMode.Requested;

    public void ClearSkipCutscene() => skipCutsceneConfirmMode = SkipMode.Idle;

    public void SetSkipCutsceneLight() => skipCutsceneIcon.Color = Color.White.WithAlpha(0.5f);

    public void SetSkipCutsceneDark() => skipCutsceneIcon.Color = Color.Black.WithAlpha(0.5f);

    /// <summary>
    /// Taps are ignored for the first 0.66 seconds, so a quick double tap does not skip. They
    /// confirm from 0.66 to 3.66, and are ignored again while the prompt fades out until 4.66.
    /// </summary>
    IEnumerator<Wait> AskToSkip()
    {
        skipCutsceneConfirmMode = SkipMode.Showing;
        FadeGroupIn(cutsceneGroup, 1);
        yield return Wait.Seconds(0.66f);
        skipCutsceneConfirmMode = SkipMode.Armed;
        yield return Wait.Seconds(3);
        skipCutsceneConfirmMode = SkipMode.Showing;
        FadeGroupOut(cutsceneGroup, 1);
        yield return Wait.Seconds(1);
        skipCutsceneConfirmMode = SkipMode.Idle;
    }
}
