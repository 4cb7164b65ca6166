namespace Kelve.Drawing.Sprites;

/// <summary>A drawing at one of the few sizes at which pictures are made of it.</summary>
readonly record struct StampKey(VectorArt Art, int Width, int Height)
{
    public const int LongestSide = 1024;

    /// <summary>Where the art lies in its stamp: within a clear border of one pixel, into which its edges are smoothed.</summary>
    public Matrix3x2 Square => new(Width, 0, 0, Height, 1, 1);

    public static StampKey For(VectorArt art, Vector2 pixels) => new(art, Side(pixels.X, art), Side(pixels.Y, art));

    public Picture Make(Easel easel)
    {
        var stamp = new Picture(new SKSizeI(Width + 2, Height + 2), easel.Store);
        Art.Draw(stamp.Target, Square, Color.White, default, easel);
        return stamp;
    }

    /// <summary>Rounds up to a few sizes an octave, so that a sprite that swells or turns makes few pictures.</summary>
    static int Side(float pixels, VectorArt art)
    {
        int wanted = (int)Math.Clamp(MathF.Ceiling(pixels), 2, LongestSide);
        int octave = (int)BitOperations.RoundUpToPowerOf2((uint)wanted);
        return !art.IsSoft && wanted <= octave * 3 / 4 ? octave * 3 / 4 : octave;
    }
}
