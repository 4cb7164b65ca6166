/*
 * Finds what lies at a screen point and passes pointer events on to it. Pointer calls At when it
 * dispatches, compares the result by value with the last one to send Exit and Enter, and keeps the
 * pressed hit until its release. Buttons are called directly and world targets through Tell, and
 * on the default hit these calls do nothing.
 */
namespace Kelve.Engine.Input;

/// <summary>What the pointer is on: a button, a target in the world, or by default nothing.</summary>
readonly record struct PointerHit(UIButton? Button, IPointerTarget? Target)
{
    const float PickRadius = 1e-4f;

    [Lasting] static readonly Shape[] found = new Shape[16];

    public static PointerHit At(Vector2 screenPoint)
    {
        // Interface that blocks the point hides the world behind it, even when it yields no
        // button.
        if (UILayout.Blocks(screenPoint, out var button))
            return new PointerHit(button, null);
        return Camera.Current is { } camera ? new PointerHit(null, TargetAt(camera.ScreenToWorld(screenPoint).XY())) : default;
    }

    public void Enter()
    {
        Button?.Enter();
        Tell(static target => target.OnPointerEnter());
    }

    public void Exit()
    {
        Button?.Exit();
        Tell(static target => target.OnPointerExit());
    }

    public void Press()
    {
        Button?.Press();
        Tell(static target => target.OnPointerPress());
    }

    public void Release(bool onTarget)
    {
        // The button hears of the release either way and is told whether it was on target, while a
        // world target hears only a click.
        Button?.Release(onTarget);
        if (onTarget)
            Tell(static target => target.OnPointerClick());
    }

    void Tell(Action<IPointerTarget> message)
    {
        // A stored hit can outlast its component's running state, so this is checked at each call.
        if (Target is Component { IsRunning: true })
            Handlers.Call(message, Target);
    }

    /// <summary>Where the shapes of targets overlap, the one whose centre is nearest is meant.</summary>
    static IPointerTarget? TargetAt(Vector2 point)
    {
        IPointerTarget? nearest = null;
        float least = float.MaxValue;
        foreach (var shape in found.AsSpan(0, Shape.Overlapping(point, PickRadius, found)))
        {
            float distance = Vector2.DistanceSquared(point, shape.Bounds.Center.XY());
            if (distance < least && shape.Get<IPointerTarget>() is { } target)
                (nearest, least) = (target, distance);
        }
        // The array is static and would otherwise keep these shapes referenced until a later
        // search.
        Array.Clear(found);
        return nearest;
    }
}
