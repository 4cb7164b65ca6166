/*
 * Defines the options that walking verbs share and turns their values into walk orders. The
 * constructor adds them to the command, so it must run before parsing. Orders then makes one order
 * for each number in --vary, so a scene with 0,1,2 is walked three times. It passes a size on only
 * if one was typed, and null in place of the default.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Kelve.Drawing;
using Kelve.Tools.Walking;
using Kelve.Tools.Walking.Hints;

namespace Kelve.Tools.Verbs;

/// <summary>The options of every verb that plays walkthroughs.</summary>
sealed class WalkOptions
{
    readonly Option<bool> secret = new("--secret") { Description = "Goes for the secret." };
    readonly Option<bool> idle = new("--idle") { Description = "Plants and never touches again." };
    readonly Option<bool> zen = new("--zen") { Description = "Plays with the zen setting on." };
    readonly Option<bool> trace = new("--trace") { Description = "Tells on standard error what the player does." };
    readonly Option<string[]> without = new("--without") { Description = "Takes out the objects so named.", HelpName = "NAME" };
    readonly Option<PixelSize> size = CommonOptions.Size();
    readonly Option<string> edition = CommonOptions.Edition();

    readonly Option<int[]> vary = new("--vary")
    {
        Description = "0 is exact; any other number seeds an unsteady hand, uneven frames and a window shape.",
        HelpName = "N[,N…]",
        DefaultValueFactory = _ => [0],
        CustomParser = ParseNumbers,
    };

    public WalkOptions(Command command)
    {
        foreach (var option in new Option[] { secret, idle, vary, size, zen, edition, without, trace })
            command.Add(option);
    }

    /// <summary>
    /// Not added by the constructor: a verb that makes pictures adds it and copies its value into
    /// the order.
    /// </summary>
    public static Option<bool> Hints() => new("--hints") { Description = "Draws a world grid and the hints over the pictures." };

    /// <summary>
    /// If both are given, --idle wins over --secret.
    /// </summary>
    public Aim AimOf(ParseResult given) => given.GetValue(idle) ? Aim.Idle : given.GetValue(secret) ? Aim.Secret : Aim.Win;

    /// <summary>An order for each variation of the scene.</summary>
    public IEnumerable<WalkOrder> Orders(ParseResult given, string scene) => given.GetRequiredValue(vary).Select(number =>
        new WalkOrder(scene, AimOf(given), number)
        {
            Size = given.GetResult(size) is { Implicit: false } ? given.GetValue(size) : null,
            Zen = given.GetValue(zen),
            Edition = given.GetValue(edition),
            Without = given.GetValue(without) ?? [],
            Trace = given.GetValue(trace),
        });

    /// <summary>
    /// Joins the parts of all tokens into one list. A single part that is no whole number, such as
    /// the empty one in 1,,2, refuses the whole option.
    /// </summary>
    static int[] ParseNumbers(ArgumentResult given)
    {
        string[] parts = [.. given.Tokens.SelectMany(token => token.Value.Split(','))];
        return parts.All(part => int.TryParse(part, out _))
            ? Array.ConvertAll(parts, int.Parse)
            : CommonOptions.Refuse<int[]>(given, "variations are whole numbers, such as 1,2,3");
    }
}
