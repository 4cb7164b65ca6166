using System.Collections;
using Kelve.Tools.Walking.Hints;

namespace Kelve.Tools.Walking.Playing;

/// <summary>
/// Plays the level that is running now, by its hints and by touches alone. Make one once the level has loaded,
/// and call <see cref="Update"/> before each frame until it has <see cref="Reached"/> its aim.
/// </summary>
public sealed partial class WalkthroughPlayer
{
    const int TriesBeforeStartingOver = 3;
    const float TimeToTakeIn = 2.5f;

    readonly List<Step> steps;
    readonly Aim aim;
    readonly Hand hand;
    readonly Script doing = new();
    readonly LevelState level = LevelState.Instance;
    readonly int levelIndex = GameState.Instance.levelIndex;
    readonly bool endsBySequence = GameState.Instance.IsCivEnd() || GameState.Instance.IsLastLevel();
    readonly float startTime = Clock.RealTime;

    Tree? tree;
    string? failure;
    int retries;

    public WalkthroughPlayer(Walkthrough walkthrough, Aim aim = Aim.Win, Variation? variation = null)
    {
        variation ??= new Variation(0);
        steps = walkthrough.StepsFor(aim);
        this.aim = aim;
        hand = new Hand(new SeededRandom(variation.Number), variation.FingerErrorPixels);
        doing.Push(aim == Aim.Idle ? PlantOnly() : Play());
        doing.Push(Hand.Pause(variation.StartDelay));
    }

    /// <summary>Hears what the player does, and why.</summary>
    public Action<string>? Trace { get; init; }

    /// <summary>Whether the level's opening is over and the player has taken it in.</summary>
    public bool HasBegun { get; private set; }

    public int Cuts { get; private set; }
    public int Plants { get; private set; }
    public float Seconds => Clock.RealTime - startTime;

    public bool Reached => aim == Aim.Secret ? HasSecret : endsBySequence ? Game.IsLevelCompleted(levelIndex) : level.wonLevel;

    public bool HasSecret => levelIndex >= 0 && Game.HasFoundSecret(levelIndex);

    /// <summary>Whether there is no point in going on: the aim is reached, the level is over, or time has run out.</summary>
    public bool IsDone => Reached || !level.IsAlive || Seconds >= (IsZen ? 15 : 5) * 60;

    static GameState Game => GameState.Instance;

    static bool IsZen => Game.saveData.zenToggle;

    bool IsOnlyWatching => level.isCutscene || level.finishingLevel || !Player.Instance.CanKelve() || (level.wonLevel && aim == Aim.Win);

    public void Update()
    {
        if (IsDone)
            Stop();
        else
            doing.Advance();
    }

    /// <summary>Takes the hand off the screen for good.</summary>
    public void Stop()
    {
        if (!doing.IsOver)
            Touches.LiftAll();
        doing.Clear();
    }

    IEnumerator Play()
    {
        for (int index = 0; index < steps.Count;)
        {
            Say($"step {index + 1}");
            failure = null;
            yield return Perform(steps[index]);
            if (failure is null)
            {
                index++;
                continue;
            }
            Say($"step {index + 1} failed: {failure}");
            retries++;
            int latestPlanting = steps.FindLastIndex(index, step => step.Plant is not null);
            index = retries % TriesBeforeStartingOver == 0 || latestPlanting < 0 ? 0 : latestPlanting;
            yield return Hand.Pause(Hand.ReactionTime);
        }
    }

    IEnumerator Perform(Step step)
    {
        yield return SitThroughOpening();
        if (step.TakesTree)
            yield return TakeTree(step);
        if (failure is not null)
            yield break;
        foreach (var drag in step.Drag)
            yield return Move(drag);
        yield return Tend(step);
    }

    IEnumerator PlantOnly()
    {
        yield return SitThroughOpening();
        if (steps.Find(step => step.TakesTree) is { Tree: null } first)
            yield return Plant(first);
    }

    IEnumerator SitThroughOpening()
    {
        // The level's intro shuts planting only once its first frame has run.
        yield return null;
        if (HasBegun && !IsOpening())
            yield break;
        while (IsOpening())
            yield return null;
        yield return Hand.Pause(TimeToTakeIn);
        HasBegun = true;

        bool IsOpening() => level.isCutscene || !level.canPlant || level.camController.IsInPreview();
    }

    /// <summary>Pans, and zooms out if it must, until both points can be touched.</summary>
    IEnumerator BringIntoView(Vector2 one, Vector2 other)
    {
        for (int tries = 0; tries < 6 && Sight.CanMove && !(Sight.CanTouch(one) && Sight.Shows(other)); tries++)
            yield return Look((one + other) / 2, Math.Max(Camera.Main.Size, Math.Min(Sight.SizeToShow(one, other), 6)));
    }

    IEnumerator Look(Vector2 centre, float size)
    {
        Say($"look at {Name(centre)}, size {size:0.0}");
        return hand.Look(centre, size);
    }

    void Say(string message) => Trace?.Invoke($"{Seconds,6:0.0}  {message}");

    static string Name(Vector2 point) => $"[{point.X:0.0#}, {point.Y:0.0#}]";
}
