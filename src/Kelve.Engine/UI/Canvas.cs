namespace Kelve.Engine.UI;

/// <summary>
/// The root of a piece of interface. It covers the screen and scales its children from canvas units to pixels,
/// so the world coordinates of everything below it are screen pixels.
/// </summary>
public sealed class Canvas : Component
{
    static readonly List<Canvas> running = [];

    /// <summary>The area, in canvas units, that always fits on the screen. A square serves both orientations.</summary>
    public Vector2 ReferenceSize = new(720, 720);

    /// <summary>A canvas of a higher order is drawn later and is touched first.</summary>
    public int Order;

    /// <summary>Screen pixels to one canvas unit.</summary>
    public float Scale => MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    /// <summary>The screen in canvas units, around its centre.</summary>
    public Rect Area
    {
        get
        {
            var size = Screen.Size / Scale;
            return new Rect(-size.X / 2, -size.Y / 2, size.X, size.Y);
        }
    }

    /// <summary>The running canvases from back to front.</summary>
    internal static List<Canvas> InOrder()
    {
        running.SortStably(static canvas => canvas.Order);
        return running;
    }

    protected override void OnEnable()
    {
        running.Add(this);
        FitScreen();
    }

    protected override void OnDisable() => running.Remove(this);

    internal void FitScreen()
    {
        Transform.Position = (Screen.Size / 2).WithZ(0);
        Transform.LocalScale = new Vector3(Scale, Scale, 1);
    }
}
