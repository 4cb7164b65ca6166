/*
 * Finds, lists and reads walkthroughs, one YAML file for each scene. Load hands a file's text to
 * Parse, which deserializes it and then links the steps, without which they would have no tending.
 * In Scenes, a file missing from the level list sorts last, as its index of -1 becomes the largest
 * uint.
 */
using YamlDotNet.Core;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Kelve.Tools.Walking.Hints;

/// <summary>What a friend would tell someone who is stuck on a level. The format is described in docs/walkthroughs.md.</summary>
public sealed class Walkthrough
{
    static readonly IDeserializer Reader = new DeserializerBuilder()
        .WithNamingConvention(CamelCaseNamingConvention.Instance)
        .WithTypeConverter(new PlaceConverter())
        .Build();

    public List<Step> Steps { get; set; } = [];
    public List<Step> Secret { get; set; } = [];

    /// <summary>The scenes that have a walkthrough, in the order of play.</summary>
    public static string[] Scenes =>
    [
        .. Directory.EnumerateFiles(Folder, "*.yaml")
            .Select(file => Path.GetFileNameWithoutExtension(file))
            .OrderBy(scene => (uint)Array.IndexOf(GameState.levelList, scene))
            .ThenBy(scene => scene, StringComparer.Ordinal),
    ];

    /// <summary>
    /// Kept once found. A failed search throws and stores nothing, so the next use searches again.
    /// </summary>
    static string Folder => field ??= FindFolder();

    public static bool Exists(string scene) => File.Exists(PathOf(scene));

    /// <exception cref="InvalidDataException">There is no such file, or it has a mistake in it.</exception>
    public static Walkthrough Load(string scene) => Exists(scene)
        ? Parse(File.ReadAllText(PathOf(scene)), PathOf(scene))
        : throw new InvalidDataException($"There is no walkthrough {PathOf(scene)}.");

    public static Walkthrough Parse(string text, string source)
    {
        try
        {
            // An empty text gives null, which counts as a walkthrough without steps.
            var walkthrough = Reader.Deserialize<Walkthrough?>(text) ?? new Walkthrough();
            // The two lists are linked apart, so the secret's steps inherit nothing from the main
            // ones.
            Step.Link(walkthrough.Steps);
            Step.Link(walkthrough.Secret);
            // Must come after the linking, which would replace the tending and lose the added
            // crown.
            walkthrough.Steps.LastOrDefault()?.EnsureCrown();
            return walkthrough;
        }
        catch (YamlException mistake)
        {
            // Takes the message of the innermost exception, in case the mistake wraps its cause.
            throw new InvalidDataException($"{source}:{mistake.Start.Line}: {mistake.GetBaseException().Message}", mistake);
        }
    }

    /// <summary>
    /// An idle walk shares the steps of a win.
    /// </summary>
    public List<Step> StepsFor(Aim aim) => aim == Aim.Secret ? Secret : Steps;

    static string PathOf(string scene) => Path.Combine(Folder, scene + ".yaml");

    static string FindFolder()
    {
        string relative = Path.Combine("tests", "walkthroughs");
        string root = Files.FolderHolding(relative, AppContext.BaseDirectory)
            ?? Files.FolderHolding(relative, Environment.CurrentDirectory)
            ?? throw new InvalidDataException("tests/walkthroughs was not found. Run the tools from within the repository.");
        return Path.Combine(root, relative);
    }
}
