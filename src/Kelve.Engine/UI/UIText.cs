namespace Kelve.Engine.UI;

/// <summary>Text set within its object's rectangle.</summary>
public sealed class UIText : UIGraphic
{
    public string Text = "";

    /// <summary>None means the default font.</summary>
    public Font? Font;

    /// <summary>The font size in canvas units.</summary>
    public float Size = 28;

    public TextAlignment Alignment = TextAlignment.Center;

    public VerticalAlignment VerticalAlignment = VerticalAlignment.Middle;

    /// <summary>A multiple of the font's own line height.</summary>
    public float LineSpacing = 1;

    /// <summary>Breaks lines at the rectangle's width.</summary>
    public bool Wrap = true;

    /// <summary>Lowers the size until the text fits the rectangle, since translations differ in length.</summary>
    public bool ShrinkToFit = true;
}
