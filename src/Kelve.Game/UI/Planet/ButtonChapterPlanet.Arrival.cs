/*
 * Fades a button in by growing appearance from 0 to 1, which OnLateFrame multiplies into its
 * alpha; the collider stays off until EndFadeIn, whether the fade runs out or CancelFadeIn cuts it
 * short.
 */
namespace Kelve.Game.UI;

// Fading in as the menu opens.
public sealed partial class ButtonChapterPlanet
{
    const float FirstColumnX = -0.84f;
    const float ColumnWidth = 0.56f;

    float appearance = 1;

    public void CancelFadeIn()
    {
        Animator.Cancel(gameObject);
        transform.LocalScale = new Vector3(SizeAtRest);
        (spriteRenderer.Color, starSprite.Color) = (currColor, currStarColor);
        EndFadeIn();
    }

    /// <summary>The buttons of a chapter arrive column by column, from the left.</summary>
    IEnumerator<Wait> FadeIn(float delay)
    {
        collider2D.Enabled = false;
        fadingIn = true;
        appearance = 0;
        // Half a second per column: with a delay of 1, x = -0.84 waits 1 s and x = -0.28 waits 1.5
        // s.
        yield return Wait.Seconds((transform.LocalPosition.X - FirstColumnX) * 0.5f / ColumnWidth + delay);

        transform.LocalScale = new Vector3(1.5f * defaultSize);
        Animator.Scale(gameObject, new Vector3(SizeAtRest), 1, Ease.InOutSine);
        Animator.Value(gameObject, 0, 1, 1, value => appearance = value);
        yield return Wait.Seconds(1);
        EndFadeIn();
    }

    void EndFadeIn()
    {
        fadingIn = false;
        appearance = 1;
        collider2D.Enabled = true;
        StartBlink();
    }
}
