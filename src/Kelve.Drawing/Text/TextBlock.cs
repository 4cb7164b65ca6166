namespace Kelve.Drawing.Text;

/// <summary>A text set in lines at the shelf's size, with its top left corner at the origin.</summary>
sealed class TextBlock : IDisposable
{
    readonly record struct Letter(int Character, SKFont Font, ushort Glyph, float Width);

    /// <summary>From the middle of a line down to its baseline, so that capitals look centred.</summary>
    const float BaselineDrop = 0.35f * FontShelf.Size;

    const string NeverFirstInLine = "、。，．！？：；）」』ーっゃゅょッャュョ";

    /// <param name="wrapWidth">Infinity keeps each paragraph on one line.</param>
    /// <param name="align">0 for lines flush left, 0.5 for centred, 1 for flush right.</param>
    public TextBlock(string text, Font? font, FontShelf shelf, float wrapWidth, float align, float lineSpacing)
    {
        var lines = text.Split('\n').SelectMany(paragraph => Wrap(Letters(paragraph.TrimEnd('\r'), font, shelf), wrapWidth)).ToList();
        float lineHeight = lineSpacing * FontShelf.Size;
        Size = new Vector2(lines.Max(WidthOf), lines.Count * lineHeight);

        using var builder = new SKTextBlobBuilder();
        foreach (var (row, line) in lines.Index())
        {
            var pen = new SKPoint((Size.X - WidthOf(line)) * align, (row + 0.5f) * lineHeight + BaselineDrop);
            foreach (var letter in line)
            {
                builder.AddPositionedRun([letter.Glyph], letter.Font, [pen]);
                pen.X += letter.Width;
            }
        }

        Glyphs = builder.Build();
    }

    public Vector2 Size { get; }

    /// <summary>Null when there is nothing to see.</summary>
    public SKTextBlob? Glyphs { get; }

    public void Dispose() => Glyphs?.Dispose();

    static Letter[] Letters(string text, Font? preferred, FontShelf shelf)
    {
        var letters = new List<Letter>();
        foreach (var rune in text.EnumerateRunes())
        {
            if (shelf.For(rune.Value, preferred, text) is not { } font)
                continue;
            ushort glyph = font.GetGlyph(rune.Value);
            letters.Add(new Letter(rune.Value, font, glyph, font.MeasureText([glyph])));
        }

        return [.. letters];
    }

    static IEnumerable<Letter[]> Wrap(Letter[] letters, float width)
    {
        int start = 0, lastBreak = 0;
        for (int i = 1; i < letters.Length; i++)
        {
            if (CanBreakBetween(letters[i - 1].Character, letters[i].Character))
                lastBreak = i;
            if (lastBreak > start && WidthOf(letters[start..(i + 1)]) > width)
            {
                yield return letters[start..lastBreak];
                start = lastBreak;
            }
        }

        yield return letters[start..];
    }

    static float WidthOf(Letter[] line) => line.Reverse().SkipWhile(letter => letter.Character == ' ').Sum(letter => letter.Width);

    static bool CanBreakBetween(int before, int after) =>
        after != ' ' && !NeverFirstInLine.Contains((char)after) && (before is ' ' or '-' || IsUnspaced(before) || IsUnspaced(after));

    /// <summary>Chinese and Japanese are written without spaces, and may break after almost any character.</summary>
    static bool IsUnspaced(int character) => character is (>= 0x3000 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);
}
