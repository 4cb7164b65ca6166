/*
 * Follows a new player from an empty store through the splash and the opening to the map, and
 * checks the first level's swipe lesson. The opening is either watched shot by shot, skipped by
 * two taps, or waited out before the player plants.
 */
using Kelve.Tests.Walking;

namespace Kelve.Tests.Sequences;

public class FirstStartTests
{
    [Fact]
    public void AnEmptyStoreLeadsThroughTheSplashAndTheOpeningToTheMap()
    {
        using var run = TestRun.Open();
        Assert.Equal("Splash", Stage.SceneName);
        run.Until(() => Stage.SceneName == "Intro", within: 10);
        // The camera is attached to the shot being played, so waiting for each parent in turn
        // proves that the shots run in order.
        foreach (var shot in run.Find<Cutscene10>().shots)
            run.Until(() => Camera.Main.Transform.Parent == shot.Transform, within: 7);
        Assert.False(run.Find("Remains").Active);

        run.WalkOn();
        run.Wait(6);
        run.Tap(GameGUI.Instance.winButton);
        run.Until(() => Stage.SceneName == "Game", within: 10);
        run.Wait(5);
        // The map must still be there after 5 seconds; completing level 0 is what keeps the player
        // from being sent back to the opening.
        Assert.Equal("Game", Stage.SceneName);
        Assert.True(GameState.Instance.IsLevelCompleted(0));
    }

    [Fact]
    public void ASkippedOpeningLeavesTheCameraOnTheSoil()
    {
        using var run = TestRun.Open("Intro");
        GameState.allowSkipIntroLevel = true;
        run.Wait(2);
        run.Tap(Screen.Size / 2);
        run.Wait(0.9f);
        run.Tap(Screen.Size / 2);
        run.Until(() => !LevelState.Instance.isCutscene, within: 1);

        run.Wait(5);
        var tree = run.Plant();
        run.Wait(30);
        Assert.True(Camera.Main.View.Contains(tree.Transform.Position));
    }

    [Theory]
    [InlineData(-0.4f, 0)]
    [InlineData(0, 4)]
    [InlineData(0.4f, 40)]
    public void CopyingTheHandOnceWinsTheFirstLevel(float plantAt, float hesitation)
    {
        using var run = TestRun.Open("Intro");
        run.Until(() => !LevelState.Instance.isCutscene);
        run.Wait(5);
        run.Swipe(new(plantAt, -2.7f), new(plantAt, -2));

        var hand = run.Find("SwipeIcon").Require<SpriteRenderer>();
        run.Until(() => hand.Color.A > 0.5f, within: 10);
        run.Wait(hesitation);
        Assert.Equal(0, Player.Instance.fruitScore);

        // Read after the hesitation, so the swipe follows the hand's present place, passing about
        // 0.3 units above it from left to right.
        var pivot = hand.Transform.Position.XY();
        run.Swipe(pivot + new Vector2(-0.3f, 0.33f), pivot + new Vector2(0.3f, 0.3f));
        run.Until(() => LevelState.Instance.wonLevel, within: 20);
    }
}
