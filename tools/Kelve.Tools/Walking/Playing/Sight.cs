namespace Kelve.Tools.Walking.Playing;

/// <summary>Where things of the world are on the screen, and whether a finger can get at them.</summary>
static class Sight
{
    const float EdgePixels = 16;
    const float ButtonClearance = 10;

    /// <summary>The ways in which a finger may miss a point.</summary>
    public static readonly Vector2[] Corners = [new(-1, -1), new(-1, 1), new(1, -1), new(1, 1)];

    public static Vector2 Centre => Camera.Main.Transform.Position.XY();

    public static float PixelsPerUnit => Screen.Height / (2 * Camera.Main.Size);

    public static bool CanMove => LevelState.Instance.camController is var camera && camera.CanPanZoom() && !camera.IsInPreview();

    public static Vector2 ToScreen(Vector2 point) => Camera.Main.WorldToScreen(point.WithZ(0));

    public static Vector2 KeepOnScreen(Vector2 pixel) =>
        Vector2.Clamp(pixel, new Vector2(EdgePixels), Screen.Size - new Vector2(EdgePixels));

    public static bool Shows(Vector2 point) => ToScreen(point) is var pixel && KeepOnScreen(pixel) == pixel;

    public static bool CanTouch(Vector2 point) => Shows(point) && !IsNearButton(ToScreen(point));

    public static bool IsNearButton(Vector2 pixel)
    {
        foreach (var corner in Corners)
        {
            if (UILayout.Blocks(pixel + corner * ButtonClearance, out _))
                return true;
        }
        return false;
    }

    /// <summary>The camera size at which both points fit with room to spare.</summary>
    public static float SizeToShow(Vector2 one, Vector2 other)
    {
        var half = Vector2.Abs(one - other) / 2;
        return 1.3f * Math.Max(half.Y, half.X / Camera.Main.Aspect);
    }
}
