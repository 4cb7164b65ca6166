namespace Kelve.Engine.Rendering;

/// <summary>Something drawn in a colour that can be faded.</summary>
public interface ITinted
{
    Color Color { get; set; }
}
