/*
 * Builds the campaign command, which plays the located content once, prints the result as JSON and
 * exits with 0 if it is whole, otherwise with 1.
 */
using System.CommandLine;
using Kelve.Tools.Touring;

namespace Kelve.Tools.Verbs;

static class CampaignVerb
{
    public static Command Create()
    {
        var command = new Command("campaign", "Plays from an empty store through every level, the credits and every secret.");
        command.SetAction(_ =>
        {
            var result = new Campaign(Console.Error.WriteLine).Play(ContentLibrary.Locate());
            JsonLines.Print(result);
            return result.IsWhole() ? 0 : 1;
        });
        return command;
    }
}
