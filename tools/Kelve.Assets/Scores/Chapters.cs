namespace Kelve.Assets.Scores;

/// <summary>The six chapters' music. Each states a motif, answers it, goes elsewhere, and rests before it comes round.</summary>
static class Chapters
{
    /// <summary>A zither in four. Its rising 1 2 4 is the game's own motif, which the title and the ending take up.</summary>
    public static readonly Piece Dawn = new(BarSeconds: 4, Room.Glade,
        new(Plucked.Zither, Gain: 1, Pan: 0, Octave: 0, """
            1 2 4 - - - 5 4       | 2 - - 3 2 - 1 -     | 5, 1 3 - - - 2 1   | 4,+2
            1 2 4 - - - 5 1'      | 3+2' - - 1' 5 - 4 - | 3 - 4 3 2 - 5, -   | 4,+1
            .                     | . . 4 5             | 3+1' - - 2' 3' - 2' 1' | 2+5 - 4 -
            . 4 5 1' 2' - 4' -    | 3' - 2' - 1' - 5 1' | 2+4                | . . 3 2
            1 2 4 - - - 5 4       | 3+1' - - 5 4 - 3 -  | 2 - 3 2 1 - 5, -   | 4,+1
            . . 1' 2' 4' - - -    | .                   | . 2 5, 4,          | .
            """),
        new(Plucked.Harp, Gain: 0.6, Pan: -0.2, Octave: -1, """
            1, 4, 1 . | 3, 1 3 . | 5,, 3, 5, . | 4,, 2, 4, 1
            1, 4, 1 . | 3, 1 3 . | 5,, 3, 4, . | 1, 4, 2 4
            1 . 4, .  | .        | 3, 1 3 4    | 4, 2 4 .
            5, 3 5 .  | 3, 1 3 . | 4, 2 4 2    | 4,
            1, 4, 1 . | 3, 1 3 . | 5,, 3, 4, . | 1, 4, 1 2
            3,+1      | 5,,+3,   | 4,,+2,      | .
            """),
        new(Sustained.Reeds, Gain: 0.13, Pan: 0.3, Octave: -1, """
            .    | . | .    | .    | 1+4 | 3+1' | 5,+3 | 1+4
            -    | . | 3+1' | 2+4  | 3+5 | 3+1' | 2+4  | -
            1+4  | 3+1' | 5,+3 | 1+4 | 3+1' | 5,+3 | .  | .
            """));

    /// <summary>A flute in three over a drone, with a call that falls.</summary>
    public static readonly Piece Moorland = new(BarSeconds: 3.3, Room.Valley,
        new(Sustained.Flute, Gain: 0.6, Pan: -0.2, Octave: 0, """
            .               | . . 4            | 2' - - 1' 5 -  | 4 - .
            . . 4 5 1' 5    | 4 - 3            | 2              | .
            . . 4           | 2' - - 3' 2' 1'  | 5 - 1'         | 4 - .
            3 - - 4 5 3     | 2 - 1            | 2              | .
            .               | . 1' 2'          | 4' - - 3' 2' - | 3' - .
            2' - - 1' 5 1'  | 2' - 4           | 5              | .
            . . 4           | 2' - - 1' 5 -    | 4 - 3 4 2 -    | 1 - 5,
            2               | - . .            | .              | .
            """),
        new(Plucked.Harp, Gain: 0.42, Pan: 0.35, Octave: -1, """
            2 5 2' | 4 . . | 2 5 .  | 4, 2 4 | 3 1' . | 1 4 . | 2 5 2' | 3' 2' 5
            2 . .  | 5, 3 5 | 3 1' . | 4, 2 4 | 5, 3 . | 1 4 . | 2 5 2' | . 5 4
            3 1' 3' | .    | 4 2' . | 3 1' 3' | 5, 3 5 | 4, 2 4 | 5, 3 5 | 1' 5 3
            2 . .  | 2 5 . | 3 1' . | 1 4 .  | 2 5 2' | 4' 2' 5 | 2     | .
            """),
        new(Sustained.Reeds, Gain: 0.2, Pan: 0, Octave: -2, """
            2+5 | - | - | 4+2' | 3+1' | - | 2+5 | -
            -   | 5+3' | - | 4+2' | 5+3' | 1'+4' | 2+5 | .
            3+1' | - | 4+2' | 3+1' | 5+3' | 4+2' | 5+3' | .
            2+5 | - | 3+1' | - | 2+5 | - | . | .
            """));

    /// <summary>Wooden bars that repeat themselves like echoes, with a gong and dripping water.</summary>
    public static readonly Piece Underground = new(BarSeconds: 5, Room.Cavern,
        new(Struck.Wood, Gain: 0.9, Pan: 0, Octave: 0, """
            1 . . 1 4 . 3 .   | . . . 3 . 3 . .    | 1 . . 1 5 . 4 .     | .
            3 . . 3 1' . 5 .  | 4 . 4 . 3 . 2 .    | 4,+2 . . 5, 1 . . . | .
            4 5 1' . 1' . 1' . | 5 1' 2' . 2' . 2' . | 3' . 2' 1' 5 . 3 . | 2+4 . . 4 . 4 . .
            1 . . 1 4 . 3 .   | 5,+3 . . 3 5 . 4 . | 3 . 2 . 5, . 2 .    | 4,+1
            .                 | . . . 1' 4' . 3' . | . . . 1 4 . 3 .     | .
            """),
        new(Struck.Gong, Gain: 0.4, Pan: 0, Octave: -2, "1 | . | . | . | 3 | . | 4, | . | 3 | 5 | . | 4 | 1 | 5, | . | 1 | . | 3 | . | ."),
        new(Sustained.Air, Gain: 0.24, Pan: -0.3, Octave: 0,
            ". | 4, | - | 1 | . | 3 | 2 | - | 1 | 3 | - | 2+4 | . | . | 5, | 1+4 | - | . | 4, | ."),
        new(Struck.Drop, Gain: 0.12, Pan: 0.4, Octave: 2, """
            . | . . . . . 4 . | . | . 1' . . 3 . . | . | . | . . . . . . 5 | . 2 . . 4 1' .
            . | . | . | . . . . 1' . . | . | . 5 . . . . . | . | . . 4 . . 2' . | 3 . . 1' . . 5 | . | . | . 4 . . 1 . .
            """));

    /// <summary>Glass in five, turning one small figure this way and that.</summary>
    public static readonly Piece Frost = new(BarSeconds: 3, Room.Ice,
        new(Struck.Glass, Gain: 0.34, Pan: 0, Octave: 1, """
            4 1' 3 4 .   | 2 . . . .   | 4 1' 3 5 .  | 4 . . . .
            5 2' 4 5 .   | 3 . 1 . 2   | 4,+2        | .
            4 1' 3 4 .   | 2 . . 3 4   | 5 2' 4 1' . | 3+3' . . 2' .
            1' 5 3 4 .   | 2 . 5, . 1  | 4,+4        | .
            .            | 1 3 5 2' .  | 1' . . . .  | 5, 2 4 1' .
            5 . . . .    | 3' 1' 4 2 . | 3 . 2 . 1   | 2
            4 1' 3 4 .   | 2 . . . .   | 3 5 2 3 .   | 1 . . 5, .
            4,+2+4       | .           | . . 4' . 2' | .
            """),
        new(Plucked.Harp, Gain: 0.4, Pan: -0.3, Octave: -1, """
            4,+4 | . . 2 . 4 | 3,+3 | . . 1 . 3 | 5,+5 | 3 . . 1 . | 4, . 2 . 4 | .
            4,+4 | . . 2 . 4 | 5,+5 | 3,+3 . 1' . . | 1+1' | 5, . . 3 . | 4, . 2 . 4 | 2' . 4 . .
            3,+1 | . | 3 . 1' . . | 2,+5, | 2 . 5 . . | 1+4 | 5,+3 | .
            4,+4 | . . 2 . 4 | 5,+5 | 3,+3 | 4, . 2 . 4 | . | . | .
            """),
        new(Sustained.Air, Gain: 0.16, Pan: 0.3, Octave: 0, "4+2' | - | 3+1' | - | 5 | - | 2+4 | ."));

    /// <summary>A bowed string that labours over the tick of a machine, which twice runs down.</summary>
    public static readonly Piece Smoke = new(BarSeconds: 2.9, Room.Glade,
        new(Sustained.Bow, Gain: 0.9, Pan: -0.05, Octave: -1, """
            .          | .        | 5 - - 1'   | 5 - 4 -
            3          | - - 4 2  | 5,         | .
            5 - - 1'   | 2' - 1' 5 | 3'        | - - 2' 1'
            2' - 4 -   | 5        | -          | .
            .          | . . 3 4  | 1' - - 5   | 4 - 3 -
            4 - 5 1'   | 2' - - 3' | 4'        | - - . .
            3' - - 2'  | 1' - 5 - | 4 - 3 2    | 3 - 1 -
            5,         | -        | .          | .
            """),
        new(Plucked.Muted, Gain: 0.5, Pan: -0.3, Octave: -1, """
            5, . 3 5, . 3 5 3  | 5, . 3 5, . 3 4 3 | 5, . 3 5, . 3 5 3 | 4, . 2 4, . 2 4 2
            3, . 1 3, . 1 3 1  | 4, . 2 4, . 2 4 2 | 5, . 3 5, . 3 5 3 | 5, . 3 5, . 3 4 3
            5, . 3 5, . 3 5 3  | 4, . 2 4, . 2 4 2 | 3, . 1 3, . 1 3 1 | 3, . 1 3, . 1 4 1
            4, . 2 4, . 2 4 2  | 5, . 3 5, . 3 5 3 | 5, . . 3 . . 5, . | .
            """),
        new(Struck.Drum, Gain: 0.38, Pan: 0, Octave: -2,
            "5, . . 5, . . . . | . | 5, . . 5, . . . . | . . . 3 | 3 . . 3 . . . . | . | 5, | ."),
        new(Struck.Block, Gain: 0.09, Pan: 0.4, Octave: 1, ". 5 . 3 | . 5 . . | . 5 . 3 | . . 5 . . 5 3 . | . 5 . 3 | . 5 . . | . | ."),
        new(Sustained.Reeds, Gain: 0.16, Pan: 0, Octave: -2,
            "5,+3 | - | - | 4,+2 | 3+1' | 4+2' | 5,+3 | . | 5,+3 | 4,+2 | 3+1' | - | 4+2' | 5,+3 | . | ."));

    /// <summary>A lullaby in six for metal tines, with the dawn's motif turned upside down.</summary>
    public static readonly Piece Night = new(BarSeconds: 4.4, Room.Valley,
        new(Struck.Tine, Gain: 0.7, Pan: 0, Octave: 0, """
            3' - 2' 5 - -     | 1' - 5 3 - -    | 4 - 5 1' - 2'   | 3+5
            3' - 2' 5 - -     | 1' - 2' 4' - 3' | 2' - 1' 4 - 5   | 3+1'
            .                 | . . . 3' 4' 5'  | 1'+1'' - 5' 4' - 3' | 4+4' - - 2' - -
            3' - 4' 3' - 1'   | 5+2' - 1' 5 - 4 | 2+5             | .
            3' - 2' 5 - -     | 1' - 5 3 - 4    | 5 - 4 2 - 4     | 1+3
            . . . 1' 2' 4'    | .               | . . . 3 4 1'    | .
            """),
        new(Struck.Tine, Gain: 0.3, Pan: -0.35, Octave: -1, """
            3 1' 3' . . . | 1 4 1' . . . | 4, 2 4 . . . | 5, 3 5 1' 5 .
            3 1' 3' . . . | 1 4 1' . . . | 4, 2 4 . . . | 3 1' 3' 4' 3' 1'
            """),
        new(Sustained.Reeds, Gain: 0.17, Pan: 0.25, Octave: -1, """
            3,+1+4 | 1+4 | 4,+2+5 | 5,+3 | 3,+1+4 | 1+4 | 4,+2 | 3,+1+3
            -      | .   | 4,+1+4 | 5,+2+4 | 3,+1+3 | 1+4+2' | 4,+2+5 | .
            3,+1+4 | 1+4 | 4,+2+5 | 3,+1 | - | 1+4 | . | .
            """));
}
