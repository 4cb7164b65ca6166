namespace Kelve.Engine.Platform;

/// <summary>The running program and the device around it.</summary>
public static class App
{
    public static string Version => typeof(App).Assembly.GetName().Version!.ToString(fieldCount: 3);

    /// <summary>The number of the device's language; English is 10.</summary>
    public static int DeviceLanguage => Runtime.Platform.DeviceLanguage;

    /// <summary>Where files that outlast the run belong.</summary>
    public static string DataFolder => Runtime.Platform.DataFolder;

    /// <summary>The millisecond of the wall clock's current second, from 0 to 999, good only as a seed.</summary>
    public static int ClockMilliseconds => Runtime.Platform.ClockMilliseconds;

    /// <summary>Whether frames go on while the window is minimised.</summary>
    public static bool RunInBackground { get; set; }

    public static bool IsDevelopmentBuild { get; set; }

    /// <summary>Whoever runs the frames stops when this is set.</summary>
    public static bool QuitRequested { get; private set; }

    public static void Quit() => QuitRequested = true;

    public static void OpenLink(string address) => Runtime.Platform.OpenLink(address);

    /// <summary>False, with a warning in the log, when the disk refuses.</summary>
    public static bool WriteFile(string path, byte[] bytes) => Attempt($"write {path}", () =>
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, bytes);
    });

    /// <summary>A missing file is no error.</summary>
    public static void DeleteFile(string path)
    {
        if (File.Exists(path))
            Attempt($"delete {path}", () => File.Delete(path));
    }

    static bool Attempt(string deed, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Log.Warning($"Could not {deed}: {exception.Message}");
            return false;
        }
    }
}
