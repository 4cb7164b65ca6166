namespace Kelve.Tests;

/// <summary>A headless run at 30 frames a second. Disposing it fails the test if an error was logged and not taken.</summary>
public sealed partial class TestRun : IDisposable
{
    public const float FrameTime = 1 / 30f;

    const string Fixture = "Fixture";

    readonly List<string> errors = [];

    TestRun(HeadlessPlatform? platform, Action<HeadlessPlatform> start)
    {
        Platform = platform ?? new();
        Log.Written += Hear;
        try
        {
            start(Platform);
        }
        catch
        {
            Log.Written -= Hear;
            throw;
        }
    }

    public static ContentLibrary Library { get; } = ContentLibrary.Locate();

    public HeadlessPlatform Platform { get; }

    /// <summary>Everything logged, of any level.</summary>
    public List<string> Logged { get; } = [];

    /// <summary>One of the game's scenes, ready for play; with none, the game from its beginning.</summary>
    public static TestRun Open(string? scene = null, HeadlessPlatform? platform = null, string? edition = null,
        ContentLibrary? library = null) =>
        new(platform, host => KelveGame.Start(host, library ?? Library, scene, edition));

    /// <summary>A scene written in the test.</summary>
    public static TestRun Play(string yaml = "", HeadlessPlatform? platform = null, string? edition = null)
    {
        Library.AddScene(Fixture, yaml);
        return Open(Fixture, platform, edition);
    }

    public T Find<T>() where T : class =>
        Stage.Find<T>() ?? throw new InvalidOperationException($"The scene has no active {typeof(T).Name}.");

    /// <summary>The first object of this name, active or not.</summary>
    public SceneObject Find(string name) => Stage.Objects.First(candidate => candidate.IsAlive && candidate.Name == name);

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            Runtime.Step(FrameTime);
    }

    /// <summary>Real seconds: they pass while the game is paused, too.</summary>
    public void Wait(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    /// <returns>The seconds that it took. The test fails if it takes longer than <paramref name="within"/>.</returns>
    public float Until(Func<bool> condition, float within = 60,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        float start = Clock.RealTime;
        while (!condition())
        {
            Assert.True(Clock.RealTime - start < within, $"Not within {within} s: {what}\n{string.Join('\n', errors.Take(3))}");
            Step();
        }
        return Clock.RealTime - start;
    }

    /// <summary>The errors logged so far, which then no longer fail the test.</summary>
    public string[] TakeErrors()
    {
        string[] taken = [.. errors];
        errors.Clear();
        return taken;
    }

    public void Dispose()
    {
        Runtime.Stop();
        Log.Written -= Hear;
        Assert.True(errors.Count == 0, string.Join('\n', errors.Distinct().Take(3)));
    }

    void Hear(LogEntry entry)
    {
        Logged.Add(entry.Message);
        if (entry.Level == LogLevel.Error)
            errors.Add(entry.Message);
    }
}
