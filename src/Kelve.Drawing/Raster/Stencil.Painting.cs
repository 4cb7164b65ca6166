using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using static System.Runtime.CompilerServices.MethodImplOptions;

namespace Kelve.Drawing.Raster;

sealed partial class Stencil
{
    /// <summary>Paints the shape in one colour, or in a gradient multiplied by it.</summary>
    /// <param name="evenOdd">Whether a place enclosed twice over is a hole.</param>
    public void Paint(Color color, Blend blend, Ramp? ramp = null, bool evenOdd = false)
    {
        if (ramp is null)
            Paint(new FlatInk(color), blend, evenOdd);
        else
            Paint(new RampInk(ramp, toCells, color), blend, evenOdd);
    }

    // Inlined into a caller, this would use up the allowance for inlining before its own inner loop had any.
    [MethodImpl(AggressiveOptimization | NoInlining)]
    void Paint<TInk>(TInk ink, Blend blend, bool evenOdd) where TInk : struct, IInk
    {
        var (target, left, top, rows) = (sheet, area.Left, area.Top, area.Height);
        for (int row = 0; row < rows; row++)
        {
            var (first, last) = touched[row];
            var cells = changes.AsSpan(row * stride, stride);
            var (carried, carriedCover) = (Vector256<float>.Zero, Vector256<int>.Zero);
            ink.StartRow(row);
            for (int x = first; x <= last; x += Octet.Length)
            {
                var (change, cover) = (Vector256.Create<float>(cells[x..]), carriedCover);
                if (change != Vector256<float>.Zero)
                {
                    Vector256<float>.Zero.CopyTo(cells[x..]);
                    var winding = carried + RunningSum(change);
                    cover = Cover(winding, evenOdd);
                    carried = Avx2.PermuteVar8x32(winding, Vector256.Create(Octet.Length - 1));
                    carriedCover = Avx2.PermuteVar8x32(cover, Vector256.Create(Octet.Length - 1));
                }

                if (cover != Vector256<int>.Zero)
                    target.Lay(left + x, top + row, target.Width, ink.At(x) * Octet.Level(cover), blend);
            }
        }
    }

    /// <summary>Adds to each number those 1, then 2, then 4 places before it. The place 8 is beyond the vector, and gives zero.</summary>
    [MethodImpl(AggressiveInlining)]
    static Vector256<float> RunningSum(Vector256<float> numbers)
    {
        numbers += Vector256.Shuffle(numbers, Vector256.Create(8, 0, 1, 2, 3, 4, 5, 6));
        numbers += Vector256.Shuffle(numbers, Vector256.Create(8, 8, 0, 1, 2, 3, 4, 5));
        return numbers + Vector256.Shuffle(numbers, Vector256.Create(8, 8, 8, 8, 0, 1, 2, 3));
    }

    /// <summary>Out of 255.</summary>
    [MethodImpl(AggressiveInlining)]
    static Vector256<int> Cover(Vector256<float> winding, bool evenOdd)
    {
        if (evenOdd)
            winding -= Vector256.Round(winding / 2) * 2;
        return Avx.ConvertToVector256Int32(Avx.Min(Vector256.Abs(winding), Vector256<float>.One) * 255);
    }
}
