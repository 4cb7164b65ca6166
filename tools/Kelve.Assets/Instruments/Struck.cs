namespace Kelve.Assets.Instruments;

/// <summary>Bars, bells and skins. Their overtones are given in steps of the scale, as a maker would file them into tune.</summary>
static class Struck
{
    public static Wave Wood(double hertz, double held, Random random) =>
        Strike(hertz, 2.2 * Math.Sqrt(220 / hertz), random, (0, 1, 1), (10, 0.35, 0.3), (16, 0.12, 0.1), (21, 0.03, 0.05))
            .Add(Textures.Tick(700, 0.04, random), gain: 0.35);

    public static Wave Glass(double hertz, double held, Random random) =>
        Strike(hertz, 4.5, random, (0, 0.65, 1), (0.011, 0.25, 0.9), (7, 0.16, 0.4), (12, 0.1, 0.22), (16, 0.04, 0.1));

    public static Wave Tine(double hertz, double held, Random random) =>
        Strike(hertz, 3.6, random, (0, 0.9, 1), (5, 0.16, 0.5), (8, 0.05, 0.3), (13, 0.14, 0.1), (20, 0.03, 0.03))
            .Add(Textures.Tick(450, 0.05, random), gain: 0.3);

    public static Wave Gong(double hertz, double held, Random random) =>
        Strike(hertz, 11, random, (0, 0.6, 1), (0.05, 0.3, 0.9), (5, 0.4, 0.7), (5.04, 0.2, 0.7),
            (8, 0.25, 0.5), (11, 0.12, 0.35), (14, 0.06, 0.25), (17, 0.03, 0.15))
            .Fade(0.015, 1);

    public static Wave Block(double hertz, double held, Random random) =>
        Strike(hertz, 0.2, random, (0, 1, 1), (4, 0.35, 0.55), (7.3, 0.25, 0.35), (11, 0.1, 0.2))
            .Add(Textures.Tick(2500, 0.015, random), gain: 0.4);

    /// <summary>The skin is stretched by the blow, so its pitch falls as it settles.</summary>
    public static Wave Drum(double hertz, double held, Random random) =>
        new Wave(1).Tone(time => hertz * (1 + 0.5 * Math.Exp(-time * 35)), (1, 1), (1.59, 0.3), (2.3, 0.15))
            .Decay(0.8).Add(Textures.Tick(300, 0.1, random), gain: 0.6).Fade(0.003, 0.2);

    /// <summary>Water falling into a pool: the bubble's pitch rises as it nears the surface.</summary>
    public static Wave Drop(double hertz, double held, Random random) =>
        new Wave(0.3).Tone(time => hertz * (1 - 0.35 * Math.Exp(-time * 70)), (1, 1), (2, 0.06))
            .Decay(0.25).Add(Textures.Tick(3500, 0.008, random), gain: 0.2).Fade(0.002, 0.05);

    static Wave Strike(double hertz, double ring, Random random, params (double Steps, double Gain, double Life)[] modes)
    {
        var wave = new Wave(ring);
        foreach (var (steps, gain, life) in modes)
            wave.Ring(hertz * Tuning.Ratio(steps), ring * life, gain * random.Between(0.85, 1.15));
        return wave.Fade(0.0015, ring * 0.2);
    }
}
