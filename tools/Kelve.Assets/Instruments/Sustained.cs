/*
 * Makes notes whose length follows the held time, each with a tail added so that it can die away
 * past the end of its beat. Flute and Bow take their moving pitch from Sung, Reeds let three
 * detuned tones drift, and Air has no tone at all, only narrowly filtered noise. All four fit the
 * Instrument delegate, so a Voice can play any of them.
 */
namespace Kelve.Assets.Instruments;

/// <summary>Instruments that sound for as long as breath or bow keeps them going.</summary>
static class Sustained
{
    public static Wave Flute(double hertz, double held, Random random)
    {
        double seconds = held + 0.2;
        // The breath starts at 2.5 times its level and settles within 0.2 seconds, which gives the
        // note its puffed attack.
        var breath = Wave.Noise(seconds, random).BandPass(hertz * 2, 9).AtPower(0.035)
            .Add(Wave.Noise(seconds, random).BandPass(2200, 1).LowPass(4500).AtPower(0.014))
            .Shape(Envelope.Through((0, 2.5), (0.2, 1)));
        // Breath joins before the shaping, so it swells and fades with the tone.
        return new Wave(seconds)
            .Tone(Sung(hertz, scoop: 0.025, vibrato: 0.005, random), (1, 0.55), (2, 0.12), (3, 0.1), (4, 0.02), (5, 0.015))
            .Add(breath)
            .Shape(Envelope.Wander(0.85, 1, 0.2, seconds, random))
            .Shape(Envelope.Through((0, 0.75), (seconds * 0.35, 1), (seconds, 0.55)))
            .Fade(0.09, Math.Max(0.25, held * 0.35));
    }

    public static Wave Bow(double hertz, double held, Random random)
    {
        double seconds = held + 0.35;
        // One curve drives both filter and loudness, so the bow is brightest when loudest: the
        // cutoff goes from 1045 Hz to 1900 and down to 950.
        var pressure = Envelope.Through((0, 0.55), (seconds * 0.45, 1), (seconds, 0.5));
        return new Wave(seconds)
            .Tone(Sung(hertz, scoop: 0.012, vibrato: 0.006, random), [.. Enumerable.Range(1, 18).Select(n => ((double)n, 0.35 / n))])
            .Add(Wave.Noise(seconds, random).BandPass(1800, 1).AtPower(0.015))
            .Resonate(230, 3, 1.2).Resonate(520, 4, 1).Resonate(1150, 3, 0.6)
            .LowPass(time => 1900 * pressure(time))
            .Shape(pressure)
            .Fade(0.22, Math.Max(0.4, held * 0.3));
    }

    /// <summary>Three reeds a hair apart, which swell slowly and overlap the next chord.</summary>
    public static Wave Reeds(double hertz, double held, Random random)
    {
        double seconds = held + 2;
        var wave = new Wave(seconds);
        foreach (var (detune, gain) in new[] { (1, 0.4), (0.9975, 0.14), (1.003, 0.12) })
        {
            // Each reed needs its own drift, or their beating would be perfectly regular.
            var drift = Envelope.Wander(0.9992, 1.0008, 1, seconds, random);
            wave.Tone(time => hertz * detune * drift(time), (1, gain), (2, gain * 0.4), (Tuning.Twelfth, gain * 0.18), (4, gain * 0.07));
        }
        // The fade-out outlasts the 2 second tail, so a chord held for 4 seconds starts to sink at
        // 3.4.
        return wave.Fade(Math.Min(held * 0.5, 2), 2.6);
    }

    /// <summary>Air across the mouth of a pipe: more breath than note.</summary>
    public static Wave Air(double hertz, double held, Random random)
    {
        double seconds = held + 1.5;
        Wave Whistle(double ratio, double power) =>
            Wave.Noise(seconds, random).BandPass(hertz * ratio, 60).BandPass(hertz * ratio, 25).AtPower(power);
        // The two fades fill the whole note, leaving no steady part: held for 2.5 seconds, it
        // peaks at 1.8 of 4.
        return Whistle(1, 0.25).Add(Whistle(2, 0.08)).Add(Whistle(Tuning.Twelfth, 0.035)).Fade(seconds * 0.45, seconds * 0.55);
    }

    /// <summary>A player's pitch: it slides up into the note, and wavers only once the note has settled.</summary>
    static Func<double, double> Sung(double hertz, double scoop, double vibrato, Random random)
    {
        // Drawn once per note, outside the lambda, since a new rate at each call would break up
        // the vibrato.
        double rate = random.Between(4.3, 5.2);
        return time =>
            hertz * (1 - scoop * Math.Exp(-time * 18) + vibrato * Envelope.Rise((time - 0.3) / 0.9) * Math.Sin(Math.Tau * rate * time));
    }
}
