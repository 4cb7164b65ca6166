namespace Kelve.Engine.UI;

/// <summary>Something that a canvas draws into its object's rectangle.</summary>
public abstract class UIGraphic : Component, ITinted
{
    Color fadeFrom = Color.White, fadeTo = Color.White;
    float fadeStart, fadeSeconds;

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether it keeps touches from whatever lies behind, however transparent its own colour is.</summary>
    public bool BlocksInput { get; set; }

    /// <summary>A second colour, multiplied with <see cref="Color"/>; buttons show their state with it.</summary>
    public Color Tint => fadeSeconds > 0 ? Color.Lerp(fadeFrom, fadeTo, (Clock.RealTime - fadeStart) / fadeSeconds) : fadeTo;

    /// <summary>Takes <see cref="Tint"/> to a new colour, also while the game is paused.</summary>
    public void CrossFade(Color tint, float realSeconds)
    {
        fadeFrom = Tint;
        fadeTo = tint;
        fadeStart = Clock.RealTime;
        fadeSeconds = realSeconds;
    }

    internal Color ShownColor(float groupAlpha) => Color * Tint * Color.White.WithAlpha(groupAlpha);
}
