namespace Kelve.Game.Level;

/// <summary>The way a <see cref="Gate"/> slides to open.</summary>
public enum MOVE_TYPE
{
    SLIDE_LEFT = 0,
    SLIDE_RIGHT = 1,
    UNDEFINED = 2,
}
