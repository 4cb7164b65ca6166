namespace Kelve.Engine.Platform;

/// <summary>The surface that the game is shown on, in real pixels.</summary>
public static class Screen
{
    // A minimised window may report no size at all, and the game divides by these.
    public static int Width => Math.Max(1, Runtime.Platform.ScreenWidth);

    public static int Height => Math.Max(1, Runtime.Platform.ScreenHeight);

    public static Vector2 Size => new(Width, Height);

    public static float Dpi => Runtime.Platform.Dpi;

    /// <summary>False on a desktop, however small its window.</summary>
    public static bool IsHandheld => Runtime.Platform.IsHandheld;

    public static bool FullScreen
    {
        get => Runtime.Platform.FullScreen;
        set => Runtime.Platform.FullScreen = value;
    }

    public static bool CursorVisible
    {
        get => Runtime.Platform.CursorVisible;
        set => Runtime.Platform.CursorVisible = value;
    }

    public static CursorLock CursorLock
    {
        get => Runtime.Platform.CursorLock;
        set => Runtime.Platform.CursorLock = value;
    }

    /// <summary>The samples a pixel that a scene wishes for. Edges are smoothed whatever it says.</summary>
    public static int AntiAliasing { get; set; }

    /// <summary>The current frame, without an alpha channel.</summary>
    public static byte[] CapturePng() => Runtime.Platform.CapturePng();
}
