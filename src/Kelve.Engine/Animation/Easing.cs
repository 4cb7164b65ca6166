/*
 * Evaluate clamps the time, splits the ease into a family and a form, and builds all three forms
 * from the family's curve in In. Linear and Spring belong to no family and are dealt with first.
 */
namespace Kelve.Engine.Animation;

/// <summary>Each family has one "in" curve; "out" is that curve turned about, and "in-out" is the two joined.</summary>
public static class Easing
{
    const float BackOvershoot = 1.70158f;
    const float InOutBackOvershoot = 2.5949095f;
    const float ElasticPeriod = 0.3f;

    /// <summary>Exactly 0 at 0 and 1 at 1.</summary>
    public static float Evaluate(Ease ease, float t)
    {
        // The ends are returned as they are because some curves miss them: InExpo would give
        // 2^-10, about 0.001, at 0.
        t = Maths.Clamp01(t);
        if (ease == Ease.Linear || t is 0 or 1)
            return t;
        if (ease == Ease.Spring)
            return Spring(t);

        // InOutCubic is 6 and InQuad 1, so the form is 5 % 3 = 2 and the family 6 - 2 = 4,
        // InCubic.
        int form = (ease - Ease.InQuad) % 3;
        var family = ease - form;
        float overshoot = ease == Ease.InOutBack ? InOutBackOvershoot : BackOvershoot;
        return form switch
        {
            0 => In(family, t, overshoot),
            1 => 1 - In(family, 1 - t, overshoot),
            _ => t < 0.5f ? In(family, 2 * t, overshoot) / 2 : 1 - In(family, 2 - 2 * t, overshoot) / 2,
        };
    }

    /// <summary>A swing that dies away: 0 at both ends.</summary>
    public static float Punch(float t) => t is <= 0 or >= 1 ? 0 : MathF.Pow(2, -10 * t) * MathF.Sin(t * MathF.Tau / ElasticPeriod);

    /// <summary>
    /// The last arm is InElastic, the one family left. Only InBack uses the overshoot.
    /// </summary>
    static float In(Ease family, float t, float overshoot) => family switch
    {
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBounce => 1 - Bounce(1 - t),
        Ease.InBack => t * t * ((overshoot + 1) * t - overshoot),
        _ => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / ElasticPeriod),
    };

    /// <summary>A fall and three ever smaller hops, all the same parabola.</summary>
    static float Bounce(float t)
    {
        // 7.5625 is 2.75 squared, so in the scaled time each hop is the squared distance from its
        // apex plus its height. At 2 that is 0.5 * 0.5 + 0.75 = 1, a landing.
        var (apex, height) = (t * 2.75f) switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        t -= apex / 2.75f;
        return 7.5625f * t * t + height;
    }

    /// <summary>
    /// Passes the goal before settling: about 1.05 at t = 0.5.
    /// </summary>
    static float Spring(float t) =>
        (MathF.Sin(t * MathF.PI * (0.2f + 2.5f * t * t * t)) * MathF.Pow(1 - t, 2.2f) + t) * (1 + 1.2f * (1 - t));
}
