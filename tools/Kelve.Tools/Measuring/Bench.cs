using Kelve.Drawing;
using Kelve.Tools.Touring;
using Kelve.Tools.Walking.Hints;
using Kelve.Tools.Walking.Playing;
using SkiaSharp;

namespace Kelve.Tools.Measuring;

/// <summary>The figures of speed and memory. Details go to standard error.</summary>
sealed partial class Bench
{
    public static readonly string[] Groups = ["heavy", "bytes", "scenes", "loads", "memory"];

    const int Frames = 200;

    readonly ContentLibrary library = ContentLibrary.Locate();
    readonly SKSurface surface = SKSurface.Create(
        new SKImageInfo(PixelSize.Default.Width, PixelSize.Default.Height, SKColorType.Bgra8888, SKAlphaType.Opaque));

    public IEnumerable<(string Name, double Value)> Measure(string[] groups)
    {
        using var floor = new Floor();
        var heavyFigures = groups.Contains("heavy") ? HeavyFigures(floor) : [];
        yield return ("floor_ms", FloorTime(floor));
        foreach (var figure in heavyFigures)
            yield return figure;
        if (groups.Contains("bytes"))
            yield return ("step_bytes", Levels.Max(BytesPerStep));
        if (groups.Contains("scenes"))
            yield return ("worst_p99_ms", Levels.Append("Game").Max(SlowFrame));
        if (groups.Contains("loads"))
            yield return ("load_ms", SlowestLoad());
        if (groups.Contains("memory"))
        {
            double first = HeapAfterCampaign();
            yield return ("memory_growth", HeapAfterCampaign() / first);
        }
    }

    static IEnumerable<string> Levels => GameState.levelList.Where(Walkthrough.Exists);

    static void Step() => Runtime.Step(HeadlessRun.FrameSeconds);

    static double Noted(string what, double value)
    {
        Console.Error.WriteLine($"{what}: {value:0.##}");
        return value;
    }

    void Draw(HeadlessRun run) => run.Painter.Draw(surface.Canvas, Screen.Width, Screen.Height);

    /// <summary>
    /// The yardstick's median. Where the heavy tree was measured, the floor was drawn between its frames, so that both
    /// figures see the machine in the same mood; a shared machine can change its speed by half from one minute to the next.
    /// </summary>
    double FloorTime(Floor floor)
    {
        while (floor.Timings.Count < Frames)
            DrawFloor(floor);
        return floor.Timings.Median;
    }

    void DrawFloor(Floor floor) => floor.Timings.Add(Timings.Of(() => floor.Draw(surface.Canvas)));

    List<(string, double)> HeavyFigures(Floor floor)
    {
        HeavyTree(branches: 1000); // once unmeasured, so that the code has been compiled in full
        var (heavy, light) = (HeavyTree(branches: 1000, floor), HeavyTree(branches: 250));
        return [("heavy_frame_ms", heavy.Frame), ("heavy_step_ms", heavy.Step), ("step_growth", heavy.Step / light.Step)];
    }

    /// <summary>What the game allocates, apart from the walkthrough player, from the planting to the win.</summary>
    double BytesPerStep(string scene)
    {
        using var run = new HeadlessRun(library, scene, PixelSize.Default);
        var player = new WalkthroughPlayer(Walkthrough.Load(scene));
        long bytes = 0, steps = 0;
        while (!player.IsDone)
        {
            player.Update();
            long before = GC.GetAllocatedBytesForCurrentThread();
            Step();
            if (Stage.SceneName == scene && Player.Instance.plantedTree)
                (bytes, steps) = (bytes + GC.GetAllocatedBytesForCurrentThread() - before, steps + 1);
        }
        return Noted($"{scene}, bytes a step", (double)bytes / Math.Max(steps, 1));
    }

    double HeapAfterCampaign()
    {
        long heap = 0;
        new Campaign(_ => { }).Play(library, () => heap = GC.GetTotalMemory(forceFullCollection: true));
        return Noted("live heap after a campaign, MB", heap / 1e6);
    }
}
