namespace Kelve.Drawing.Sprites;

/// <summary>Watches one large sprite from frame to frame, and holds its finished pixels for as long as it stays as it is.</summary>
sealed class StillImage : IDisposable
{
    const int FramesUntilStill = 3;

    /// <summary>In pixels. What follows the camera is placed anew each frame, with rounding errors.</summary>
    const float Jitter = 0.1f;

    (VectorArt? Art, SKColor Tint, SKSizeI Screen) look;
    Matrix3x2 place;
    int framesStill;

    public Picture? Picture { get; private set; }

    /// <summary>The pixels of the screen that the sprite touches.</summary>
    public SKRectI Area { get; private set; }

    public void Watch(VectorArt art, Matrix3x2 square, Color tint, SKSizeI screen)
    {
        var newLook = (art, tint.WithAlpha(1).ToSkia(), screen);
        var drift = square - place;
        var (stretch, shift) = (drift.AxisLengths(), drift.Translation.Length());
        if (newLook == look && stretch.X + stretch.Y + shift < Jitter)
        {
            framesStill++;
            return;
        }

        // Soft art is slow to stretch and seldom moves, so at first sight it is taken to be still.
        framesStill = art.IsSoft && look.Art is null ? FramesUntilStill : 0;
        (look, place) = (newLook, square);
        Area = SKRectI.Intersect(SKRectI.Ceiling(square.ToSkia().MapRect(new SKRect(0, 0, 1, 1)), outwards: true), SKRectI.Create(screen));
        Dispose();
    }

    /// <summary>A blank picture of <see cref="Area"/> in the frame in which the sprite comes to count as still; otherwise null.</summary>
    public Picture? BeginPicture(PixelStore store) =>
        framesStill == FramesUntilStill && Area is { Width: > 0, Height: > 0 } ? Picture = new Picture(Area.Size, store) : null;

    public void Dispose()
    {
        Picture?.Dispose();
        Picture = null;
    }
}
