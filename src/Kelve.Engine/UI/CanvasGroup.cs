namespace Kelve.Engine.UI;

/// <summary>Fades and locks its object and everything below it as one.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>Multiplies with the groups around it. A group that has faded out entirely takes no touches.</summary>
    public float Alpha = 1;

    /// <summary>Whether the buttons inside answer.</summary>
    public bool Interactable = true;

    /// <summary>When false, touches pass through the group as if it were not there.</summary>
    public bool BlocksInput = true;
}
