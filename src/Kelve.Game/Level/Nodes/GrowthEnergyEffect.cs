/*
 * Flies a trail from its home to a tree and back until the boost ends or Stop is called. Setup,
 * Stop and RecycleMe all use this object's routines, and Halt clears them before a new loop or a
 * fade-out begins.
 */
namespace Kelve.Game.Level;

/// <summary>A trail of light that shuttles between its home and a tree for as long as the tree is boosted.</summary>
public sealed class GrowthEnergyEffect : DevudeDidiBehaviour
{
    const float FlightTime = 0.5f;

    public TrailRenderer trailRenderer = null!;

    Vector3 defaultPos;

    public bool isLooping { get; private set; }

    public void Setup(Tree tree)
    {
        // Also drops a pending HideTrail, which would otherwise switch the trail off during the
        // new loop.
        Halt();
        isLooping = true;
        trailRenderer.Enabled = true;
        transform.Position = defaultPos;
        Run(Shuttle(tree));
    }

    public void Stop()
    {
        if (!isLooping)
            return;
        Halt();
        Run(HideTrail());
    }

    /// <summary>
    /// Call it after Stop: a Halt that comes later cancels the pending recycle too. The trail's
    /// lifetime is added so that its tail can fade first.
    /// </summary>
    public Routine RecycleMe(float time) => Run(RecycleAfter(time + trailRenderer.Lifetime));

    protected override void OnCreate() => defaultPos = transform.Position;

    void Halt()
    {
        isLooping = false;
        StopRoutines();
        Animator.Cancel(gameObject);
    }

    IEnumerator<Wait> Shuttle(Tree tree)
    {
        do
        {
            // The boost is checked after a full round trip of 1 s, and the path is then laid
            // afresh to the tree's current centre.
            var path = WanderingPath.Between(transform.Position, tree.camBounds.Center);
            Animator.MoveAlong(gameObject, path, FlightTime, Ease.InOutSine);
            yield return Wait.Seconds(FlightTime);
            Animator.MoveAlong(gameObject, path.Reversed, FlightTime, Ease.InOutSine);
            yield return Wait.Seconds(FlightTime);
        }
        while (tree.IsBoosted());
        Stop();
    }

    IEnumerator<Wait> HideTrail()
    {
        yield return Wait.Seconds(2);
        trailRenderer.Enabled = false;
    }

    IEnumerator<Wait> RecycleAfter(float time)
    {
        yield return Wait.Seconds(time);
        this.Recycle();
    }
}
