namespace Kelve.Tools.Walking.Hints;

/// <summary>Keep the named node on a route, a little ahead of the growth.</summary>
public sealed class Lead
{
    public string Node { get; set; } = "";
    public float Ahead { get; set; } = 1;

    /// <summary>Added to the place on the route, for a node that pushes from the side.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Which of several routes, counted from 0.</summary>
    public int Route { get; set; }
}
