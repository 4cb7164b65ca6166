/*
 * Shows a small mote on a branch and later flies it to a target. Setup hides it and starts Appear,
 * which pops it up after a delay; Release starts Fly, which moves, recolours, shrinks and recycles
 * it. The colour recorded in OnCreate is the base for each new Setup.
 */
namespace Kelve.Game.Trees;

/// <summary>A mote that rides on a branch tip near a sleeping zone, and flies down to it when it wakes.</summary>
public sealed class PollenEffect : DevudeDidiBehaviour
{
    const float PopTime = 0.4f;

    public Color releaseColor = Color.White;

    public TreeBranch? myBranch;
    public Zone? myZone;

    Color defaultColor;

    public void Setup(TreeBranch branch, Zone zone)
    {
        myBranch = branch;
        myZone = zone;
        transform.Parent = branch.containerTransform;
        spriteRenderer.Enabled = false;
        spriteRenderer.Color = defaultColor.WithAlpha(Rng.Range(0.66f, 1f));
        // The delay grows with the tree's pollen count, so motes pop up in turn: a count of 4
        // gives 0.2 to 0.45 seconds.
        Run(Appear(Rng.Range(0f, 0.25f) + 0.05f * branch.tree.pollenCount));
    }

    /// <summary>
    /// The time covers the flight alone; shrinking adds another 0.4 seconds before the mote is
    /// recycled.
    /// </summary>
    public void Release(Vector3 targetPos, float time) => Run(Fly(targetPos, time));

    public void RecycleMe()
    {
        StopRoutines();
        Animator.Cancel(gameObject);
        Game.StopColorLerp(gameObject);
        this.Recycle();
    }

    protected override void OnCreate() => defaultColor = spriteRenderer.Color;

    IEnumerator<Wait> Appear(float delay)
    {
        yield return Wait.Seconds(delay);
        spriteRenderer.Enabled = true;
        // Set in the same step as the renderer is enabled, so the mote never shows at its old
        // size.
        transform.LocalScale = Vector3.Zero;
        Animator.Scale(gameObject, new Vector3(Rng.Range(0.01f, 0.02f)), PopTime, Ease.InOutSine);
    }

    IEnumerator<Wait> Fly(Vector3 targetPos, float time)
    {
        Animator.MoveAlong(gameObject, WanderingPath.Between(transform.Position, targetPos), time, Ease.InOutSine);
        Game.ColorTo(gameObject, releaseColor.WithAlpha(spriteRenderer.Color.A), time / 2);
        yield return Wait.Seconds(time);

        Animator.Scale(gameObject, Vector3.Zero, PopTime, Ease.InOutSine);
        Game.ColorTo(gameObject, releaseColor.WithAlpha(0), PopTime);
        yield return Wait.Seconds(PopTime);
        RecycleMe();
    }
}
