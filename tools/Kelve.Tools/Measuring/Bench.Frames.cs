using Kelve.Drawing;
using Kelve.Tools.Walking.Hints;
using Kelve.Tools.Walking.Playing;

namespace Kelve.Tools.Measuring;

sealed partial class Bench
{
    /// <summary>A tree in Zen, fed by hand up to its size, and measured while its flowers go from some 55 to some 105.</summary>
    (double Frame, double Step) HeavyTree(int branches, Floor? alongside = null)
    {
        const int FlowersAtTheStart = 55;
        using var run = new HeadlessRun(library, "Zen", PixelSize.Default);
        var tree = PlantInZen();
        tree.maxBranches = branches;
        for (; tree.branches.Count < branches - 5 && Clock.Time < 300; Step())
            tree.AddEnergy(2 - tree.GetEnergy(), inShadow: false);
        tree.UseEnergy(float.MaxValue);
        while (GameState.Instance.fruit.Count < FlowersAtTheStart && Clock.Time < 400)
            Step();
        foreach (var flower in GameState.Instance.fruit.Skip(FlowersAtTheStart).ToList())
            flower.RecycleMe();

        Timings frames = new(), steps = new();
        for (int frame = 0; frame < Frames; frame++)
        {
            double step = Timings.Of(Step);
            steps.Add(step);
            frames.Add(step + Timings.Of(() => Draw(run)));
            if (alongside is not null)
                DrawFloor(alongside);
        }
        Noted($"{tree.branches.Count} branches, {GameState.Instance.fruit.Count} flowers at the end, ms", frames.Median);
        return (frames.Median, steps.Median);
    }

    Tree PlantInZen()
    {
        LevelState.Instance.randomTreeParms = [library.Load<TreeParms>("zen")];
        var player = new WalkthroughPlayer(Walkthrough.Parse("steps: [{ plant: [0, -2.5] }]", "the benchmark"), Aim.Idle);
        for (; !Player.Instance.plantedTree; Step())
            player.Update();
        return GameState.Instance.trees[0];
    }

    /// <summary>The 99th-percentile frame. Drawing every frame of every level would take half an hour, so it draws in bursts.</summary>
    double SlowFrame(string scene)
    {
        const int Burst = 45, Period = 300;
        using var run = new HeadlessRun(library, scene, PixelSize.Default);
        var player = Walkthrough.Exists(scene) ? new WalkthroughPlayer(Walkthrough.Load(scene)) : null;
        var timings = new Timings();
        while (player is null ? Clock.Time < 60 : !player.IsDone)
        {
            player?.Update();
            double step = Timings.Of(Step);
            int phase = (Clock.Frame - 1) % Period;
            if (phase == 0)
                Draw(run); // a burst's first picture catches up on the frames that were left out
            else if (phase <= Burst)
                timings.Add(step + Timings.Of(() => Draw(run)));
        }
        Noted($"{scene}, median ms", timings.Median);
        return Noted($"{scene}, 99th percentile ms", timings.Percentile(99));
    }

    /// <summary>From the request to the new level's first picture, on the second round of all levels.</summary>
    double SlowestLoad()
    {
        using var run = new HeadlessRun(library, "Game", PixelSize.Default);
        double Load(string scene) => Timings.Of(() =>
        {
            GameState.Instance.LoadLevel(Array.IndexOf(GameState.levelList, scene));
            Step();
            Step();
            Draw(run);
        });
        foreach (string scene in Levels)
            Load(scene);
        return Levels.Max(scene => Noted($"{scene}, load ms", Load(scene)));
    }
}
