/*
 * Plays one ripple and turns the branches under it, then recycles itself. OnCreate records the
 * authored colours and scale, and OnEnable restores the colours and empties the branch list so
 * that the object can be used again. Ping then sets the size and runs Ripple, while OnFrame looks
 * for branches as long as the radius sprite is visible. Retire swaps Ripple for the quicker
 * Vanish.
 */
namespace Kelve.Game.Level;

/// <summary>The ripple of a tap on a zen or meta level: each branch that it touches turns toward it, once.</summary>
public sealed class AttractPing : DevudeDidiBehaviour
{
    public const float PING_IN_TIME = 0.1f;
    public const float PING_STAY_TIME = 0.5f;
    public const float PING_OUT_TIME = 0.2f;
    public const int BRANCH_LIST_COUNT = 100;
    public const float MIN_SIZE = 0.1f;
    public const float MAX_SIZE = 3;
    const float RetireStepTime = 0.1f;

    public SpriteRenderer circle = null!;
    public SpriteRenderer innerRing = null!;
    public SpriteRenderer outerRing = null!;
    public SpriteRenderer radiusSprite = null!;

    readonly HashSet<TreeBranch> branchList = new(BRANCH_LIST_COUNT);
    (SpriteRenderer Sprite, Color Color)[] defaultColors = [];
    Vector3 defaultLocalScale;

    public void Ping()
    {
        // The size follows the camera between 0.1 and 3 times the authored scale, so a ratio of 5
        // counts as 3.
        float camSizeRatio = Math.Clamp(CameraController.GetSizeRatio().Y, MIN_SIZE, MAX_SIZE);
        transform.LocalScale = defaultLocalScale * camSizeRatio;
        Run(Ripple());
    }

    /// <summary>Makes way for a newer ping.</summary>
    public void Retire()
    {
        // Ripple has to stop first, or it would go on fading the rings beside Vanish and both
        // would reach Recycle.
        StopRoutines();
        Animator.Cancel(gameObject);
        Run(Vanish());
    }

    protected override void OnCreate()
    {
        defaultColors = Array.ConvertAll([circle, innerRing, outerRing, radiusSprite], sprite => (sprite, sprite.Color));
        defaultLocalScale = transform.LocalScale;
    }

    protected override void OnEnable()
    {
        collider2D.Enabled = true;
        branchList.Clear();
        foreach (var (sprite, color) in defaultColors)
        {
            // A fade left from the last use would otherwise go on changing the colour restored
            // below.
            Animator.Cancel(sprite.Owner);
            sprite.Enabled = true;
            sprite.Color = color;
        }
    }

    protected override void OnFrame()
    {
        if (!radiusSprite.IsVisible)
            return;
        foreach (var branch in BranchScan.AllTrees().OnTurn())
        {
            // Add comes last because it records the branch: one that is still outside stays
            // unrecorded and can be pinged later.
            if (branch.CanPing() && KelveUtil.IsInside(collider2D, branch) && branchList.Add(branch))
                branch.Ping(transform.Position);
        }
    }

    IEnumerator<Wait> Ripple()
    {
        innerRing.Enabled = outerRing.Enabled = false;
        yield return Wait.Seconds(PING_IN_TIME);
        innerRing.Enabled = true;
        yield return Wait.Seconds(PING_IN_TIME);
        outerRing.Enabled = true;
        yield return Wait.Seconds(PING_STAY_TIME);
        // Starts at 0.7 s and runs beside the ring fades, which end at 1.3 s.
        Animator.Alpha(radiusSprite.Owner, 0, 1);
        yield return FadeOut(outerRing, PING_OUT_TIME);
        collider2D.Enabled = false;
        yield return FadeOut(innerRing, PING_OUT_TIME);
        yield return FadeOut(circle, PING_OUT_TIME);
        this.Recycle();
    }

    IEnumerator<Wait> Vanish()
    {
        collider2D.Enabled = false;
        yield return FadeOut(outerRing, RetireStepTime);
        yield return FadeOut(innerRing, RetireStepTime);
        yield return FadeOut(circle, RetireStepTime);
        this.Recycle();
    }

    static Wait FadeOut(SpriteRenderer sprite, float time)
    {
        // Starts the fade and returns a wait of the same length, so yielding it plays the fades
        // one after another.
        Animator.Alpha(sprite.Owner, 0, time);
        return Wait.Seconds(time);
    }
}
