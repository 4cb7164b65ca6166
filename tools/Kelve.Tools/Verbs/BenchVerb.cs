/*
 * Builds the bench command, whose action measures the chosen groups and prints each figure as a
 * JSON line with its name and value.
 */
using System.CommandLine;
using Kelve.Tools.Measuring;

namespace Kelve.Tools.Verbs;

static class BenchVerb
{
    public static Command Create()
    {
        var groups = new Argument<string[]>("GROUP") { Arity = ArgumentArity.ZeroOrMore, Description = "All of them, if none is named." };
        groups.AcceptOnlyFromAmong(Bench.Groups);
        var command = new Command("bench",
            "Measures speed and memory, drawing on the CPU at 1280x720. Run it on a quiet machine.") { groups };
        command.SetAction(given =>
        {
            // The pattern needs at least one element, so an empty or missing list falls back to
            // all groups.
            foreach (var (name, value) in new Bench().Measure(given.GetValue(groups) is [_, ..] chosen ? chosen : Bench.Groups))
                JsonLines.Print(new { name, value = Math.Round(value, 3) });
        });
        return command;
    }
}
