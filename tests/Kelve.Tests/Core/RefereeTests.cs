/*
 * Plays small scenes through TestRun and checks how a level is won, lost, replanted and left. Each
 * test starts a run, sets scores or plants a tree, lets game time pass, and then reads the result
 * from static members of Referee, State and GameState. Those members are written directly, so a
 * run must be started before they are set.
 */
using static Kelve.Tests.Core.PlainGame;

namespace Kelve.Tests.Core;

public class RefereeTests
{
    const string InTheDark = OneZone + "\n  - { use: gloom }";

    [Theory]
    [InlineData("Rock10", "Rock20", 3.75f)]
    [InlineData("Dormant10", "Dormant33", 4.25f)]
    [InlineData("Intro", "Game", 4)]
    public void ReachingTheGoalWinsAndTheButtonLeadsOn(string scene, string next, float seconds)
    {
        using var run = Start(scene);
        State.player.fruitScore = 4;
        run.Wait(1);
        Assert.False(Referee.wonLevel);

        // Four fruits fall short and five reach the goal, which pins the threshold from both
        // sides.
        State.player.fruitScore = 5;
        run.Wait(1);
        Assert.True(Referee.wonLevel && State.IsLevelCompleted());

        Referee.FinishWinLevel(1, State.ShouldDirectBackToMain());
        Assert.Equal(seconds, run.Until(() => Stage.SceneName == next), 0.2f);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void ASecretIsRecordedAndWinsOnlyInAFinishedGame(int finished, bool wins)
    {
        using var run = Start("Rock20", Saved(("finishedGame", finished)));
        State.player.secretScore = 2;
        run.Step(2);
        Assert.False(State.HasFoundSecret());

        State.player.secretScore = 3;
        run.Step(2);
        // Finding the secret is stored without completing the level, even in the finished game,
        // where it does set wonLevel.
        Assert.Equal((1, false), (State.Prefs_GetLevelSecretState(2), State.IsLevelCompleted()));
        Assert.Equal((wins, wins), (Referee.wonLevel, State.ShouldDirectBackToMain()));
    }

    [Fact]
    public void ATreeCutToAStumpLosesAndAReplantStartsAgain()
    {
        using var run = Start("Rock10", level: InTheDark);
        run.Plant();
        run.Wait(30);
        Assert.False(Referee.lostLevel);

        // A level stroke from x -1 to 1 at height -2.1 cuts low across the tree.
        run.Swipe(new Vector2(-1, -2.1f), new Vector2(1, -2.1f));
        run.Until(() => Referee.lostLevel, within: 5);

        run.Wait(5);
        run.Plant();
        run.Wait(1);
        Assert.Equal((false, 1, 2), (Referee.lostLevel, GameState.numRetries, Referee.numPlantsThisLevel));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void AReplantTakesTheWinBackOnlyAfterAMoment(float pause, bool stillWon)
    {
        using var run = Start("Rock10", level: InTheDark);
        run.Plant();
        Referee.WinLevel();
        run.Wait(pause);
        Referee.PlantedTree(State.player);

        // One second after the win a replant leaves it standing, two seconds after it does not;
        // the recorded completion survives both.
        Assert.Equal((stillWon, true), (Referee.wonLevel, State.IsLevelCompleted()));
    }

    [Fact]
    public void AWeakenedFlickLastsOnlyUntilTheLevelIsWon()
    {
        using var run = Start("Rock10");
        Referee.treenglishFactor = 0.5f;
        Assert.Equal(0.5f, Referee.GetTreenglishFactor());

        // Winning makes the getter ignore the 0.5 set above and return the first chapter's factor.
        Referee.WinLevel();
        Assert.Equal(State.perChapterTreenglishFactor[0], Referee.GetTreenglishFactor());
    }

    [Theory]
    [InlineData(40, -16, 1)]
    [InlineData(-150, 16, -1)]
    public void LeavesBlowAcrossTheLevelFromUpwind(float wind, float start, int way)
    {
        using var run = TestRun.Play($"use: level\nset: {{ LevelState: {{ wind: [{wind}, 0] }} }}");
        run.Wait(3);
        var leaves = Referee.leaves!;

        Assert.Equal(start, leaves.Transform.Position.X);
        // Multiplying by way turns both directions into one test: some leaf has crossed the
        // middle, downwind of its start.
        Assert.Contains(leaves.Particles.ToArray(), leaf => leaves.LookOf(leaf).Position.X * way > 0);
        Assert.Equal(Referee.GetWindVolume(), leaves.Require<SoundSource>().Volume, 0.001f);
    }
}
