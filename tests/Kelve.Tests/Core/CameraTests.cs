/*
 * Exercises the camera of a level through its controller: the opening move, following a tree,
 * gliding home after a loss, manual pan and zoom, and the outro. The tests set flags on the level
 * state or call the controller directly, let frames pass, and then compare the main camera's
 * position, size or view. Panning interacts with the automatic moves, so several tests pan first
 * and then check which of the two prevails.
 */
using static Kelve.Tests.Core.PlainGame;

namespace Kelve.Tests.Core;

public class CameraTests
{
    static CameraController Controller => Referee.camController;

    static Vector2 Position => Camera.Main.Transform.Position.XY();

    /// <summary>
    /// The drag starts at zero, so the argument is the whole distance dragged, in pixels. The pan
    /// stays open until StopPanning is called.
    /// </summary>
    static void Pan(Vector2 pixels)
    {
        Controller.StartPanning(Vector2.Zero);
        Controller.UpdatePanning(pixels);
    }

    [Fact]
    public void TheOpeningTravelsFromItsMarkerUnlessTheLevelIsRestarted()
    {
        using var run = Start("Rock10", level: OneZone + "\n  - { use: camera-start, at: [0, 12], with: { size: 7 } }");
        // The drag comes during the preview and must have no effect: the camera still stands at
        // the marker on the next line.
        Pan(new Vector2(300, 0));
        Assert.Equal((new Vector2(0, 12), 7), (Position, MathF.Round(Camera.Main.Size, 3)));
        Assert.Equal(5, run.Until(() => !Controller.IsInPreview()), 0.2f);
        run.Wait(3);
        Assert.Equal((Vector2.Zero, 3.5f), (Position, Camera.Main.Size));

        // A restart skips the journey, so after three frames the camera is already at home, not at
        // the marker's height of 12.
        State.LoadLevel("Rock10", restart: true);
        run.Step(3);
        Assert.Equal(Vector2.Zero, Position);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 1170)]
    public void ATreePlantedOutOfViewIsBroughtIntoIt(int width, int height)
    {
        using var run = TestRun.Play(
            "use: level\nobjects: [{ use: zone, at: [9, 2] }]", new() { ScreenWidth = width, ScreenHeight = height });
        run.Step();
        // Keeps the level from being lost during the long wait, since a loss would send the camera
        // home.
        Referee.canLoseLevel = false;
        var tree = run.Plant();
        run.Wait(30);

        // The view is a rectangle, so holding two opposite corners of the bounds means holding all
        // of them.
        Assert.True(Camera.Main.View.Contains(tree.camBounds.Min) && Camera.Main.View.Contains(tree.camBounds.Max));

        Referee.lostLevel = true;
        run.Wait(15);
        Assert.True(Vector2.Distance(Position, Controller.defaultPos.XY()) < 0.1f);
    }

    [Fact]
    public void TheCameraGlidesHomeWhenTheLevelIsLostAndAwayAgainAtTheReplant()
    {
        using var run = TestRun.Play("use: level\nobjects: [{ use: zone, at: [5, 1] }]");
        run.Step();
        Referee.canLoseLevel = false;
        run.Plant();
        run.Wait(4);

        // A camera whose speed changes at once from one frame to the next is seen to lurch.
        var last = Position;
        run.Step();
        // The speed is taken while the camera is still following the tree, so the very first frame
        // after the loss is also judged for a jolt.
        var velocity = (Position - last) / TestRun.FrameTime;
        float lurch = 0;
        void Watch(float seconds)
        {
            for (float time = 0; time < seconds; time += TestRun.FrameTime)
            {
                last = Position;
                run.Step();
                // Lurch keeps the largest change of velocity between two frames. Going from 1 to
                // 1.3 units per second in one frame gives 0.3, which is over the limit of 0.2.
                var next = (Position - last) / TestRun.FrameTime;
                (lurch, velocity) = (MathF.Max(lurch, (next - velocity).Length()), next);
            }
        }

        Referee.lostLevel = true;
        Watch(15);
        Assert.True(Vector2.Distance(Position, Controller.defaultPos.XY()) < 0.1f);
        run.Plant();
        Assert.False(Referee.lostLevel);
        Watch(2);
        Assert.InRange(lurch, 0, 0.2f);
    }

    [Fact]
    public void TheSmartCameraYieldsToAPanAndGivesUpAfterTen()
    {
        using var run = Start("Rock10");
        Pan(new Vector2(100, 0));
        run.Step();
        Controller.StopPanning();
        Assert.Equal(5, run.Until(Controller.IsSmartCamActive), 0.1f);

        // Nine more pans make ten with the first. The smart camera came back about five seconds
        // after that one, but now it stays off for twelve, until a double tap asks for it.
        for (int i = 1; i < 10; i++)
            Pan(new Vector2(100, 0));
        Controller.StopPanning();
        run.Wait(12);
        Assert.False(Controller.IsSmartCamActive());

        Controller.StartSmartCam(doubleTap: true);
        Assert.True(Controller.IsSmartCamActive());
    }

    [Theory]
    [InlineData("Rock10", 25, 8)]
    [InlineData("CivEnding2", 40, 8)]
    [InlineData("Intro", 25, 3.5f)]
    public void PanAndZoomKeepToTheLevel(string scene, float top, float largest)
    {
        using var run = Start(scene);
        // A drag far longer than any level pushes the view against its limits, so its upper right
        // corner shows where they lie.
        Pan(new Vector2(-1e5f));
        Assert.Equal(15, Camera.Main.View.Max.X, 0.001f);
        Assert.Equal(top, Camera.Main.View.Max.Y, 0.001f);

        Controller.ManualZoomCamera(default, -100);
        Assert.Equal(largest, Camera.Main.Size);
        Controller.ManualZoomCamera(default, 100);
        Assert.Equal(2 / 3f, Camera.Main.Size, 0.001f);
    }

    [Fact]
    public void WinningTwiceInQuickSuccessionDoesNotLeavePanningLocked()
    {
        using var run = Start("Rock10");
        Controller.CamOutro();
        // The second outro begins while the first may still be under way, and the lock that both
        // put on panning must be gone at the end.
        run.Wait(1.6f);
        Controller.CamOutro();
        Assert.False(Controller.CanPanZoom());

        run.Wait(5);
        Assert.True(Controller.CanPanZoom());
    }
}
