/*
 * Does arithmetic on eight pixels at once, with blue and red in one vector and green and alpha in
 * another. Colours come in through Pack and Of, are multiplied, added, mixed or laid over each
 * other, and go out through Packed. The sums rely on channels of 0 to 255 and on colours already
 * multiplied by their alpha.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using static System.Runtime.CompilerServices.MethodImplOptions;

namespace Kelve.Drawing.Raster;

/// <summary>Eight premultiplied pixels side by side. Each channel runs to 255 but has 16 bits, which leaves room for a product.</summary>
[method: MethodImpl(AggressiveInlining)]
readonly struct Octet(Vector256<ushort> blueRed, Vector256<ushort> greenAlpha)
{
    public const int Length = 8;

    readonly Vector256<ushort> blueRed = blueRed, greenAlpha = greenAlpha;

    public Vector256<uint> Packed
    {
        // Green and alpha return to the odd bytes, which are free only while no channel exceeds
        // 255.
        [MethodImpl(AggressiveInlining)]
        get => (blueRed | greenAlpha << 8).AsUInt32();
    }

    /// <summary>In every channel, how much of what lies behind shows through.</summary>
    Octet Clearness
    {
        // Alpha is the upper half of each 32-bit lane, so the shift isolates it: alpha 64 gives
        // 191 in all four channels.
        [MethodImpl(AggressiveInlining)]
        get => Level(Vector256.Create(255) - (greenAlpha.AsInt32() >>> 16));
    }

    public static uint Pack(Color color)
    {
        float alpha = Maths.Clamp01(color.A);
        var premultiplied = Vector4.Clamp(new(color.B, color.G, color.R, 1), Vector4.Zero, Vector4.One) * alpha;
        // The conversion truncates, so the added half rounds to nearest: red at alpha 0.5 is 127.5
        // + 0.5, giving 128 in both red and alpha.
        var levels = Vector128.ConvertToInt32Native((premultiplied * 255).AsVector128() + Vector128.Create(0.5f));
        return (uint)(levels[0] | levels[1] << 8 | levels[2] << 16 | levels[3] << 24);
    }

    [MethodImpl(AggressiveInlining)]
    public static Octet Of(uint pixel) => Of(Vector256.Create(pixel));

    [MethodImpl(AggressiveInlining)]
    public static Octet Of(Vector256<uint> packed) => new(packed.AsUInt16() & Vector256.Create((ushort)255), packed.AsUInt16() >> 8);

    /// <summary>Each pixel with one level in all four channels.</summary>
    [MethodImpl(AggressiveInlining)]
    public static Octet Level(Vector256<int> levels)
    {
        // Levels must not be negative, or their sign bits would fill the upper half.
        var doubled = (levels | levels << 16).AsUInt16();
        return new(doubled, doubled);
    }

    /// <summary>The pixels' middles, along a row from <paramref name="x"/>.</summary>
    [MethodImpl(AggressiveInlining)]
    public static Vector256<float> Middles(int x) => Vector256.Create(x + 0.5f) + Vector256<float>.Indices;

    /// <param name="share">Of the second, out of 256.</param>
    [MethodImpl(AggressiveInlining)]
    public static Octet Lerp(Octet from, Octet to, Octet share) =>
        new(Lerp(from.blueRed, to.blueRed, share.blueRed), Lerp(from.greenAlpha, to.greenAlpha, share.greenAlpha));

    /// <summary>
    /// Here 255 stands for one: 128 * 128 gives 64. The largest sum on the way, 255 * 255 + 128 =
    /// 65153, still fits 16 bits.
    /// </summary>
    [MethodImpl(AggressiveInlining)]
    public static Octet operator *(Octet a, Octet b) => new(Product(a.blueRed, b.blueRed), Product(a.greenAlpha, b.greenAlpha));

    [MethodImpl(AggressiveInlining)]
    public static Octet operator +(Octet a, Octet b) => new(Sum(a.blueRed, b.blueRed), Sum(a.greenAlpha, b.greenAlpha));

    [MethodImpl(AggressiveInlining)]
    public Octet Over(Octet behind, Blend blend) => blend switch
    {
        Blend.Add => this + behind,
        Blend.Multiply => this * behind + this * behind.Clearness + behind * Clearness,
        _ => this + behind * Clearness,
    };

    /// <summary>Multiplying by 257/65536 divides by 255 exactly, for numbers of this size.</summary>
    [MethodImpl(AggressiveInlining)]
    static Vector256<ushort> Product(Vector256<ushort> a, Vector256<ushort> b) =>
        Avx2.MultiplyHigh(a * b + Vector256.Create((ushort)128), Vector256.Create((ushort)257));

    /// <summary>
    /// Saturates by bytes, so 200 + 100 stops at 255 and nothing carries into the empty high byte.
    /// </summary>
    [MethodImpl(AggressiveInlining)]
    static Vector256<ushort> Sum(Vector256<ushort> a, Vector256<ushort> b) => Avx2.AddSaturate(a.AsByte(), b.AsByte()).AsUInt16();

    /// <summary>
    /// A negative difference wraps around, but the total is back in range: from 200 to 100 with
    /// share 64 is 51200 - 6400 + 128, which shifts down to 175.
    /// </summary>
    [MethodImpl(AggressiveInlining)]
    static Vector256<ushort> Lerp(Vector256<ushort> from, Vector256<ushort> to, Vector256<ushort> share) =>
        ((from << 8) + (to - from) * share + Vector256.Create((ushort)128)) >> 8;
}
