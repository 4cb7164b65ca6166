/*
 * Samples a picture for the painting loops, blending the four pixels around each place. StartRow
 * finds where a row begins in the stamp and must precede At, which steps along it for eight
 * pixels. Places outside are held to the outermost pixels, so the clear border is what keeps the
 * surroundings clear.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using static System.Runtime.CompilerServices.MethodImplOptions;

namespace Kelve.Drawing.Raster;

/// <summary>A picture with a clear border, turned and stretched smoothly, and multiplied by a colour.</summary>
struct StampInk(Sheet stamp, Matrix3x2 toPixels, Color tint) : IInk
{
    /// <summary>Places in the stamp are whole numbers of 256ths of a pixel, counted from the middle of the first.</summary>
    const int FractionBits = 8, Fractions = 1 << FractionBits;

    /// <summary>
    /// Taking off a half puts whole numbers on pixel middles: 2.75 becomes 2.25, or 576 in 256ths,
    /// which At splits into pixels 2 and 3 with share 64.
    /// </summary>
    readonly Matrix3x2 toStamp = toPixels.Inverse() * Matrix3x2.CreateTranslation(-0.5f, -0.5f) * Matrix3x2.CreateScale(Fractions);
    readonly Octet tint = Octet.Of(Octet.Pack(tint));
    Vector2 rowStart;

    public readonly bool IsEven => false;

    [MethodImpl(AggressiveInlining)]
    public void StartRow(int y) => rowStart = toStamp.Z + toStamp.Y * (y + 0.5f);

    [MethodImpl(AggressiveInlining)]
    public readonly Octet At(int x)
    {
        var u = Within(stamp.Width, Vector256.Create(rowStart.X) + Octet.Middles(x) * toStamp.M11);
        var v = Within(stamp.Height, Vector256.Create(rowStart.Y) + Octet.Middles(x) * toStamp.M12);
        var (left, right, top, bottom) = (u >> FractionBits, RoundedUp(u), v >> FractionBits, RoundedUp(v));

        var upper = Octet.Lerp(stamp.Gather(left, top), stamp.Gather(right, top), Fraction(u));
        var lower = Octet.Lerp(stamp.Gather(left, bottom), stamp.Gather(right, bottom), Fraction(u));
        return Octet.Lerp(upper, lower, Fraction(v)) * tint;
    }

    /// <summary>
    /// Keeps Gather inside the sheet: for 10 pixels the last place is 9 * 256 = 2304.
    /// </summary>
    [MethodImpl(AggressiveInlining)]
    static Vector256<int> Within(int pixels, Vector256<float> place) =>
        Vector256.Clamp(Vector256.ConvertToInt32Native(place), Vector256<int>.Zero, Vector256.Create((pixels - 1) * Fractions));

    /// <summary>
    /// A place exactly on a pixel stays there, so 2304 gives 9 and not 10, which would lie past the
    /// edge.
    /// </summary>
    [MethodImpl(AggressiveInlining)]
    static Vector256<int> RoundedUp(Vector256<int> place) => (place + Vector256.Create(Fractions - 1)) >> FractionBits;

    [MethodImpl(AggressiveInlining)]
    static Octet Fraction(Vector256<int> place) => Octet.Level(place & Vector256.Create(Fractions - 1));
}
