/*
 * Puts a planting zone to sleep and wakes it, or lets a tree that touches it take root there.
 * While the zone is dormant, OnFrame measures branch tips against the seed's stored position and
 * calls WakeUp for one that comes close; an awake rooting zone tests branches against its box
 * instead. Both scans take their turn from branchesRoundRobinIndex. Waking runs as a routine kept
 * in wakingUp, so that MakeDormant can stop it, and isDormant followed by isWakingUp holds
 * CanPlant shut until Open is done.
 */
namespace Kelve.Game.Level;

// Zones that wait for another tree: dormant ones for its pollen, rooting ones for its touch.
public sealed partial class Zone
{
    public const float POLLEN_DIST = 1.75f;
    const float POLLEN_DIST_SQ = POLLEN_DIST * POLLEN_DIST;
    const float WAKE_DIST_SQ = 0.85f * 0.85f;
    const int ScanPeriod = 20;

    public bool isDormant;
    public bool autoGrow;
    public bool isRootingZone;
    public Template<Seed> seedPrefab = null!;
    public ParticleSystem? dormantEffect;
    public Signal[] onWakeUp = [];

    public bool isWakingUp;
    public bool hasActivatedRootingZone;
    public Vector2 rootingPos;
    public float rootingAngle;

    /// <summary>
    /// Where the seed stood when MakeDormant last ran. Distances are taken from here, so moving the
    /// seed afterwards does not move the trigger.
    /// </summary>
    Vector3 seedAdjustedPos;
    int branchesRoundRobinIndex;
    Routine? wakingUp;

    /// <summary>
    /// Built anew at each use from the current index. The tree of this zone's own seed is left out,
    /// so it does not count as a visitor.
    /// </summary>
    BranchScan VisitingBranches => BranchScan.LivingTrees().NotRed().Except(mySeed?.myTree).OnTurn(branchesRoundRobinIndex, ScanPeriod);

    public void MakeDormant_Signal() => MakeDormant(0);

    public void MakeDormant(float delayOnFlag)
    {
        // A waking routine left running would still open the zone and hide the seed, so it is
        // stopped before the state below is restored.
        wakingUp?.Stop();
        isWakingUp = false;
        Game.StopColorLerp(seed.Owner);
        seed.Color = seedDefaultColor;
        seed.Owner.Active = true;
        seedAdjustedPos = seed.Transform.Position;
        PaintBands(asleep: true);
        dormantEffect?.Owner.Active = true;
        dormantEffect?.Play();

        // The old tree is reached through mySeed, so it has to start decaying before that
        // reference is dropped.
        mySeed?.myTree?.Decay(Tree.WitherTime);
        mySeed = null;
        // During the delay isDormant keeps its old value, so a zone that was awake does not yet
        // look for branch tips.
        if (delayOnFlag > 0)
            Run(FallAsleepAfter(delayOnFlag));
        else
            isDormant = true;
    }

    public void WakeUp(Tree? tree = null)
    {
        if (isDormant)
            wakingUp = Run(WakeWithPollenOf(tree));
    }

    protected override void OnFrame()
    {
        if (isDormant)
            UpdateDormancy();
        else if (isRootingZone)
            UpdateRootingZone();
    }

    void UpdateDormancy()
    {
        foreach (var branch in VisitingBranches)
        {
            float distanceSq = Vector2.DistanceSquared(branch.GetEndPos().XY(), seedAdjustedPos.XY());
            // Distances stay squared: a tip 1 unit away gives 1, between 0.7225 and 3.0625, so it
            // sheds pollen without waking the zone.
            if (distanceSq < WAKE_DIST_SQ)
            {
                WakeUp(branch.tree);
                return;
            }
            if (distanceSq < POLLEN_DIST_SQ)
                branch.SpawnPollen(this);
        }
        branchesRoundRobinIndex++;
    }

    void UpdateRootingZone()
    {
        foreach (var branch in VisitingBranches)
        {
            // The tree that roots here during this very scan is not a visitor.
            if (branch.tree.myZone == this || !KelveUtil.IsInside(col, branch))
                continue;
            // Stops the whole line from the touching branch down to its root, as a parent that
            // kept lengthening would carry the tip onward.
            for (var limb = branch; limb is not null; limb = limb.parentBranch)
                limb.stopLengthening = true;
            if (!hasActivatedRootingZone)
                RootingZone_WakeUp(branch.tree, branch);
        }
        branchesRoundRobinIndex++;
    }

    void RootingZone_WakeUp(Tree tree, TreeBranch branch)
    {
        hasActivatedRootingZone = true;
        rootingPos = branch.GetEndPos().XY();
        // The branch's direction is mirrored in the zone's surface: one that comes straight down,
        // (0, -1), on a level zone leaves as (0, 1).
        rootingAngle = Util.VectorToAngle(Vector2.Reflect(Util.AngleToUnitVector(branch.currAngle).XY(), transform.Up.XY()));
        Sow(tree).gameObject.Active = false;
    }

    Seed Sow(Tree? sourceTree)
    {
        var sown = seedPrefab.Spawn(seed.Transform.Position, seed.Transform.Rotation);
        sown.Setup(seed.Transform.Position, this, treeNode: null, _autoGrow: true, sourceTree);
        return sown;
    }

    IEnumerator<Wait> FallAsleepAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        isDormant = true;
    }

    IEnumerator<Wait> WakeWithPollenOf(Tree? tree)
    {
        // Dropping isDormant before the pollen wait keeps OnFrame from starting a second waking,
        // while isWakingUp takes over in barring planting.
        isDormant = false;
        isWakingUp = true;
        if (tree is not null)
            yield return Run(tree.ReleasePollen(this));
        Open();
        yield return Wait.EndOfFrame;

        if (autoGrow)
            Sow(sourceTree: null);
        float fadeTime = autoGrow ? 0.5f : 2;
        seed.FadeAlphaTo(0, fadeTime);
        yield return Wait.Seconds(fadeTime);
        seed.Owner.Active = false;
    }

    void Open()
    {
        PaintBands(asleep: false);
        seed.Color = autoGrow ? Color.Black : Color.White;
        if (audio.Exists())
            audio.Play();
        dormantEffect?.Stop();
        Fire(onWakeUp);
        if (isCheckpoint && cameraCheckpoint is not null)
            Cam.SetDefaults(cameraCheckpoint.LocalScale.Y, cameraCheckpoint.Position);
        // Cleared last, so listeners to onWakeUp still find CanPlant false. The seed's fade comes
        // later and does not hold up planting.
        isWakingUp = false;
    }
}
