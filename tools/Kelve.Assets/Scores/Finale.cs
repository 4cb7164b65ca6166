namespace Kelve.Assets.Scores;

/// <summary>The music of the city's fall and of what grows afterwards.</summary>
static class Finale
{
    /// <summary>Bows that climb a step at a time over a quickening drum.</summary>
    public static readonly Piece Collapse = new(BarSeconds: 3, Room.Valley,
        new(Sustained.Bow, Gain: 0.7, Pan: 0.2, Octave: -1, """
            1 | - - 2 1 | 2 | - - 3 2 | 3 | - - 4 3 | 4 | 5 - 4 5
            1' | - - 2' 1' | 2' | 3' - 2' 3' | 4' | 5' - 4' 5' | 1'' | -
            """),
        new(Sustained.Bow, Gain: 0.55, Pan: -0.1, Octave: -2, "1+4 | - | 5,+3 | - | 3+1' | - | 4,+2 | -"),
        new(Struck.Gong, Gain: 0.4, Pan: 0, Octave: -2, "1 | . | . | ."),
        new(Struck.Drum, Gain: 0.5, Pan: 0, Octave: -2, """
            1 | 1 | 1 | 1 . . 1 | 1 1 | 1 1 | 1 1 | 1 . 1 1
            1 1 1 1 | 1 1 1 1 | 1 1 1 1 | 1 . 1 . 1 . 3 3 | 1 . 1 3 1 . 1 3 | 1 . 1 3 1 . 1 3 | 1 1 3 1 1 3 1 3 | 1 1 3 1 1 3 4 4
            """));

    /// <summary>The top of that climb, held for as long as the player needs.</summary>
    public static readonly Piece Brink = new(BarSeconds: 3, Room.Valley,
        new(Sustained.Bow, Gain: 0.55, Pan: 0.2, Octave: 0, "1' | - - 5 4 | 5 | - - 1' 2' | 1' | - - 5 3 | 4 | - - 4 5"),
        new(Sustained.Bow, Gain: 0.55, Pan: -0.1, Octave: -2, "1+4 | - | 5,+3 | - | 3+1' | - | 4,+2 | -"),
        new(Plucked.Muted, Gain: 0.4, Pan: -0.4, Octave: 0, "1 4, 1 2 1 4, 1 4, 2 1 2 4,"),
        new(Struck.Gong, Gain: 0.4, Pan: 0, Octave: -2, "1 | . | . | ."),
        new(Struck.Drum, Gain: 0.45, Pan: 0, Octave: -2, "1 . 1 3 1 . 1 3 | 1 1 3 1 1 3 1 3"));

    /// <summary>The dawn's motif grown into a whole song, handed from zither to flute and joined by the other chapters' players.</summary>
    public static readonly Piece Ending = new(BarSeconds: 3.6, Room.Valley,
        new(Plucked.Zither, Gain: 0.9, Pan: -0.15, Octave: 0, """
            1 2 4 - | - - 5 4 | 3 - 4 1' | 4
            1 2 4 - | - - 5 1' | 2' - 1' 5 | 4+1'
            .       | . . 1 2 | 3        | . . 2 4
            .       | . . 3 4 | 5        | . 4 5 1' 2' 3' 4' 5'
            1'+1''  | . 4' 3' 2' | 3+3'  | . 2' 1' 5
            3+1'    | . 5 1' 2' | 4+4'   | .
            1 2 4 - | - - 5 4 | 3 - 2 5, | 4,+1
            1' 2' 4' - | .    | 1+4+1'   | .
            """),
        new(Sustained.Flute, Gain: 0.55, Pan: 0.15, Octave: 0, """
            . | . | . | . | . | . | . | .
            1' 2' 4' - | - - 3' 2' | 1' - 5 1' | 2' - - .
            1' 2' 4' - | - - 5' 4' | 3' - 2' 5 | 1' - - .
            3' - - 4'  | 5' - 4' - | 3' - 2' 1' | 2' - - .
            3' - 4' 1'' | 5' - 4' 3' | 4'      | - - . .
            . | . | . | . | . | . | . | .
            """),
        new(Plucked.Harp, Gain: 0.42, Pan: -0.3, Octave: -1, """
            1, 4, 1 2 4 . . . | 5,, 3, 5, 1 3 . . . | 3, 1 3 4 1' . . . | 4, 2 4 . 2 . . .
            1, 4, 1 2 4 . . . | 3, 1 3 4 1' . . .   | 5,, 3, 5, . 4, 2 4 . | 1, 4, 1 . . . . .
            """),
        new(Sustained.Bow, Gain: 0.3, Pan: 0.3, Octave: -1, """
            . | . | . | . | . | . | . | . | . | . | . | . | 4 | 3 | 3 2 | 1
            4 | 5 | 1' | 5 4 | 1' | 1' 2' | 3' 2' | 1' | . | . | . | . | . | . | . | .
            """),
        new(Struck.Glass, Gain: 0.14, Pan: 0.3, Octave: 1, ". | . | . | . . 4 2' | . | . | . | . 4 1' 4'"),
        new(Sustained.Reeds, Gain: 0.16, Pan: 0, Octave: -1, "1+4 | 5,+3 | 3+1' | 2+4 | 1+4 | 3+1' | 3+5 | 1+4"));
}
