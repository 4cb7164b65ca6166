/*
 * Slides the rock down over 7 s, and leaves it where it stands when the active level index is
 * negative.
 */
namespace Kelve.Game.Level;

/// <summary>Lowers a rock into its place as the level opens.</summary>
public sealed class RockNodeEntrance : DevudeDidiBehaviour
{
    const float StartY = 10.5f;
    const float RestY = 7.5f;

    public Renderer shadow = null!;

    protected override void OnStart()
    {
        if (Game.activeLevelIndex >= 0)
            Run(Descend());
    }

    IEnumerator<Wait> Descend()
    {
        // Kept before the alpha is cleared, as the fade needs it: 2 s of waiting plus 5 s of
        // fading end with the descent.
        var shadowColor = shadow.Color;
        shadow.SetAlpha(0);
        transform.SetLocalPosY(StartY);
        Animator.MoveLocalY(gameObject, RestY, 7, Ease.OutSine);
        yield return Wait.Seconds(2);
        Game.ColorTo(shadow.Owner, shadowColor, 5);
    }
}
