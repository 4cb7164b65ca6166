namespace Kelve.Drawing.Sprites;

/// <summary>A drawing at one of the few sizes at which pictures are made of it.</summary>
readonly record struct StampKey(VectorArt Art, int Width, int Height)
{
    const int LongestSide = 1024;

    /// <summary>Where the art lies in its stamp: within a clear border of one pixel, into which its edges are smoothed.</summary>
    public Matrix3x2 Square => new(Width, 0, 0, Height, 1, 1);

    /// <summary>Soft art has a single stamp, the size of its page, since running its filters again would stall a frame.</summary>
    public static StampKey For(VectorArt art, Vector2 pixels) => art.IsSoft
        ? new(art, Whole(art.PageSize.X), Whole(art.PageSize.Y))
        : new(art, Side(pixels.X), Side(pixels.Y));

    public Picture Make(Easel easel)
    {
        var stamp = new Picture(new SKSizeI(Width + 2, Height + 2), easel.Store);
        Art.Draw(stamp.Target, Square, Color.White, default, easel);
        return stamp;
    }

    static int Whole(float pixels) => (int)Math.Clamp(MathF.Ceiling(pixels), 2, LongestSide);

    /// <summary>Rounds up to a few sizes an octave, so that a sprite that swells or turns makes few pictures.</summary>
    static int Side(float pixels)
    {
        int wanted = Whole(pixels);
        int octave = (int)BitOperations.RoundUpToPowerOf2((uint)wanted);
        return wanted <= octave * 3 / 4 ? octave * 3 / 4 : octave;
    }
}
