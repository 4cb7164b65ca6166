/*
 * Answers the engine's questions about screen, cursor, sound and storage by passing them to the
 * window, the painter, the save dialog and SDL. It disposes none of the objects it is given, so
 * they must outlive its use.
 */
using Kelve.Desktop.Display;
using Kelve.Drawing;

namespace Kelve.Desktop;

sealed unsafe class DesktopPlatform(Window window, ScenePainter painter, SaveDialog saveDialog) : IPlatform
{
    public int ScreenWidth => window.Size.Width;
    public int ScreenHeight => window.Size.Height;
    public float Dpi => window.Dpi;
    public bool IsHandheld => false;

    public bool FullScreen
    {
        get => window.FullScreen;
        set => window.FullScreen = value;
    }

    public bool CursorVisible
    {
        get => SDL_CursorVisible();
        set => _ = value ? SDL_ShowCursor() : SDL_HideCursor();
    }

    public CursorLock CursorLock
    {
        get;
        set
        {
            // The exact value is kept for the getter, while SDL learns only whether to confine the
            // mouse: every value but None does.
            field = value;
            SDL_SetWindowMouseGrab(window.Handle, value != CursorLock.None);
        }
    }

    public required ISoundDevice? Sound { get; init; }
    public required IPreferenceStore PreferenceStore { get; init; }
    public required string DataFolder { get; init; }
    /// <summary>
    /// Asked once, when the platform is built, so a locale changed during play goes unnoticed.
    /// </summary>
    public int DeviceLanguage { get; } = DeviceLanguages.Preferred();
    /// <summary>
    /// The millisecond within the current second, 0 to 999, which starts again each second.
    /// </summary>
    public int ClockMilliseconds => DateTime.Now.Millisecond;

    public byte[] CapturePng() => painter.Png(ScreenWidth, ScreenHeight);

    public void OpenLink(string address)
    {
        if (!SDL_OpenURL(address))
            Log.Warning($"Could not open {address}: {SDL_GetError()}");
    }

    public void Share(string path, string subject, string title, string text) => saveDialog.Offer(path, text.Length > 0 ? text : title);
}
