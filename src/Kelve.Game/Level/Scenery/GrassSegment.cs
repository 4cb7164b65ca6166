/*
 * Places one segment on the tip of the one below and swings its joint when pushed. OnCreate
 * records the container and the unscaled size, which Setup needs to attach, size and orient the
 * segment. OnFrame then keeps the joint on its parent, while Wind starts a Sway that leans out and
 * returns.
 */
namespace Kelve.Game.Level;

/// <summary>One link of a tuft, a unit long before scaling. Its parent object is the joint that turns.</summary>
public sealed class GrassSegment : DevudeDidiBehaviour
{
    public Sprite? topSprite;

    GrassSegment? parentSegment;
    float parentOffset;
    float suppleness;
    float restAngle;
    Vector3 defaultScale;

    public Transform containerTransform { get; private set; } = null!;

    public void Setup(Grass grass, GrassSegment? parentSegment, float scale, int depth, bool isTop)
    {
        this.parentSegment = parentSegment;
        containerTransform.Parent = parentSegment?.containerTransform ?? grass.transform;
        containerTransform.LocalScale = Vector3.One;
        containerTransform.Position = parentSegment?.GetPos(1) ?? grass.transform.Position;
        // Scales the segment and not its container, so the segments above do not inherit it.
        // Starting from defaultScale keeps repeated setups from compounding.
        transform.LocalScale = defaultScale * scale;
        parentOffset = grass.parms.trunkTopOffset.Y;
        // Read after the parent is set, because the angle is relative to it.
        restAngle = containerTransform.LocalAngle;
        suppleness = isTop && depth > 0 ? 0.4f : 0.2f;
        if (isTop)
            spriteRenderer.Sprite = topSprite;
    }

    public Vector3 GetPos(float fraction) => containerTransform.Position + transform.Up * transform.WorldScale.Y * fraction;

    public bool Wind(Vector2 amount, float time)
    {
        Run(Sway(amount, time));
        return true;
    }

    protected override void OnCreate()
    {
        containerTransform = transform.Parent!;
        defaultScale = transform.LocalScale;
    }

    protected override void OnFrame()
    {
        if (parentSegment is not null)
            containerTransform.Position = parentSegment.GetPos(parentOffset);
    }

    /// <summary>Turns the joint relative to the one below, so that the leans add up and no sway leaves a lasting bend.</summary>
    IEnumerator<Wait> Sway(Vector2 amount, float time)
    {
        var joint = containerTransform.Owner;
        // At strength 0.2, a joint 90 degrees away from the push leans by 18 degrees.
        float strength = Maths.Clamp01(amount.Length() / LevelState.FullWind * suppleness);
        float lean = strength * Maths.DeltaAngle(containerTransform.Angle, Util.VectorToAngle(amount));
        // Stops a turn still under way, which would work against the new one.
        Animator.Cancel(joint);
        Animator.RotateLocal(joint, new Vector3(0, 0, restAngle + lean), 0.75f * time, Ease.InOutQuad);
        yield return Wait.Seconds(0.75f * time);
        // Leaning takes 0.75 of the time and returning 1.25, so callers should leave twice the
        // time between pushes.
        Animator.RotateLocal(joint, new Vector3(0, 0, restAngle), 1.25f * time, Ease.InOutQuad);
    }
}
