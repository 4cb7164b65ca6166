namespace Kelve.Tests.Trees;

/// <summary>Open ground in full light, with one zone at (0, -2.5).</summary>
static class Meadow
{
    public static TestRun Play(int goal = -1, string objects = "", int chapter = 1) => TestRun.Play($$"""
        use: chapter-{{chapter}}-level
        set: { LevelState: { goalFruitScore: {{goal}}, randomSeedOverride: 3 } }
        objects: [{ use: zone, at: [0, -2.5] }, {{objects}}]
        """);
}
