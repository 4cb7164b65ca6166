namespace Kelve.Engine.Platform;

/// <summary>Offers a file to the player's other programs. Only a refusal is reported back.</summary>
public static class ShareSheet
{
    public static event Action? Cancelled;

    public static void Share(string path, string subject, string title, string text) => Runtime.Platform.Share(path, subject, title, text);

    /// <summary>For the platform to call, between frames, when the player has backed out.</summary>
    public static void ReportCancelled() => Cancelled?.Invoke();
}
