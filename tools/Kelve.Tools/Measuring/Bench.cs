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
        yield return ("floor_ms", FloorTime());
        if (groups.Contains("heavy"))
        {
            HeavyTree(branches: 1000); // once unmeasured, so that the code has been compiled in full
            var (heavy, light) = (HeavyTree(branches: 1000), HeavyTree(branches: 250));
            yield return ("heavy_frame_ms", heavy.Frame);
            yield return ("heavy_step_ms", heavy.Step);
            yield return ("step_growth", heavy.Step / light.Step);
        }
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

    double FloorTime()
    {
        using var floor = new Floor();
        var timings = new Timings();
        for (int frame = 0; frame < Frames; frame++)
            timings.Add(Timings.Of(() => floor.Draw(surface.Canvas)));
        return timings.Median;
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
