namespace Kelve.Engine.UI;

/// <summary>A sprite, or without one a solid rectangle.</summary>
public sealed class UIImage : UIGraphic
{
    public Sprite? Sprite;

    /// <summary>Fits the sprite inside the rectangle instead of stretching it to the edges.</summary>
    public bool PreserveAspect = true;

    /// <summary>Rounds the solid rectangle, in canvas units.</summary>
    public float CornerRadius;

    public UIImage() => BlocksInput = true;
}
