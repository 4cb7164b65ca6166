namespace Kelve.Engine.Content;

/// <summary>The running game's content.</summary>
public static class Resources
{
    public static ContentLibrary Library { get; internal set; } = null!;

    /// <summary>The XML file at a path without its extension, or none.</summary>
    public static string? Text(string path) => Library.Text($"{path}.xml");
}
