/*
 * Grows trees in a Meadow and checks that flowers, fruit score and stars agree through cuts, decay
 * and the end of a level. A test usually plants, waits with Until for a score, disturbs the tree
 * and then compares the counts. Score and Standing read the game's shared state, so they speak for
 * the run that is open.
 */
namespace Kelve.Tests.Trees;

public class FlowerTests
{
    static int Score => Player.Instance.fruitScore;

    /// <summary>
    /// Counts the flowers themselves, which gives a figure to hold against the score.
    /// </summary>
    static int Standing => GameState.Instance.fruit.Count(flower => !flower.lost && !flower.fallingOff);

    [Fact]
    public void StarsFollowTheScoreAndCutFlowersAreOwedBack()
    {
        using var run = Meadow.Play(goal: 500);
        var stars = run.Find<StarsScore>().stars;
        var tree = run.Plant();
        // Twelve flowers are enough for the cut to cost some but not all of them, as the range
        // below demands.
        run.Until(() => Score >= 12);
        int before = Score;

        run.CutAcross(tree.GetFirstNonTrunkBranch(right: true)!);
        run.Step();

        Assert.InRange(Score, 1, before - 1);
        Assert.Equal(Standing, Score);
        // The filled stars must be the first ones, without a gap: a score of 8 wants exactly the
        // indexes 0 to 7.
        Assert.Equal(Enumerable.Range(0, Score), Enumerable.Range(0, stars.Count).Where(index => stars[index].filled));
        run.Until(() => GameState.Instance.fruit.Exists(flower => flower.IsReserve()));
        Assert.Null(run.Find<StarsScore>().GetStar(0, secret: true));
    }

    /// <summary>
    /// With a goal of 3 the tree decays after the goal is reached, with 500 long before.
    /// </summary>
    [Theory]
    [InlineData(0, 500)]
    [InlineData(1.5f, 500)]
    [InlineData(1.5f, 3)]
    public void ADecayedTreeLeavesNoFlowersAndGivesBackItsSeed(float time, int goal)
    {
        using var run = Meadow.Play(goal);
        var tree = run.Plant();
        run.Until(() => Score >= 3);
        run.Wait(2);

        tree.Decay(time);
        run.Wait(12);

        Assert.Equal(0, Score);
        Assert.Empty(Stage.FindAll<Fruit>());
        Assert.Empty(Stage.FindAll<TreeBranch>());
        Assert.Equal(1, run.Find<Zone>().seeds);
    }

    [Fact]
    public void AFlowerStillWaitingToBloomStaysUnseenWhileItFalls()
    {
        using var run = Meadow.Play(goal: 500);
        var tree = run.Plant();
        run.Until(() => Score >= 12);
        run.CutAcross(tree.GetFirstNonTrunkBranch(right: true)!); // the flowers owed back wait a moment before they bloom
        run.Until(() => Stage.FindAll<Fruit>().Exists(flower => flower.delaying));
        // Listed before the decay, so the same flowers are judged afterwards. One that begins to
        // bloom in the meantime is excused from having no size.
        var waiting = Stage.FindAll<Fruit>().FindAll(flower => flower.delaying);

        tree.Decay(1.5f);
        run.Wait(0.5f);

        Assert.Contains(waiting, flower => flower is { delaying: true, fallingOff: true });
        Assert.All(waiting, flower => Assert.True(!flower.delaying || flower.transform.LocalScale.X == 0));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(-1)]
    public void PetalsFlyUpToTheirStarOrWithoutOneFadeAway(int goal)
    {
        using var run = Meadow.Play(goal);
        run.Plant();
        run.Until(() => Score >= 3);
        run.Wait(3);
        var flower = GameState.Instance.fruit[0];
        var (star, height) = (flower.myStar, flower.transform.Position.Y);

        flower.FinishWinLevel();
        run.Wait(8.5f);

        Assert.All(flower.petals, petal => Assert.True(petal.Transform.Position.Y > height + 1 && petal.Color.A < 0.01f));
        // A null star makes the comparison false, which is what a goal of -1 expects.
        Assert.Equal(goal > 0, star?.numFedPetals > 0);
        run.Until(() => flower.recycled, within: 1);
    }

    [Fact]
    public void AMarkerStandsInForAStarOnlyWhileItIsAboveTheView()
    {
        using var run = Meadow.Play(goal: 4);
        run.Wait(5);
        var markers = run.Find<StarsScore>().markers;
        Assert.All(markers, marker => Assert.True(marker.outlineSprite.Enabled && Camera.Main.View.Contains(marker.transform.Position)));

        // Raising the camera brings the stars into view, and their markers must then switch off.
        Camera.Main.Transform.Position = new Vector3(0, 8.5f, -10);
        run.Step();

        Assert.All(markers, marker => Assert.False(marker.outlineSprite.Enabled));
    }
}
