namespace Kelve.Engine.Platform;

/// <summary>Everything outside the game. There is a desktop form and a headless one.</summary>
public interface IPlatform
{
    int ScreenWidth { get; }
    int ScreenHeight { get; }
    float Dpi { get; }
    bool IsHandheld { get; }
    bool FullScreen { get; set; }
    bool CursorVisible { get; set; }
    CursorLock CursorLock { get; set; }

    /// <summary>Null where nothing can be heard.</summary>
    ISoundDevice? Sound { get; }

    IPreferenceStore PreferenceStore { get; }
    string DataFolder { get; }
    int DeviceLanguage { get; }

    /// <summary>The millisecond of the wall clock's current second, from 0 to 999.</summary>
    int ClockMilliseconds { get; }

    byte[] CapturePng();

    void OpenLink(string address);

    /// <summary>Calls <see cref="ShareSheet.ReportCancelled"/> between frames if the player backs out.</summary>
    void Share(string path, string subject, string title, string text);
}
