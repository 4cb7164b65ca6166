namespace Kelve.Assets;

static class Chance
{
    /// <summary>A generator that depends on the name alone, so that changing one clip never changes another.</summary>
    public static Random For(string name) => new(name.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter)));

    public static double Between(this Random random, double low, double high) => double.Lerp(low, high, random.NextDouble());
}
