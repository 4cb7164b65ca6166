/*
 * Builds the walk command, which plays a batch of walkthroughs, and a hidden command that runs
 * Workers.Serve and exits with what it returns.
 */
using System.CommandLine;
using Kelve.Tools.Walking;

namespace Kelve.Tools.Verbs;

static class WalkVerb
{
    public static Command Create()
    {
        var command = new Command("walk", "Plays the walkthroughs of scenes.");
        var batch = new WalkBatch(command);
        command.SetAction(given =>
        {
            bool allWentWell = true;
            // Results arrive lazily, so each is printed before the next is asked for.
            foreach (var result in batch.CarryOut(given, batch.Orders(given)))
            {
                var (order, seconds) = (result.Order, Math.Round(result.Seconds, 1));
                JsonLines.Print(new { order.Scene, order.Vary, result.Reached, seconds, result.Cuts, result.Plants, result.Errors });
                // One walk gone wrong makes the exit code 1, but the remaining walks are still
                // played and printed.
                allWentWell &= result.WentAsItShould;
            }
            return allWentWell ? 0 : 1;
        });
        return command;
    }

    public static Command CreateWorker()
    {
        var command = new Command(Workers.Verb) { Hidden = true };
        command.SetAction(_ => Workers.Serve());
        return command;
    }
}
