namespace Kelve.Drawing;

/// <summary>Pixels off the screen, clear at first, that are drawn once and shown many times.</summary>
sealed class Picture : IDisposable
{
    readonly PixelStore store;
    readonly PixelStore.Block memory;
    readonly SKSurface surface;
    SKImage? image;

    public Picture(SKSizeI size, PixelStore store)
    {
        var info = new SKImageInfo(size.Width, size.Height, Sheet.ColorType);
        (Size, this.store, memory) = (size, store, store.Lend(info.BytesSize));
        surface = SKSurface.Create(info, memory.Address);
        surface.Canvas.Clear();
        Target = new Target(surface.Canvas, Sheet.Of(surface));
    }

    public SKSizeI Size { get; }
    public Target Target { get; }

    /// <summary>A copy for Skia to draw, as the pixels were when it was first asked for.</summary>
    public SKImage Image => image ??= surface.Snapshot();

    public void Dispose()
    {
        image?.Dispose();
        surface.Dispose();
        store.TakeBack(memory);
    }
}
