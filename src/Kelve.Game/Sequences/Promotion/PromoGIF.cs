/*
 * Waits for the key, puts the camera at x 9 and moves it left in three steps, each wait outlasting
 * the move before it, so that no two moves overlap.
 */
namespace Kelve.Game.Sequences;

/// <summary>A camera pan for a short looping clip, played once on the key 5.</summary>
public sealed class PromoGIF : Sequence
{
    public SpriteRenderer shadowLeftSprite = null!;

    protected override IEnumerator<Wait> Timeline()
    {
        yield return Wait.Until(() => Keys.Pressed(Key.Digit5));
        var view = Camera.Main.Owner;
        view.Transform.Position = view.Transform.Position.WithX(9);
        Animator.MoveLocalX(view, 3, 0.5f, Ease.OutCubic);
        yield return Wait.Seconds(5);

        Animator.MoveLocalX(view, -5.39f, 1.5f, Ease.InOutCubic);
        yield return Wait.Seconds(2.2f);

        // The shadow starts clear and rises to 75/255, about 0.29, before the two second camera
        // move ends.
        shadowLeftSprite.SetAlpha(0);
        Animator.Alpha(shadowLeftSprite.Owner, 75f / 255, 1.5f, Ease.InSine);
        Animator.MoveLocalX(view, -42, 2, Ease.InOutCubic);
    }
}
