/*
 * Sends log entries other than Info to standard error, then lets CommandLine parse the arguments
 * and call Play, whose result is the exit code.
 */
using Kelve.Desktop;

Log.Written += entry =>
{
    if (entry.Level != LogLevel.Info)
        Console.Error.WriteLine(entry.Message);
};

return CommandLine.Run(args, Play);

static int Play(PlayOptions options)
{
    try
    {
        var library = ContentLibrary.Locate();
        // Checked before Host exists, so a bad name fails before a window opens.
        if (options.Scene is { } scene)
            library.Check(scene);

        using var host = new Host(options, library);
        host.Run();
        return 0;
    }
    catch (Exception fault) when (fault is StartupException or ContentException)
    {
        Console.Error.WriteLine(fault.Message);
        return 1;
    }
}
