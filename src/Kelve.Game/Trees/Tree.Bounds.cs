namespace Kelve.Game.Trees;

// The two boxes around a tree: all of it for hit tests, and its living crown for the camera.
public sealed partial class Tree
{
    public Bounds camBounds;
    public Bounds fullBounds;

    /// <summary>Later trees travel far, so the camera lets go of their old wood sooner.</summary>
    int FramedDepths => Game.chapterIndex < Chapter.Underground ? maxDepth : maxDepth - 3;

    public Bounds GetCamBounds() => camBounds;

    public Bounds GetFullBounds() => fullBounds;

    public bool IsInFullBounds(Bounds box) => fullBounds.Intersects(box);

    void UpdateBounds()
    {
        if (branches.Count == 0)
            return;
        int shallowestFramed = Level.wonLevel ? 0 : currMaxDepth - FramedDepths - 1;
        Vector3 fullMin = new(float.MaxValue), fullMax = new(float.MinValue);
        Vector3 camMin = fullMin, camMax = fullMax;
        TreeBranch last = null!;
        foreach (var branch in branches.Values)
        {
            last = branch;
            var point = branch.isTrunk ? branch.GetStartPos().WithZ(0) : branch.GetEndPos();
            Include(ref fullMin, ref fullMax, point);
            if (branch.depth >= shallowestFramed && !branch.IsDead())
                Include(ref camMin, ref camMax, point);
        }

        // Both boxes hold the newest tip, so neither is ever empty.
        var tip = last.GetEndPos();
        Include(ref fullMin, ref fullMax, tip);
        Include(ref camMin, ref camMax, tip);
        fullBounds = Bounds.FromCorners(fullMin.WithZ(tip.Z), fullMax.WithZ(tip.Z));
        camBounds = Bounds.FromCorners(camMin.WithZ(tip.Z), camMax.WithZ(tip.Z));
    }

    static void Include(ref Vector3 min, ref Vector3 max, Vector3 point)
    {
        min = Vector3.Min(min, point);
        max = Vector3.Max(max, point);
    }
}
