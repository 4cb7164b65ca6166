using Kelve.Tools.Walking.Hints;

namespace Kelve.Tools.Walking;

public sealed record WalkResult(WalkOrder Order)
{
    public bool Reached { get; init; }
    public bool FoundSecret { get; init; }
    public float Seconds { get; init; }
    public int Cuts { get; init; }
    public int Plants { get; init; }
    public int Errors { get; init; }

    /// <summary>The errors that were logged, and the player's trace if it was asked for.</summary>
    public string[] Notes { get; init; } = [];

    /// <summary>PNG files.</summary>
    public byte[][] Pictures { get; init; } = [];

    public bool WentAsItShould => Errors == 0 && Reached == (Order.Aim != Aim.Idle);
}
