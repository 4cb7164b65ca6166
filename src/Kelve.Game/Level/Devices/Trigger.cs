/*
 * Keeps a list of the branches inside and signals when it stops or starts being empty. On its turn
 * OnFrame tests the branches nearby, and UpdateMembership sends each change through TriggerEnter
 * or TriggerExit. SweepOut then removes members that the nearby search can't be counted on to
 * meet. A subclass that marks a branch in TriggerEnter undoes it in Release, which runs for each
 * member that leaves.
 */
namespace Kelve.Game.Level;

/// <summary>An area or a line that signals when the first branch enters it and when the last one leaves.</summary>
public class Trigger : DevudeDidiBehaviour
{
    public const int MAX_ROUND_ROBIN_SIZE = 5;

    /// <summary>Stops looking after the first entry, until the level restarts.</summary>
    public bool triggerOnce;
    public Signal? onTriggerEnter;
    public Signal? onTriggerExit;

    /// <summary>
    /// The 500 is room set aside in advance, not a limit.
    /// </summary>
    readonly List<TreeBranch> branchesInTrigger = new(500);
    readonly ScannerTurn turn = new(MAX_ROUND_ROBIN_SIZE);
    EdgeShape? edgeCol;

    public bool hasEverTriggered { get; private set; }

    public bool currentlyTriggered { get; private set; }

    bool IsSpent => triggerOnce && hasEverTriggered;

    /// <summary>
    /// Clears the flags alone; branches already listed stay members and don't enter again.
    /// </summary>
    public void Reset() => hasEverTriggered = currentlyTriggered = false;

    /// <summary>
    /// Doesn't look for duplicates: UpdateMembership checks the list first, and another caller has
    /// to do the same. The signal goes out before the flags change, so a listener still sees the
    /// old values.
    /// </summary>
    public virtual void TriggerEnter(TreeBranch branch)
    {
        branchesInTrigger.Add(branch);
        if (!currentlyTriggered)
            onTriggerEnter?.Invoke();
        hasEverTriggered = currentlyTriggered = true;
    }

    public void TriggerExit(TreeBranch branch) => TriggerExit(branchesInTrigger.IndexOf(branch));

    public void TriggerExit(int index)
    {
        // IndexOf gives -1 for a branch that isn't listed, which makes its exit do nothing.
        if (index < 0 || index >= branchesInTrigger.Count)
            return;
        Release(branchesInTrigger[index]);
        branchesInTrigger.RemoveSwapLastAt(index);
        if (branchesInTrigger.Count > 0)
            return;
        currentlyTriggered = false;
        onTriggerExit?.Invoke();
    }

    protected override void OnCreate()
    {
        turn.Join<Trigger>();
        Game.triggers.Add(this);
        edgeCol = Get<EdgeShape>();
    }

    protected override void OnEnable() => Reset();

    protected override void OnDestroy()
    {
        turn.Leave();
        Game.triggers.RemoveSwapLast(this);
    }

    protected override void OnFrame()
    {
        if (IsSpent || !turn.IsNow)
            return;
        var bounds = collider2D.Bounds;
        foreach (var branch in turn.BranchesNear(bounds).NotRed())
        {
            UpdateMembership(branch);
            // A triggerOnce trigger stops at its first entry, so a second branch in the same scan
            // is neither listed nor tested.
            if (IsSpent)
                return;
        }
        SweepOut(bounds);
        turn.FinishScan();
    }

    /// <summary>Takes back whatever <see cref="TriggerEnter"/> did to a branch.</summary>
    protected virtual void Release(TreeBranch branch)
    {
    }

    void UpdateMembership(TreeBranch branch)
    {
        bool inside = Holds(branch);
        bool listed = branchesInTrigger.Contains(branch);
        if (inside && !listed)
            TriggerEnter(branch);
        else if (listed && !inside)
            TriggerExit(branch);
    }

    /// <summary>
    /// With an EdgeShape the trigger is a line between its first two points, and further points are
    /// ignored. Without one the collider's area counts.
    /// </summary>
    bool Holds(TreeBranch branch) => edgeCol is null
        ? KelveUtil.IsInside(collider2D, branch)
        : branch.IntersectsLine(EdgePoint(0), EdgePoint(1), out _);

    Vector2 EdgePoint(int index) => transform.ToWorld(edgeCol!.Points[index]);

    /// <summary>Drops the members that no scan will meet again: dead ones, and stumps of a tree cut back out of reach.</summary>
    void SweepOut(Bounds bounds)
    {
        // Runs backward because removal moves the last member into the gap. That member has been
        // checked already, so none is skipped.
        for (int i = branchesInTrigger.Count - 1; i >= 0; i--)
        {
            var branch = branchesInTrigger[i];
            if (branch.IsDead() || !branch.tree.IsInFullBounds(bounds))
                TriggerExit(i);
        }
    }
}
