namespace Kelve.Assets.Scores;

/// <summary>One player's line, in <see cref="Notation"/>, moved by whole octaves.</summary>
sealed record Voice(Instrument Instrument, double Gain, double Pan, int Octave, string Line)
{
    /// <summary>The time between the notes of a chord, which is rolled from its first note.</summary>
    const double Roll = 0.045;

    const double Unevenness = 0.018;

    public int BarCount => Notation.Bars(Line).Length;

    /// <summary>Plays so many bars, going round again if the line is shorter.</summary>
    public void Play(Track track, int barCount, double barSeconds, Random random)
    {
        string[] bars = Notation.Bars(Line);
        if (barCount % bars.Length != 0)
            throw new FormatException($"A line of {bars.Length} bars does not fit a piece of {barCount}.");

        foreach (var chord in Notation.Read(Enumerable.Range(0, barCount).Select(bar => bars[bar % bars.Length])))
        {
            double start = chord.Start * barSeconds + random.Between(Unevenness, 2 * Unevenness);
            foreach (var (place, note) in chord.Notes.Index())
            {
                var wave = Instrument(Tuning.Hertz(note) * Math.Pow(2, Octave), chord.Length * barSeconds, random);
                double pan = Math.Clamp(Pan + 0.04 * Tuning.Step(note), -1, 1);
                track.Add(wave, start + place * Roll, Gain * Stress(chord) * random.Between(0.88, 1), pan);
            }
        }
    }

    /// <summary>A player leans on the first beat, lightens the notes of a chord, and swells toward the middle of four bars.</summary>
    static double Stress(Notation.Chord chord) =>
        (double.IsInteger(chord.Start) ? 1 : 0.8) / Math.Sqrt(chord.Notes.Length) * (0.8 + 0.2 * Math.Sin(chord.Start % 4 / 4 * Math.PI));
}
