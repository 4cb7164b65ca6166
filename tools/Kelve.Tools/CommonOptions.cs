using System.CommandLine;
using System.CommandLine.Parsing;
using Kelve.Drawing;

namespace Kelve.Tools;

/// <summary>The options that mean the same to every verb that takes them.</summary>
static class CommonOptions
{
    public static Option<PixelSize> Size() => new("--size")
    {
        Description = "The size of the screen.",
        HelpName = "WxH",
        DefaultValueFactory = _ => PixelSize.Default,
        CustomParser = given => PixelSize.Parse(given.Tokens[0].Value) ?? Refuse<PixelSize>(given, PixelSize.Expected),
    };

    public static Option<string> Edition() =>
        new Option<string>("--edition") { Description = "Switches on an edition of the game." }.AcceptOnlyFromAmong(KelveGame.Editions);

    public static Option<FileInfo> Out() => new("--out") { Description = "The PNG file to write.", HelpName = "FILE", Required = true };

    /// <summary>Writes the file that <see cref="Out"/> named, making its folder if need be.</summary>
    public static void Write(this FileInfo output, byte[] bytes)
    {
        output.Directory?.Create();
        File.WriteAllBytes(output.FullName, bytes);
    }

    public static T Refuse<T>(ArgumentResult given, string expected)
    {
        given.AddError($"'{given.Tokens[0].Value}' will not do: {expected}.");
        return default!;
    }
}
