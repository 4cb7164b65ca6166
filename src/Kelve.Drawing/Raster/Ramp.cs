using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using static System.Runtime.CompilerServices.MethodImplOptions;

namespace Kelve.Drawing.Raster;

/// <summary>A gradient as a table of its colours. In its own space it runs from 0 to 1: along x, or outward from the origin.</summary>
sealed class Ramp
{
    const int Steps = 1024;

    readonly uint[] table = new uint[Steps];

    /// <param name="span">From its start to its end; for a radial one, any radius.</param>
    /// <param name="space">From where its start and span are given to the space of the shape that it fills.</param>
    public Ramp(Vector2 start, Vector2 span, bool isRadial, Matrix3x2 space, Color[] colors, float[] stops)
    {
        IsRadial = isRadial;
        Placement = new Matrix3x2(span.X, span.Y, -span.Y, span.X, start.X, start.Y) * space;
        for (int step = 0, next = 0; step < Steps; step++)
        {
            float at = step / (Steps - 1f);
            while (next < stops.Length - 1 && stops[next] < at)
                next++;
            int last = Math.Max(next - 1, 0);
            table[step] = Octet.Pack(Color.Lerp(colors[last], colors[next], Maths.InverseLerp(stops[last], stops[next], at)));
        }
    }

    public bool IsRadial { get; }

    /// <summary>From its own space to that of the shape.</summary>
    public Matrix3x2 Placement { get; }

    [MethodImpl(AggressiveInlining)]
    public unsafe Octet At(Vector256<float> places)
    {
        // The larger of a number and NaN is the second one given, so even a ramp squeezed flat stays within the table.
        var within = Avx.Min(Avx.Max(places, Vector256<float>.Zero), Vector256<float>.One);
        fixed (uint* colors = table)
            return Octet.Of(Avx2.GatherVector256(colors, Avx.ConvertToVector256Int32(within * (Steps - 1)), sizeof(uint)));
    }
}
