/*
 * Holds an on or off state that On and Off change through Throw, while OnFrame eases the lever
 * toward the matching angle. The starting state is set without a signal.
 */
namespace Kelve.Game.Level;

/// <summary>A lever that signals throw, and that signals in its turn.</summary>
public sealed class Switch : DevudeDidiBehaviour
{
    public const float LEVER_ANGLE = 15;
    public const float SMOOTH_TIME = 0.05f;

    public bool startOn;
    public bool onToTheRight = true;
    public Transform lever = null!;
    public Signal? onOn;
    public Signal? onOff;

    public bool isOn { get; private set; }

    public void On() => Throw(true, onOn);

    public void Off() => Throw(false, onOff);

    public float GetAngle() => isOn == onToTheRight ? -LEVER_ANGLE : LEVER_ANGLE;

    protected override void OnCreate() => isOn = startOn;

    protected override void OnFrame() => lever.LocalAngle = Maths.DampAngle(lever.LocalAngle, GetAngle(), SMOOTH_TIME);

    void Throw(bool on, Signal? signal)
    {
        if (isOn == on)
            return;
        // Set before the signal goes out, so a listener that calls the same method again returns
        // at once instead of looping.
        isOn = on;
        Animator.Cancel(gameObject);
        signal?.Invoke();
    }
}
