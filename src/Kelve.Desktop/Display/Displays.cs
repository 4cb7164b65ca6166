using Kelve.Drawing;

namespace Kelve.Desktop.Display;

static class Displays
{
    static readonly string[] GpuDevices = ["/dev/dri", "/dev/nvidiactl", "/dev/dxg"];

    /// <exception cref="StartupException">There is no display.</exception>
    public static IDisplay Open(PixelSize size, RendererChoice choice)
    {
        IDisplay? display;
        using (NativeChatter.Silence())
        {
            StartVideo();
            bool worthTrying = choice == RendererChoice.Gpu || (choice == RendererChoice.Auto && MayHaveGpu());
            display = worthTrying ? GpuDisplay.TryOpen(size, allowSoftware: choice == RendererChoice.Gpu) : null;
        }

        if (display is null && choice == RendererChoice.Gpu)
            Log.Warning("There is no usable OpenGL, so the game is drawn on the CPU.");
        display ??= new CpuDisplay(size);
        display.Window.Show();
        return display;
    }

    /// <summary>Asking OpenGL would load a software renderer, which takes half a second and 70 MB that are never given back.</summary>
    static bool MayHaveGpu() => !OperatingSystem.IsLinux() || Array.Exists(GpuDevices, Path.Exists);

    static void StartVideo()
    {
        // The engine makes fingers of the mouse itself, and must not hear either twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetAppMetadata(Window.Title, App.Version, "org.example.kelve");

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || FellBackToNoScreen())
            throw new StartupException("There is no display to open a window on.");
    }

    static bool FellBackToNoScreen() =>
        SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev" && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));
}
