using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace Kelve.Tools.Walking;

/// <summary>Spreads walks over copies of this program, since a process holds only one game at a time.</summary>
public static class Workers
{
    internal const string Verb = "walk-worker";

    /// <summary>The results come in the order of the orders, each as soon as it is ready.</summary>
    public static IEnumerable<WalkResult> CarryOut(IReadOnlyList<WalkOrder> orders, int jobs)
    {
        var results = orders.Select(_ => new TaskCompletionSource<WalkResult>()).ToArray();
        var waiting = new ConcurrentQueue<(WalkOrder, TaskCompletionSource<WalkResult>)>(orders.Zip(results));
        for (int i = 0; i < Math.Min(Math.Max(jobs, 1), orders.Count); i++)
            new Thread(() => Supervise(waiting)) { IsBackground = true }.Start();
        return results.Select(result => result.Task.Result);
    }

    /// <summary>The worker's side: an order on each line of its input, and a result on each line of its output.</summary>
    internal static void Serve()
    {
        while (Console.ReadLine() is { } line)
            Console.WriteLine(JsonSerializer.Serialize(Walk.CarryOut(JsonSerializer.Deserialize<WalkOrder>(line)!)));
    }

    static void Supervise(ConcurrentQueue<(WalkOrder, TaskCompletionSource<WalkResult>)> waiting)
    {
        while (!waiting.IsEmpty)
        {
            using var worker = StartWorker();
            while (waiting.TryDequeue(out var next))
            {
                var (order, promise) = next;
                var result = Ask(worker, order);
                promise.SetResult(result ?? new WalkResult(order) { Errors = 1, Notes = ["The worker process died."] });
                if (result is null)
                    break;
            }
            if (!worker.HasExited)
                worker.StandardInput.Close();
            worker.WaitForExit();
        }
    }

    static WalkResult? Ask(Process worker, WalkOrder order)
    {
        worker.StandardInput.WriteLine(JsonSerializer.Serialize(order));
        if (worker.StandardOutput.ReadLine() is { } answer)
            return JsonSerializer.Deserialize<WalkResult>(answer);
        worker.WaitForExit();
        return null;
    }

    static Process StartWorker()
    {
        string host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        return Process.Start(new ProcessStartInfo(host, [typeof(Workers).Assembly.Location, Verb])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            // With every core busy, a collector thread of its own only gets in a worker's way.
            Environment = { ["DOTNET_gcConcurrent"] = "0" },
        })!;
    }
}
