using System.Runtime.InteropServices;
using Kelve.Desktop.Display;
using Kelve.Desktop.Sound;
using Kelve.Drawing;
using Kelve.Game;

namespace Kelve.Desktop;

/// <summary>Runs the game in a window until it quits, the window is closed or the process is asked to end.</summary>
sealed class Host : IDisposable
{
    const int RateWhileAsleep = 10;

    readonly PosixSignalRegistration[] signals;
    readonly IDisplay display;
    readonly Speaker? speaker;
    readonly ScenePainter painter;
    readonly InputReader input;
    readonly SaveDialog saveDialog;
    volatile bool wasSignalled;

    public Host(PlayOptions options, ContentLibrary library)
    {
        signals = [Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGHUP)];
        display = Displays.Open(options.Size, options.Renderer);
        speaker = Speaker.TryOpen();
        painter = new ScenePainter(library.Folder);
        input = new InputReader(display.Window);

        string dataFolder = Path.GetFullPath(options.DataFolder is { Length: > 0 } given ? given : DefaultDataFolder());
        saveDialog = new SaveDialog(display.Window, dataFolder);
        var platform = new DesktopPlatform(display.Window, painter, saveDialog)
        {
            Sound = speaker?.Mixer,
            DataFolder = dataFolder,
            PreferenceStore = options.Scene is null ? new FilePreferenceStore(dataFolder) : new MemoryPreferenceStore(),
        };
        KelveGame.Start(platform, library, options.Scene, options.Edition);
    }

    bool IsOver => App.QuitRequested || input.CloseRequested || wasSignalled;
    bool IsAwake => !display.Window.IsMinimised || App.RunInBackground;

    public void Run()
    {
        var pacer = new FramePacer();
        Action draw = Draw;
        try
        {
            while (!IsOver)
            {
                float seconds = pacer.WaitForFrame(IsAwake ? Clock.TargetFrameRate : RateWhileAsleep);
                input.Read(seconds);
                saveDialog.DeliverAnswers();
                if (IsAwake)
                    Runtime.Step(seconds, draw);
                speaker?.Mixer.FollowGame();
                speaker?.IsOn = IsAwake;
            }
        }
        finally
        {
            Runtime.Stop();
        }
    }

    public void Dispose()
    {
        speaker?.Dispose();
        painter.Dispose();
        display.Dispose();
        SDL_Quit();
        Array.ForEach(signals, signal => signal.Dispose());
    }

    void Draw()
    {
        if (display.Window.IsMinimised || display.BeginFrame() is not { } canvas)
            return;

        painter.Draw(canvas, Screen.Width, Screen.Height);
        display.Present();
        painter.ReadAhead(); // not before the first picture, which it would hold up
    }

    /// <summary>Lets the frame finish and progress be saved. A second signal ends the process at once.</summary>
    PosixSignalRegistration Catch(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = !wasSignalled;
        wasSignalled = true;
    });

    // SDL gives no answer when it cannot create the folder. The store then reports that, once, when it first saves.
    static string DefaultDataFolder() => (HasUsableDataHome() ? SDL_GetPrefPath("", Window.Title) : null) ?? Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Window.Title);

    // An empty or relative XDG_DATA_HOME is to be ignored, but SDL would build "/Kelve" or a folder in the working directory from it.
    static bool HasUsableDataHome() =>
        Environment.GetEnvironmentVariable("XDG_DATA_HOME") is not { } home || Path.IsPathFullyQualified(home);
}
