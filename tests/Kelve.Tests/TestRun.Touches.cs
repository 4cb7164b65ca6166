namespace Kelve.Tests;

public sealed partial class TestRun
{
    public void Tap(Vector2 screenPoint) => Drag(screenPoint, screenPoint, frames: 1);

    /// <summary>Taps the middle of a button or another piece of the interface.</summary>
    public void Tap(Component element)
    {
        var corners = element.Require<UIRect>().WorldCorners();
        Tap((corners[0] + corners[2]).XY() / 2);
    }

    public void Drag(Vector2 fromScreen, Vector2 toScreen, int frames = 6) => Stroke(t => Vector2.Lerp(fromScreen, toScreen, t), frames);

    /// <summary>A stroke between two points of the world, wherever the camera goes meanwhile.</summary>
    public void Swipe(Vector2 from, Vector2 to, int frames = 6) =>
        Stroke(t => Camera.Main.WorldToScreen(Vector2.Lerp(from, to, t).WithZ(0)), frames);

    /// <summary>Swipes straight across the middle of a branch.</summary>
    public void CutAcross(TreeBranch branch)
    {
        var across = branch.containerTransform.Right.XY() * 0.08f;
        Swipe(branch.GetMidPos() - across, branch.GetMidPos() + across, frames: 2);
    }

    /// <summary>Drags a seed out of a zone, the level's first unless one is given.</summary>
    public Tree Plant(Zone? zone = null, Vector2 lean = default)
    {
        Step();
        Until(() => LevelState.Instance.canPlant);
        var surface = (zone ?? LevelState.Instance.zones[0]).Transform;
        Swipe((surface.Position - 0.1f * surface.Up).XY(), (surface.Position + surface.Up).XY() + lean);
        return GameState.Instance.trees[^1];
    }

    public void Press(Key key)
    {
        Keys.Set(key, true);
        Step();
        Keys.Set(key, false);
        Step();
    }

    void Stroke(Func<float, Vector2> screenPointAt, int frames)
    {
        Touches.Press(0, screenPointAt(0));
        Step();
        for (int frame = 1; frame <= frames; frame++)
        {
            Touches.Move(0, screenPointAt((float)frame / frames));
            Step();
        }
        Touches.Lift(0);
        Step(2);
    }
}
