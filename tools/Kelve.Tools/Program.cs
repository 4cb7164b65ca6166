/*
 * Routes log messages to standard error, then parses the arguments and runs the chosen verb, whose
 * result becomes the exit code.
 */
using System.CommandLine;
using Kelve.Tools.Verbs;
using Kelve.Tools.Walking;

// Errors stay unprinted while Walk is noting them; warnings are printed regardless.
Log.Written += entry =>
{
    if (entry.Level == LogLevel.Warning || (entry.Level == LogLevel.Error && !Walk.IsNotingErrors))
        Console.Error.WriteLine(entry.Message);
};

var tools = new RootCommand(
    "Plays Kelve without a window. Each verb prints one JSON object a line, and exits with 0 only if all went well.")
{
    WalkVerb.Create(),
    CampaignVerb.Create(),
    MonkeyVerb.Create(),
    BenchVerb.Create(),
    ShotVerb.Create(),
    SheetVerb.Create(),
    WalkVerb.CreateWorker(),
    KeepSavingVerb.Create(),
};

try
{
    var parsed = tools.Parse(args);
    // With the default handler off, exceptions reach the catch below. Parse errors send the output
    // to standard error, which keeps standard output for JSON.
    return parsed.Invoke(new InvocationConfiguration
    {
        EnableDefaultExceptionHandler = false,
        Output = parsed.Errors.Count > 0 ? Console.Error : Console.Out,
    });
}
catch (Exception fault) when (fault is ContentException or InvalidDataException || Files.IsFailure(fault))
{
    Console.Error.WriteLine(fault.Message);
    return 1;
}
