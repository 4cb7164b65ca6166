/*
 * Builds the monkey command, which hands a seed and a length of game time to one Monkey run and
 * prints its result as JSON. The exit code is 0 if the run counted no errors.
 */
using System.CommandLine;
using Kelve.Tools.Touring;

namespace Kelve.Tools.Verbs;

static class MonkeyVerb
{
    public static Command Create()
    {
        // Left out, the seed is 1 and not a random number.
        var seed = new Option<int>("--seed") { Description = "The same seed does the same mischief.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<float>("--minutes") { Description = "Of game time.", DefaultValueFactory = _ => 10 };
        var command = new Command("monkey", "Throws random fingers, keys, resizes and stalls at the game, across its scenes.")
        {
            seed,
            minutes,
        };
        command.SetAction(given =>
        {
            var result = new Monkey(given.GetValue(seed), Console.Error.WriteLine).Play(ContentLibrary.Locate(), given.GetValue(minutes));
            JsonLines.Print(result);
            return result.Errors == 0 ? 0 : 1;
        });
        return command;
    }
}
