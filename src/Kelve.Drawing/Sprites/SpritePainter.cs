namespace Kelve.Drawing.Sprites;

/// <summary>
/// Draws each sprite in the cheapest way that keeps it sharp. Small ones are stamped from an image of about their size,
/// large ones are drawn from their curves, and a large one that stands still on the screen is drawn once and then copied.
/// </summary>
sealed class SpritePainter : IDisposable
{
    const float LargestStamp = 96;
    const float LargestIntricateStamp = 512;
    const int LargestSoftStamp = 1024;
    const float TooThinToSee = 0.05f;

    readonly record struct StampKey(VectorArt Art, int Width, int Height);

    readonly Easel easel;
    readonly Dictionary<Sprite, VectorArt> arts = [];
    readonly FrameCache<StampKey, SKImage> stamps, softStamps;
    readonly FrameCache<(StampKey Stamp, Color Tint), SKImage> tintedStamps;
    readonly FrameCache<Component, StillImage> stills = new(4, _ => new StillImage());

    public SpritePainter(Easel easel)
    {
        this.easel = easel;
        stamps = new FrameCache<StampKey, SKImage>(300, MakeStamp);
        softStamps = new FrameCache<StampKey, SKImage>(100_000, MakeStamp); // filters take long enough to stall a change of scene
        tintedStamps = new FrameCache<(StampKey Stamp, Color Tint), SKImage>(2, key => Tinted(StampOf(key.Stamp), key.Tint));
    }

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

        var art = ArtOf(sprite);
        if (blend == Blend.Multiply && art.IsWhite && tint.WithAlpha(1) == Color.White)
            return;

        if (owner is null && IsSmall(square))
            Stamp(easel.Canvas, art, square, tint, blend);
        else if (owner is null || art.IsFlat || easel.IsOnGpu)
            DrawFresh(easel.Canvas, art, square, tint, blend);
        else
            DrawStill(stills[owner], art, square, tint, blend);
    }

    public void EndFrame()
    {
        stamps.EndFrame();
        softStamps.EndFrame();
        tintedStamps.EndFrame();
        stills.EndFrame();
    }

    public void Dispose()
    {
        stamps.Dispose();
        softStamps.Dispose();
        tintedStamps.Dispose();
        stills.Dispose();
        foreach (var art in arts.Values)
            art.Dispose();
    }

    static bool IsSmall(Matrix3x2 square) => Fits(square, LargestStamp);

    static bool Fits(Matrix3x2 square, float pixels) => Vector2.LessThanOrEqualAll(square.AxisLengths(), new Vector2(pixels));

    VectorArt ArtOf(Sprite sprite) => arts.TryGetValue(sprite, out var art) ? art : arts[sprite] = new VectorArt(sprite.FilePath);

    SKImage StampOf(StampKey key) => (key.Art.IsSoft ? softStamps : stamps)[key];

    void DrawStill(StillImage still, VectorArt art, Matrix3x2 square, Color tint, Blend blend)
    {
        still.Watch(art, square, tint, easel.Size);
        if (still.BeginImage() is { } canvas)
        {
            DrawFresh(canvas, art, square * Matrix3x2.CreateTranslation(-still.Area.Left, -still.Area.Top), tint.WithAlpha(1), default);
            still.EndImage();
        }

        if (still.Image is null)
        {
            DrawFresh(easel.Canvas, art, square, tint, blend);
            return;
        }

        var fading = easel.Tinting(Color.White.WithAlpha(tint.A), blend);
        easel.In(Matrix3x2.Identity).DrawImage(still.Image, still.Area.Left, still.Area.Top, SKSamplingOptions.Default, fading);
    }

    void DrawFresh(SKCanvas canvas, VectorArt art, Matrix3x2 square, Color tint, Blend blend)
    {
        if (art.IsSoft || (art.IsIntricate && canvas == easel.Canvas && Fits(square, LargestIntricateStamp)))
        {
            Stamp(canvas, art, square, tint, blend);
            return;
        }

        canvas.SetMatrix(square.ToSkia());
        art.Draw(canvas, tint, blend, easel);
    }

    void Stamp(SKCanvas canvas, VectorArt art, Matrix3x2 square, Color tint, Blend blend)
    {
        var size = square.AxisLengths();
        var key = new StampKey(art, StampSize(size.X, art), StampSize(size.Y, art));
        var stamp = StampOf(key);

        // Tinting while stretching is several times slower than stretching alone, which tells on a large sprite.
        if (!IsSmall(square) && !easel.IsOnGpu && easel.Tint(tint) is not null)
            (stamp, tint) = (tintedStamps[(key, tint.WithAlpha(1))], Color.White.WithAlpha(tint.A));

        canvas.SetMatrix((Matrix3x2.CreateScale(1f / key.Width, 1f / key.Height) * square).ToSkia());
        canvas.DrawImage(stamp, -1, -1, Easel.Bilinear, easel.Tinting(tint, blend));
    }

    /// <summary>Rounds up to a few sizes an octave, so that a sprite that swells or turns makes few images.</summary>
    static int StampSize(float pixels, VectorArt art)
    {
        int wanted = (int)Math.Clamp(MathF.Ceiling(pixels), 2, LargestSoftStamp);
        int octave = (int)BitOperations.RoundUpToPowerOf2((uint)wanted);
        return !art.IsSoft && wanted <= octave * 3 / 4 ? octave * 3 / 4 : octave;
    }

    /// <summary>A stamp has a clear border of one pixel, into which its edges are smoothed.</summary>
    SKImage MakeStamp(StampKey key)
    {
        using var surface = SKSurface.Create(new SKImageInfo(key.Width + 2, key.Height + 2));
        surface.Canvas.SetMatrix(SKMatrix.CreateScaleTranslation(key.Width, key.Height, 1, 1));
        key.Art.Draw(surface.Canvas, Color.White, default, easel);
        return surface.Snapshot();
    }

    SKImage Tinted(SKImage stamp, Color tint)
    {
        using var surface = SKSurface.Create(stamp.Info);
        surface.Canvas.DrawImage(stamp, 0, 0, SKSamplingOptions.Default, easel.Tinting(tint));
        return surface.Snapshot();
    }
}
