namespace Kelve.Assets.Synthesis;

/// <summary>Reverberation: eight delay lines that feed one another and lose their highs on every pass.</summary>
sealed record Room(double Decay, double Wet, double Brightness)
{
    public static readonly Room Near = new(Decay: 0.7, Wet: 0.2, Brightness: 0.5);
    public static readonly Room Glade = new(Decay: 2.4, Wet: 0.35, Brightness: 0.55);
    public static readonly Room Valley = new(Decay: 4, Wet: 0.5, Brightness: 0.5);
    public static readonly Room Cavern = new(Decay: 7, Wet: 0.7, Brightness: 0.4);
    public static readonly Room Ice = new(Decay: 5, Wet: 0.5, Brightness: 0.8);

    // Primes, so that no two echoes keep falling together.
    static readonly int[] LineLengths = [1559, 1907, 2311, 2729, 3187, 3613, 4127, 4703];
    static readonly int[] DiffuserLengths = [151, 283, 431, 677];

    public void Reverberate(float[] left, float[] right)
    {
        float[] source = [.. left.Zip(right, (l, r) => (l + r) / 2)];
        foreach (int length in DiffuserLengths)
            Diffuse(source, length);

        double[][] lines = [.. LineLengths.Select(length => new double[length])];
        double[] kept = [.. LineLengths.Select(length => Math.Exp(-Wave.SixtyDecibels * length / (Decay * Wave.Rate)))];
        var echoes = new double[lines.Length];
        double wet = Wet / Math.Sqrt(4 + Decay); // a longer decay piles up more energy

        for (int i = 0; i < source.Length; i++)
        {
            double sum = 0;
            for (int n = 0; n < lines.Length; n++)
            {
                echoes[n] = double.Lerp(echoes[n], lines[n][i % lines[n].Length] * kept[n], Brightness);
                sum += echoes[n];
            }

            // Reflecting about the mean mixes every line into every other without gaining or losing energy.
            for (int n = 0; n < lines.Length; n++)
                lines[n][i % lines[n].Length] = source[i] + echoes[(n + 3) % lines.Length] - 2 * sum / lines.Length;

            left[i] += (float)(wet * (echoes[0] - echoes[2] + echoes[5] - echoes[7]));
            right[i] += (float)(wet * (echoes[1] - echoes[3] + echoes[4] - echoes[6]));
        }
    }

    /// <summary>An all-pass filter, which smears an attack so that its echoes are not heard one by one.</summary>
    static void Diffuse(float[] samples, int length)
    {
        const float Smear = 0.65f;
        var line = new float[length];
        for (int i = 0; i < samples.Length; i++)
        {
            float delayed = line[i % length];
            line[i % length] = samples[i] + Smear * delayed;
            samples[i] = delayed - Smear * line[i % length];
        }
    }
}
