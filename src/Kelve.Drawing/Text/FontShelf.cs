namespace Kelve.Drawing.Text;

/// <summary>The fonts that ship with the game, each opened when first needed, all at one size that is then scaled.</summary>
sealed class FontShelf(string folder) : IDisposable
{
    public const float Size = 64;

    const string DefaultFont = "quicksand";

    readonly string[] files = Directory.Exists(folder)
        ? [.. Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Where(IsFont).Order(StringComparer.Ordinal)]
        : [];

    readonly Dictionary<string, SKFont?> open = [];

    /// <summary>
    /// The preferred font if it has the character. Otherwise the other font that has it and most of the rest of the text,
    /// so that a word is not pieced together from several.
    /// </summary>
    public SKFont? For(int character, Font? preferred, string text)
    {
        string? path = preferred?.FilePath ?? Array.Find(files, file => Path.GetFileNameWithoutExtension(file) == DefaultFont);
        var first = path is null ? null : Open(path);
        if (first?.ContainsGlyph(character) == true)
            return first;

        return files.Select(Open)
            .Where(font => font?.ContainsGlyph(character) == true)
            .MaxBy(font => font!.GetGlyphs(text).Count(glyph => glyph != 0)) ?? first;
    }

    public void Dispose()
    {
        foreach (var font in open.Values)
            font?.Dispose();
    }

    static bool IsFont(string path) => Path.GetExtension(path) is ".ttf" or ".otf" or ".ttc";

    SKFont? Open(string path)
    {
        if (open.TryGetValue(path, out var font))
            return font;

        // Without hinting, text keeps its width at any scale and glides instead of jumping from pixel to pixel.
        if (SKTypeface.FromFile(path) is { } typeface)
            font = new SKFont(typeface, Size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, BaselineSnap = false };
        else
            Log.Error($"{path}: this is not a font that can be read.");
        return open[path] = font;
    }
}
