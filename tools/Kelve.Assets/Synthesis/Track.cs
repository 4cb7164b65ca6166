namespace Kelve.Assets.Synthesis;

/// <summary>A stereo mix, which is built up from waves and ends as either a one-shot or a loop.</summary>
sealed class Track(double seconds)
{
    /// <summary>Room past the end for what still rings there. A loop wraps it round to its start.</summary>
    const double Overhang = 14;

    /// <summary>The encoder smears an attack backward, which would be a click on the very first sample.</summary>
    const double LeadIn = 0.008;

    const double Ceiling = 0.9;
    const double SubsonicHertz = 24;

    public Wave Left { get; private set; } = new(seconds + Overhang);

    public Wave Right { get; private set; } = new(seconds + Overhang);

    public double Seconds => seconds;

    public bool IsLoop { get; private set; }

    public Track Add(Wave wave, double at = 0, double gain = 1, double pan = 0)
    {
        double angle = (pan + 1) * Math.PI / 4;
        Left.Add(wave, at, gain * Math.Cos(angle));
        Right.Add(wave, at, gain * Math.Sin(angle));
        return this;
    }

    /// <summary>Makes a noise twice, once for each side, so that it surrounds the listener.</summary>
    public Track AddWide(Func<Wave> make, double gain = 1) => Add(make(), 0, gain, -0.7).Add(make(), 0, gain, 0.7);

    /// <summary>Lays a steady noise under a whole loop. Its end overlaps its start at constant power.</summary>
    public Track AddBed(Func<double, Wave> make, double gain = 1)
    {
        const double Overlap = 1;
        static double Crossfade(double time) => Math.Sin(Math.Clamp(time / Overlap, 0, 1) * Math.PI / 2);
        return AddWide(() => make(seconds + Overlap).Shape(time => Crossfade(time) * Crossfade(seconds + Overlap - time)), gain);
    }

    public Track In(Room room)
    {
        room.Reverberate(Left.Samples, Right.Samples);
        return this;
    }

    /// <summary>Cuts to length with soft ends, and sets the highest sample.</summary>
    public Track AsOneShot(double peak)
    {
        Change(wave => new Wave(seconds).Add(wave.HighPass(SubsonicHertz), at: LeadIn).Fade(LeadIn, Math.Min(seconds * 0.3, 3)));
        return Scale(peak / Peak());
    }

    /// <summary>Wraps the overhang round to the start, and sets the loudness in decibels below full scale.</summary>
    public Track AsLoop(double decibels)
    {
        IsLoop = true;
        Change(wave => Wrapped(wave.HighPass(SubsonicHertz)));
        Scale(Math.Pow(10, decibels / 20) / Loudness());
        return Peak() <= Ceiling ? this : throw new InvalidOperationException($"At {decibels} dB the loop peaks at {Peak():F2}.");
    }

    Wave Wrapped(Wave wave)
    {
        var loop = new Wave(seconds);
        for (int i = 0; i < wave.Samples.Length; i++)
            loop.Samples[i % loop.Samples.Length] += wave.Samples[i];
        return loop;
    }

    double Peak() => Math.Max(Left.Samples.Max(Math.Abs), Right.Samples.Max(Math.Abs));

    /// <summary>Leaves out the bass, which holds much power and is little heard.</summary>
    double Loudness() => Math.Sqrt(new[] { Left, Right }.Average(wave => new Wave(seconds).Add(wave).HighPass(140).MeanSquare()));

    Track Scale(double gain) => Change(wave => wave.Gain(gain));

    Track Change(Func<Wave, Wave> change)
    {
        (Left, Right) = (change(Left), change(Right));
        return this;
    }
}
