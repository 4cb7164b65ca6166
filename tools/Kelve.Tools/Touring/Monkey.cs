using System.Collections;
using Kelve.Drawing;
using Kelve.Tools.Walking.Hints;
using Kelve.Tools.Walking.Playing;

namespace Kelve.Tools.Touring;

/// <summary>
/// Plays in short sittings, each from a random scene and stage of progress. Bouts of mischief alternate with honest play,
/// so that mischief also meets wins and endings. After each sitting, a level-headed player must be able to get out and on.
/// </summary>
public sealed class Monkey(int seed, Action<string> report)
{
    const float TimeToGetOut = 7 * 60;
    const int FramesBetweenPictures = 900;

    readonly SeededRandom chance = new(seed);
    readonly HashSet<string> scenes = [];
    int frames, errors;
    float secondsPlayed;

    public MonkeyResult Play(ContentLibrary library, float minutes)
    {
        Log.Written += CountError;
        while (secondsPlayed < minutes * 60)
            Sit(library);
        Log.Written -= CountError;
        return new(seed, frames, scenes.Count, errors);
    }

    /// <summary>The workbench has a button whose job is to throw.</summary>
    void CountError(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error && !entry.Message.Contains(nameof(ThrowMeAnException.CrashForMe)))
            errors++;
    }

    void Sit(ContentLibrary library)
    {
        string? scene = chance.Value < 0.15f ? null : chance.Pick([.. library.SceneNames.Where(library.HasScene)]);
        string? edition = chance.Value < 0.15f ? chance.Pick(KelveGame.Editions) : null;
        using var run = new HeadlessRun(library, scene, PixelSize.Default, edition, RandomProgress(scene));
        var mischief = new Mischief(chance, run.Platform);

        Follow(Romp(mischief, chance.Range(30f, 150f)), run, mischief.NextFrameTime, float.MaxValue);
        secondsPlayed += Clock.RealTime;
        mischief.TidyUp();
        if (!GameState.DEMO_MODE && !Follow(GetOutAndOn(), run, () => HeadlessRun.FrameSeconds, TimeToGetOut))
            Log.Error($"There is no way out of {Stage.SceneName}.");

        report($"{scene ?? "from the start"} {edition}: {Clock.RealTime:0} s, {mischief.Plants} plants, "
            + $"{mischief.PausesAtWinsAndFades} pauses at wins and fades, ended in {Stage.SceneName}{(App.QuitRequested ? " by quitting" : "")}, {Log.ErrorCount} errors");
    }

    /// <returns>Whether it ended in time. Quitting is a way to end, and an error ends the sitting.</returns>
    bool Follow(IEnumerator steps, HeadlessRun run, Func<float> nextFrameTime, float seconds)
    {
        var script = new Script();
        script.Push(steps);
        for (float end = Clock.RealTime + seconds; !script.IsOver && !App.QuitRequested && Log.ErrorCount == 0; frames++)
        {
            if (Clock.RealTime > end)
                return false;
            script.Advance();
            Runtime.Step(nextFrameTime());
            scenes.Add(Stage.SceneName);
            Invariants.Check();
            if (frames % FramesBetweenPictures == 0)
                run.Painter.Picture(Screen.Width, Screen.Height).Dispose();
        }
        return true;
    }

    IEnumerator Romp(Mischief mischief, float seconds)
    {
        while (Clock.RealTime < seconds)
        {
            if (chance.Value < 0.3f && Walkthrough.Exists(Stage.SceneName) && !GameGUI.Instance.isInMenu)
                yield return PlayHonestly(mischief, chance.Range(10f, 90f));
            for (float end = Clock.RealTime + chance.Range(2f, 20f); Clock.RealTime < end;)
                yield return mischief.Next();
        }
    }

    IEnumerator PlayHonestly(Mischief mischief, float seconds)
    {
        mischief.TidyUp();
        var walkthrough = Walkthrough.Load(Stage.SceneName);
        var player = new WalkthroughPlayer(walkthrough, walkthrough.Secret.Count > 0 && chance.Value < 0.3f ? Aim.Secret : Aim.Win);
        yield return Tourist.Play(player, seconds);
    }

    /// <summary>From a level to the map, and from the map into a level. The promotional scenes lead nowhere.</summary>
    static IEnumerator GetOutAndOn()
    {
        var tourist = new Tourist();
        yield return Hand.Pause(5); // for a quit question to lapse, or a scene change that is under way
        while (!GameState.Instance.Exists())
            yield return null;
        while (!Tourist.IsOnTheMap && GameState.Instance.levelIndex >= 0)
        {
            yield return tourist.Leave();
            yield return null;
        }
        if (Tourist.IsOnTheMap)
            yield return tourist.Enter(0);
    }

    /// <summary>Any progress with which a player could have come to the scene.</summary>
    MemoryPreferenceStore RandomProgress(string? scene)
    {
        int levels = GameState.levelList.Length;
        int earliest = Math.Max(Array.IndexOf(GameState.levelList, scene), 0);
        int completed = chance.Value < 0.4f ? earliest : chance.Range(earliest, levels + 1);
        var store = new MemoryPreferenceStore();
        for (int level = 0; level < completed; level++)
        {
            bool isSkipped = level is > 0 and < GameState.LASTLEVEL_INDEX && chance.Value < 0.1f;
            store.Values[GameState.LevelKey(level)] = (int)(isSkipped ? LEVEL_STATE.SKIPPED : LEVEL_STATE.COMPLETED);
            store.Values[GameState.SecretKey(level)] = GameState.levelIndexToSecretNodes[level] * chance.Range(0, 2);
        }
        if (completed > 0)
        {
            store.Values.TryAdd(GameState.LevelKey(Math.Min(completed, levels - 1)), (int)LEVEL_STATE.UNLOCKED);
            store.Values["firstTime"] = 0;
        }
        store.Values["zen"] = chance.Value < 0.15f ? 1 : 0;
        return store;
    }
}
