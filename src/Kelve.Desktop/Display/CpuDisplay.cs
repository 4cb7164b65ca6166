/*
 * Wraps the memory of SDL's window surface in a Skia surface for each frame, so that drawing needs
 * no copy of its own. BeginFrame makes the wrapper, and Present drops it and has SDL show the
 * pixels, so the two belong in pairs.
 */
using Kelve.Drawing;
using SkiaSharp;

namespace Kelve.Desktop.Display;

/// <summary>Lets Skia draw straight into the window's own pixels.</summary>
sealed unsafe class CpuDisplay : IDisplay
{
    SKSurface? surface;

    public CpuDisplay(PixelSize size)
    {
        // Otherwise SDL sends the pixels through OpenGL, the very thing that is missing or slow. Other systems have no other way.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        Window = Window.TryCreate(size) ?? throw new StartupException($"A window of {size} could not be opened: {SDL_GetError()}");
    }

    public Window Window { get; }

    public SKCanvas? BeginFrame()
    {
        // Fetched anew each frame, because resizing the window makes SDL's earlier surface
        // invalid.
        var pixels = SDL_GetWindowSurface(Window.Handle);
        if (pixels is null)
            return null;

        var info = new SKImageInfo(pixels->w, pixels->h, ColorTypeOf(pixels->format), SKAlphaType.Premul);
        // The pitch is passed on because a row in memory may be longer than its visible pixels.
        surface = SKSurface.Create(info, pixels->pixels, pixels->pitch);
        return surface?.Canvas;
    }

    public void Present()
    {
        // The wrapper ends here, before the next frame may replace the memory it points to.
        surface?.Dispose();
        SDL_UpdateWindowSurface(Window.Handle);
    }

    public void Dispose() => Window.Dispose();

    /// <summary>
    /// SDL names these formats from the highest bit down, Skia from the lowest. On a little-endian
    /// machine XRGB8888 therefore lies in memory as B, G, R, X, which is Bgra8888. The X and A
    /// variants share a layout and so a case.
    /// </summary>
    static SKColorType ColorTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB2101010 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB2101010 => SKColorType.Bgra1010102,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => throw new StartupException($"The display's colours ({format}) are of a kind that the game cannot draw."),
    };
}
