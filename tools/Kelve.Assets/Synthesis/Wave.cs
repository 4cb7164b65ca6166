namespace Kelve.Assets.Synthesis;

/// <summary>One channel of sound. Operations change it in place and return it, so that a recipe reads as a chain.</summary>
sealed partial class Wave(double seconds)
{
    public const int Rate = 44100;

    /// <summary>The natural logarithm of 1,000: decay times here are the time to fall by 60 dB.</summary>
    public const double SixtyDecibels = 6.9078;

    public float[] Samples { get; } = new float[Count(seconds)];

    public double Seconds => (double)Samples.Length / Rate;

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    public static Wave Noise(double seconds, Random random) => new Wave(seconds).Map((_, _) => random.Between(-1, 1));

    /// <summary>Replaces each sample by a function of its time and its value, in order of time.</summary>
    public Wave Map(Func<double, double, double> change)
    {
        for (int i = 0; i < Samples.Length; i++)
            Samples[i] = (float)change((double)i / Rate, Samples[i]);
        return this;
    }

    public Wave Shape(Func<double, double> envelope) => Map((time, sample) => sample * envelope(time));

    public Wave Gain(double gain) => Shape(_ => gain);

    public Wave Decay(double seconds) => Shape(time => Math.Exp(-SixtyDecibels * time / seconds));

    public Wave Fade(double rise, double fall) => Shape(time => Envelope.Rise(time / rise) * Envelope.Rise((Seconds - time) / fall));

    /// <summary>Scales to an average power, so that layers can be balanced whatever their filters took away.</summary>
    public Wave AtPower(double rootMeanSquare) => Gain(rootMeanSquare / Math.Sqrt(MeanSquare()));

    public double MeanSquare() => Samples.Average(sample => (double)sample * sample);

    public Wave Add(Wave other, double at = 0, double gain = 1)
    {
        int start = Count(at);
        int count = Math.Min(other.Samples.Length, Samples.Length - start);
        for (int i = 0; i < count; i++)
            Samples[start + i] += (float)(other.Samples[i] * gain);
        return this;
    }

    /// <summary>Adds one mode of a vibrating body: a sine that dies away.</summary>
    public Wave Ring(double hertz, double decay, double gain)
    {
        if (hertz > Rate * 0.4)
            return this;

        double angle = Math.Tau * hertz / Rate;
        double loss = Math.Exp(-SixtyDecibels / (decay * Rate));
        double feedback = 2 * loss * Math.Cos(angle);
        double previous = 0, current = gain * Math.Sin(angle);
        int count = Math.Min(Samples.Length, Count(decay * 1.5));
        for (int i = 1; i < count; i++)
        {
            Samples[i] += (float)current;
            (previous, current) = (current, feedback * current - loss * loss * previous);
        }
        return this;
    }

    /// <summary>Adds a sustained tone whose pitch may move.</summary>
    public Wave Tone(Func<double, double> hertz, params (double Ratio, double Gain)[] partials)
    {
        double phase = 0;
        return Map((time, sample) =>
        {
            phase += Math.Tau * hertz(time) / Rate;
            foreach (var (ratio, gain) in partials)
                sample += gain * Math.Sin(phase * ratio);
            return sample;
        });
    }
}
