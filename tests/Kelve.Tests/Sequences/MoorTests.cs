/*
 * Checks the scripted moments of three moor levels: the red that appears after sunrise, the hint
 * for a slanted planting flick, and the petal that leads out of the last level. Each test opens
 * the real scene and waits on what its objects show.
 */
using Kelve.Tests.Walking;

namespace Kelve.Tests.Sequences;

public class MoorTests
{
    static LevelState Level => LevelState.Instance;

    [Fact]
    public void TheRedAppearsAfterTheSunriseAndClosesItsLevel()
    {
        using var run = TestRun.Open("Level20");
        var red = run.Find("Red");

        Assert.Equal(7, run.Until(() => red.Active), 0.2f);
        // The red is there but the cutscene still runs, so this planting swipe must be ignored.
        run.Swipe(new(0, -2.6f), new(0, -1.5f));
        Assert.False(Player.Instance.plantedTree);
        run.Until(() => !Level.isCutscene, within: 3);
        run.Plant();
        Assert.True(Player.Instance.plantedTree);

        Level.FinishWinLevel();
        var disc = red.Require<BadNode>().spriteOverride!;
        // The disc has grown enough once it reaches the lower left corner of the view.
        run.Until(() => disc.Bounds.Contains(Camera.Main.View.Min), within: 4);
    }

    [Fact]
    public void TheFlickIsShownOnceThreeUprightTreesHaveFailed()
    {
        using var run = TestRun.Open("Level51");
        var hand = run.Find("FlickIcon").Require<SpriteRenderer>();
        var start = hand.Transform.Position;

        for (int tries = 0; tries < 3; tries++)
        {
            run.Wait(4);
            // Checked before each of the three attempts, so a hint that comes after one or two
            // losses fails here.
            Assert.Equal(0, hand.Color.A);
            run.Plant();
            run.Until(() => Level.lostLevel);
        }

        run.Until(() => hand.Color.A > 0.9f && hand.Transform.Position.X > start.X + 1.5f, within: 5);
        run.Plant(lean: new(2.3f, 0));
        Assert.False(hand.Enabled);
    }

    [Fact]
    public void TheLastWinSendsAPetalDownThePotholeAndLeadsToTheMap()
    {
        using var run = TestRun.Open("Level90");
        run.WalkOn();
        run.Wait(4);
        run.Tap(GameGUI.Instance.winButton);

        var petal = run.Find("Petal");
        run.Until(() => petal.ActiveInScene, within: 2);
        // Compared in the plane, ignoring depth: the petal must start at a flower that is really
        // in the scene.
        Assert.Contains(GameState.Instance.fruit,
            flower => Vector2.Distance(flower.Transform.Position.XY(), petal.Transform.Position.XY()) < 0.1f);
        run.Until(() => petal.Transform.Position.Y < -3 && Camera.Main.View.Contains(petal.Transform.Position), within: 14);
        run.Until(() => Stage.SceneName == "Game", within: 10);
    }
}
