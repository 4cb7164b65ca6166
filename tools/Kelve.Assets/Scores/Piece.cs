namespace Kelve.Assets.Scores;

/// <summary>Voices that play together in a room, for as many bars as the longest has.</summary>
sealed record Piece(double BarSeconds, Room Room, params Voice[] Voices)
{
    /// <summary>Shared by all the music, so that no chapter is louder than its neighbour.</summary>
    const double MusicDecibels = -24;

    int BarCount => Voices.Max(voice => voice.BarCount);

    public Track Loop(Random random) => Play(new Track(BarCount * BarSeconds), random).AsLoop(MusicDecibels);

    /// <summary>Plays once over whatever the track already holds.</summary>
    public Track Play(Track track, Random random)
    {
        foreach (var voice in Voices)
            voice.Play(track, BarCount, BarSeconds, random);
        return track.In(Room);
    }
}
