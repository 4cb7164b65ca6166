using Kelve.Drawing;
using Kelve.Tools.Walking.Hints;

namespace Kelve.Tools.Walking;

/// <summary>Everything that decides how one walk goes. It travels to a worker process as JSON.</summary>
public sealed record WalkOrder(string Scene, Aim Aim = Aim.Win, int Vary = 0)
{
    /// <summary>Without one, the variation chooses the window.</summary>
    public PixelSize? Size { get; init; }

    public bool Zen { get; init; }
    public string? Edition { get; init; }

    /// <summary>The names of objects to take out of the scene.</summary>
    public string[] Without { get; init; } = [];

    public bool Trace { get; init; }

    /// <summary>When set, pictures of this height are taken of the walk's start, middle and end.</summary>
    public int? PictureHeight { get; init; }

    public bool DrawHints { get; init; }
}
