namespace Kelve.Engine;

/// <summary>One run of a game. The host starts it, steps it frame by frame, and stops it.</summary>
public static class Runtime
{
    public static IPlatform Platform { get => field ??= new HeadlessPlatform(); private set; }

    /// <param name="configure">Runs once the statics are fresh and the preferences open, before any object exists.</param>
    /// <exception cref="ContentException">The first scene is unknown or has a mistake in it.</exception>
    public static void Start(IPlatform platform, ContentLibrary library, string firstScene, Action? configure = null)
    {
        RunState.Reset();
        Platform = platform;
        Resources.Library = library;
        Preferences.Open(platform.PreferenceStore);
        configure?.Invoke();
        Stage.Load(firstScene);
        Stage.ChangeScenes();
    }

    public static void Step(float realSeconds, Action? draw = null)
    {
        Clock.Advance(realSeconds);
        InputPump.Dispatch();
        Schedule.StartPending();
        RunFixedSteps();
        Schedule.Run(Notice.Frame);
        Routine.ResumeDue();
        Animator.Advance();
        Schedule.Run(Notice.LateFrame);
        UILayout.Update();
        draw?.Invoke();
        Routine.ResumeAtEndOfFrame();
        Stage.SweepDestroyed();
        Stage.ChangeScenes();
    }

    public static void Stop()
    {
        Preferences.Save();
        Stage.DestroyEverything();
    }

    static void RunFixedSteps()
    {
        float frameDelta = Clock.Delta;
        Clock.Delta = Clock.FixedStep;
        while (Clock.TakeFixedStep())
            Schedule.Run(Notice.FixedStep);
        Clock.Delta = frameDelta;
    }
}
