namespace Kelve.Assets.Scores;

/// <summary>
/// Reads a line of music. Bars end at | or at a line's end, and the signs in a bar share its time equally.
/// A sign is a note (see <see cref="Tuning.Step"/>), several joined by +, a dash that holds the last one, or a dot for a rest.
/// </summary>
static class Notation
{
    const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    /// <summary>Start and length are in bars.</summary>
    public sealed record Chord(string[] Notes, double Start, double Length);

    public static string[] Bars(string line) => line.Split(['|', '\n'], Tidy);

    public static List<Chord> Read(IEnumerable<string> bars)
    {
        List<Chord> chords = [];
        foreach (var (barNumber, bar) in bars.Index())
        {
            string[] signs = bar.Split(' ', Tidy);
            double length = 1.0 / signs.Length;
            foreach (var (place, sign) in signs.Index())
            {
                if (sign == "-")
                    chords[^1] = chords[^1] with { Length = chords[^1].Length + length };
                else
                    chords.Add(new(sign == "." ? [] : sign.Split('+'), barNumber + place * length, length));
            }
        }
        return chords;
    }
}
