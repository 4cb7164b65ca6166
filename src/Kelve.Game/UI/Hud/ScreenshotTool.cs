namespace Kelve.Game.UI;

/// <summary>Writes the screen to a picture file and offers it for sharing. The file lasts until the share ends.</summary>
public sealed class ScreenshotTool : DevudeDidiBehaviour
{
    static readonly string[] tweets =
    [
        "Zen and the art of permaculture.",
        "Just me and the trees.",
        "A tree of one's own.",
        "It's full of stars.",
        "Grow toward the light.",
    ];

    bool isSharing;
    string? fullPath;

    /// <summary>The store and publisher editions leave pictures to their launchers.</summary>
    public static bool IsAvailable => !GameState.STEAM_VERSION && !GameState.VENTREL_VERSION;

    /// <summary>The latest capture reached the disk and has not been discarded.</summary>
    public bool HasPicture => fullPath is not null;

    public IEnumerator<Wait> TakeScreenshot()
    {
        if (!IsAvailable)
            yield break;

        yield return Wait.EndOfFrame;
        string path = App.DataFolder + "/kelve_screenshot.png";
        fullPath = App.WriteFile(path, Screen.CapturePng()) ? path : null;
        if (!HasPicture)
            Log.Warning($"Could not write the screenshot to {path}");
    }

    public IEnumerator<Wait> Share()
    {
        if (fullPath is null)
            yield break;

        isSharing = true;
        ShareSheet.Share(fullPath, "Kelve", "Share", PickCaption() + " #kelvegame");
        while (isSharing)
            yield return Wait.Frame;
        DiscardPicture();
    }

    public void OnCancelled() => isSharing = false;

    public void StopSharing() => isSharing = false;

    public void DiscardPicture()
    {
        if (fullPath is not null)
            App.DeleteFile(fullPath);
        fullPath = null;
    }

    protected override void OnStart()
    {
        if (Game.shareNotifier.Exists())
            Game.shareNotifier.Receiver = gameObject;
    }

    static string? PickCaption()
    {
        Util.SetRandomSeed(Clock.Frame);
        bool isEnglish = App.DeviceLanguage == (int)CustomSystemLanguage.English;
        return isEnglish ? Rng.Pick(tweets) : StringManager.GetString("growTowardTheLight");
    }
}
