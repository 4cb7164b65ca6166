using System.Runtime.InteropServices;
using System.Text;
using SkiaSharp;

namespace Kelve.Assets.Splash;

/// <summary>
/// Puts frames, each encoded by Skia, into an animated WebP that plays once. A frame holds only the rectangle that changed.
/// </summary>
sealed class WebPAnimation(int width, int height, int frameMilliseconds)
{
    const int Quality = 72;
    const byte Animated = 0x02;
    const byte ReplacesWhatIsUnder = 0x02;

    /// <summary>The codec's block size. Rectangles on its grid leave no edges where they meet the frame before.</summary>
    const int Block = 16;

    readonly List<byte> frames = [];
    uint[]? previous;

    public void Add(SKBitmap frame)
    {
        uint[] pixels = MemoryMarshal.Cast<byte, uint>(frame.GetPixelSpan()).ToArray();
        var area = previous is null ? new SKRectI(0, 0, width, height) : ChangedArea(previous, pixels);
        previous = pixels;

        frames.AddRange(Chunk("ANMF",
        [
            .. Number(area.Left / 2, 3), .. Number(area.Top / 2, 3), .. Size(area.Width, area.Height),
            .. Number(frameMilliseconds, 3), ReplacesWhatIsUnder, .. Encode(frame, area),
        ]));
    }

    public byte[] ToBytes() => Chunk("RIFF",
    [
        .. "WEBP"u8,
        .. Chunk("VP8X", [Animated, 0, 0, 0, .. Size(width, height)]),
        .. Chunk("ANIM", [255, 255, 255, 255, .. Number(1, 2)]), // background colour, times played
        .. frames,
    ]);

    SKRectI ChangedArea(uint[] before, uint[] after)
    {
        SKRectI? changed = null;
        for (int i = 0; i < after.Length; i++)
        {
            if (before[i] == after[i])
                continue;
            var block = SKRectI.Create(i % width / Block * Block, i / width / Block * Block, Block, Block);
            changed = SKRectI.Union(changed ?? block, block);
        }
        return SKRectI.Intersect(changed ?? SKRectI.Create(Block, Block), SKRectI.Create(width, height));
    }

    /// <summary>The picture chunk of a still WebP, without the file around it.</summary>
    static byte[] Encode(SKBitmap frame, SKRectI area)
    {
        using var whole = frame.PeekPixels();
        using var part = whole.ExtractSubset(area)!;
        using var still = part.Encode(new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossy, Quality))!;
        var bytes = still.AsSpan();
        return bytes[bytes.IndexOf("VP8 "u8)..].ToArray();
    }

    static byte[] Chunk(string tag, byte[] body) =>
        [.. Encoding.ASCII.GetBytes(tag), .. Number(body.Length, 4), .. body, .. new byte[body.Length % 2]];

    static byte[] Size(int width, int height) => [.. Number(width - 1, 3), .. Number(height - 1, 3)];

    static byte[] Number(int value, int bytes) => [.. Enumerable.Range(0, bytes).Select(place => (byte)(value >> 8 * place))];
}
