namespace Kelve.Engine.Rendering;

/// <summary>An SVG picture and its measure.</summary>
/// <param name="size">In world units.</param>
/// <param name="pivot">The point that stands on the object, as fractions from the bottom left.</param>
public sealed class Sprite(string name, string filePath, Vector2 size, Vector2 pivot)
{
    public const float SvgUnitsPerWorldUnit = 100;

    public string Name => name;
    public string FilePath => filePath;
    public Vector2 Size => size;
    public Bounds Bounds { get; } = new(((new Vector2(0.5f) - pivot) * size).WithZ(0), size.WithZ(0));
}
