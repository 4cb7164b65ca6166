/*
 * Draws text from laid-out blocks that are cached by all that shapes them: wording, font, wrap
 * width, alignment and line spacing. Blocks are set at the shelf's size, so the type size enters
 * the key only through the wrap width, and whoever calls Set must scale the block by size /
 * FontShelf.Size when drawing it.
 */
namespace Kelve.Drawing.Text;

sealed class TextPainter(Easel easel, FontShelf shelf) : IDisposable
{
    readonly record struct Setting(string Text, Font? Font, float WrapWidth, float Align, float LineSpacing);

    readonly FrameCache<Setting, TextBlock> blocks =
        new(60, s => new TextBlock(s.Text, s.Font, shelf, s.WrapWidth, s.Align, s.LineSpacing));

    public void Draw(WorldText text)
    {
        var block = Set(text.Text, text.Font, text.Size, float.PositiveInfinity, align: 0.5f, WorldText.LineSpacing);
        float scale = text.Size / FontShelf.Size;
        // The block hangs down from its top left corner, so its middle is moved to the origin
        // first; y is then negated because it runs down in the block and up in the world.
        var toLocal = Matrix3x2.CreateTranslation(-block.Size / 2) * Matrix3x2.CreateScale(scale, -scale);
        Draw(block, toLocal * easel.ToPixels(text.Transform), text.Color, text.Blend);
    }

    /// <summary>Sets a text in lines no wider than a width, given in the same units as the size of the type.</summary>
    public TextBlock Set(string text, Font? font, float size, float width, float align, float lineSpacing) =>
        blocks[new Setting(text, font, MathF.Ceiling(width * FontShelf.Size / size), align, lineSpacing)];

    public void Draw(TextBlock block, Matrix3x2 toPixels, Color color, Blend blend = default)
    {
        if (block.Glyphs is not null)
            easel.In(toPixels).DrawText(block.Glyphs, 0, 0, easel.Fill(color, blend));
    }

    public void EndFrame() => blocks.EndFrame();

    public void Dispose()
    {
        blocks.Dispose();
        shelf.Dispose();
    }
}
