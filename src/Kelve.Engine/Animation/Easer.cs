namespace Kelve.Engine.Animation;

/// <summary>A named ease or a designer's curve. The default is linear.</summary>
public readonly struct Easer
{
    Ease Ease { get; init; }
    Curve? Curve { get; init; }

    public static implicit operator Easer(Ease ease) => new() { Ease = ease };

    public static implicit operator Easer(Curve? curve) => new() { Curve = curve };

    public float Evaluate(float t) => Curve?.Evaluate(t) ?? Easing.Evaluate(Ease, t);
}
