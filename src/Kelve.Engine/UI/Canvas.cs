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
        // An insertion sort: stable, and free while the order stands.
        for (int i = 1; i < running.Count; i++)
            for (int j = i; j > 0 && running[j - 1].Order > running[j].Order; j--)
                (running[j - 1], running[j]) = (running[j], running[j - 1]);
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
        var centre = (Screen.Size / 2).WithZ(0);
        var scale = new Vector3(Scale, Scale, 1);
        if (Transform.Position != centre) Transform.Position = centre;
        if (Transform.LocalScale != scale) Transform.LocalScale = scale;
    }
}
