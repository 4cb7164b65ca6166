/*
 * Creates a value at its first lookup and stamps it with the current frame at every lookup.
 * EndFrame, called once a frame, sweeps out old stamps now and then, so callers should look a
 * value up again each frame and not hold on to it.
 */
namespace Kelve.Drawing;

/// <summary>Keeps native objects for as long as they go on being drawn, and disposes of them some frames after.</summary>
sealed class FrameCache<TKey, TValue>(int framesKept, Func<TKey, TValue> create) : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    sealed class Entry(TValue value)
    {
        public readonly TValue Value = value;
        public int LastUsed;
    }

    readonly Dictionary<TKey, Entry> entries = [];
    int frame;

    public TValue this[TKey key]
    {
        get
        {
            if (!entries.TryGetValue(key, out var entry))
                entries[key] = entry = new Entry(create(key));
            entry.LastUsed = frame;
            return entry.Value;
        }
    }

    public void EndFrame()
    {
        // With framesKept at 30, the sweep at frame 60 drops what was last used before frame 30,
        // so a value outlives its last use by 31 to 60 frames.
        if (++frame % framesKept == 0)
            DropUnusedSince(frame - framesKept);
    }

    public void Dispose() => DropUnusedSince(int.MaxValue);

    void DropUnusedSince(int oldest)
    {
        foreach (var (key, entry) in entries)
        {
            if (entry.LastUsed >= oldest)
                continue;
            entry.Value.Dispose();
            entries.Remove(key);
        }
    }
}
