namespace Kelve.Tests.Core;

/// <summary>Runs of the game in which every scene of the build is a plain one, so that progress and navigation are tested alone.</summary>
static class PlainGame
{
    public const string OneZone = """
        use: level
        set: { LevelState: { goalFruitScore: 5 } }
        objects:
          - { use: zone, at: [0, -2.5] }
        """;

    public static GameState State => GameState.Instance;

    public static LevelState Referee => LevelState.Instance;

    /// <summary>A machine on which these values were saved by an earlier run.</summary>
    public static HeadlessPlatform Saved(params (string Key, int Value)[] values)
    {
        var platform = new HeadlessPlatform();
        platform.PreferenceStore.Save(values.ToDictionary(entry => entry.Key, entry => (object)entry.Value));
        return platform;
    }

    public static (string, int)[] WonUpTo(int levels) => [("firstTime", 0), .. Enumerable.Range(1, levels).Select(n => ($"lvl{n:00}", 3))];

    /// <summary>Starts in the named scene; with none, as the game does after its splash.</summary>
    public static TestRun Start(string? scene = null, HeadlessPlatform? platform = null, string level = OneZone, string? edition = null)
    {
        var library = ContentLibrary.Locate();
        library.AddScene("Splash", "");
        library.AddScene(GameState.MenuScene, "use: level");
        foreach (string name in GameState.levelList.Union(GameState.levelListDemo))
            library.AddScene(name, level);

        var run = TestRun.Open(scene, platform, edition, library);
        if (scene is null)
            Stage.Load(GameState.MenuScene);
        run.Step(3);
        return run;
    }
}
