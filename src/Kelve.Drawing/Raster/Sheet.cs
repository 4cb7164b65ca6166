using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using static System.Runtime.CompilerServices.MethodImplOptions;

namespace Kelve.Drawing.Raster;

/// <summary>The pixels of a canvas in memory, to be painted without going through Skia. It does not own them.</summary>
readonly unsafe struct Sheet
{
    public const SKColorType ColorType = SKColorType.Bgra8888;

    readonly uint* pixels;
    readonly int stride;

    Sheet(SKPixmap map)
    {
        pixels = (uint*)map.GetPixels();
        (stride, Width, Height) = (map.RowBytes / sizeof(uint), map.Width, map.Height);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Null on the GPU, for pixels of another kind, and on a processor without the vector instructions.</summary>
    public static Sheet? Of(SKSurface? surface)
    {
        using var map = Avx2.IsSupported ? surface?.PeekPixels() : null;
        return map is { ColorType: ColorType } ? new Sheet(map) : null;
    }

    /// <summary>The pixels that a rectangle touches; empty if it misses the sheet or is no proper rectangle.</summary>
    public SKRectI AreaOf(SKRect rect, Matrix3x2 toPixels)
    {
        var centre = Vector2.Transform(new Vector2(rect.MidX, rect.MidY), toPixels);
        var reach = Vector2.Abs(toPixels.X * rect.Width / 2) + Vector2.Abs(toPixels.Y * rect.Height / 2);
        var (min, max) = (Vector2.Max(centre - reach, Vector2.Zero), Vector2.Min(centre + reach, new Vector2(Width, Height)));
        return Vector2.LessThanAll(min, max) ? new((int)min.X, (int)min.Y, (int)MathF.Ceiling(max.X), (int)MathF.Ceiling(max.Y)) : default;
    }

    public void Clear(SKRectI area)
    {
        for (int y = area.Top; y < area.Bottom; y++)
            new Span<uint>(pixels + y * stride + area.Left, area.Width).Clear();
    }

    /// <summary>Lays ink over a whole area of the sheet.</summary>
    [MethodImpl(AggressiveOptimization | NoInlining)]
    public void Paint<TInk>(SKRectI area, TInk ink, Blend blend) where TInk : struct, IInk
    {
        for (int y = area.Top; y < area.Bottom; y++)
        {
            ink.StartRow(y);
            for (int x = area.Left; x < area.Right; x += Octet.Length)
                Lay(x, y, area.Right, ink.At(x), blend);
        }
    }

    /// <summary>Paints a stretch of a row, a whole number of octets long, in one colour.</summary>
    [MethodImpl(AggressiveOptimization | NoInlining)]
    public void Fill(int x, int y, int length, Octet ink, Blend blend)
    {
        uint* start = pixels + y * stride + x, end = start + length;
        if (blend == Blend.Normal && ink.Packed[0] >> 24 == 255)
        {
            new Span<uint>(start, length).Fill(ink.Packed[0]);
            return;
        }

        for (uint* at = start; at < end; at += Octet.Length)
            ink.Over(Octet.Of(Vector256.Load(at)), blend).Packed.Store(at);
    }

    /// <summary>Paints eight pixels of a row, or as many as come before <paramref name="end"/>.</summary>
    [MethodImpl(AggressiveInlining)]
    public void Lay(int x, int y, int end, Octet ink, Blend blend)
    {
        uint* at = pixels + y * stride + x;
        var mixed = ink.Over(Read(x, y), blend).Packed;
        if (x + Octet.Length <= end)
            mixed.Store(at);
        else
            Avx2.MaskStore(at, First(end - x), mixed);
    }

    /// <summary>Eight pixels of a row, clear beyond its end.</summary>
    [MethodImpl(AggressiveInlining)]
    public Octet Read(int x, int y)
    {
        uint* at = pixels + y * stride + x;
        return Octet.Of(x + Octet.Length <= Width ? Vector256.Load(at) : Avx2.MaskLoad(at, First(Width - x)));
    }

    /// <summary>Eight pixels from anywhere within the sheet.</summary>
    [MethodImpl(AggressiveInlining)]
    public Octet Gather(Vector256<int> x, Vector256<int> y) => Octet.Of(Avx2.GatherVector256(pixels, y * stride + x, sizeof(uint)));

    [MethodImpl(AggressiveInlining)]
    static Vector256<uint> First(int count) => Vector256.LessThan(Vector256<int>.Indices, Vector256.Create(count)).AsUInt32();
}
