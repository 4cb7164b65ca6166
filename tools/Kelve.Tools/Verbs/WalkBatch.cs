/*
 * Gives a command the arguments that choose scenes, turns their parsed values into walk orders and
 * carries these out. The constructor must run before parsing, as it registers the options and the
 * check that a scene is named. Orders comes first, and a caller may change its array before
 * handing it to CarryOut.
 */
using System.CommandLine;
using Kelve.Tools.Walking;
using Kelve.Tools.Walking.Hints;

namespace Kelve.Tools.Verbs;

/// <summary>The arguments of a verb that walks several scenes, and the carrying out of them.</summary>
sealed class WalkBatch
{
    readonly Argument<string[]> scenes = new("SCENE") { Arity = ArgumentArity.ZeroOrMore };
    readonly Option<bool> all = new("--all") { Description = "Every scene that has a walkthrough, or with --secret one for its secret." };
    readonly Option<int> jobs = new("--jobs") { Description = "Walks at a time.", DefaultValueFactory = _ => Environment.ProcessorCount };
    readonly WalkOptions options;

    public WalkBatch(Command command)
    {
        command.Add(scenes);
        command.Add(all);
        options = new WalkOptions(command);
        command.Add(jobs);
        command.Validators.Add(given =>
        {
            if (!given.GetValue(all) && given.GetValue(scenes) is null or [])
                given.AddError("Name some scenes, or say --all.");
        });
    }

    public WalkOrder[] Orders(ParseResult given)
    {
        // With --all and the secret as aim, each walkthrough is loaded and those without secret
        // steps are dropped. Scenes named by hand are not filtered.
        var chosen = given.GetValue(all)
            ? Walkthrough.Scenes.Where(scene => options.AimOf(given) != Aim.Secret || Walkthrough.Load(scene).Secret.Count > 0)
            : given.GetRequiredValue(scenes);
        return [.. chosen.SelectMany(scene => options.Orders(given, scene))];
    }

    /// <summary>Yields each result once its notes have gone to standard error.</summary>
    public IEnumerable<WalkResult> CarryOut(ParseResult given, WalkOrder[] orders)
    {
        // A lone order, or --jobs 1, goes straight through Walk.CarryOut, one walk each time the
        // caller asks for a result. Otherwise Workers takes the orders and the job count.
        bool isAlone = orders.Length == 1 || given.GetValue(jobs) == 1;
        foreach (var result in isAlone ? orders.Select(Walk.CarryOut) : Workers.CarryOut(orders, given.GetValue(jobs)))
        {
            foreach (string note in result.Notes)
                Console.Error.WriteLine($"{result.Order.Scene}/{result.Order.Vary} {note}");
            if (result is { FoundSecret: true, Order.Aim: not Aim.Secret })
                Console.Error.WriteLine($"{result.Order.Scene}/{result.Order.Vary} picked up the secret on the way");
            yield return result;
        }
    }
}
