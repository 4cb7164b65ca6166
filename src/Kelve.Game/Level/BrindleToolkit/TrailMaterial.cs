namespace BrindleToolkit;

/// <summary>Where and how a ribbon is drawn.</summary>
public sealed class TrailMaterial
{
    public SortingLayer Layer = SortingLayer.Effects;
    public int Order;

    /// <summary>A second ribbon in this colour lies just behind the first, so that a pale one shows against a pale sky.</summary>
    public Color Shadow = Color.Clear;
    public Vector2 ShadowOffset = new(0.008f, -0.014f);
}
