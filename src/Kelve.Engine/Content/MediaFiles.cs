using System.Buffers.Binary;
using System.Globalization;
using System.Xml;

namespace Kelve.Engine.Content;

/// <summary>Reads sizes and lengths from the files' headers, so that a run without a window or sound needs no decoder.</summary>
static class MediaFiles
{
    public static Sprite ReadSprite(string name, string path)
    {
        using var svg = XmlReader.Create(path, new() { DtdProcessing = DtdProcessing.Ignore });
        svg.MoveToContent();
        float[] Numbers(string attribute) => [.. (svg.GetAttribute(attribute) ?? "").Replace("px", "")
            .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(word => float.Parse(word, CultureInfo.InvariantCulture))];

        Vector2 size = (Numbers("width"), Numbers("height"), Numbers("viewBox")) switch
        {
            ([var width], [var height], _) => new(width, height),
            (_, _, [_, _, var width, var height]) => new(width, height),
            _ => throw new FormatException("it has neither a size nor a viewBox"),
        };
        return new(name, path, size / Sprite.SvgUnitsPerWorldUnit, Numbers("data-pivot") is [var x, var y] ? new(x, y) : new(0.5f));
    }

    /// <summary>The first Ogg page gives the sample rate, and the last the number of samples.</summary>
    public static SoundClip ReadSound(string name, string path)
    {
        const int LongestPage = 65307, RateInHeader = 12, SamplesInPage = 6;
        using var file = File.OpenRead(path);
        Span<byte> bytes = new byte[Math.Min(file.Length, LongestPage)];

        file.ReadExactly(bytes);
        int rate = BinaryPrimitives.ReadInt32LittleEndian(bytes[bytes.IndexOf("\u0001vorbis"u8)..][RateInHeader..]);
        file.Seek(-bytes.Length, SeekOrigin.End);
        file.ReadExactly(bytes);
        long samples = BinaryPrimitives.ReadInt64LittleEndian(bytes[bytes.LastIndexOf("OggS\0"u8)..][SamplesInPage..]);
        return new(name, path, (float)samples / rate);
    }

    /// <summary>An animated WebP is a row of chunks, and each frame's chunk says how long it shows.</summary>
    public static VideoClip ReadVideo(string name, string path)
    {
        const int FileHeader = 12, ChunkHeader = 8, DurationInFrame = 12;
        int milliseconds = 0;
        var rest = File.ReadAllBytes(path).AsSpan(FileHeader);
        while (rest.Length >= ChunkHeader)
        {
            int size = BinaryPrimitives.ReadInt32LittleEndian(rest[4..]);
            ArgumentOutOfRangeException.ThrowIfNegative(size);
            if (rest.StartsWith("ANMF"u8))
                milliseconds += BinaryPrimitives.ReadInt32LittleEndian(rest[(ChunkHeader + DurationInFrame)..]) & 0xFFFFFF;
            rest = rest[Math.Min(ChunkHeader + size + size % 2, rest.Length)..];
        }
        return new(name, path, milliseconds / 1000f);
    }
}
