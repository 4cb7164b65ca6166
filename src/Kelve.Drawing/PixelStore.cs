using System.Runtime.InteropServices;

namespace Kelve.Drawing;

/// <summary>
/// Lends out memory for pictures. Fresh memory costs a page fault for every thousand pixels, which for a picture the size of
/// the screen is several frames' time, so the blocks that came back last are kept for the next pictures.
/// </summary>
sealed class PixelStore : IDisposable
{
    const int MostBytesKept = 20 << 20;

    /// <summary>Below this the system's allocator keeps freed memory at hand itself.</summary>
    const int FewestBytesKept = 64 << 10;

    public readonly record struct Block(nint Address, int Bytes);

    readonly List<Block> kept = [];

    /// <summary>At least so many bytes and at most twice as many, holding anything.</summary>
    public Block Lend(int bytes)
    {
        for (int i = kept.Count - 1; i >= 0; i--)
        {
            var block = kept[i];
            if (block.Bytes < bytes || block.Bytes / 2 > bytes)
                continue;
            kept.RemoveAt(i);
            return block;
        }

        return new Block(Marshal.AllocHGlobal(bytes), bytes);
    }

    public void TakeBack(Block block)
    {
        if (block.Bytes < FewestBytesKept)
        {
            Marshal.FreeHGlobal(block.Address);
            return;
        }

        kept.Add(block);
        KeepAtMost(MostBytesKept);
    }

    public void Dispose() => KeepAtMost(0);

    void KeepAtMost(int bytes)
    {
        for (long held = kept.Sum(block => (long)block.Bytes); held > bytes; kept.RemoveAt(0))
        {
            held -= kept[0].Bytes;
            Marshal.FreeHGlobal(kept[0].Address);
        }
    }
}
