/*
 * Colours pixels from a gradient by taking their middles back into the ramp's own space. StartRow
 * must come before At, as it sets the row's starting place and, for an even row, its one colour.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using static System.Runtime.CompilerServices.MethodImplOptions;

namespace Kelve.Drawing.Raster;

/// <summary>A gradient, multiplied by a colour.</summary>
struct RampInk(Ramp ramp, Matrix3x2 toPixels, Color tint) : IInk
{
    readonly Matrix3x2 toRamp = (ramp.Placement * toPixels).Inverse();
    readonly Octet tint = Octet.Of(Octet.Pack(tint));
    Vector2 rowStart;
    Octet wholeRow;

    /// <summary>Skies and hills change only from top to bottom.</summary>
    public readonly bool IsEven => !ramp.IsRadial && toRamp.M11 == 0;

    [MethodImpl(AggressiveInlining)]
    public void StartRow(int y)
    {
        rowStart = toRamp.Z + toRamp.Y * (y + 0.5f);
        if (IsEven)
            wholeRow = ramp.At(Vector256.Create(rowStart.X)) * tint;
    }

    [MethodImpl(AggressiveInlining)]
    public readonly Octet At(int x)
    {
        if (IsEven)
            return wholeRow;

        // M11 and M12 are the steps in ramp space for one pixel to the right. A radial ramp needs
        // both for the distance from its origin.
        var along = Vector256.Create(rowStart.X) + Octet.Middles(x) * toRamp.M11;
        var across = Vector256.Create(rowStart.Y) + Octet.Middles(x) * toRamp.M12;
        return ramp.At(ramp.IsRadial ? Vector256.Sqrt(along * along + across * across) : along) * tint;
    }
}
