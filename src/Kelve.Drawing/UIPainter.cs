/*
 * Paints the laid-out interface in the order of UILayout.Elements, so later elements cover earlier
 * ones. For each, Draw builds a matrix from the rectangle's top left corner to pixels, and the
 * image and text overloads place their content inside that rectangle.
 */
using Kelve.Drawing.Sprites;
using Kelve.Drawing.Text;

namespace Kelve.Drawing;

sealed class UIPainter(Easel easel, SpritePainter sprites, TextPainter texts)
{
    const float ShrinkStep = 0.93f;
    const float SmallestShare = 0.3f;

    public void Draw()
    {
        // Turns y over: a point at height 0 lands on the bottom row, one at the full height on the
        // top.
        easel.View = new Matrix3x2(1, 0, 0, -1, 0, easel.Size.Height);
        foreach (var (graphic, area, color) in UILayout.Elements)
        {
            if (color.A <= 0)
                continue;

            // From the rectangle's top left corner with y down, as Skia has it.
            var toPixels = new Matrix3x2(1, 0, 0, -1, area.X, area.Y + area.Height) * easel.ToPixels(graphic.Transform);
            var room = new Vector2(area.Width, area.Height);
            if (graphic is UIImage image)
                Draw(image, room, toPixels, color);
            else if (graphic is UIText { Text.Length: > 0, Size: > 0 } text)
                Draw(text, room, toPixels, color);
        }
    }

    void Draw(UIImage image, Vector2 room, Matrix3x2 toPixels, Color color)
    {
        if (image.Sprite is not { } sprite)
        {
            easel.In(toPixels).DrawRoundRect(SKRect.Create(room.X, room.Y), image.CornerRadius, image.CornerRadius, easel.Fill(color));
            return;
        }

        // The smaller ratio keeps the whole sprite inside: 50 by 50 in a room of 200 by 100 gives
        // min(4, 2) = 2, so 100 by 100 with 50 free on either side.
        var size = image.PreserveAspect ? sprite.Size * MathF.Min(room.X / sprite.Size.X, room.Y / sprite.Size.Y) : room;
        var centred = Matrix3x2.CreateScale(size) * Matrix3x2.CreateTranslation((room - size) / 2);
        sprites.Draw(sprite, centred * toPixels, color, Blend.Normal, image);
    }

    void Draw(UIText text, Vector2 room, Matrix3x2 toPixels, Color color)
    {
        // Both alignments count from one edge over the middle to the other.
        var align = new Vector2((int)text.Alignment, (int)text.VerticalAlignment) / 2;
        var (block, scale) = Fit(text, room, align.X);
        var aligned = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation((room - block.Size * scale) * align);
        texts.Draw(block, aligned * toPixels, color);
    }

    (TextBlock Block, float Scale) Fit(UIText text, Vector2 room, float align)
    {
        float width = text.Wrap && room.X > 0 ? room.X : float.PositiveInfinity;
        bool mayShrink = text.ShrinkToFit && room.X > 0 && room.Y > 0;
        // Each size is set anew, since lines wrap differently as type shrinks. At 0.93 a step the
        // share falls below 0.3 on the 17th, about 0.29, and that block is returned even if it
        // does not fit. The size must start above 0, as Draw ensures, or the loop might not end.
        for (float size = text.Size; ; size *= ShrinkStep)
        {
            var block = texts.Set(text.Text, text.Font, size, width, align, text.LineSpacing * WorldText.LineSpacing);
            float scale = size / FontShelf.Size;
            var spare = room - block.Size * scale;
            if (!mayShrink || spare is { X: >= -1, Y: >= -1 } || size < text.Size * SmallestShare)
                return (block, scale);
        }
    }
}
