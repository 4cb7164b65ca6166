using System.Collections;
using Kelve.Drawing;
using Kelve.Tools.Walking.Hints;
using Kelve.Tools.Walking.Playing;

namespace Kelve.Tools.Touring;

/// <summary>The whole game in one run, from an empty store: every level in order, the credits, and then every secret.</summary>
public sealed class Campaign(Action<string> report)
{
    /// <summary>A person who fails a level comes back to it, and plays a little differently.</summary>
    const int MostVisits = 3;

    /// <summary>Longer than the walkthrough player's patience and the longest ending together.</summary>
    const float LongestScene = 8 * 60;

    readonly Tourist tourist = new();
    readonly Dictionary<(int Level, Aim Aim), int> visits = [];

    static GameState Game => GameState.Instance;

    static IEnumerable<int> Levels => Enumerable.Range(0, GameState.levelList.Length);

    /// <param name="whilePlaying">Called at the end, while the game is still running.</param>
    public CampaignResult Play(ContentLibrary library, Action? whilePlaying = null)
    {
        using var run = new HeadlessRun(library, scene: null, PixelSize.Default);
        var script = new Script();
        script.Push(Tour());
        while (!script.IsOver && Clock.SceneTime < LongestScene)
        {
            script.Advance();
            Runtime.Step(HeadlessRun.FrameSeconds);
        }
        if (!script.IsOver)
            Log.Error($"The campaign is stuck in {Stage.SceneName}.");
        whilePlaying?.Invoke();
        return new(Levels.Count(Game.IsLevelCompleted), Game.GetNumSecretsRevealed(), Game.HasFinishedGame(),
            (int)Clock.RealTime, Log.ErrorCount);
    }

    static (int Level, Aim Aim)? NextGoal() =>
        Levels.Where(level => !Game.IsLevelCompleted(level)).Select(level => (level, Aim.Win))
            .Concat(Levels.Where(level => Game.HasSecret(level) && !Game.HasFoundSecret(level)).Select(level => (level, Aim.Secret)))
            .Cast<(int, Aim)?>().FirstOrDefault();

    IEnumerator Tour()
    {
        while (!Game.Exists())
            yield return null;
        while (NextGoal() is { } goal && visits.GetValueOrDefault(goal) < MostVisits)
        {
            yield return null;
            if (Tourist.IsOnTheMap)
                yield return tourist.Enter(goal.Level);
            else if (Game.levelIndex == goal.Level)
                yield return Visit(goal);
            else
                yield return tourist.Leave();
        }
    }

    IEnumerator Visit((int Level, Aim Aim) goal)
    {
        int visit = visits[goal] = visits.GetValueOrDefault(goal) + 1;
        string scene = Stage.SceneName;
        var level = LevelState.Instance;
        var player = new WalkthroughPlayer(Walkthrough.Load(scene), goal.Aim, new Variation(visit - 1));
        yield return Tourist.Play(player);
        string outcome = player.Reached ? "reached" : "FAILED";
        report($"{scene} {goal.Aim}: {outcome} in {player.Seconds:0} s, {player.Cuts} cuts, {player.Plants} plantings");
        if (level.IsAlive)
            yield return player.Reached ? tourist.MoveOn() : tourist.Leave();
    }
}
