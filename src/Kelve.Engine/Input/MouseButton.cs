/*
 * Names the mouse buttons; MouseGestures plays one finger with Left, a pair with the others.
 */
namespace Kelve.Engine.Input;

public enum MouseButton { Left, Middle, Right }
