using System.Runtime.InteropServices;

namespace Kelve.Engine.Rendering;

/// <summary>A line of even width through a row of points, shading from one colour to another.</summary>
public sealed class LineRenderer : Renderer
{
    public List<Vector3> Points = [];

    /// <summary>Whether the points are places in the world. Otherwise they move with the object.</summary>
    public bool WorldSpace;

    public bool Loop;

    /// <summary>In world units, whatever the object's scale.</summary>
    public float Width = 0.02f;

    public Color StartColor = Color.White;
    public Color EndColor = Color.White;

    public int PointCount
    {
        get => Points.Count;
        set
        {
            while (Points.Count < value)
                Points.Add(default);
            Points.RemoveRange(value, Points.Count - value);
        }
    }

    protected override Bounds LocalBounds => WorldSpace
        ? AroundStroke(CollectionsMarshal.AsSpan(Points), Width)
        : Bounds.Around(CollectionsMarshal.AsSpan(Points)).Grown(Width);

    public void SetPoint(int index, Vector3 point) => Points[index] = point;
}
