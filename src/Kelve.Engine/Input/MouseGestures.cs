namespace Kelve.Engine.Input;

/// <summary>
/// Plays fingers with a mouse. The left button is one finger. A right or middle drag, the wheel and a trackpad's pinch move
/// a pair of virtual fingers, which make two-finger gestures only and so can never plant, cut or click.
/// </summary>
public sealed class MouseGestures
{
    const int LeftFinger = int.MinValue, FirstVirtualFinger = LeftFinger + 1, SecondVirtualFinger = LeftFinger + 2;

    // In screen widths. The pair starts far apart, so that a long turn of the wheel does not bring it together.
    const float StartGap = 8, LeastGap = 0.1f, GapPerNotch = 0.04f;

    const float NotchesPerDoubling = 5;
    const float GlideSeconds = 0.05f;
    const float NegligibleNotches = 0.01f;

    Vector2 position, centre;
    float gap, notchesLeft;
    bool isLeftDown, isPairDown;
    MouseButton? dragButton;

    internal static bool IsVirtualFinger(int id) => id is FirstVirtualFinger or SecondVirtualFinger;

    public void Move(Vector2 to)
    {
        position = to;
        Touches.Hover(to);
        if (isLeftDown)
            Touches.Move(LeftFinger, to);
        if (dragButton is not null)
            MovePair(to);
    }

    public void Press(MouseButton button, Vector2 at)
    {
        Move(at);
        if (isLeftDown || dragButton is not null)
            return;
        LiftPair();
        if (button == MouseButton.Left)
        {
            isLeftDown = true;
            Touches.Press(LeftFinger, at);
        }
        else
        {
            dragButton = button;
            PressPair();
        }
    }

    public void Release(MouseButton button, Vector2 at)
    {
        Move(at);
        if (button == MouseButton.Left && isLeftDown)
        {
            isLeftDown = false;
            Touches.Lift(LeftFinger);
        }
        else if (button == dragButton)
        {
            dragButton = null;
            LiftPair();
        }
    }

    /// <summary>Positive notches spread the fingers, which zooms in.</summary>
    public void Wheel(float notches)
    {
        if (isLeftDown)
            return;
        if (!isPairDown)
            PressPair();
        notchesLeft += notches;
    }

    /// <summary>A step of a trackpad's pinch, as the factor by which the fingers spread.</summary>
    public void Pinch(float scale)
    {
        if (scale > 0)
            Wheel(MathF.Log2(scale) * NotchesPerDoubling);
    }

    /// <summary>The mouse has left the window.</summary>
    public void Leave() => Touches.EndHover();

    /// <summary>Lets go of everything, for when the window loses the focus.</summary>
    public void Cancel()
    {
        isLeftDown = isPairDown = false;
        dragButton = null;
        notchesLeft = 0;
        Touches.LiftAll();
    }

    /// <summary>Call once a frame: spreads the wheel's notches over a few frames, then lifts the pair.</summary>
    public void Update(float realSeconds)
    {
        if (!isPairDown)
            return;
        if (MathF.Abs(notchesLeft) < NegligibleNotches)
        {
            if (dragButton is null)
                LiftPair();
            return;
        }

        float notches = notchesLeft * (1 - MathF.Exp(-realSeconds / GlideSeconds));
        notchesLeft -= notches;
        gap = MathF.Max(gap + notches * GapPerNotch, LeastGap);
        MovePair(centre);
    }

    Vector2 HalfSpan => new(gap * Screen.Width / 2, 0);

    void PressPair()
    {
        isPairDown = true;
        centre = position;
        gap = StartGap;
        Touches.Press(FirstVirtualFinger, centre - HalfSpan);
        Touches.Press(SecondVirtualFinger, centre + HalfSpan);
    }

    void MovePair(Vector2 to)
    {
        centre = to;
        Touches.Move(FirstVirtualFinger, centre - HalfSpan);
        Touches.Move(SecondVirtualFinger, centre + HalfSpan);
    }

    void LiftPair()
    {
        if (!isPairDown)
            return;
        isPairDown = false;
        notchesLeft = 0;
        Touches.Lift(FirstVirtualFinger);
        Touches.Lift(SecondVirtualFinger);
    }
}
