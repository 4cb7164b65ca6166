namespace Kelve.Assets.Synthesis;

/// <summary>
/// Five equal steps to the octave, on D. The game plays its flower notes on the same steps,
/// so any bloom fits any moment of the music.
/// </summary>
static class Tuning
{
    public const int Steps = 5;

    const double RootHertz = 293.665;

    /// <summary>The third harmonic, bent onto the scale: a true one would beat against the scale's wide fifth.</summary>
    public static readonly double Twelfth = Ratio(8);

    public static double Ratio(double steps) => Math.Pow(2, steps / Steps);

    /// <summary>The step of a written note: a degree from 1 to 5, with ' for each octave up and a comma for each down.</summary>
    public static int Step(string note)
    {
        if (note is not [>= '1' and <= '5', ..] || note.AsSpan(1).ContainsAnyExcept('\'', ','))
            throw new FormatException($"\"{note}\" is not a note.");
        return note[0] - '1' + Steps * (note.Count('\'') - note.Count(','));
    }

    public static double Hertz(string note) => RootHertz * Ratio(Step(note));
}
