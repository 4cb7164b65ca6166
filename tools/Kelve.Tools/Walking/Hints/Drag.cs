namespace Kelve.Tools.Walking.Hints;

/// <summary>Take the named node to a place, by way of some others.</summary>
public sealed class Drag
{
    public string Node { get; set; } = "";
    public List<Vector2> Via { get; set; } = [];
    public Vector2 To { get; set; }

    /// <summary>World units a second.</summary>
    public float Speed { get; set; } = 4;

    /// <summary>Seconds for which the finger stays on the node once it is there.</summary>
    public float Hold { get; set; }
}
