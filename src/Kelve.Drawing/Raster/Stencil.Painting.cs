using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using static System.Runtime.CompilerServices.MethodImplOptions;

namespace Kelve.Drawing.Raster;

sealed partial class Stencil
{
    /// <summary>A cover that rounds to nothing, such as the rounding errors that are left over outside a shape.</summary>
    const float Unseen = 0.5f / 255;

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
        var (target, left, top, rows, octets) = (sheet, area.Left, area.Top, area.Height, stride / Octet.Length);
        for (int row = 0; row < rows; row++)
        {
            var marks = touched.AsSpan(row * octets, octets);
            var (winding, painted) = (0f, 0);
            ink.StartRow(row);
            for (int octet = 0; octet < marks.Length; octet++)
            {
                if (!marks[octet])
                    continue;

                int x = octet * Octet.Length;
                if (x > painted && MathF.Abs(winding) > Unseen)
                    PaintBetweenEdges(ink, row, painted, x, Cover(Vector256.Create(winding), evenOdd), blend);

                var cells = changes.AsSpan(row * stride + x, Octet.Length);
                var windings = Vector256.Create(winding) + RunningSum(Vector256.Create<float>(cells));
                target.Lay(left + x, top + row, target.Width, ink.At(x) * Cover(windings, evenOdd), blend);
                Vector256<float>.Zero.CopyTo(cells);
                (winding, painted, marks[octet]) = (windings[Octet.Length - 1], x + Octet.Length, false);
            }
        }
    }

    [MethodImpl(AggressiveOptimization | NoInlining)]
    void PaintBetweenEdges<TInk>(TInk ink, int row, int start, int end, Octet cover, Blend blend) where TInk : struct, IInk
    {
        var (target, left, y) = (sheet, area.Left, area.Top + row);
        if (ink.IsEven)
        {
            target.Fill(left + start, y, end - start, ink.At(start) * cover, blend);
            return;
        }

        for (int x = start; x < end; x += Octet.Length)
            target.Lay(left + x, y, target.Width, ink.At(x) * cover, blend);
    }

    /// <summary>Adds to each number those 1, then 2, then 4 places before it. The place 8 is beyond the vector, and gives zero.</summary>
    [MethodImpl(AggressiveInlining)]
    static Vector256<float> RunningSum(Vector256<float> numbers)
    {
        numbers += Vector256.Shuffle(numbers, Vector256.Create(8, 0, 1, 2, 3, 4, 5, 6));
        numbers += Vector256.Shuffle(numbers, Vector256.Create(8, 8, 0, 1, 2, 3, 4, 5));
        return numbers + Vector256.Shuffle(numbers, Vector256.Create(8, 8, 8, 8, 0, 1, 2, 3));
    }

    [MethodImpl(AggressiveInlining)]
    static Octet Cover(Vector256<float> winding, bool evenOdd)
    {
        if (evenOdd)
            winding -= Vector256.Round(winding / 2) * 2;
        return Octet.Level(Avx.ConvertToVector256Int32(Avx.Min(Vector256.Abs(winding), Vector256<float>.One) * 255));
    }
}
