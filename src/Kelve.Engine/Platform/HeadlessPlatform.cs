namespace Kelve.Engine.Platform;

/// <summary>A machine with no window and no sound, whose every answer a test or a tool can set.</summary>
public class HeadlessPlatform : IPlatform
{
    const float DesktopDpi = 96;
    const int English = 10;

    public int ScreenWidth { get; set; } = 1280;
    public int ScreenHeight { get; set; } = 720;
    public float Dpi { get; set; } = DesktopDpi;
    public bool IsHandheld => Dpi > DesktopDpi;
    public bool FullScreen { get; set; }
    public bool CursorVisible { get; set; } = true;
    public CursorLock CursorLock { get; set; }
    public ISoundDevice? Sound { get; set; }
    public IPreferenceStore PreferenceStore { get; set; } = new MemoryPreferenceStore();
    public string DataFolder { get; set; } = Path.Combine(Path.GetTempPath(), $"kelve-{Environment.ProcessId}");
    public int DeviceLanguage { get; set; } = English;
    public int ClockMilliseconds { get; set; }

    /// <summary>The engine cannot draw, so whoever can supplies the pictures.</summary>
    public Func<byte[]> Capture { get; set; } = () => [];

    public List<string> OpenedLinks { get; } = [];
    public List<(string Path, string Subject, string Title, string Text)> Shared { get; } = [];

    public byte[] CapturePng() => Capture();

    public void OpenLink(string address) => OpenedLinks.Add(address);

    public void Share(string path, string subject, string title, string text) => Shared.Add((path, subject, title, text));
}
