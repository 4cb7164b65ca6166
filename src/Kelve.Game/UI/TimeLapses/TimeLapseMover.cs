namespace Kelve.Game.UI;

/// <summary>Slides its object away from where it began as a time-lapse runs.</summary>
public sealed class TimeLapseMover : TimeLapsePiece
{
    public Vector2 movementVector;
    public Curve movementCurve = new((0, 0), (1, 1));

    Vector3? startLocalPos;

    protected override void OnCreate() => startLocalPos ??= transform.LocalPosition;

    protected override void Apply(float ratio)
    {
        startLocalPos ??= transform.LocalPosition;
        transform.LocalPosition = startLocalPos.Value + (movementVector * Maths.Clamp01(movementCurve.Evaluate(ratio))).WithZ(0);
    }
}
