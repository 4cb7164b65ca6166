namespace Kelve.Engine.UI;

/// <summary>One image or text, ready to draw.</summary>
/// <param name="Graphic">What to draw; its transform's matrix leads to screen pixels, y up.</param>
/// <param name="Area">Its rectangle in its own coordinates; X and Y are the bottom left corner.</param>
/// <param name="Color">Its colour with the tint and the alpha of its groups worked in.</param>
public readonly record struct UIElement(UIGraphic Graphic, Rect Area, Color Color);
