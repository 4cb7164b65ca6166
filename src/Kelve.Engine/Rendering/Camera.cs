namespace Kelve.Engine.Rendering;

/// <summary>Looks straight along +z. Screen points are pixels and viewport points fractions, both from the bottom left.</summary>
public sealed class Camera : Component
{
    /// <summary>The first enabled camera on an active object, if there is one.</summary>
    public static Camera? Current => field is { IsInUse: true } ? field : field = Stage.FindAll<Camera>().Find(camera => camera.IsInUse);

    public static Camera Main => Current ?? throw new InvalidOperationException("The scene has no camera.");

    /// <summary>Half the view's height in world units.</summary>
    public float Size { get; set; } = 3.5f;

    public bool IsOrthographic { get; set; } = true;
    public Color Background { get; set; } = Color.Black;
    public float Aspect => (float)Screen.Width / Screen.Height;
    public Bounds View => new(Transform.Position, ViewSize.WithZ(0));

    bool IsInUse => IsAlive && Enabled && Owner.ActiveInScene;
    Vector2 ViewSize => new Vector2(Aspect, 1) * (2 * Size);

    /// <summary>The point on the plane z = 0.</summary>
    public Vector3 ViewportToWorld(Vector2 point) => (Transform.Position.XY() + (point - new Vector2(0.5f)) * ViewSize).WithZ(0);

    public Vector3 ScreenToWorld(Vector2 point) => ViewportToWorld(point / Screen.Size);

    public Vector2 WorldToViewport(Vector3 point) => (point - Transform.Position).XY() / ViewSize + new Vector2(0.5f);

    public Vector2 WorldToScreen(Vector3 point) => WorldToViewport(point) * Screen.Size;
}
