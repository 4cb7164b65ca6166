using Kelve.Drawing;

namespace Kelve.Tools.Walking.Playing;

/// <summary>The accidents of one sitting. Variation 0 has none; any other number seeds its own.</summary>
public sealed class Variation
{
    const int ShortSide = 720;

    readonly SeededRandom chance;

    public Variation(int number)
    {
        Number = number;
        chance = new SeededRandom(number);
        if (number == 0)
            return;
        StartDelay = chance.Range(0f, 2f);
        FingerErrorPixels = Hand.WorstErrorPixels;

        // Stepping by the golden ratio spreads any few neighbouring numbers over the whole range of shapes.
        float aspect = MathF.Exp(Maths.Lerp(MathF.Log(9 / 19.5f), MathF.Log(21 / 9f), (float)((uint)number * 0.618034 % 1)));
        Window = aspect >= 1 ? new((int)(ShortSide * aspect), ShortSide) : new(ShortSide, (int)(ShortSide / aspect));
    }

    public int Number { get; }
    public float StartDelay { get; }
    public float FingerErrorPixels { get; }
    public PixelSize Window { get; } = PixelSize.Default;

    public float NextFrameTime() => HeadlessRun.FrameSeconds * (Number == 0 ? 1 : chance.Range(0.8f, 1.2f));
}
