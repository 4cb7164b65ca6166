namespace Kelve.Drawing;

/// <summary>Pixels off the screen, clear at first, that are drawn once and shown many times.</summary>
sealed class Picture : IDisposable
{
    readonly SKSurface surface;
    SKImage? image;

    public Picture(SKSizeI size)
    {
        Size = size;
        surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, Sheet.ColorType));
        Target = new Target(surface.Canvas, Sheet.Of(surface));
    }

    public SKSizeI Size { get; }
    public Target Target { get; }

    /// <summary>Shares the pixels, so draw no more after asking for it.</summary>
    public SKImage Image => image ??= surface.Snapshot();

    public void Dispose()
    {
        image?.Dispose();
        surface.Dispose();
    }
}
