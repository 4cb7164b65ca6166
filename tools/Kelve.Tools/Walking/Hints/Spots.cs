namespace Kelve.Tools.Walking.Hints;

/// <summary>An area, written as one spot or as a list of them.</summary>
public sealed class Spots : List<Spot>
{
    public bool Contain(Vector2 point)
    {
        foreach (var spot in this)
        {
            if (spot.Contains(point))
                return true;
        }
        return false;
    }
}
