using Kelve.Drawing;

namespace Kelve.Tools;

/// <summary>The game running without a window. The engine's state is static, so a process has one run at a time.</summary>
sealed class HeadlessRun : IDisposable
{
    const int UsualFrameRate = 30;

    readonly Lazy<ScenePainter> painter;

    /// <param name="scene">Without one the game starts from its beginning.</param>
    public HeadlessRun(ContentLibrary library, string? scene, PixelSize size, string? edition = null, IPreferenceStore? store = null)
    {
        painter = new Lazy<ScenePainter>(() => new ScenePainter(library.Folder));
        Platform = new HeadlessPlatform { ScreenWidth = size.Width, ScreenHeight = size.Height, Capture = Png };
        Platform.PreferenceStore = store ?? Platform.PreferenceStore;
        KelveGame.Start(Platform, library, scene, edition);
    }

    /// <summary>Follows the rate that the running edition asks for, which is 60 for the store's and the demo.</summary>
    public static float FrameSeconds => 1f / (GameState.STEAM_VERSION || GameState.DEMO_MODE ? Clock.TargetFrameRate : UsualFrameRate);

    public HeadlessPlatform Platform { get; }
    public ScenePainter Painter => painter.Value;

    public byte[] Png() => Painter.Png(Platform.ScreenWidth, Platform.ScreenHeight);

    public void Dispose()
    {
        Runtime.Stop();
        if (painter.IsValueCreated)
            Painter.Dispose();
    }
}
