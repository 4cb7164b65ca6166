namespace Kelve.Tools.Walking.Hints;

/// <summary>What a walk sets out to do.</summary>
public enum Aim
{
    Win,
    Secret,

    /// <summary>Plant, and never touch the screen again.</summary>
    Idle,
}
