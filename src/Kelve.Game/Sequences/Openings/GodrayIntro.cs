namespace Kelve.Game.Sequences;

/// <summary>Reveals the first light shaft after the third flower, or as soon as the player pans over to look.</summary>
public sealed class GodrayIntro : Sequence
{
    public GodRay godRay = null!;
    public CameraFocusPoint focusPoint = null!;

    bool hasFadedIn;

    public void FadeIn()
    {
        if (hasFadedIn)
            return;
        hasFadedIn = true;
        godRay.FadeIn();
    }

    public void Pub_FadeIn() => FadeIn();

    protected override IEnumerator<Wait> Timeline()
    {
        yield return Wait.Until(() => Player.Instance.fruitScore > 2);
        focusPoint.gameObject.Active = true;
        yield return Wait.Seconds(3);
        FadeIn();
    }
}
