namespace Kelve.Engine.Numerics;

/// <summary>
/// A generator that scrambles a counter. Seeding is one assignment, and seeds that are 1 apart give unrelated draws,
/// which growth relies on: every branch reseeds with its tree's seed plus its own id.
/// </summary>
public sealed class SeededRandom
{
    const ulong GoldenRatio = 0x9E3779B97F4A7C15;
    const int FractionBits = 24;

    ulong counter;

    public SeededRandom(int seed) => Seed = seed;

    /// <summary>The seed last given. Setting it starts the sequence again.</summary>
    public int Seed
    {
        get;
        set => (field, counter) = (value, Scramble((uint)value));
    }

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => (Next() >> (64 - FractionBits)) / (float)((1 << FractionBits) - 1);

    /// <summary>A seed for a text that is the same in every run.</summary>
    public static int Hash(string text) => (int)text.Aggregate(0UL, (hash, letter) => Scramble(hash + GoldenRatio + letter));

    /// <summary>Includes both ends.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>Excludes the upper end; an empty range gives the lower one.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    ulong Next() => Scramble(counter += GoldenRatio);

    static ulong Scramble(ulong bits)
    {
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
