using System.Diagnostics;

namespace Kelve.Desktop;

/// <summary>Sleeps between frames so that they come at an even rate.</summary>
sealed class FramePacer
{
    const int RateWhenUnlimited = 120;

    readonly Stopwatch clock = Stopwatch.StartNew();
    TimeSpan lastFrame, due;

    /// <summary>Returns the real seconds since the frame before.</summary>
    public float WaitForFrame(int framesPerSecond)
    {
        var left = due - clock.Elapsed;
        if (left > TimeSpan.Zero)
            SDL_DelayNS((ulong)left.TotalNanoseconds);

        var now = clock.Elapsed;
        var period = TimeSpan.FromSeconds(1.0 / (framesPerSecond > 0 ? framesPerSecond : RateWhenUnlimited));

        // Counting from when the frame was due evens out oversleeping, but a real stall is not made up for.
        due = (now - due < period ? due : now) + period;
        float seconds = (float)(now - lastFrame).TotalSeconds;
        lastFrame = now;
        return seconds;
    }
}
