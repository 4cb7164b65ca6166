namespace Kelve.Game.Sequences;

/// <summary>Lies dormant in a level; activating its object clears the screen for recording.</summary>
public sealed class ScreenCaptureRig : Sequence
{
    protected override void OnCreate() => gameObject.Active = false;

    protected override IEnumerator<Wait> Timeline()
    {
        yield return Wait.EndOfFrame;
        Game.TrailerMode();
    }
}
