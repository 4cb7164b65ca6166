namespace Kelve.Desktop.Display;

enum RendererChoice
{
    /// <summary>The GPU if there is a real one. Where OpenGL is itself software, drawing on the CPU is several times faster.</summary>
    Auto,
    Gpu,
    Cpu,
}
