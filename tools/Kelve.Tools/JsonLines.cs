using System.Text.Json;

namespace Kelve.Tools;

/// <summary>Standard output belongs to the scripts that call the tools: one JSON object a line, and nothing else.</summary>
static class JsonLines
{
    static readonly JsonSerializerOptions Format = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    public static void Print(object result) => Console.WriteLine(JsonSerializer.Serialize(result, Format));
}
