namespace Kelve.Drawing.Sprites;

/// <summary>
/// Draws each sprite in the cheapest way that keeps it sharp. Small ones are stamped from an image of about their size,
/// large ones are drawn from their curves, and a large one that stands still on the screen is drawn once and then copied.
/// </summary>
sealed class SpritePainter(Easel easel, ArtShelf shelf) : IDisposable
{
    const float LargestStamp = 96;
    const float LargestIntricateStamp = 512;
    const float TooThinToSee = 0.05f;

    readonly FrameCache<StampKey, Picture> stamps = new(300, key => key.Make(easel));
    readonly FrameCache<Component, StillImage> stills = new(4, _ => new StillImage());

    /// <summary>From the unit square, y down, to where the sprite lies about its pivot, y up.</summary>
    public static Matrix3x2 Placement(Sprite sprite)
    {
        var bounds = sprite.Bounds;
        return new Matrix3x2(bounds.Size.X, 0, 0, -bounds.Size.Y, bounds.Min.X, bounds.Max.Y);
    }

    public void Draw(SpriteRenderer renderer)
    {
        if (renderer.Sprite is not { } sprite)
            return;

        var square = Placement(sprite) * Matrix3x2.CreateScale(renderer.Flip) * easel.ToPixels(renderer.Transform);
        Draw(sprite, square, renderer.Color, renderer.Blend, IsSmall(square) ? null : renderer);
    }

    /// <param name="square">From the unit square to pixels.</param>
    /// <param name="owner">Given for a sprite that may stand still and should then be exact to the pixel.</param>
    public void Draw(Sprite sprite, Matrix3x2 square, Color tint, Blend blend, Component? owner = null)
    {
        var size = square.AxisLengths();
        if (!(size.X > TooThinToSee && size.Y > TooThinToSee && float.IsFinite(size.X + size.Y)))
            return;

        var art = shelf[sprite];
        if (blend == Blend.Multiply && art.IsWhite && tint.WithAlpha(1) == Color.White)
            return;

        if (owner is null && IsSmall(square))
            Stamp(easel.Target, art, square, tint, blend);
        else if (owner is null || art.IsQuickOn(easel.Target) || easel.IsOnGpu)
            DrawFresh(easel.Target, art, square, tint, blend);
        else
            DrawStill(stills[owner], art, square, tint, blend);
    }

    public void EndFrame()
    {
        stamps.EndFrame();
        stills.EndFrame();
    }

    public void Dispose()
    {
        stamps.Dispose();
        stills.Dispose();
    }

    static bool IsSmall(Matrix3x2 square) => Fits(square, LargestStamp);

    static bool Fits(Matrix3x2 square, float pixels) => Vector2.LessThanOrEqualAll(square.AxisLengths(), new Vector2(pixels));

    void DrawStill(StillImage still, VectorArt art, Matrix3x2 square, Color tint, Blend blend)
    {
        still.Watch(art, square, tint, easel.Size);
        var area = still.Area;
        if (still.BeginPicture(easel.Store) is { } blank)
            DrawFresh(blank.Target, art, square * Matrix3x2.CreateTranslation(-area.Left, -area.Top), tint.WithAlpha(1), default);

        if (still.Picture is { } picture)
            easel.Target.Copy(picture, area, tint.A, blend, easel);
        else
            DrawFresh(easel.Target, art, square, tint, blend);
    }

    void DrawFresh(Target target, VectorArt art, Matrix3x2 square, Color tint, Blend blend)
    {
        if (art.IsSoft || (art.IsIntricate && target.Canvas == easel.Canvas && Fits(square, LargestIntricateStamp)))
            Stamp(target, art, square, tint, blend);
        else
            art.Draw(target, square, tint, blend, easel);
    }

    void Stamp(Target target, VectorArt art, Matrix3x2 square, Color tint, Blend blend)
    {
        var key = StampKey.For(art, square.AxisLengths());
        target.Stamp(art.IsSoft ? shelf.SoftStamp(key, easel) : stamps[key], key.Square.Inverse() * square, tint, blend, easel);
    }
}
