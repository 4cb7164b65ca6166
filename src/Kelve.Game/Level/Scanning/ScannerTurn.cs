namespace Kelve.Game.Level;

/// <summary>
/// One scanner's place in the cycle that it shares with the others of its kind, so that
/// a level full of them costs only a few scans a frame.
/// </summary>
public sealed class ScannerTurn
{
    static readonly Dictionary<Type, List<ScannerTurn>> cycles = [];

    readonly int maxRoundRobinSize;
    List<ScannerTurn>? cycle;

    /// <param name="maxRoundRobinSize">The longest cycle; further scanners share a frame with earlier ones.</param>
    public ScannerTurn(int maxRoundRobinSize) => this.maxRoundRobinSize = maxRoundRobinSize;

    public int roundRobinID { get; private set; }

    public int roundRobinSize => Math.Min(cycle?.Count ?? 0, maxRoundRobinSize);

    /// <summary>
    /// Counts finished scans. Branches take their turns against this and not the frame count,
    /// which would show a scanner with a cycle of three or five the same branches for ever.
    /// </summary>
    public int branchesRoundRobinIndex { get; private set; }

    public bool IsNow => cycle is not null && Clock.Frame % roundRobinSize == roundRobinID;

    public void Join<TKind>()
    {
        Leave();
        if (!cycles.TryGetValue(typeof(TKind), out cycle))
            cycles[typeof(TKind)] = cycle = [];
        roundRobinID = cycle.Count % maxRoundRobinSize;
        cycle.Add(this);
    }

    /// <summary>Closes the gap: an id kept while the cycle shrinks might never come round again.</summary>
    public void Leave()
    {
        if (cycle is null)
            return;
        cycle.Remove(this);
        for (int i = 0; i < cycle.Count; i++)
            cycle[i].roundRobinID = i % maxRoundRobinSize;
        cycle = null;
    }

    /// <summary>The branches of the living trees near <paramref name="bounds"/> that are due in this scan.</summary>
    public BranchScan BranchesNear(Bounds bounds) => BranchScan.LivingTrees().Near(bounds).OnTurn(branchesRoundRobinIndex);

    public void FinishScan() => branchesRoundRobinIndex++;
}
