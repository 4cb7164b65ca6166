using System.Runtime.CompilerServices;
using static System.Runtime.CompilerServices.MethodImplOptions;

namespace Kelve.Drawing.Raster;

/// <summary>Another sheet, pixel for pixel, with its top left corner at <paramref name="origin"/>.</summary>
struct CopyInk(Sheet original, SKPointI origin, float opacity) : IInk
{
    readonly Octet fade = Octet.Of(Octet.Pack(Color.White.WithAlpha(opacity)));
    readonly int left = origin.X, top = origin.Y;
    int row;

    public readonly bool IsEven => false;

    [MethodImpl(AggressiveInlining)]
    public void StartRow(int y) => row = y - top;

    [MethodImpl(AggressiveInlining)]
    public readonly Octet At(int x) => original.Read(x - left, row) * fade;
}
