namespace Kelve.Game.Level;

// On levels without a goal, a tap calls the branches toward it.
public sealed partial class Player
{
    const float Semitone = 1.0594631f;

    public Template<AttractPing> pingPrefab = null!;
    public int maxActivePings = 3;

    readonly List<AttractPing> pings = [];
    int numPings;

    static ReadOnlySpan<int> MetaPingNotes => [4, 6, 8, 11, 13];

    static bool TakesPings => Level.isMeta || Level.isZenMode;

    public void Ping(Vector3 pos)
    {
        if (!TakesPings || Game.trees is [{ placementMode: true }, ..] || IsOverGUI())
            return;
        MakeRoomForPing();
        var ping = pingPrefab.Spawn(pos);
        ping.Ping();
        pings.Add(ping);
        ping.audio.Pitch = Level.isMeta
            ? MathF.Pow(Semitone, MetaPingNotes[numPings % MetaPingNotes.Length]) * 0.6f
            : MathF.Pow(2, Rng.Range(0, 4) / 5f) * 0.75f;
        numPings++;
    }

    void MakeRoomForPing()
    {
        // A ping that is back in the pool may be handed out again, and must not be retired for its earlier life.
        pings.RemoveAll(static ping => !ping.Exists() || !ping.gameObject.Active);
        if (pings.Count < maxActivePings)
            return;
        pings[0].Retire();
        pings.RemoveAt(0);
    }
}
