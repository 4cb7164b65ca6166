namespace Kelve.Engine.Numerics;

/// <summary>Angles are degrees, counter-clockwise.</summary>
public static partial class Maths
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    const float ShortestSmoothTime = 0.0001f;

    public static float Clamp01(float value) => value > 1 ? 1 : value > 0 ? value : 0;

    /// <summary>Stops at the ends.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>How far <paramref name="value"/> lies between the two, from 0 to 1; 0 when they are equal.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float Repeat(float t, float length) => Math.Clamp(t - MathF.Floor(t / length) * length, 0, length);

    /// <summary>The remainder that is never negative.</summary>
    public static int Mod(int value, int modulus) => (value % modulus + modulus) % modulus;

    /// <summary>The same direction within (-180, 180].</summary>
    public static float WrapAngle(float angle)
    {
        if (angle is > -180 and <= 180)
            return angle;
        angle = Repeat(angle, 360);
        return angle > 180 ? angle - 360 : angle;
    }

    public static float DeltaAngle(float from, float to) => WrapAngle(to - from);

    public static float SmoothStep(float t)
    {
        t = Clamp01(t);
        return t * t * (3 - 2 * t);
    }

    /// <summary>One frame of a critically damped spring that starts at rest.</summary>
    public static float Damp(float current, float target, float smoothTime)
    {
        float velocity = 0;
        return Damp(current, target, ref velocity, smoothTime);
    }

    /// <summary>One frame of a critically damped spring. It never overshoots.</summary>
    public static float Damp(float current, float target, ref float velocity, float smoothTime)
    {
        float stiffness = 2 / MathF.Max(smoothTime, ShortestSmoothTime);
        float w = stiffness * Clock.Delta;
        float decay = 1 / (1 + w + 0.48f * w * w + 0.235f * w * w * w);
        float gap = current - target;
        float push = (velocity + stiffness * gap) * Clock.Delta;
        float newGap = (gap + push) * decay;
        bool overshot = gap * newGap < 0;
        velocity = overshot ? 0 : (velocity - stiffness * push) * decay;
        return overshot ? target : target + newGap;
    }

    public static Vector3 Damp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime) => new(
        Damp(current.X, target.X, ref velocity.X, smoothTime),
        Damp(current.Y, target.Y, ref velocity.Y, smoothTime),
        Damp(current.Z, target.Z, ref velocity.Z, smoothTime));

    public static float DampAngle(float current, float target, float smoothTime) =>
        Damp(current, current + DeltaAngle(current, target), smoothTime);

    /// <summary>The unsigned angle between two vectors; 0 when either has no length.</summary>
    public static float AngleBetween(Vector2 a, Vector2 b)
    {
        float lengths = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
        return lengths < 1e-15f ? 0 : MathF.Acos(Math.Clamp(Vector2.Dot(a, b) / lengths, -1, 1)) * RadToDeg;
    }
}
