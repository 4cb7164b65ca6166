/*
 * Makes the button sounds from one to two struck notes. Taps places the notes and adds the room,
 * and each sound then sets its own peak.
 */
namespace Kelve.Assets.Effects;

/// <summary>The buttons. Each peak makes up for the volume at which the game plays that sound.</summary>
static class InterfaceSounds
{
    public static Track Button(Random random) => Taps(Struck.Block, "4", 0.35, random).AsOneShot(0.25);

    public static Track Confirm(Random random) => Taps(Struck.Tine, "1' 4'", 1.6, random).AsOneShot(0.8);

    public static Track Cancel(Random random) => Taps(Struck.Wood, "3 1", 0.9, random).AsOneShot(0.7);

    public static Track Select(Random random) => Taps(Struck.Wood, "4'", 0.8, random).AsOneShot(0.9);

    /// <summary>
    /// The swish is added after Taps has applied the room, so it stays dry.
    /// </summary>
    public static Track Camera(Random random) =>
        Taps(Struck.Block, "4'' 1''", 0.5, random).Add(Textures.Swish(0.12, 4000, 2000, random)).AsOneShot(0.9);

    static Track Taps(Instrument instrument, string notes, double seconds, Random random)
    {
        // Notes start 0.09 seconds apart, and the rest of the track is left for their ringing.
        var track = new Track(seconds);
        foreach (var (place, note) in notes.Split(' ').Index())
            track.Add(instrument(Tuning.Hertz(note), 0, random), at: place * 0.09);
        return track.In(Room.Near);
    }
}
