/*
 * Forwards to one generator, created with seed 0 on first use. Callers share its sequence, so an
 * extra draw in one place shifts what the others get.
 */
namespace Kelve.Engine.Numerics;

/// <summary>The generator that the whole game shares. See <see cref="SeededRandom"/>.</summary>
public static class Rng
{
    public static SeededRandom Shared => field ??= new(0);

    public static int Seed { get => Shared.Seed; set => Shared.Seed = value; }

    public static float Value => Shared.Value;

    public static float Range(float min, float max) => Shared.Range(min, max);

    public static int Range(int min, int max) => Shared.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => Shared.Pick(items);
}
