/*
 * Turns preferences into UTF-8 JSON for FilePreferenceStore and back. Parse answers null for
 * content it cannot take, and the store then sets that file aside. Format writes only ints and
 * strings, the two kinds that Parse accepts.
 */
using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Kelve.Engine.Platform;

/// <summary>The form of the preferences file: one flat JSON object of whole numbers and texts.</summary>
static class PreferenceJson
{
    /// <summary>Null when the bytes are anything else.</summary>
    public static Dictionary<string, object>? Parse(ReadOnlyMemory<byte> bytes)
    {
        // Some editors put a byte order mark in front.
        if (bytes.Span.StartsWith(Encoding.UTF8.Preamble))
            bytes = bytes[Encoding.UTF8.Preamble.Length..];
        try
        {
            using var document = JsonDocument.Parse(bytes);
            var values = new Dictionary<string, object>();
            // One bad entry rejects the whole file: 1.5 or 3000000000 fails GetInt32 with a
            // FormatException, true with an InvalidOperationException. Of duplicate names the last
            // wins.
            foreach (var entry in document.RootElement.EnumerateObject())
                values[entry.Name] = entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : entry.Value.GetInt32();
            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    public static byte[] Format(IReadOnlyDictionary<string, object> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true });
        writer.WriteStartObject();
        // Sorting by key gives equal preferences the same bytes, whatever order they were set in.
        foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            if (value is int number)
                writer.WriteNumber(key, number);
            else
                writer.WriteString(key, (string)value);
        }
        writer.WriteEndObject();
        // The writer holds bytes back until flushed, so the buffer is complete only after this.
        writer.Flush();
        return buffer.WrittenSpan.ToArray();
    }
}
