using System.Runtime.InteropServices;

namespace Kelve.Desktop;

/// <summary>
/// Linux's sound and display libraries print a screenful about each device that they fail to find. While they are probed,
/// standard error is turned away, so that the player reads the game's one line instead.
/// </summary>
sealed partial class NativeChatter : IDisposable
{
    const int StandardError = 2;

    readonly int original = Duplicate(StandardError);

    NativeChatter()
    {
        using var nowhere = File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
        DuplicateOnto((int)nowhere.DangerousGetHandle(), StandardError);
    }

    public static NativeChatter? Silence() => OperatingSystem.IsLinux() ? new NativeChatter() : null;

    public void Dispose()
    {
        DuplicateOnto(original, StandardError);
        Close(original);
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int DuplicateOnto(int descriptor, int target);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
