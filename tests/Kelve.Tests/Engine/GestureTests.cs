/*
 * Feeds raw touches, mouse actions and key changes to the engine and checks which gestures come
 * out, in which order and at which positions. The constructor plays a scene with a camera and one
 * round node and subscribes handlers that write a word per event into `heard`, while `pairs`
 * gathers the measurements of two-finger gestures. Input is queued first and takes effect when
 * `run` steps, so the number of steps between two inputs is part of what each test checks.
 */
namespace Kelve.Tests.Engine;

public sealed class GestureTests : IDisposable
{
    /// <summary>
    /// Centre falls on Node, which stands at the origin in the middle of the view; Corner falls on
    /// nothing.
    /// </summary>
    static readonly Vector2 Centre = new(640, 360), Corner = new(100, 100);

    readonly TestRun run;
    readonly List<string> heard = [];
    /// <summary>
    /// Holds one entry for the start of a pair and one for each later frame in which it is down.
    /// </summary>
    readonly List<(Vector2 Position, float Distance)> pairs = [];

    public GestureTests()
    {
        run = TestRun.Play("""
            objects:
              - { name: Camera, components: { Camera: {} } }
              - { name: Node, components: { CircleShape: { radius: 1 } } }
            """);
        Gestures.TouchStart += gesture => heard.Add($"start{gesture.FingerIndex}");
        Gestures.TouchDown += gesture => heard.Add($"down{gesture.FingerIndex}");
        Gestures.TouchUp += gesture => heard.Add($"up{gesture.FingerIndex}");
        Gestures.SimpleTap += _ => heard.Add("tap");
        Gestures.DoubleTap += _ => heard.Add("double");
        Gestures.TouchStart2Fingers += _ => heard.Add("pair");
        Gestures.TouchUp2Fingers += _ => heard.Add("unpair");
        Gestures.TouchStart2Fingers += gesture => pairs.Add((gesture.Position, gesture.TwoFingerDistance));
        Gestures.TouchDown2Fingers += gesture => pairs.Add((gesture.Position, gesture.TwoFingerDistance));
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void APressAndLiftWithinOneFrameIsATap()
    {
        Tap(Centre);
        Assert.Equal("start0 tap up0", Heard());
        // The finger is already gone, but the press still counts for the frame that has just run.
        Assert.True(Pointer.PrimaryPressed);
    }

    [Fact]
    public void AFlickBetweenTwoFramesIsSeenAtBothEnds()
    {
        var seen = new List<(int Frame, Vector2 Position)>();
        Gestures.TouchStart += gesture => seen.Add((Clock.Frame, gesture.Position));
        Gestures.TouchDown += gesture => seen.Add((Clock.Frame, gesture.Position));

        // Both calls come before any step, so the start is reported at Corner in one frame and the
        // move to Centre in the next. Touch id 7 becomes finger index 0, and the distance
        // travelled rules out a tap.
        Touches.Press(7, Corner);
        Touches.Lift(7, Centre);
        run.Step(4);

        Assert.Equal("start0 down0 up0", Heard());
        Assert.Equal([(seen[0].Frame, Corner), (seen[0].Frame + 1, Centre)], seen);
    }

    /// <summary>
    /// The first row is soon and near, the second comes too late, and the third lands too far away.
    /// A double tap replaces the word "tap" for the second touch instead of being added to it.
    /// </summary>
    [Theory]
    [InlineData(3, 5, "double")]
    [InlineData(30, 5, "tap")]
    [InlineData(3, 200, "tap")]
    public void ASecondTapIsDoubleOnlyWhenSoonAndNear(int frames, float pixels, string second)
    {
        Tap(Centre);
        run.Step(frames);
        Tap(Centre + new Vector2(pixels, 0));
        Assert.Equal($"start0 tap up0 start0 {second} up0", Heard());
    }

    [Fact]
    public void TwoFingersMakeAPairAndNeitherTaps()
    {
        // Ids 5 and 9 become finger indices 0 and 1, in the order of their presses.
        Touches.Press(5, new Vector2(600, 300));
        run.Step();
        Touches.Press(9, new Vector2(700, 300));
        run.Step();
        Touches.Move(9, new Vector2(800, 300));
        run.Step();
        Touches.Lift(5);
        Touches.Lift(9);
        run.Step();

        Assert.Equal("start0 down0 start1 pair down0 down1 up0 up1 unpair", Heard());
        // Position is the midpoint and distance the gap: fingers at x 600 and 700 give 650 and
        // 100, and after the move to 800 they give 700 and 200.
        Assert.Equal([(new Vector2(650, 300), 100), (new Vector2(700, 300), 200)], pairs);
    }

    [Fact]
    public void AFingerPicksWhereItLandsAndAResetStartsItAgainWithWhatAHandlerClaimed()
    {
        var node = Stage.Find("Node");
        var picks = new List<SceneObject?>();
        Gestures.TouchStart += gesture => picks.Add(gesture.PickedObject);
        Tap(Centre);

        Touches.Press(0, Corner);
        run.Step();
        // Claim is hooked up after the touch at Corner has started, so the null pick is recorded
        // first. The next frame's TouchDown claims the node and resets the touch, and the frame
        // after that starts it again with the claimed object.
        Gestures.TouchDown += Claim;
        run.Step(2);

        Assert.Equal([node, null, node], picks);

        void Claim(Gesture gesture)
        {
            gesture.PickedObject = node;
            Gestures.ResetTouch(gesture.FingerIndex);
        }
    }

    [Fact]
    public void ALostLiftAndALostFocusEndTheTouchWithoutATap()
    {
        Touches.Press(0, Corner);
        run.Step();
        // A second press of the same id without a lift ends the old touch and starts a new one,
        // hence "up0 start0" in the middle of the log.
        Touches.Press(0, Centre);
        run.Step(2);
        Touches.LiftAll();
        run.Step(2);
        Assert.Equal("start0 up0 start0 up0", Heard());
        Assert.Equal(0, Pointer.TouchCount);
    }

    [Fact]
    public void ARightDragPansWithNoSingleFinger()
    {
        var mouse = new MouseGestures();
        mouse.Press(MouseButton.Right, Corner);
        mouse.Release(MouseButton.Right, Centre);
        run.Step(4);

        Assert.Equal("pair unpair", Heard());
        // The drag is reported as a pair centred on the mouse whose distance stays the same, so it
        // pans without pinching. The distance itself is not fixed here, only that it does not
        // change.
        Assert.Equal([(Corner, pairs[0].Distance), (Centre, pairs[0].Distance)], pairs);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(-2)]
    public void TheWheelPinchesAboutTheMouseAndThenLetsGo(int notches)
    {
        var mouse = new MouseGestures();
        mouse.Move(Corner);
        mouse.Wheel(notches);
        // The pinch is spread over several frames, and the loop is long enough for it to finish
        // and release its fingers. Update feeds the touches that the following Step reads.
        for (int frame = 0; frame < 20; frame++)
        {
            mouse.Update(1f / 30);
            run.Step();
        }

        Assert.Equal("pair unpair", Heard());
        // Each notch changes the distance by 0.04 of the screen width: two notches give 0.08, or
        // about 102 pixels at a width of 1280, and negative notches bring the fingers together.
        Assert.Equal(notches * 0.04f, (pairs[^1].Distance - pairs[0].Distance) / Screen.Width, 0.002f);
        Assert.All(pairs, pair => Assert.InRange(Vector2.Distance(pair.Position, Corner), 0, 0.01f));
    }

    [Fact]
    public void AClickStraightAfterTheWheelIsALoneFinger()
    {
        int touchCount = 0;
        Gestures.TouchStart += gesture => touchCount = gesture.TouchCount;
        var mouse = new MouseGestures();
        mouse.Wheel(1);
        run.Step();
        mouse.Press(MouseButton.Left, Centre);
        run.Step(2);
        // The pair made by the wheel must be gone before the click starts, or the click would
        // count as a further finger.
        Assert.Equal(1, touchCount);
    }

    [Fact]
    public void AKeyStruckWithinOneFrameIsPressedAndReleasedInThatFrameOnly()
    {
        Keys.Set(Key.Escape, down: true);
        Keys.Set(Key.Escape, down: false);
        run.Step();
        // Pressed and Released are both true for the one frame, while Held shows the state at its
        // end.
        Assert.Equal((true, true, false), (Keys.Pressed(Key.Escape), Keys.Released(Key.Escape), Keys.Held(Key.Escape)));
        run.Step();
        Assert.False(Keys.Pressed(Key.Escape) || Keys.Released(Key.Escape));
    }

    /// <summary>
    /// Presses and lifts before a single step, so both fall within the same frame.
    /// </summary>
    void Tap(Vector2 position)
    {
        Touches.Press(0, position);
        Touches.Lift(0);
        run.Step();
    }

    string Heard() => string.Join(' ', heard);
}
