/*
 * Grows, cuts and replants trees among obstacles, and checks after every cut that score, branches
 * and meshes are still consistent. For each case NothingIsLostOrLeftBehind builds a level from a
 * chapter and a block of objects, lets CutSomewhere swipe at random twigs and calls
 * AssertBooksBalance each time. At the end it withers everything and expects an empty stage with
 * each ground zone's seed back. A second test cuts a trunk twice at its base to check that energy
 * is paid once.
 */
namespace Kelve.Tests.Trees;

/// <summary>Random cuts and replantings among everything that acts on a tree: the books must balance throughout.</summary>
public class RoughHandlingTests
{
    /// <summary>
    /// The closing quotes stand two columns left of the items, so each line keeps two leading
    /// spaces. The test pastes the block in at the margin, and these spaces line its items up with
    /// the first zone in the YAML list. The other two blocks rely on the same indent.
    /// </summary>
    const string Solids = """
          - { use: wall-reflecting, at: [0.9, -0.8], with: { size: [0.3, 3] } }
          - { use: boulder, at: [-1.4, 0], with: { radius: 0.5 } }
          - { use: light-shaft, at: [0, 6], with: { width: 2 } }
          - { use: growth-node, at: [-0.3, -1] }
          - { use: smog, at: [-2, -1], with: { size: [2, 1] } }
        """;

    const string Hazards = """
          - { use: blade, at: [1.3, -0.3] }
          - { use: red, at: [-1.6, 0.2], with: { radius: 0.4 } }
          - { use: red-tree, at: [3.2, -2.5] }
          - { use: attractor, at: [0, 1] }
          - { use: current, at: [0, -1] }
        """;

    const string Neighbours = """
          - { use: zone, at: [1.7, -2.5] }
          - { use: zone-dormant, at: [-1, -0.6], set: { Zone: { autoGrow: true } } }
          - { use: zone-rooting, at: [0.4, 0.2], angle: 180 }
        """;

    [Theory]
    [InlineData(1, Solids)]
    [InlineData(6, Solids)]
    [InlineData(4, Hazards)]
    [InlineData(5, Hazards)]
    [InlineData(2, Neighbours)]
    [InlineData(4, Neighbours)]
    public void NothingIsLostOrLeftBehind(int chapter, string objects)
    {
        using var run = TestRun.Play($$"""
            use: chapter-{{chapter}}-level
            set: { LevelState: { goalFruitScore: -1, allowSmartCam: false } }
            objects:
              - { use: zone, at: [0, -2.5] }
            {{objects}}
            """);
        // The chapter doubles as the seed, so each case draws its own waits and cuts.
        var dice = new SeededRandom(chapter);
        var zones = LevelState.Instance.zones.FindAll(zone => zone.isGround);
        run.Wait(2);

        for (int planting = 0; planting < 4; planting++)
        {
            // Takes the ground zones in turn: with two of them, the plantings go to 0, 1, 0, 1.
            run.Plant(zones[planting % zones.Count]);
            for (int cut = 0; cut < 25; cut++)
            {
                run.Wait(dice.Range(0.2f, 1.6f));
                CutSomewhere(run, dice);
                AssertBooksBalance();
            }
        }

        // Switched off before the trees decay, so that the zones do not bring new growth into the
        // final count.
        foreach (var zone in LevelState.Instance.zones)
            zone.Enabled = false;
        run.Wait(4); // a zone that was waking still sows its tree
        foreach (var tree in GameState.Instance.trees)
            tree.Decay(1.5f);
        run.Wait(15);
        Assert.Empty(GameState.Instance.trees);
        Assert.Empty(Stage.FindAll<TreeBranch>());
        Assert.Empty(Stage.FindAll<Fruit>());
        Assert.Empty(Stage.FindAll<PollenEffect>());
        Assert.Empty(Stage.FindAll<Seed>());
        Assert.Equal(0, Player.Instance.fruitScore);
        Assert.All(zones, zone => Assert.Equal(1, zone.seeds));
    }

    [Fact]
    public void AStumpCutToItsBasePaysOnlyOnce()
    {
        using var run = TestRun.Play("{ use: chapter-1-level, objects: [{ use: zone, at: [0, -2.5] }] }");
        var tree = run.Plant();
        run.Wait(4);
        var trunk = tree.trunkBranch!;
        trunk.Kelve(null, trunk.GetStartPos(), Vector2.UnitX, isSawBlade: true);
        float paid = tree.energy;

        // Lets the game move on between the cuts, so the second one meets a stump that has already
        // paid.
        run.Wait(0.5f);
        trunk.Kelve(null, trunk.GetStartPos(), Vector2.UnitX, isSawBlade: true);

        Assert.True(paid > 0);
        Assert.Equal(paid, tree.energy);
    }

    static void CutSomewhere(TestRun run, SeededRandom dice)
    {
        // A stroke reaches up to 0.3 below the twig's middle, so the limit of -1.8 keeps it above
        // about -2.1, clear of the ground zones at -2.5, where it might pull out a seed.
        var twigs = Stage.FindAll<TreeBranch>().FindAll(branch => !branch.IsDead() && branch.depth >= 2 && branch.midPos.Y > -1.8f);
        if (twigs.Count == 0)
            return;
        var middle = dice.Pick(twigs).GetMidPos();
        var reach = new Vector2(dice.Range(0.1f, 0.4f), dice.Range(-0.3f, 0.3f));
        run.Swipe(middle - reach, middle + reach);
    }

    static void AssertBooksBalance()
    {
        Assert.Equal(GameState.Instance.fruit.Count(flower => !flower.lost), Player.Instance.fruitScore);
        foreach (var tree in GameState.Instance.trees)
        {
            Assert.True(tree.energy >= 0 && float.IsFinite(tree.energy));
            foreach (var (id, branch) in tree.branches)
            {
                // Checks in one comparison that a branch is filed under its own id, belongs to
                // this tree and is neither recycled nor cut off.
                Assert.Equal((id, tree, false, false), (branch.id, branch.tree, branch.recycled, branch.kelvedOff));
                Assert.True(branch.length >= 0 && float.IsFinite(branch.endPos.LengthSquared()));
                // One vertex that is infinite or not a number spoils the whole sum, so a single
                // check covers the mesh.
                Assert.True(float.IsFinite(branch.meshFilter.Mesh!.Vertices.Sum(vertex => vertex.Length())));
                Assert.All(branch.directChildren, child => Assert.Same(branch, child.parentBranch));
            }
        }
    }
}
