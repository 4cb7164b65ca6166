/*
 * Plays a real level with the mouse alone: the wheel has to zoom, and a right drag has to pan
 * without cutting the tree.
 */
namespace Kelve.Tests.Engine;

public class MousePlayTests
{
    [Fact]
    public void TheWheelZoomsAndARightDragPansWithoutKelving()
    {
        using var run = TestRun.Open("Rock10");
        var mouse = new MouseGestures();
        var trunk = run.Plant().Transform.Position + Vector3.UnitY * 0.5f;
        run.Wait(5);

        float size = Camera.Main.Size;
        mouse.Move(Screen.Size / 2);
        mouse.Wheel(2);
        for (int frame = 0; frame < 15; frame++)
        {
            mouse.Update(TestRun.FrameTime);
            run.Step();
        }
        // A smaller size means a closer view.
        Assert.InRange(Camera.Main.Size / size, 0.6f, 0.9f);

        float x = Camera.Main.Transform.Position.X;
        Vector2 overTrunk = Camera.Main.WorldToScreen(trunk), reach = new(150, 0);
        // The drag runs 300 pixels leftwards across the trunk, where a cut would show, and moves
        // the camera to the right.
        mouse.Press(MouseButton.Right, overTrunk + reach);
        mouse.Release(MouseButton.Right, overTrunk - reach);
        run.Wait(0.5f);
        Assert.True(Camera.Main.Transform.Position.X > x + 0.5f);
        Assert.Equal(0, Player.Instance.GetNumCuts());
    }
}
