/*
 * Measures what an orthographic camera shows, and sets single parts of values that can only be
 * replaced whole. The camera helpers all build on Extents, so they share its answer for other
 * cameras. The setters read the current value, change one part and write it back, leaving the
 * other parts as they were.
 */
namespace Kelve.Game.Core;

// Reading a camera's view, and changing one value of a transform, a UI element or a mesh.
public static partial class Util
{
    /// <summary>Half the width and half the height of the view.</summary>
    public static Vector2 Extents(this Camera camera)
    {
        // Size is half the height, and the screen's shape gives the width: 3 on a 1600 by 1200
        // screen gives (4, 3). Multiplying by Size first keeps the division in floats.
        if (camera.IsOrthographic)
            return new Vector2(camera.Size * Screen.Width / Screen.Height, camera.Size);

        Log.Error("Camera is not orthographic!");
        // With no extents, BoundsMin and BoundsMax both fall on the camera's position.
        return Vector2.Zero;
    }

    public static Vector2 BoundsMin(this Camera camera) => camera.Transform.Position.XY() - camera.Extents();

    public static Vector2 BoundsMax(this Camera camera) => camera.Transform.Position.XY() + camera.Extents();

    /// <summary>
    /// Doubles the extents because Bounds takes a full size here. The box has no depth and lies at
    /// the camera's own z.
    /// </summary>
    public static Bounds GetOrthographicBounds(this Camera camera) => new(camera.Transform.Position, (camera.Extents() * 2).WithZ(0));

    /// <summary>
    /// SetX, SetY and SetZ work in world space; the SetLocalPos methods count from the parent.
    /// </summary>
    public static void SetX(this Transform transform, float x) => transform.Position = transform.Position.WithX(x);

    public static void SetY(this Transform transform, float y) => transform.Position = transform.Position.WithY(y);

    public static void SetZ(this Transform transform, float z) => transform.Position = transform.Position.WithZ(z);

    public static void SetLocalPosX(this Transform transform, float x) => transform.LocalPosition = transform.LocalPosition.WithX(x);

    public static void SetLocalPosY(this Transform transform, float y) => transform.LocalPosition = transform.LocalPosition.WithY(y);

    public static void SetLocalPosZ(this Transform transform, float z) => transform.LocalPosition = transform.LocalPosition.WithZ(z);

    public static void SetScaleX(this Transform transform, float x) => transform.LocalScale = transform.LocalScale.WithX(x);

    public static void SetScaleY(this Transform transform, float y) => transform.LocalScale = transform.LocalScale.WithY(y);

    public static void SetScaleZ(this Transform transform, float z) => transform.LocalScale = transform.LocalScale.WithZ(z);

    /// <summary>
    /// Degrees, like the game's other angles; the x and y angles are read and written back with it.
    /// </summary>
    public static void SetRotZ(this Transform transform, float z) => transform.Euler = transform.Euler.WithZ(z);

    public static void SetLocalRotZ(this Transform transform, float z) => transform.LocalEuler = transform.LocalEuler.WithZ(z);

    public static void SetPosX(this UIRect rect, float x) => rect.AnchoredPosition = rect.AnchoredPosition with { X = x };

    public static void SetPosY(this UIRect rect, float y) => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y };

    public static void SetColor(this UIButton button, Color color) => button.Colors = button.Colors with { Normal = color };

    public static void SetHighlightColor(this UIButton button, Color color) =>
        button.Colors = button.Colors with { Highlighted = color, Pressed = color };

    /// <summary>
    /// Swaps the normal and disabled colours, so a second call restores them.
    /// </summary>
    public static void ToggleHighlight(this UIButton button) =>
        button.Colors = button.Colors with { Normal = button.Colors.Disabled, Disabled = button.Colors.Normal };

    public static void SetAllVertexColors(MeshRenderer meshFilter, Color color, Color32[] meshColors)
    {
        if (meshFilter.Mesh is not { } mesh)
            return;

        // The caller's buffer must have room for each vertex, or Fill throws; entries past the
        // vertex count keep their old values.
        Array.Fill(meshColors, (Color32)color, 0, mesh.Vertices.Length);
        mesh.Colors = meshColors;
        // Comes last, once the mesh has its new colours.
        mesh.Changed();
    }
}
