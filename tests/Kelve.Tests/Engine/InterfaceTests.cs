/*
 * Checks the layout of interface rectangles, the drawing order of canvases, and whether a touch
 * goes to the interface or to the world behind it. The scene has a large box in the world, an
 * inactive front canvas with a curtain, and a back canvas with a button and a bar. One Listener on
 * the box hears both the button's messages and the box's own pointer calls, so the words it
 * collects tell who received a touch. Touch makes one gesture and returns those words.
 */
namespace Kelve.Tests.Engine;

public sealed class InterfaceTests : IDisposable
{
    /// <summary>
    /// The button's centre lies 60 in from the top right corner, which in a window of 1280 by 720
    /// is (1220, 660). Elsewhere misses the button but lies on the world box.
    /// </summary>
    static readonly Vector2 OnButton = new(1220, 660), Elsewhere = new(300, 300);

    readonly TestRun run;
    readonly Listener listener;
    readonly UIButton button;
    readonly CanvasGroup group;

    public InterfaceTests()
    {
        run = TestRun.Play("""
            objects:
              - { name: Camera, components: { Camera: {} } }
              - { name: World, components: { BoxShape: { size: 100 } } }
              - name: Front
                active: false
                components: { Canvas: { order: 1 } }
                objects: [{ name: Curtain, components: { UIImage: {} } }]
              - name: Back
                components: { Canvas: {}, CanvasGroup: {} }
                objects:
                  - name: Button
                    components:
                      UIRect: { anchor: 1, anchoredPosition: [-60, -60], size: 80 }
                      UIImage: {}
                      UIButton: {}
                  - name: Bar
                    components:
                      UIRect: { anchorMin: 0, anchorMax: [1, 0], pivot: [0.5, 0], size: [-20, 50] }
            """);
        // The box is large enough to lie behind the button too, so a touch that the interface lets
        // through is heard as "world-press".
        listener = Stage.Find("World")!.Add<Listener>();
        button = Stage.Find<UIButton>()!;
        group = Stage.Find<CanvasGroup>()!;
        (button.OnPress, button.OnRelease, button.OnClick) = (Link("press"), Link("release"), Link("click"));
        run.Step();
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// In these rows the scale is the window's shorter side divided by 720: 1080 gives 1.5 and 360
    /// gives 0.5.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(2520, 1080, 1.5f)]
    [InlineData(360, 780, 0.5f)]
    public void RectanglesKeepToTheirAnchorsInEveryWindow(int width, int height, float scale)
    {
        (run.Platform.ScreenWidth, run.Platform.ScreenHeight) = (width, height);
        run.Step();

        var bar = Stage.Find("Bar")!.Require<UIRect>().WorldCorners();
        // The bar spans the width less 20 units, 10 at each end, and is 50 high. At 2520 by 1080
        // its corners are (15, 0) and (2505, 75).
        Near(new Vector2(10 * scale, 0), bar[0]);
        Near(new Vector2(width - 10 * scale, 50 * scale), bar[2]);
        Near(new Vector2(width, height) - new Vector2(100 * scale), button.Require<UIRect>().WorldCorners()[0]);
    }

    [Fact]
    public void ATweenedRectangleStaysWhereItWasPutAndStillFollowsItsAnchor()
    {
        Animator.Move(button.Owner, new Vector3(1000, 600, 0), 0.2f);
        run.Step(10);
        // The height stays the same, so the scale does too. The button hangs on the right edge and
        // moves by the full 100, from 1000 to 1100.
        run.Platform.ScreenWidth += 100;
        run.Step();
        Near(new Vector2(1100, 600), button.Transform.Position);
    }

    [Fact]
    public void AButtonIsClickedOnlyWhenTheFingerLiftsOnIt()
    {
        // The place of the press decides who owns the gesture. Lifting elsewhere gives a release
        // without a click, and a press that began on the world never reaches the button, even when
        // it is lifted there.
        Assert.Equal("press release click", Touch(OnButton, OnButton));
        Assert.Equal("press release", Touch(OnButton, Elsewhere));
        Assert.Equal("world-press", Touch(Elsewhere, OnButton));
        Assert.Equal("world-press world-click", Touch(Elsewhere, Elsewhere));
    }

    /// <summary>
    /// A group that is not interactable still swallows the touch, so nobody hears it. One that does
    /// not block input, or has an alpha of 0, lets it through to the world.
    /// </summary>
    [Theory]
    [InlineData(1, false, true, "")]
    [InlineData(1, true, false, "world-press world-click")]
    [InlineData(0, true, true, "world-press world-click")]
    public void AGroupLocksOrLetsThrough(float alpha, bool interactable, bool blocksInput, string heard)
    {
        (group.Alpha, group.Interactable, group.BlocksInput) = (alpha, interactable, blocksInput);
        run.Step();
        Assert.Equal(heard, Touch(OnButton, OnButton));
    }

    [Fact]
    public void AHigherCanvasIsDrawnLaterAndTakesTheTouch()
    {
        run.Find("Front").Active = true;
        group.Alpha = 0.5f;
        run.Step();

        var drawn = UILayout.Elements.ToArray().Select(element => (element.Graphic.Owner.Name, element.Color.A));
        // Bar has no graphic and so is not listed. The group's alpha reaches the button below it
        // but not the curtain on the other canvas.
        Assert.Equal([("Button", 0.5f), ("Curtain", 1f)], drawn);
        // The curtain covers the button and has no handler, so the touch ends there unheard.
        Assert.Equal("", Touch(OnButton, OnButton));
    }

    [Fact]
    public void HoverHighlightsEvenWhilePaused()
    {
        // With the game clock stopped, the change of tint has to run on time that ignores the
        // scale.
        Clock.Scale = 0;
        Touches.Hover(OnButton);
        run.Step(10);
        Assert.True(Pointer.IsOverUI());
        Assert.Equal(button.Colors.Highlighted.A, button.Image.Tint.A, 0.001f);

        Touches.EndHover();
        run.Step(10);
        Assert.False(Pointer.IsOverUI());
        Assert.Equal(button.Colors.Normal.A, button.Image.Tint.A, 0.001f);
    }

    /// <summary>
    /// Presses and lifts before the first step. The four steps leave room for a lift at another
    /// place, which is reported over several frames.
    /// </summary>
    string Touch(Vector2 from, Vector2 to)
    {
        listener.Heard.Clear();
        Touches.Press(0, from);
        Touches.Lift(0, to);
        run.Step(4);
        return string.Join(' ', listener.Heard);
    }

    /// <summary>
    /// Wires by method name to the listener's owner, so Hear has to stay callable with a single
    /// string.
    /// </summary>
    MessageLink[] Link(string word)
    {
        var link = new MessageLink();
        link.Wire(listener.Owner, nameof(Listener.Hear), word);
        return [link];
    }

    static void Near(Vector2 expected, Vector3 actual) => Assert.InRange(Vector2.Distance(expected, actual.XY()), 0, 0.01f);

    sealed class Listener : Component, IPointerTarget
    {
        public List<string> Heard { get; } = [];

        public void Hear(string word) => Heard.Add(word);

        public void OnPointerEnter() { }

        public void OnPointerExit() { }

        public void OnPointerPress() => Hear("world-press");

        public void OnPointerClick() => Hear("world-click");
    }
}
