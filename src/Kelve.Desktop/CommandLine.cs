/*
 * Declares the five options, parses the arguments against them and, when they pass, hands a
 * PlayOptions record to the play callback. Values are checked while parsing, so the action
 * converts only what has been let through. The callback's result becomes the exit code; after a
 * parse error it is not called.
 */
using System.CommandLine;
using Kelve.Desktop.Display;
using Kelve.Drawing;
using Kelve.Game;

namespace Kelve.Desktop;

static class CommandLine
{
    /// <summary>Plays with the options given. A wrong one is answered with what is wrong and the choices, and a code above 0.</summary>
    public static int Run(string[] arguments, Func<PlayOptions, int> play)
    {
        var size = new Option<string>("--size") { Description = $"The window's size; {PixelSize.Default} unless given.", HelpName = "WxH" };
        var dataFolder = new Option<string>("--data-dir") { Description = "Where progress and crash reports are kept.", HelpName = "DIR" };
        var renderer = new Option<string>("--renderer") { Description = "What draws the picture.", DefaultValueFactory = _ => "auto" };
        var edition = new Option<string>("--edition") { Description = "Switches on an edition of the game." };
        var scene = new Option<string>("--scene") { Description = "Opens any scene, leaving saved progress alone.", HelpName = "NAME" };
        // These words must match the names in RendererChoice apart from case, since Enum.Parse
        // turns them into its members below.
        renderer.AcceptOnlyFromAmong("auto", "gpu", "cpu");
        edition.AcceptOnlyFromAmong(KelveGame.Editions);
        size.Validators.Add(given =>
        {
            // Judges a single token only; with none or several the pattern fails and nothing is
            // added here.
            if (given.Tokens is [var token] && PixelSize.Parse(token.Value) is null)
                given.AddError($"'{token.Value}' will not do: {PixelSize.Expected}.");
        });

        var command = new RootCommand("Kelve, a calm game of shaping trees.") { size, dataFolder, renderer, edition, scene };
        // Without --size the parse result is null and PixelSize.Default steps in; "gpu" becomes
        // RendererChoice.Gpu because case is ignored.
        command.SetAction(given => play(new PlayOptions(
            PixelSize.Parse(given.GetValue(size) ?? "") ?? PixelSize.Default,
            given.GetValue(dataFolder),
            Enum.Parse<RendererChoice>(given.GetRequiredValue(renderer), ignoreCase: true),
            given.GetValue(edition),
            given.GetValue(scene))));

        var parsed = command.Parse(arguments);
        // After a parse error, text meant for standard output joins the messages on standard
        // error.
        return parsed.Invoke(new InvocationConfiguration { Output = parsed.Errors.Count > 0 ? Console.Error : Console.Out });
    }
}
