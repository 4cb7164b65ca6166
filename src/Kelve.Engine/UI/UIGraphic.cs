namespace Kelve.Engine.UI;

/// <summary>Something that a canvas draws into its object's rectangle.</summary>
public abstract class UIGraphic : Component, ITinted
{
    RealTimeBlend color = RealTimeBlend.Still(Color.White), tint = RealTimeBlend.Still(Color.White);

    /// <summary>The graphic's own colour. Setting it ends a <see cref="FadeColor"/> where it stands.</summary>
    public Color Color
    {
        get => color.Now;
        set => color = RealTimeBlend.Still(value);
    }

    /// <summary>Whether it keeps touches from whatever lies behind, however transparent its own colour is.</summary>
    public bool BlocksInput { get; set; }

    /// <summary>A second colour, multiplied with <see cref="Color"/>; buttons show their state with it.</summary>
    public Color Tint => tint.Now;

    /// <summary>Takes <see cref="Tint"/> to a new colour, also while the game is paused.</summary>
    public void CrossFade(Color to, float realSeconds) => tint = tint.Toward(to, realSeconds);

    /// <summary>Takes <see cref="Color"/> itself to a new colour, also while the game is paused.</summary>
    public void FadeColor(Color to, float realSeconds) => color = color.Toward(to, realSeconds);

    internal Color ShownColor(float groupAlpha) => Color * Tint * Color.White.WithAlpha(groupAlpha);
}
