/*
 * Owns one SDL window from creation to destruction. Size is a stored measurement, taken at
 * construction, by Show and at each call of Measure, whereas Dpi and the state flags ask SDL every
 * time. Anything that draws into the handle must be released before Dispose.
 */
using Kelve.Drawing;

namespace Kelve.Desktop.Display;

sealed unsafe class Window : IDisposable
{
    public const string Title = "Kelve";

    const float DpiAtScaleOne = 96;
    const SDL_WindowFlags CommonFlags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    Window(SDL_Window* handle)
    {
        Handle = handle;
        Measure();
    }

    public SDL_Window* Handle { get; }

    /// <summary>As of the last <see cref="Measure"/>, so that one frame sees one size.</summary>
    public PixelSize Size { get; private set; }

    /// <summary>
    /// A display scale of 1.5 gives 144.
    /// </summary>
    public float Dpi => DpiAtScaleOne * SDL_GetWindowDisplayScale(Handle);
    public bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public bool FullScreen
    {
        get => Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        // Only a request on some systems, so the getter may show the old state for a while.
        set => SDL_SetWindowFullscreen(Handle, value);
    }

    /// <summary>Makes a window that stays hidden until <see cref="Show"/>.</summary>
    public static Window? TryCreate(PixelSize size, SDL_WindowFlags flags = 0)
    {
        var handle = SDL_CreateWindow(Title, size.Width, size.Height, CommonFlags | flags);
        return handle is null ? null : new Window(handle);
    }

    public void Show()
    {
        SDL_ShowWindow(Handle);
        // The window system may give the shown window another size than the hidden one had.
        Measure();
    }

    public void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        // Never below 1 by 1, so that users of Size need not handle an empty picture.
        Size = new PixelSize(Math.Max(1, width), Math.Max(1, height));
    }

    /// <summary>From the window system's points, y down, to the engine's pixels, y up.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        float density = SDL_GetWindowPixelDensity(Handle);
        // With density 2 and a height of 1440 pixels, the point (100, 50) becomes (200, 1340).
        return new Vector2(x * density, Size.Height - y * density);
    }

    public void Dispose() => SDL_DestroyWindow(Handle);

    bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(Handle) & flag) != 0;
}
