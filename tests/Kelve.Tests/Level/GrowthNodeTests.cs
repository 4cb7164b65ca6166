/*
 * Plays growth nodes and the energy trail in the one-zone level that Garden builds, then reads
 * what they did to the tree. Each test finds its piece by component type, plants, and steps the
 * run until a condition holds or a set time has passed. Scores and the secret come from
 * Player.Instance and GameState.Instance, while energy, scale and position are read from the node
 * itself.
 */
namespace Kelve.Tests.Level;

public class GrowthNodeTests
{
    [Fact]
    public void ANodeDrainsIntoATallerTreeAndBringsFlowersEvenInShade()
    {
        const string Shade = "use: smog, with: { size: [30, 30] }";
        // CrownAfter plays and disposes a run of its own, so this height is settled before the run
        // with the node opens. The shade is the same in both.
        float untouched = Garden.With(Shade).CrownAfter(30).Y;
        using var run = Garden.With(Shade, "use: growth-node, at: [0.2, -0.6]");
        var node = run.Find<GrowthNode>();
        var tree = run.Plant();

        run.Until(tree.IsBoosted);
        run.Wait(22);

        Assert.True(tree.Crown().Y > untouched + 0.5f, $"{tree.Crown().Y} against {untouched}");
        Assert.InRange(node.energyAmount, 0, node.startEnergy * 0.8f);
        // The scale follows the energy left: 0.2 when full, 0.1 at half.
        Assert.Equal(0.2f * node.energyAmount / node.startEnergy, node.transform.LocalScale.X, 0.001f);
        Assert.InRange(Player.Instance.fruitScore, 3, GrowthNode.BONUS_FRUIT_COUNT);
    }

    [Fact]
    public void ASecretNodesThreeFlowersStoreTheSecret()
    {
        using var run = Garden.With("use: secret-node, at: [0.2, -0.5]");
        GameState.Instance.SetLevelIndex(2);
        run.Plant();
        // The secret must still be missing here, or the wait below would pass without the node
        // doing anything.
        Assert.False(GameState.Instance.HasFoundSecret());

        run.Until(() => GameState.Instance.HasFoundSecret(), within: 30);
        // The extra five seconds give a fourth flower time to appear, so the exact 3 also tests
        // that the count stops.
        run.Wait(5);
        Assert.Equal(3, Player.Instance.secretScore);
    }

    [Theory]
    [InlineData("use: growth-node, with: { size: 0.1 }", 3)]
    [InlineData("use: growth-node, with: { size: 0.3 }", 5)]
    [InlineData("use: star-node", 1.5f)]
    [InlineData("use: secret-node", 0.33f)]
    public void ANodeHoldsEnergyByKindAndSizeAndTheFirstChapterPaysDouble(string item, float energy)
    {
        using var run = Garden.With(item);
        run.Step();
        var node = run.Find<GrowthNode>();

        Assert.Equal(energy, node.energyAmount, 0.001f);
        // Each unit asked for counts twice, so a request for 4 is worth 8. A node holding 3 covers
        // 3 of that and returns 5; with 0.33 it returns 7.67. Since 8 exceeds what these nodes
        // hold, they end up empty.
        Assert.Equal(8 - energy, node.UseEnergyAndReturnLeftover(4), 0.001f);
        Assert.False(node.HasAvailableEnergy());
    }

    [Fact]
    public void ARestartRefillsADriftingNodeAndSendsItOffAgainFromItsStart()
    {
        using var run = Garden.With(
            "use: growth-node, at: [0, 0.5], components: { GrowthNode: { tweenWaitForPlayer1: true }, "
            + "GlissaEvent: { type: MoveBy, arguments: { amount: [0, -2], time: 20, easetype: linear } } }");
        var node = run.Find<GrowthNode>();
        run.Wait(3);
        Assert.Equal(0.5f, node.transform.Position.Y);
        run.Plant();
        // The node must have lost energy before the second planting, or finding 5 afterwards would
        // not show a refill.
        run.Until(() => node.energyAmount < 4.5f);

        run.Plant();
        run.Wait(1.1f);
        Assert.Equal(5, node.energyAmount);
        Assert.Equal(0.2f, node.transform.LocalScale.X, 0.002f);
        Assert.Equal(0.5f, node.transform.Position.Y, 0.05f);
        // The tween covers 2 units in 20 seconds, 0.1 a second, so two more seconds take the node
        // from 0.5 to 0.3.
        run.Wait(2);
        Assert.Equal(0.3f, node.transform.Position.Y, 0.05f);
    }

    [Fact]
    public void AnEnergyTrailShuttlesToItsTreeAndGoesOutWhenThereIsNoBoost()
    {
        using var run = Garden.With("use: energy-trail, at: [4, 2]");
        var effect = run.Find<GrowthEnergyEffect>();
        var tree = run.Plant();

        // No node stands in this level, so the tree gets no boost. The trail still has to reach
        // the tree's centre first, then go out back near its start at (4, 2).
        effect.Setup(tree);
        run.Until(() => Vector2.Distance(effect.transform.Position.XY(), tree.camBounds.Center.XY()) < 0.5f, within: 1);
        run.Until(() => !effect.trailRenderer.Enabled, within: 3);
        Assert.InRange(Vector2.Distance(effect.transform.Position.XY(), new(4, 2)), 0, 0.1f);
    }
}
