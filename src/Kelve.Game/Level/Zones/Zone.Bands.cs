/*
 * Shows, hides and colours a zone's two bands, at once or by fading. Toggle first stops the
 * running routine and colour changes, then either paints and switches the bands directly or starts
 * FadeIn or FadeOut. The looksAsleep flag selects the colours used throughout, while isDormant
 * only sets the default fade time.
 */
namespace Kelve.Game.Level;

// The two bands that show where a zone is: a glow above the surface and the soil below it.
public sealed partial class Zone
{
    public Color dormantColor;
    public Color dormantBottomColor;

    Color seedDefaultColor;
    Color topFadeDefaultColor;
    Color bottomFadeDefaultColor;
    bool looksAsleep;
    Routine? toggling;

    Color TopColor => looksAsleep ? dormantColor : topFadeDefaultColor;
    Color BottomColor => looksAsleep ? dormantBottomColor : bottomFadeDefaultColor;

    public bool IsVisible() => bottomFade.IsVisible;

    public void Toggle(bool value, bool fade = false, float fadeTime = -1)
    {
        // An earlier FadeOut left running would hide the bands after they had been shown again.
        toggling?.Stop();
        StopBandFades();
        if (!fade)
        {
            // A stopped fade may have left the bands half transparent, so the full colours are put
            // back.
            PaintBands(looksAsleep);
            ShowBands(value);
            return;
        }
        // Any negative fadeTime asks for the default, while 0 is taken as given.
        float time = fadeTime >= 0 ? fadeTime : isDormant ? 0.5f : 3;
        toggling = Run(value ? FadeIn(time) : FadeOut(time));
    }

    IEnumerator<Wait> FadeIn(float time)
    {
        ShowBands(true);
        topFade.Color = TopColor.WithAlpha(0);
        bottomFade.Color = BottomColor.WithAlpha(0);
        yield return Wait.Seconds(1);
        // Follows a second's wait, so a default fade in takes 1.5 seconds for a dormant zone and 4
        // otherwise.
        FadeBandsTo(TopColor, BottomColor, time);
    }

    IEnumerator<Wait> FadeOut(float time)
    {
        FadeBandsTo(TopColor.WithAlpha(0), BottomColor.WithAlpha(0), time);
        yield return Wait.Seconds(time);
        ShowBands(false);
    }

    void PaintBands(bool asleep)
    {
        // Set before the colours are read, since TopColor and BottomColor depend on it.
        looksAsleep = asleep;
        StopBandFades();
        topFade.Color = TopColor;
        bottomFade.Color = BottomColor;
    }

    void FadeBandsTo(Color top, Color bottom, float time)
    {
        Game.ColorTo(topFade.Owner, top, time);
        Game.ColorTo(bottomFade.Owner, bottom, time);
    }

    void StopBandFades()
    {
        Game.StopColorLerp(topFade.Owner);
        Game.StopColorLerp(bottomFade.Owner);
    }

    void ShowBands(bool shown) => topFade.Enabled = bottomFade.Enabled = shown;
}
