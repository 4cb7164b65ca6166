namespace Kelve.Engine.UI;

/// <summary>The tint of a button's image in each state. A button is selected while the finger that pressed it has slid off.</summary>
public record struct ButtonColors(
    Color Normal, Color Highlighted, Color Pressed, Color Selected, Color Disabled, float Multiplier, float FadeDuration)
{
    /// <summary>Dims and thins under the pointer, which shows on light and on dark images alike.</summary>
    public static ButtonColors Default => new(
        Normal: Color.White,
        Highlighted: new Color(0.94f, 0.94f, 0.94f, 0.78f),
        Pressed: new Color(0.82f, 0.82f, 0.82f, 0.6f),
        Selected: Color.White,
        Disabled: Color.White,
        Multiplier: 1,
        FadeDuration: 0.1f);
}
