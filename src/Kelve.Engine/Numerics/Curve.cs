namespace Kelve.Engine.Numerics;

/// <summary>Values at keys in order of time, joined by straight lines or eased, and level beyond the ends.</summary>
public sealed class Curve(params (float time, float value)[] keys)
{
    public bool IsSmooth { get; init; }

    public static Curve Constant(float value) => new((0, value));

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time <= keys[0].time)
            return keys[0].value;
        for (int i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].time)
                continue;
            float t = Maths.InverseLerp(keys[i - 1].time, keys[i].time, time);
            return Maths.Lerp(keys[i - 1].value, keys[i].value, IsSmooth ? Maths.SmoothStep(t) : t);
        }
        return keys[^1].value;
    }
}
