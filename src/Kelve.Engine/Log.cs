namespace Kelve.Engine;

public static class Log
{
    /// <summary>The host's ear; it outlasts a run.</summary>
    [field: Lasting]
    public static event Action<LogEntry>? Written;

    /// <summary>Errors logged in this run.</summary>
    public static int ErrorCount { get; private set; }

    public static void Info(string message) => Written?.Invoke(new(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new(LogLevel.Warning, message));

    public static void Error(string message)
    {
        ErrorCount++;
        Written?.Invoke(new(LogLevel.Error, message));
    }

    /// <summary>Records a fault that the frame survives.</summary>
    public static void Exception(Exception exception)
    {
        Error(exception is ContentException ? exception.Message : exception.ToString());
        CrashReports.Report(exception);
    }
}
