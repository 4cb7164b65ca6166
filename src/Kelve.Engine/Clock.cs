namespace Kelve.Engine;

/// <summary>The game's time. It moves only when the host steps a frame, so a headless run is as exact as it is fast.</summary>
public static class Clock
{
    public const float FixedStep = 0.02f;

    /// <summary>A stall counts as no more than this, so that nothing leaps after one.</summary>
    public const float LongestFrame = 0.1f;

    static double time, realTime, sceneStart, fixedTime;

    /// <summary>Game seconds that this frame covers; during a fixed step, the step's length.</summary>
    public static float Delta { get; internal set; }
    public static float UnscaledDelta { get; private set; }
    public static float Time => (float)time;
    public static float RealTime => (float)realTime;
    public static float SceneTime => (float)(time - sceneStart);
    public static int Frame { get; private set; }
    public static float Scale { get; set; } = 1;
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Above 0 while recording: every frame then covers the same time, however long it took.</summary>
    public static int CaptureFrameRate { get; set; }

    internal static void Advance(float realSeconds)
    {
        UnscaledDelta = CaptureFrameRate > 0 ? 1f / CaptureFrameRate : Math.Clamp(realSeconds, 0, LongestFrame);
        Delta = UnscaledDelta * Scale;
        realTime += UnscaledDelta;
        time += Delta;
        Frame++;
    }

    internal static bool TakeFixedStep()
    {
        if (fixedTime + FixedStep > time)
            return false;
        fixedTime += FixedStep;
        return true;
    }

    internal static void StartScene() => sceneStart = time;
}
