namespace Kelve.Game.Trees;

/// <summary>The seconds that a branch of one depth takes to reach its default size.</summary>
public sealed class BranchDepthParms
{
    public float growthTime = 2;
    public float thickenTime = 4;
}
