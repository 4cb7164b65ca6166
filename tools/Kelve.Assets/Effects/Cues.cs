/*
 * Writes the game's short musical cues as text scores for a few instruments. A bar mark divides a
 * score into bars of equal length, and the entries of a bar share its time, so more entries mean
 * faster notes. Most cues go through Phrase; those that need a layer of noise or another peak
 * build their own Piece and play it into a track that already holds the noise. Tracks outlast
 * their scores to let the last notes ring: PlanetTurn has five bars of 3 seconds, 15 in all, in a
 * track of 18.
 */
namespace Kelve.Assets.Effects;

/// <summary>Short pieces of music that mark a moment.</summary>
static class Cues
{
    /// <summary>
    /// Four entries in 1.8 seconds put the zither's notes 0.45 seconds apart, and its closing chord
    /// falls on the second bar at 1.8.
    /// </summary>
    public static Track Title(Random random) => Phrase(8, 1.8, Room.Valley, random,
        new(Plucked.Zither, 1, 0, 0, "1 2 4 - | 4+1'+2'"),
        new(Struck.Gong, 0.45, 0, -1, "1 | ."),
        new(Sustained.Reeds, 0.25, 0, -1, "1+4+1' | -"));

    public static Track Intro(Random random) =>
        new Piece(1.1, Room.Glade, new(Sustained.Air, 0.8, 0, 0, "1+4"), new(Plucked.Harp, 0.5, 0, 0, ". . 4, 1"))
        .Play(new Track(4).AddWide(() => Textures.Swish(1.6, 300, 1300, random), 0.4), random).AsOneShot(0.6);

    /// <summary>
    /// Intro turned round: the harp plays first and then rests, and the swish goes from 1200 down
    /// to 260 where Intro's climbs from 300 to 1300.
    /// </summary>
    public static Track Outro(Random random) =>
        new Piece(1, Room.Glade, new(Sustained.Air, 0.7, 0, 0, "4,+1"), new(Plucked.Harp, 0.5, 0, 0, "4 1 . ."))
        .Play(new Track(3.5).AddWide(() => Textures.Swish(1.5, 1200, 260, random), 0.4), random).AsOneShot(0.45);

    /// <summary>
    /// The reeds hold the chord from the start, while glass and harp strike it at 1.3 seconds, when
    /// the second bar begins. The chord is pasted into the scores, so it must be a single entry
    /// such as 1+4; a space or bar mark inside it would shift the timing.
    /// </summary>
    public static Track Win(string tune, string chord, Random random) => Phrase(7.5, 1.3, Room.Valley, random,
        new(Plucked.Zither, 0.9, 0, 0, tune),
        new(Struck.Glass, 0.35, 0.2, 2, $". | {chord}"),
        new(Plucked.Harp, 0.8, 0, -1, $"4, | {chord}"),
        new(Sustained.Reeds, 0.3, 0, 0, $"{chord} | -"));

    /// <summary>
    /// All of it is one bar, so the glass runs down its eight entries at 0.2 seconds each, the last
    /// being a rest.
    /// </summary>
    public static Track LightShaft(Random random) => Phrase(6, 1.6, Room.Ice, random,
        new(Sustained.Air, 0.9, 0, 1, "1+4+2'"),
        new(Struck.Glass, 0.25, 0, 1, "4' 2' 1' 5 4 2 1 ."),
        new(Sustained.Reeds, 0.4, 0, 0, "1+4"));

    public static Track ZoneWake(Random random) => Phrase(4.5, 0.9, Room.Glade, random,
        new(Struck.Wood, 0.8, 0, 0, "1, 4, 1 2 | 4"),
        new(Struck.Tine, 0.5, 0, 1, ". | 1+4"),
        new(Sustained.Air, 0.5, 0, 0, "1+4 | ."));

    /// <summary>
    /// Three entries share 0.4 seconds, about 0.13 each, and the glass waits two of them to enter
    /// on the tine's rest.
    /// </summary>
    public static Track GrowthNode(Random random) => Phrase(4, 0.4, Room.Glade, random,
        new(Struck.Tine, 1, 0, 0, "1 1' ."),
        new(Struck.Glass, 0.3, 0, 1, ". . 1'"),
        new(Sustained.Air, 0.5, 0, 0, "1"));

    public static Track SecretNode(Random random) => Phrase(5.5, 1.25, Room.Ice, random,
        new(Struck.Glass, 0.7, 0, 1, "2 5 3 1' 4 2' | 4+4'"),
        new(Sustained.Air, 0.6, 0, 0, "2+5 | ."));

    public static Track Chime(Random random) => Phrase(6, 0.7, Room.Ice, random,
        new(Struck.Glass, 1, 0, 1, "1+4 . 1' 2'"),
        new(Struck.Gong, 0.3, 0, 0, "1"));

    /// <summary>Stone turning under a tune that arrives with the new chapter, some twelve seconds on.</summary>
    public static Track PlanetTurn(Random random) => new Piece(3, Room.Valley,
            new(Sustained.Reeds, 0.5, 0, -1, "1+4 | 5,+3 | 3+1' | 2+4 | 1+4+1'"),
            new(Plucked.Harp, 0.6, 0, 0, ". 1, | 5,, 3, 5, | 3, 1 3 4 | 2 4 5 | 1+4+1'"))
        .Play(new Track(18).AddWide(() => Textures.Rumble(15, 150, random).Fade(6, 7), 0.5), random).AsOneShot(0.5);

    /// <summary>Ages going by: a figure that runs ever faster, and then stands still.</summary>
    public static Track TimeLapse(Random random) => new Piece(2.5, Room.Valley,
            new(Struck.Tine, 0.5, 0, 0,
                "1 4 | 1 2 4 | 3 4 1' 4 | 3 5 2' 3 5 2' | 4 1' 3' 4' 4 1' 3' 4' | 5 2' 4' 5' 2' 4' 5' 1'' 4' 5' 1'' 2'' | 1'+4'+1'' | ."),
            new(Struck.Block, 0.12, 0.4, 1,
                "1 1 | 1 4, 1 | 1 4, 1 4, | 1 4, 1 4, 1 4, | 1 4, 1 4, 1 4, 1 4, | 1 4, 1 4, 1 4, 1 4, 1 4, 1 4, | . | ."),
            new(Sustained.Reeds, 0.35, 0, -1, "1+4 | - | 3+1' | 3+5 | 4+2' | 5+3' | 1+4+1' | -"))
        .Play(new Track(24).AddWide(() => Textures.Wind(21, Envelope.Through((0, 0), (14, 1), (21, 0)), random), 0.4), random)
        .AsOneShot(0.6);

    /// <summary>The opening's long descent to the first seed.</summary>
    public static Track OpeningSweep(Random random) => new Piece(4, Room.Valley,
            new(Sustained.Air, 0.5, 0, 0, "4+2' | 3+1' | 2+5 | 1+4 | - | 4,+2 | 1+4"),
            new(Sustained.Reeds, 0.25, 0, -1, "4,+2 | 3,+1 | 5,+3 | 1+4 | - | 4,+2 | 1+4"))
        .Play(new Track(32).AddWide(() =>
            Textures.Wind(32, Envelope.Through((0, 0.2), (5, 1), (10, 0.5), (14, 0.85), (21, 0.4), (32, 0.15)), random)), random)
        .AsOneShot(0.7);

    /// <summary>
    /// Gives these cues one common peak, 0.55. The seconds should exceed the bars times barSeconds,
    /// or the last notes have no time to fade.
    /// </summary>
    static Track Phrase(double seconds, double barSeconds, Room room, Random random, params Voice[] voices) =>
        new Piece(barSeconds, room, voices).Play(new Track(seconds), random).AsOneShot(0.55);
}
