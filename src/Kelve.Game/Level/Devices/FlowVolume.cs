namespace Kelve.Game.Level;

/// <summary>A current: the branches inside it steer toward its angle.</summary>
public sealed class FlowVolume : Trigger
{
    /// <summary>Degrees counter-clockwise from up.</summary>
    public float angle;

    public override void TriggerEnter(TreeBranch branch)
    {
        branch.flowVolume = this;
        base.TriggerEnter(branch);
    }

    protected override void Release(TreeBranch branch)
    {
        if (branch.flowVolume == this)
            branch.flowVolume = null;
    }
}
