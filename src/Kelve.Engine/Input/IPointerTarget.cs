namespace Kelve.Engine.Input;

/// <summary>A component that hears the pointer on its object's <see cref="Shape"/>, unless the interface is in the way.</summary>
public interface IPointerTarget
{
    void OnPointerEnter();

    void OnPointerExit();

    void OnPointerPress();

    /// <summary>The finger that pressed the shape has lifted on it.</summary>
    void OnPointerClick();
}
