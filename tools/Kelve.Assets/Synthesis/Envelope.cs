namespace Kelve.Assets.Synthesis;

/// <summary>Values that move over time: loudness, mostly, but also pitch and density.</summary>
static class Envelope
{
    /// <summary>Goes from 0 to 1 with no corner at either end, and is flat beyond them.</summary>
    public static double Rise(double progress)
    {
        progress = Math.Clamp(progress, 0, 1);
        return progress * progress * (3 - 2 * progress);
    }

    public static Func<double, double> Through(params (double Time, double Value)[] points) => time =>
    {
        int next = 1;
        while (next < points.Length - 1 && points[next].Time < time)
            next++;
        var (from, to) = (points[next - 1], points[next]);
        return double.Lerp(from.Value, to.Value, Rise((time - from.Time) / (to.Time - from.Time)));
    };

    /// <summary>Drifts between two values, turning once a step, and repeats after the period.</summary>
    public static Func<double, double> Wander(double low, double high, double step, double period, Random random)
    {
        double[] turns = [.. Enumerable.Range(0, (int)Math.Ceiling(period / step)).Select(_ => random.Between(low, high))];
        return time =>
        {
            double place = time / period * turns.Length;
            int turn = (int)place;
            return double.Lerp(turns[turn % turns.Length], turns[(turn + 1) % turns.Length], Rise(place - turn));
        };
    }
}
