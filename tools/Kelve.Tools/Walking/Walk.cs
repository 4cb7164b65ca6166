/*
 * Plays one scene without a window and sums it up as a WalkResult. CarryOut listens to the log,
 * builds a Walk and runs PlayToEnd, which steps player and game together until the player is done,
 * while an album may take pictures through Png. The game's state is shared by the whole process,
 * so one walk must be disposed before the next begins.
 */
using Kelve.Drawing;
using Kelve.Tools.Walking.Hints;
using Kelve.Tools.Walking.Pictures;
using Kelve.Tools.Walking.Playing;
using SkiaSharp;

namespace Kelve.Tools.Walking;

/// <summary>One sitting of the walkthrough player at one scene, in this process.</summary>
sealed class Walk : IDisposable
{
    const int MostErrorsNoted = 5;

    /// <summary>
    /// Located on first use, then shared by the walks that a worker process carries out one after
    /// another.
    /// </summary>
    static readonly Lazy<ContentLibrary> Library = new(ContentLibrary.Locate);

    readonly WalkOrder order;
    readonly Variation variation;
    readonly Walkthrough? walkthrough;
    readonly HeadlessRun run;

    /// <summary>
    /// The run comes first because the later lines, and the player's own fields, read the state of
    /// the loaded level.
    /// </summary>
    public Walk(WalkOrder order, Action<string> trace)
    {
        this.order = order;
        variation = new Variation(order.Vary);
        walkthrough = Walkthrough.Exists(order.Scene) ? Walkthrough.Load(order.Scene) : null;
        run = new HeadlessRun(Library.Value, order.Scene, order.Size ?? variation.Window, order.Edition);
        if (order.Zen)
            GameState.Instance.GUI_ToggleZen();
        foreach (string name in order.Without)
            TakeOut(name);
        if (walkthrough?.StepsFor(order.Aim).Count > 0)
            Player = new WalkthroughPlayer(walkthrough, order.Aim, variation) { Trace = order.Trace ? trace : null };
    }

    /// <summary>Whether errors are going into a result, to be reported with the name of their scene.</summary>
    public static bool IsNotingErrors { get; private set; }

    /// <summary>None when the scene has no walkthrough for this aim.</summary>
    public WalkthroughPlayer? Player { get; }

    /// <summary>Plays an order to its end. Mistakes in the scene or its walkthrough count as errors.</summary>
    public static WalkResult CarryOut(WalkOrder order)
    {
        List<string> notes = [];
        void NoteError(LogEntry entry)
        {
            // Only errors are held to this limit; trace lines reach the notes directly through the
            // delegate given to the walk.
            if (entry.Level == LogLevel.Error && Log.ErrorCount <= MostErrorsNoted)
                notes.Add(entry.Message);
        }

        Log.Written += NoteError;
        IsNotingErrors = true;
        try
        {
            using var walk = new Walk(order, notes.Add);
            var result = walk.PlayToEnd();
            return result with { Notes = [.. notes] };
        }
        catch (Exception mistake) when (mistake is ContentException or InvalidDataException)
        {
            // Other exceptions pass through after the clean-up; in a worker they end the process,
            // which Workers reports as its death.
            return new WalkResult(order) { Errors = 1, Notes = [.. notes, mistake.Message] };
        }
        finally
        {
            Log.Written -= NoteError;
            IsNotingErrors = false;
        }
    }

    /// <summary>
    /// The player acts before the frame runs, so its touches are there for that frame to read.
    /// </summary>
    public void Step()
    {
        Player?.Update();
        Runtime.Step(variation.NextFrameTime());
    }

    public void PlayFor(float seconds)
    {
        // Half a frame is taken off so that rounding in the clock can't add a frame: for three
        // even frames the end lies at 2.5, and the third step passes it. At least one step is
        // made, even for zero seconds.
        float end = Clock.RealTime + seconds - HeadlessRun.FrameSeconds / 2;
        do
            Step();
        while (Clock.RealTime < end);
    }

    /// <param name="height">In pixels; the screen's own height if none is given.</param>
    public byte[] Png(int? height = null)
    {
        // A 1280 by 720 screen at height 360 gives scale 0.5 and a picture 640 wide. The game is
        // painted at full size and then shrunk, while hints are drawn straight onto the result.
        float scale = (height ?? Screen.Height) / (float)Screen.Height;
        using var picture = run.Painter.Picture(Screen.Width, Screen.Height);
        using var surface = SKSurface.Create(new SKImageInfo((int)MathF.Round(Screen.Width * scale), height ?? Screen.Height));
        surface.Canvas.DrawImage(picture, surface.Canvas.DeviceClipBounds, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        if (order.DrawHints && Camera.Current is not null)
            HintOverlay.Draw(surface.Canvas, scale, walkthrough?.StepsFor(order.Aim) ?? []);
        return surface.ToPng();
    }

    public void Dispose() => run.Dispose();

    WalkResult PlayToEnd()
    {
        var album = order.PictureHeight is { } height ? new Album(() => Png(height)) : null;
        // CarryOut turns this exception into a result with one error. With an album, a scene
        // without steps is still run, for its pictures alone.
        if (Player is null && album is null)
            throw new InvalidDataException($"tests/walkthroughs has no steps for {order.Scene} with the aim {order.Aim}.");
        while (Player is null ? Clock.RealTime < Album.UnplayedSeconds : !Player.IsDone)
        {
            Step();
            album?.Watch(hasBegun: Player is null ? Clock.RealTime > 3 : Player.HasBegun);
        }

        // Taken before the celebration, so the extra frames don't add to Seconds.
        var result = Player is null ? new WalkResult(order) : new WalkResult(order)
        {
            Reached = Player.Reached,
            FoundSecret = Player.HasSecret,
            Seconds = Player.Seconds,
            Cuts = Player.Cuts,
            Plants = Player.Plants,
        };
        if (album is not null && result.Reached && Stage.SceneName == order.Scene)
            PlayFor(Album.CelebrationSeconds);
        // The error count is read last, so errors logged during the celebration or while closing
        // the album are included.
        return result with { Pictures = album?.Close(Stage.SceneName != order.Scene) ?? [], Errors = Log.ErrorCount };
    }

    static void TakeOut(string name)
    {
        var named = Stage.Objects.Where(candidate => candidate.Name == name).ToList();
        // Logging an error makes WentAsItShould false, so a misspelt name can't go unnoticed.
        if (named.Count == 0)
            Log.Error($"The scene has no object named '{name}' to take out.");
        named.ForEach(found => found.Destroy());
    }
}
