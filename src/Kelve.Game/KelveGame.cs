namespace Kelve.Game;

/// <summary>Starts a run of the game on any platform.</summary>
public static class KelveGame
{
    static readonly (string Name, Action SwitchOn)[] editions =
    [
        ("demo", () => GameState.DEMO_MODE = true),
        ("store", () => GameState.STEAM_VERSION = true),
        ("publisher", () => GameState.VENTREL_VERSION = true),
        ("arcade-debug", () => GameState.APPLE_ARCADE_DEBUG_MODE = true),
        ("services", () => GameState.USE_GPGS = true),
        ("debug", () => GameState.DEBUG_MODE = GameState.debugLevelNames = GameState.debugScore = true),
    ];

    public static string[] Editions => [.. editions.Select(edition => edition.Name)];

    /// <param name="scene">A scene to open ready for play. Without one the game starts from its beginning.</param>
    /// <param name="edition">One of <see cref="Editions"/>, or null for the standard game.</param>
    public static void Start(IPlatform platform, ContentLibrary library, string? scene = null, string? edition = null)
    {
        var switchOn = editions.FirstOrDefault(known => known.Name == edition).SwitchOn;
        if (edition is not null && switchOn is null)
            throw new ArgumentException($"There is no edition '{edition}'. Choose from: {string.Join(", ", Editions)}.", nameof(edition));

        Runtime.Start(platform, library, scene ?? library.SceneNames[0], () =>
        {
            switchOn?.Invoke();
            GameState.openingScene = scene;
        });
    }
}
