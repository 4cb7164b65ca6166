/*
 * Builds the loops and blasts that belong to the red. Infection and Rumble are beds that end in
 * AsLoop, while the others are single events that end in AsOneShot. Both explosions share Blast,
 * which adds to the track it is given, so LongExplosion can lay its breath and rumble down first
 * and put everything in one room afterwards.
 */
namespace Kelve.Assets.Effects;

/// <summary>The red and what it brings down. These alone sound notes that lie between the steps of the scale.</summary>
static class RedSounds
{
    /// <summary>
    /// A fraction of a step is what puts these two between the notes. With five steps to the
    /// octave, 2.5 is half of one.
    /// </summary>
    static readonly double Sour = Tuning.Ratio(0.4);
    static readonly double HalfOctave = Tuning.Ratio(2.5);

    public static Track Infection(Random random)
    {
        const double Length = 8;
        // Swings between 0.4 and 1 at 1.25 beats a second. That makes exactly 10 beats in the 8
        // seconds of the loop, so the throb meets itself at the seam; a new Length or rate must
        // keep the product whole.
        static double Throb(double time) => 0.7 + 0.3 * Math.Sin(Math.Tau * 1.25 * time);
        return new Track(Length)
            .Add(WorldSounds.Drone(Length, Tuning.Hertz("1,,"), (1, 0.2), (2, 0.2), (2 * Sour, 0.14),
                (3, 0.08), (4 * HalfOctave, 0.05), (6, 0.03)).Shape(Throb))
            .AddBed(seconds => Textures.Crackle(seconds, _ => 55, 900, 3800, random), 0.22)
            .AddBed(seconds => Wave.Noise(seconds, random).BandPass(time => 900 * Throb(time), 5).LowPass(2000).AtPower(0.04))
            .AsLoop(-26);
    }

    public static Track Antagonist(Random random)
    {
        double root = Tuning.Hertz("1,,");
        return new Track(11)
            .Add(Struck.Gong(root, 0, random), gain: 0.7)
            .Add(Sustained.Bow(root, 9, random).Fade(1.5, 1), pan: -0.3)
            .Add(Sustained.Bow(root * 2 * Sour, 8, random).Fade(2, 1), at: 0.8, gain: 0.5, pan: 0.3)
            .Add(Sustained.Air(root * 8 * HalfOctave, 6, random), at: 1, gain: 0.35)
            .AddWide(() => Textures.Rumble(10, 110, random).Fade(3, 4), 0.7)
            .In(Room.Cavern).AsOneShot(0.75);
    }

    public static Track Rumble(Random random) => new Track(12)
        .AddBed(seconds => Textures.Rumble(seconds, 130, random))
        .AddBed(seconds => Textures.Crackle(seconds, Envelope.Wander(4, 60, 0.9, seconds, random), 250, 1100, random), 0.15)
        .AsLoop(-26);

    public static Track Explosion(Random random) => Blast(new Track(7), at: 0, seconds: 6, random).In(Room.Valley).AsOneShot(0.7);

    /// <summary>A drawn breath, the blast, and a long fall of rubble.</summary>
    public static Track LongExplosion(Random random)
    {
        // The swish starts 0.8 seconds before the blast and overlaps it. The blast ends at 0.8 +
        // 15 = 15.8, inside the 18 seconds.
        var track = new Track(18)
            .AddWide(() => Textures.Swish(1.2, 150, 900, random))
            .AddWide(() => Textures.Rumble(18, 140, random).Fade(1.5, 13), 1.2)
            .Add(Struck.Gong(Tuning.Hertz("1,,"), 0, random), at: 0.8, gain: 0.6);
        return Blast(track, at: 0.8, seconds: 15, random).In(Room.Cavern).AsOneShot(0.7);
    }

    static Track Blast(Track track, double at, double seconds, Random random)
    {
        // Each side draws its own noise and rubble, so left and right differ and the blast sounds
        // wide.
        foreach (double pan in new[] { -0.7, 0.7 })
        {
            // The cutoff falls from 2330 Hz towards 130. Dividing by seconds stretches the fall
            // with the blast: it is down to about 940 Hz after 0.43 seconds of a 6 second blast,
            // and after 1.07 of a 15 second one.
            var roar = Wave.Noise(seconds, random).LowPass(time => 130 + 2200 * Math.Exp(-time * 14 / seconds)).LowPass(3000).AtPower(0.3);
            var rubble = Textures.Crackle(seconds, Envelope.Through((0, 120), (seconds, 4)), 250, 1800, random);
            // Tanh drives the sum hard yet keeps it between -1 and 1. The low-pass after it takes
            // off the harsh overtones this adds.
            track.Add(roar.Add(rubble, gain: 0.3).Decay(seconds * 1.6).Map((_, sample) => Math.Tanh(2 * sample))
                .LowPass(3000).Fade(0.012, seconds / 3), at, pan: pan);
        }
        // Outside the loop, so the drum is struck once and in the middle.
        return track.Add(Struck.Drum(48, 0, random), at, gain: 0.7);
    }
}
