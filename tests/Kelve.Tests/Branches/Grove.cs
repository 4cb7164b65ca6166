namespace Kelve.Tests.Branches;

/// <summary>Open ground with one zone and no goal in reach, and the few things that tests do to the trees on it.</summary>
static class Grove
{
    public static readonly Vector2 Foot = new(0, -2.5f);

    /// <param name="level">More fields of the level state, each after a comma.</param>
    public static TestRun Play(string species = "chapter-1-tree", string level = "", params string[] objects) => TestRun.Play($$"""
        use: chapter-1-level
        set:
          LevelState: { goalFruitScore: 999, starsScorePrefab: none, randomSeedOverride: 2026, treeParmsOverride: {{species}} {{level}} }
        objects: [{ use: zone, at: [0, -2.5] }, {{string.Join(", ", objects)}}]
        """);

    /// <summary>The first species with some of its branch settings changed.</summary>
    public static string Species(string branchParms, string treeParms = "") =>
        $"{{ use: chapter-1-tree, branchParms: {{ use: common-branches, {branchParms} }}, {treeParms} }}";

    /// <summary>A tree that grows by itself.</summary>
    public static string Standing(string species, float x, float angle = 0) =>
        $"{{ use: tree, name: Other, at: [{x}, -2.5], angle: {angle}, set: {{ Tree: {{ parms: {species}, forceAutogrow: true }} }} }}";

    public static Tree PlantAndWait(this TestRun run, float seconds)
    {
        var tree = run.Plant();
        run.Wait(seconds);
        return tree;
    }

    public static void Cut(this TreeBranch branch, float fraction = 0.5f) =>
        branch.Kelve(Player.Instance.swipes[0], branch.transform.ToWorld(new Vector2(0, fraction)), new(1, 0.2f));

    public static IEnumerable<TreeBranch> WithCrown(this TreeBranch branch) => branch.directChildren.SelectMany(WithCrown).Prepend(branch);

    public static float Reach(this Tree tree) => tree.branches.Values.Max(branch => Vector2.Distance(branch.endPos.XY(), Foot));

    public static float MeanX(this Tree tree) => tree.branches.Values.Average(branch => branch.endPos.X);

    /// <summary>Every branch that hangs on the trunk is in the map under its own id, and nothing else is.</summary>
    public static void AssertMapIsWhole(this Tree tree)
    {
        var live = tree.trunkBranch!.WithCrown().ToList();
        Assert.Equal(live.Count, tree.branches.Count);
        Assert.All(live, branch => Assert.Same(branch, tree.branches[branch.id]));
    }

    public static void AssertAllWoodIsSound() => Assert.All(Stage.FindAll<TreeBranch>(), branch =>
    {
        Assert.True(branch.length >= 0 && float.IsFinite(branch.length + branch.width + branch.parentOffset + branch.endPos.Length()));
        Assert.All(branch.meshFilter.Mesh!.Vertices, vertex => Assert.True(float.IsFinite(vertex.Length())));
    });
}
