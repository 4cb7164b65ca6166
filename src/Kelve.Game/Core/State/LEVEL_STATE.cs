namespace Kelve.Game.Core;

/// <summary>How far the player has come with a level. Stored as its number, and a higher number is further.</summary>
public enum LEVEL_STATE
{
    INVALID = -1,
    LOCKED = 0,
    UNLOCKED = 1,
    SKIPPED = 2,
    COMPLETED = 3,
}
