/*
 * Gives the painting loops one colour, packed once on construction, so that rows and places make
 * no difference to it.
 */
using System.Runtime.CompilerServices;
using static System.Runtime.CompilerServices.MethodImplOptions;

namespace Kelve.Drawing.Raster;

readonly struct FlatInk(Color color) : IInk
{
    readonly Octet pixels = Octet.Of(Octet.Pack(color));

    public bool IsEven => true;

    public void StartRow(int y) { }

    [MethodImpl(AggressiveInlining)]
    public Octet At(int x) => pixels;
}
