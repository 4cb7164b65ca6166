/*
 * Collects durations and reads percentiles from them; Of only measures, and the caller chooses
 * what to Add.
 */
using System.Diagnostics;

namespace Kelve.Tools.Measuring;

/// <summary>How long something took each time, in milliseconds.</summary>
sealed class Timings
{
    readonly List<double> samples = [];

    public int Count => samples.Count;

    public double Median => Percentile(50);

    public static double Of(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Add(double milliseconds) => samples.Add(milliseconds);

    /// <summary>
    /// The rank is rounded down: of 200 samples, 99 picks index 197 and 50 picks index 99. Without
    /// samples it throws.
    /// </summary>
    public double Percentile(int percent) => samples.Order().ElementAt((samples.Count - 1) * percent / 100);
}
