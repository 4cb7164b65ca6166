/*
 * Builds tracks by layering filtered noise, drones and single struck or plucked notes. Wind,
 * leaves, hum and the turning blade end in AsLoop, while the others are placed in a room by In and
 * end in AsOneShot. Whatever repeats inside a loop must fit its length a whole number of times,
 * which Drone sees to for tones by rounding their cycles.
 */
namespace Kelve.Assets.Effects;

/// <summary>Weather and devices.</summary>
static class WorldSounds
{
    public static Track Wind(double length, Random random)
    {
        // The curve sets brightness as well as loudness: at 0.3 the main band of Textures.Wind
        // centres on 180 + 520 * 0.3 = 336 Hz, at 1 on 700 Hz.
        var gusts = Envelope.Wander(0.3, 1, 2.4, length, random);
        return new Track(length).AddBed(seconds => Textures.Wind(seconds, gusts, random)).AsLoop(-25);
    }

    public static Track Leaves(Random random)
    {
        const double Length = 20;
        // Both beds share this one curve, so the leaves stir when the wind does. At 0.3 about 210
        // ticks fall in a second, at 1 about 700, and Shape then makes the dense moments louder
        // too.
        var gusts = Envelope.Wander(0.3, 1, 1.8, Length, random);
        return new Track(Length)
            .AddBed(seconds => Textures.Wind(seconds, gusts, random))
            .AddBed(seconds => Textures.Crackle(seconds, time => 700 * gusts(time), 1600, 5000, random).Shape(gusts), 0.5)
            .AsLoop(-28);
    }

    public static Track Hum(Random random)
    {
        // Over 8 seconds Drone rounds partials to steps of 1/8 Hz. The second drone's extra 0.5 Hz
        // is four whole cycles, so it survives the rounding and the two fundamentals beat once
        // every two seconds.
        const double Length = 8;
        return new Track(Length)
            .Add(Drone(Length, Tuning.Hertz("1,"), (1, 1), (2, 0.5), (Tuning.Twelfth, 0.2), (4, 0.1)), pan: -0.2)
            .Add(Drone(Length, Tuning.Hertz("1,") + 0.5, (1, 0.3), (2, 0.25), (Tuning.Ratio(3), 0.3)), pan: 0.3)
            .AddBed(seconds => Wave.Noise(seconds, random).BandPass(Tuning.Hertz("1'"), 25).LowPass(1200).AtPower(0.06))
            .AsLoop(-21);
    }

    public static Track Blade(Random random)
    {
        // Length times TurnsPerSecond must stay whole, here 24 turns, or the swell of Turning
        // would jump at the seam.
        const double Length = 4, TurnsPerSecond = 6;
        static double Turning(double time) => 0.75 + 0.25 * Math.Sin(Math.Tau * TurnsPerSecond * time);
        return new Track(Length)
            .Add(Drone(Length, Tuning.Hertz("5,,,"), [.. Enumerable.Range(1, 14).Select(n => ((double)n, 0.25 / n))]).Shape(Turning))
            .Add(Drone(Length, Tuning.Hertz("5'"), (1, 0.025), (1.004, 0.02), (Tuning.Ratio(7), 0.008)))
            .AddBed(seconds => Wave.Noise(seconds, random).BandPass(1500, 2).LowPass(3500).AtPower(0.07).Shape(Turning))
            .AsLoop(-23);
    }

    public static Track BladeCut(Random random)
    {
        // These are slips per second for Creak, which divides by them, so they must stay above
        // zero.
        var bite = Envelope.Through((0, random.Between(230, 320)), (0.12, random.Between(130, 170)), (0.4, 240));
        return new Track(0.8)
            .Add(Textures.Creak(0.4, bite, random.Between(750, 1100), random).Fade(0.01, 0.3))
            .AddWide(() => Textures.Crackle(0.45, _ => 250, 1500, 4500, random).Fade(0.005, 0.4), 0.5)
            .In(Room.Near).AsOneShot(0.85);
    }

    /// <summary>A latch, then stone sliding for longer than the slowest gate moves. The game fades it when the gate stops.</summary>
    public static Track Gate(Random random) => new Track(12)
        .Add(Struck.Drum(Tuning.Hertz("3,,"), 0, random), gain: 0.7)
        .Add(Struck.Block(Tuning.Hertz("3,"), 0, random), gain: 0.6)
        .AddWide(() => Textures.Rumble(12, 240, random).Fade(0.6, 1), 0.5)
        .AddWide(() => Textures.Crackle(12, _ => 170, 350, 1300, random).Fade(0.6, 1), 0.2)
        .Add(Textures.Creak(12, _ => 9, 170, random).Fade(0.6, 1), gain: 0.25)
        .In(Room.Near).AsOneShot(0.55);

    /// <summary>
    /// The 0 is the held time, which these struck and plucked instruments do not read.
    /// </summary>
    public static Track Tripwire(Random random) => new Track(2.6)
        .Add(Struck.Block(Tuning.Hertz("4'"), 0, random), gain: 0.35)
        .Add(Plucked.Zither(Tuning.Hertz("4"), 0, random))
        .Add(Plucked.Zither(Tuning.Hertz("2'"), 0, random), at: 0.08, gain: 0.7, pan: 0.3)
        .In(Room.Glade).AsOneShot(0.5);

    /// <summary>
    /// The glass enters after 15 ms, when the drop has risen to about 88% of the note they share.
    /// </summary>
    public static Track Ping(Random random) => new Track(2.6)
        .Add(Struck.Drop(Tuning.Hertz("1'"), 0, random))
        .Add(Struck.Glass(Tuning.Hertz("1'"), 0, random), at: 0.015, gain: 0.5)
        .In(Room.Valley).AsOneShot(0.4);

    /// <summary>A tone whose every partial is moved to a whole number of cycles, so that it meets itself at the loop's seam.</summary>
    public static Wave Drone(double seconds, double hertz, params (double Ratio, double Gain)[] partials) =>
        new Wave(seconds)
            .Tone(_ => 1 / seconds, [.. partials.Select(partial => (Math.Round(hertz * partial.Ratio * seconds), partial.Gain))]);
}
