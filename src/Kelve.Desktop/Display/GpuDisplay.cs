/*
 * Opens an OpenGL window and draws into its framebuffer through Skia. TryOpen builds everything
 * and tries one frame; if a step yields null it disposes what exists and returns null, so that the
 * caller can turn to the CPU. Afterwards BeginFrame reuses one surface until the window's size
 * changes, and Present flushes and swaps.
 */
using System.Runtime.InteropServices;
using Kelve.Drawing;
using SkiaSharp;

namespace Kelve.Desktop.Display;

/// <summary>Draws with Skia's OpenGL backend.</summary>
sealed unsafe class GpuDisplay : IDisplay
{
    const int StencilBits = 8;
    const uint GlRenderer = 0x1F01;

    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swiftshader", "software", "gdi generic", "basic render"];

    readonly SDL_GLContextState* gl;
    readonly GRGlInterface? functions;
    readonly GRContext? skia;
    GRBackendRenderTarget? target;
    SKSurface? surface;

    GpuDisplay(Window window, bool allowSoftware)
    {
        Window = window;
        gl = SDL_GL_CreateContext(window.Handle);
        // Leaving early keeps skia null, which TryOpen takes as failure; Dispose copes with the
        // fields left unset.
        if (gl is null || (!allowSoftware && IsSoftware()))
            return;

        // Asks that swaps wait for the display's refresh.
        SDL_GL_SetSwapInterval(1);
        // GLX hands out a pointer for any name at all, and Skia would call the EGL ones.
        functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        skia = functions is null ? null : GRContext.CreateGl(functions);
    }

    public Window Window { get; }

    public static GpuDisplay? TryOpen(PixelSize size, bool allowSoftware)
    {
        // Must come before the window is made, since SDL applies these attributes at creation.
        // BeginFrame tells Skia the same number of bits.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        if (Window.TryCreate(size, SDL_WindowFlags.SDL_WINDOW_OPENGL) is not { } window)
            return null;

        var display = new GpuDisplay(window, allowSoftware);
        // The trial frame proves that Skia can make a surface here while another display can still
        // be chosen.
        if (display.skia is not null && display.BeginFrame() is not null)
            return display;

        display.Dispose();
        return null;
    }

    public SKCanvas? BeginFrame()
    {
        var (width, height) = Window.Size;
        // A null target differs from every size, so the first frame builds the surface too.
        if (target?.Size != new SKSizeI(width, height))
        {
            ReleaseSurface();
            // Framebuffer 0 is the window's own in OpenGL, whose rows start at the bottom, hence
            // the BottomLeft origin.
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, framebuffer);
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface?.Canvas;
    }

    public void Present()
    {
        // Skia holds drawing commands back, so they must reach OpenGL before the buffers are
        // swapped.
        skia?.Flush();
        SDL_GL_SwapWindow(Window.Handle);
    }

    public void Dispose()
    {
        // Goes from the inside out: the surface needs Skia's context, which needs the OpenGL
        // context, which needs the window.
        ReleaseSurface();
        skia?.Dispose();
        functions?.Dispose();
        if (gl is not null)
            SDL_GL_DestroyContext(gl);
        Window.Dispose();
    }

    /// <summary>
    /// Needs a current context. A missing function or name counts as software, and names match by
    /// part, ignoring case: "llvmpipe (LLVM)" is caught by "llvmpipe".
    /// </summary>
    static bool IsSoftware()
    {
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        string? name = getString is null ? null : Marshal.PtrToStringUTF8(getString(GlRenderer));
        return name is null || SoftwareRenderers.Any(software => name.Contains(software, StringComparison.OrdinalIgnoreCase));
    }

    void ReleaseSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
