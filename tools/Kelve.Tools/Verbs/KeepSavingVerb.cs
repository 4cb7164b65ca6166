using System.CommandLine;

namespace Kelve.Tools.Verbs;

/// <summary>A process for a test to kill: it saves ever newer preferences, and prints each number once it is saved.</summary>
public static class KeepSavingVerb
{
    public const string Name = "keep-saving";
    public const int KeyCount = 120;

    internal static Command Create()
    {
        var folder = new Argument<string>("FOLDER");
        var command = new Command(Name) { folder };
        command.Hidden = true;
        command.SetAction(given =>
        {
            var store = new FilePreferenceStore(given.GetRequiredValue(folder));
            int number = (int)store.Load().GetValueOrDefault("key0", 0);
            while (store.Save(Enumerable.Range(0, KeyCount).ToDictionary(key => $"key{key}", object (_) => number + 1)))
                Console.WriteLine(++number);
        });
        return command;
    }
}
