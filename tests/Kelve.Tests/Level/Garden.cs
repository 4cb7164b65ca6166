namespace Kelve.Tests.Level;

/// <summary>A bare level with one zone at (0, -2.5), and ways to look at what grows there.</summary>
static class Garden
{
    public static TestRun With(params string[] objects) => Under("", objects);

    /// <param name="settings">Fields of the level state.</param>
    public static TestRun Under(string settings, params string[] objects) => TestRun.Play($$"""
        use: level
        set:
          LevelState: { randomSeedOverride: 3, allowSmartCam: false, {{settings}} }
        objects:
          - { use: zone, at: [0, -2.5] }
        {{string.Join('\n', objects.Select(item => $"  - {{ {item} }}"))}}
        """);

    public static IEnumerable<TreeBranch> Living(this Tree tree) => tree.branches.Values.Where(branch => !branch.IsDead());

    public static Vector2 Crown(this Tree tree) =>
        new(tree.Living().Average(branch => branch.endPos.X), tree.Living().Average(branch => branch.endPos.Y));

    /// <summary>Where the crown is after growing untouched for a while.</summary>
    public static Vector2 CrownAfter(this TestRun run, float seconds = 15)
    {
        using (run)
        {
            var tree = run.Plant();
            run.Wait(seconds);
            return tree.Crown();
        }
    }
}
