using System.Text;

namespace Kelve.Engine.Platform;

/// <summary>Leaves a report of each uncaught exception in the data folder. Nothing is ever sent anywhere.</summary>
public static class CrashReports
{
    const int MostReportsInARun = 20;

    static readonly HashSet<string> reported = [];
    static string? heading;

    public static string Folder => Path.Combine(App.DataFolder, "crash-reports");

    public static void Start(string projectId, string version, string userId = "") =>
        heading = $"project: {projectId}\nversion: {version}\nuser: {userId}\n";

    /// <summary>A fault that comes back every frame is reported once.</summary>
    public static void Report(Exception exception)
    {
        if (heading is null || reported.Count >= MostReportsInARun)
            return;
        string details = exception.ToString();
        if (!reported.Add(details))
            return;

        string report = $"{heading}scene: {Stage.SceneName}\nframe: {Clock.Frame}\n\n{details}\n";
        App.WriteFile(Files.FirstUnused(Folder, "crash-{0}.txt"), Encoding.UTF8.GetBytes(report));
    }
}
