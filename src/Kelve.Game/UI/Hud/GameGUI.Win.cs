/*
 * Brings in the button that ends a won level and keeps a halo pulsing around it. WinLevel clears
 * away the earlier state, sets the look and starts ShowWinButton, which after a pause fades the
 * group in and starts PulseWinButton. From there FinishWinLevel leaves the level, while
 * ResetWinLevel takes the button away again. The two routine fields and haloAtRest exist so that
 * StopWinButton can undo a pulse at any stage.
 */
namespace Kelve.Game.UI;

// The button that ends a won level, with its pulsing halo.
public sealed partial class GameGUI
{
    public CanvasGroup winGroup = null!;
    public UIButton winButton = null!;
    public UIButton cameraButton = null!;
    public UIRect pulseRect = null!;
    public Sprite winNextSprite = null!;
    public Sprite winPlanetSprite = null!;
    public Color secretWinColor;
    public Color secretWinHighlightColor;
    public CanvasGroup demoWinLogoGroup = null!;

    Routine? showWinButtonRoutine;
    Routine? pulseWinButtonRoutine;
    (Vector3 Scale, Color Color)? haloAtRest;

    UIImage Halo => pulseRect.Require<UIImage>();

    static bool OffersPictureAfterWin => HasCameraMode && !Game.IsFirstLevel();

    public void WinLevel(bool secretWin = false)
    {
        if (!gameObject.ActiveInScene)
            return;

        if (OffersPictureAfterWin)
            FadeButtonIn(cameraButton, 1);
        // The win button takes over, so a skip offer still on screen is put away.
        skipIcon.Owner.Active = false;
        nextButton.Owner.Active = false;

        // Has to come before the tint, because it gives the halo its resting colour back and would
        // wipe the tint out.
        StopWinButton();
        if (secretWin)
            TintForSecretWin();
        winButton.Image.Sprite = secretWin || Game.ShouldDirectBackToMain() ? winPlanetSprite : winNextSprite;
        showWinButtonRoutine = Run(ShowWinButton());
    }

    public void FinishWinLevel()
    {
        // Blocks a second press while the group fades.
        winButton.Interactable = false;
        PlayConfirmSound();
        FadeGroupOut(winGroup, 1);
        Level.FinishWinLevel(1, Game.ShouldDirectBackToMain());
    }

    public void ResetWinLevel()
    {
        if (OffersPictureAfterWin)
            FadeButtonOut(cameraButton, 1);
        StopWinButton();
        FadeGroupOut(winGroup, 1);
    }

    void TintForSecretWin()
    {
        // Copying with these four replaced leaves the button's other colour settings as they are.
        winButton.Colors = winButton.Colors with
        {
            Normal = secretWinColor,
            Disabled = secretWinColor,
            Highlighted = secretWinHighlightColor,
            Pressed = secretWinHighlightColor,
        };
        Halo.Color = Color.Lerp(Color.White, secretWinColor, 0.75f);
    }

    /// <summary>Also returns the halo to rest, or the next win would take a mid-pulse size for its own.</summary>
    void StopWinButton()
    {
        showWinButtonRoutine?.Stop();
        pulseWinButtonRoutine?.Stop();
        // Null means that no pulse has begun since the last stop, so there is nothing to restore.
        if (haloAtRest is not var (scale, color))
            return;

        // Cancelled before the values are written, or the running animation would overwrite them.
        Animator.Cancel(pulseRect.Owner);
        pulseRect.Transform.LocalScale = scale;
        Halo.Color = color;
        haloAtRest = null;
    }

    IEnumerator<Wait> ShowWinButton()
    {
        yield return Wait.Seconds(1.5f);
        FadeGroupIn(winGroup, 1);
        if (GameState.DEMO_MODE)
            FadeGroupIn(demoWinLogoGroup, 8);
        pulseWinButtonRoutine = Run(PulseWinButton());
    }

    IEnumerator<Wait> PulseWinButton()
    {
        // Taken when the pulse starts, after any tint, so a secret win pulses in its own colour.
        var (scale, color) = (pulseRect.Transform.LocalScale, Halo.Color);
        haloAtRest = (scale, color);
        // One large pulse opens, shrinking from 3 times the resting size in 2 s; the endless ones
        // start at 1.6 times and take 2.25 s.
        yield return Pulse(3, 2, Ease.OutSine);
        while (true)
            yield return Pulse(1.6f, 2.25f, Ease.InOutSine);

        Wait Pulse(float swell, float time, Ease ease)
        {
            Animator.Cancel(pulseRect.Owner);
            pulseRect.Transform.LocalScale = scale * swell;
            // The halo starts each pulse unseen and gains its resting alpha as it shrinks.
            Halo.Color = color.WithAlpha(0);
            Animator.Scale(pulseRect.Owner, scale, time, ease);
            Animator.Alpha(pulseRect.Owner, color.A, time, Ease.InSine);
            return Wait.Seconds(time);
        }
    }
}
