namespace Kelve.Assets.Instruments;

/// <summary>Strings, as the sum of their modes. The higher a mode, the sooner it dies.</summary>
static class Plucked
{
    public static Wave Zither(double hertz, double held, Random random) =>
        Pluck(hertz, ring: 5, place: random.Between(0.13, 0.19), softness: 1.25, random)
            .Add(Textures.Tick(2200, 0.03, random), gain: 0.2)
            .Resonate(420, 2, 0.5);

    public static Wave Harp(double hertz, double held, Random random) =>
        Pluck(hertz, ring: 5.5, place: random.Between(0.27, 0.36), softness: 1.9, random);

    /// <summary>Damped with the heel of the hand.</summary>
    public static Wave Muted(double hertz, double held, Random random) =>
        Pluck(hertz, ring: 0.7, place: random.Between(0.18, 0.24), softness: 1.3, random)
            .Add(Textures.Tick(900, 0.04, random), gain: 0.3);

    static Wave Pluck(double hertz, double ring, double place, double softness, Random random)
    {
        const double Stiffness = 0.00012;
        ring *= Math.Pow(220 / hertz, 0.35);
        var wave = new Wave(ring);
        for (int mode = 1; mode <= 20; mode++)
        {
            double pitch = hertz * mode * Math.Sqrt(1 + Stiffness * (mode * mode - 1));
            double gain = Math.Sin(mode * Math.PI * place) / Math.Sin(Math.PI * place) / Math.Pow(mode, softness + 0.4);
            double decay = ring / (1 + 0.22 * (mode - 1) + pitch / 5000);

            // A string swings in two planes: one gives its energy to the body at once, the other sings on.
            wave.Ring(pitch, decay * 0.3, gain * 0.35).Ring(pitch * random.Between(0.9992, 1.0008), decay, gain * 0.45);
        }
        return wave.Fade(0.003, ring * 0.2);
    }
}
