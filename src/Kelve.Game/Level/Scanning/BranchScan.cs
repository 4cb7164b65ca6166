namespace Kelve.Game.Level;

/// <summary>
/// A walk over the branches of the level's trees that allocates nothing:
/// <c>foreach (var branch in BranchScan.LivingTrees().NotRed().Near(bounds).OnTurn(counter))</c>.
/// </summary>
public struct BranchScan
{
    /// <summary>Most branches are passed over after a glance at their turn, which is quick only once it is fetched.</summary>
    const int PrefetchAhead = 8;

    bool skipsDecaying;
    bool skipsRed;
    Tree? skippedTree;
    Bounds? area;
    bool takesTurns;
    int counter;
    int period;

    int nextTree;
    Tree? tree;
    int nextBranch;

    public TreeBranch Current { get; private set; }

    public static BranchScan AllTrees() => default;

    /// <summary>Leaves out the trees that are decaying.</summary>
    public static BranchScan LivingTrees() => new() { skipsDecaying = true };

    public readonly BranchScan NotRed() => this with { skipsRed = true };

    public readonly BranchScan Except(Tree? skipped) => this with { skippedTree = skipped };

    /// <summary>Only the trees whose full bounds meet <paramref name="bounds"/>.</summary>
    public readonly BranchScan Near(Bounds bounds) => this with { area = bounds };

    /// <summary>Only the branches whose turn it is; by default against the frame count, each at its own period.</summary>
    public readonly BranchScan OnTurn(int counter = -1, int period = -1) =>
        this with { takesTurns = true, counter = counter, period = period };

    public readonly BranchScan GetEnumerator() => this;

    public bool MoveNext()
    {
        while (NextBranchOfTree() || NextTree())
        {
            if (nextBranch > 0 && (!takesTurns || Current.IsRoundRobinTurn(counter, period)))
                return true;
        }
        return false;
    }

    bool NextBranchOfTree()
    {
        // What the scanner did to the last branch may have set its tree decaying.
        if (tree is null || (skipsDecaying && tree.isDecaying))
            return false;
        var snapshot = tree.GetTreeBranches();
        if (nextBranch >= snapshot.Length || snapshot[nextBranch] is not { } branch)
            return false;
        if (takesTurns && nextBranch + PrefetchAhead < snapshot.Length && snapshot[nextBranch + PrefetchAhead] is { } later)
            later.PrefetchForScan();
        Current = branch;
        nextBranch++;
        return true;
    }

    bool NextTree()
    {
        var trees = GameState.Instance.trees;
        while (nextTree < trees.Count)
        {
            tree = trees[nextTree++];
            nextBranch = 0;
            if (Includes(tree))
                return true;
        }
        tree = null;
        return false;
    }

    readonly bool Includes(Tree candidate) =>
        candidate != skippedTree
        && !(skipsRed && candidate.parms.isRed)
        && (area is not { } bounds || candidate.IsInFullBounds(bounds));
}
