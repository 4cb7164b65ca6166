namespace Kelve.Assets.Instruments;

/// <summary>Sounds without pitch, all filtered noise. The lasting ones come at the same power.</summary>
static class Textures
{
    const double Power = 0.2;

    public static Wave Tick(double hertz, double decay, Random random) =>
        Wave.Noise(decay, random).BandPass(hertz, 1.5).LowPass(hertz * 2.5).AtPower(0.6).Decay(decay).Fade(0.0005, decay * 0.2);

    /// <summary>Air that grows brighter as it grows stronger, with a faint whistle above it.</summary>
    public static Wave Wind(double seconds, Func<double, double> strength, Random random) =>
        Wave.Noise(seconds, random).BandPass(time => 180 + 520 * strength(time), 1.1).LowPass(1600).AtPower(Power)
            .Add(Wave.Noise(seconds, random).BandPass(time => 520 + 600 * strength(time), 14).LowPass(2000).AtPower(Power * 0.25))
            .Shape(strength);

    public static Wave Swish(double seconds, double fromHertz, double toHertz, Random random) =>
        Wave.Noise(seconds, random).BandPass(Envelope.Through((0, fromHertz), (seconds, toHertz)), 1.8)
            .LowPass(2 * Math.Max(fromHertz, toHertz)).AtPower(Power).Fade(seconds * 0.35, seconds * 0.65);

    public static Wave Rumble(double seconds, double hertz, Random random) =>
        Wave.Noise(seconds, random).LowPass(hertz).LowPass(hertz * 2).AtPower(Power)
            .Shape(Envelope.Wander(0.55, 1.2, 0.13, seconds, random));

    /// <summary>Many small events at random moments: leaves, splinters or grit, by their pitch and number a second.</summary>
    public static Wave Crackle(double seconds, Func<double, double> density, double lowHertz, double highHertz, Random random)
    {
        var wave = new Wave(seconds);
        for (int i = 0; i < wave.Samples.Length; i++)
        {
            double time = (double)i / Wave.Rate;
            if (random.NextDouble() * Wave.Rate < density(time))
            {
                wave.Add(Tick(random.Between(lowHertz, highHertz), random.Between(0.01, 0.05), random),
                    time, Math.Pow(random.Between(0.3, 1), 2));
            }
        }
        return wave.AtPower(Power);
    }

    /// <summary>Wood under strain: fibres that stick and slip so many times a second.</summary>
    public static Wave Creak(double seconds, Func<double, double> rate, double hertz, Random random)
    {
        var wave = new Wave(seconds);
        for (double time = 0; time < seconds; time += random.Between(0.9, 1.1) / rate(time))
        {
            wave.Add(new Wave(0.07).Ring(hertz, 0.05, 1).Ring(hertz * 1.83, 0.035, 0.6)
                .Ring(hertz * 3.4, 0.02, 0.3), time, random.Between(0.4, 1));
        }

        return wave.AtPower(Power);
    }
}
