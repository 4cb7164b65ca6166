namespace Kelve.Game.Level;

/// <summary>Which kind of collision shape an <see cref="Obstacle"/> has.</summary>
public enum SHAPE
{
    CIRCLE = 0,
    RECT = 1,
    LINE = 2,
}
