using SkiaSharp;

namespace Kelve.Desktop.Display;

/// <summary>A window, and a way to get Skia's pixels into it.</summary>
interface IDisplay : IDisposable
{
    Window Window { get; }

    /// <summary>A canvas over the whole window, good until <see cref="Present"/>; null while there is nothing to draw on.</summary>
    SKCanvas? BeginFrame();

    void Present();
}
