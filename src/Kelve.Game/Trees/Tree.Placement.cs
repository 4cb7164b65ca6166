/*
 * Follows the player's finger from touch to release with two routines. Placement moves the tree
 * along the surface until the finger breaks through, then leaves it in place and waits for
 * planting. Breaking through makes the trunk, whose AimTrunk routine leans it toward the finger
 * and can undo the break if the finger goes back under. The flags brokeThroughSurface and planted
 * tie the two together, and BeginGrowth closes the phase. A seed must be set throughout, since
 * Finger reads its position.
 */
namespace Kelve.Game.Trees;

// The tree under the player's finger, from the first touch until it is let go.
public sealed partial class Tree
{
    const float SeedSurfaceGap = 0.05f;
    const float FullPull = 0.5f;
    const float MaxLean = 16;

    public bool planted;
    public bool placementMode;
    public bool brokeThroughSurface;

    Vector2 Finger => seed!.fingerPos.XY();

    public void Planted() => planted = true;

    public bool IsPlanted() => planted;

    public void StartPlacement() => Run(Placement());

    public void CancelPlacement()
    {
        placementMode = false;
        StopRoutines();
        // On a circle the finger can make a trunk and then take it back.
        LiveTrunk?.RecycleMe(recycleChildren: true);
        // The seed is spent only in BeginGrowth, so a cancelled placement has none to give back.
        RecycleMe_Internal(updateSeeds: false);
    }

    public void SetTreeAngleAndPosition()
    {
        if (myTreeNode is not null)
            StandOnRim(myTreeNode, seed!.transform);
        else if (myZone is not null)
            StandOnSurface(myZone, seed!.transform);
    }

    public void CheckBrokeThroughSurface()
    {
        // On a circle the finger breaks through by leaving the collider; otherwise the zone
        // decides, so one of the two must be set.
        if (myTreeNode is not null ? !KelveUtil.IsInside(myTreeNode.collider2D, Finger) : myZone!.CheckBrokeThroughSurface(Finger))
            BrokeThroughSurface();
    }

    public void BrokeThroughSurface()
    {
        if (brokeThroughSurface)
            return;
        // A trunk outlives ResetBrokeThroughSurface, so breaking through again reuses it rather
        // than making a second one.
        if (trunkBranch is null)
            MakeTree();
        brokeThroughSurface = true;
        seed!.DecayTree();
        Hud.ShowTreenglishEffect(transform.Position);
    }

    public void ResetBrokeThroughSurface()
    {
        if (!brokeThroughSurface)
            return;
        brokeThroughSurface = false;
        seed!.transform.Rotation = Quaternion.Identity;
        Hud.HideTreenglishEffect();
    }

    public void MakeTree()
    {
        var container = parms.branchPrefab.Spawn(transform.Position, Maths.AngleZ(transform.Angle));
        trunkBranch = GetTreeBranch(container.Owner);
        trunkBranch.Setup(_isRight: true, this, 0, _parentBranch: null, TreeBranch.AtParentsEnd,
            _minibranch: false, _solo: true, 0, _kelvedOff: false);
        if (parms.hideTrunk)
            trunkBranch.renderer.Enabled = false;
        // Runs only during placement; a trunk made by BeginGrowth finds placementMode already
        // cleared.
        if (ShouldGrowGesturalTrunk(trunkBranch))
            Run(AimTrunk(trunkBranch));
    }

    public bool ShouldGrowGesturalTrunk(TreeBranch branch) => IsPlayerPlanted() && placementMode && branch.isTrunk;

    IEnumerator<Wait> Placement()
    {
        yield return Wait.EndOfFrame;
        placementMode = true;
        if (Level.isTutorialTreenglish)
            Hud.StopTutorialTreenglish();
        // Letting go is not enough while the level forbids planting: the loop goes on until both
        // conditions hold.
        while (!planted || !Level.canPlant)
        {
            // Once through, the tree's foot stays put and only the trunk's lean follows the
            // finger.
            if (!brokeThroughSurface)
            {
                SetTreeAngleAndPosition();
                CheckBrokeThroughSurface();
            }
            yield return Wait.Frame;
        }
        BeginGrowth();
    }

    void StandOnRim(TreeNode circle, Transform seedPose)
    {
        var centre = circle.transform.Position.XY();
        var outward = (Finger - centre).Normalized();
        // A small circle curves away under the trunk's foot, so the foot is sunk deeper into it.
        float footRadius = circle.radius * (0.7f + 0.3f * Maths.Clamp01(circle.radius / 4));
        transform.Angle = seedPose.Angle = Util.VectorToAngle(outward);
        transform.Position = (centre + outward * footRadius).WithZ(0);
        // For a radius of 2 the foot stands at 2 * 0.85 = 1.7 and the seed at 1.95. From a radius
        // of 4 up the foot is on the rim itself.
        seedPose.Position = (centre + outward * (circle.radius - SeedSurfaceGap)).WithZ(0);
    }

    void StandOnSurface(Zone zone, Transform seedPose)
    {
        var foot = Util.ClampToLine(seedPose.Position.XY(), zone.surfaceLine);
        // In a rooting zone the tree takes the zone's fixed position and angle, while the seed
        // still follows the nearest point of the surface line.
        transform.Angle = zone.isRootingZone ? zone.rootingAngle : zone.direction;
        transform.Position = (zone.isRootingZone ? zone.rootingPos : foot).WithZ(0);
        seedPose.Position = foot.WithZ(0) + zone.transform.Up * SeedSurfaceGap;
        seedPose.Angle = zone.direction;
    }

    IEnumerator<Wait> AimTrunk(TreeBranch trunk)
    {
        trunk.ManualGrow(0);
        while (!planted)
        {
            FollowFinger(trunk);
            yield return Wait.Frame;
            // Checked after the wait, because the finger may have slipped back under the surface
            // in the meantime.
            if (brokeThroughSurface)
                seed!.transform.Angle = trunk.containerTransform.Angle;
        }
        Hud.HideTreenglishEffect();
    }

    void FollowFinger(TreeBranch trunk)
    {
        // Capped at FullPull, so the ratio passed on below is at most 1; it is negative while the
        // finger is under the surface.
        float pull = Math.Min(GetPull(), FullPull);
        // Going back takes a pull below zero and breaking through here takes 0.5, so a finger
        // hovering between them changes nothing.
        if (pull < 0 && brokeThroughSurface)
        {
            trunk.ManualGrow(0);
            ResetBrokeThroughSurface();
        }
        else if (pull >= FullPull)
        {
            BrokeThroughSurface();
        }
        if (Level.allowTreenglish)
            LeanTowardFinger(trunk, pull / FullPull);
    }

    /// <summary>
    /// Distance of the finger beyond the surface: on a circle of radius 2, a finger 2.3 from the
    /// centre gives 0.3.
    /// </summary>
    float GetPull() => myTreeNode is not null
        ? Vector2.Distance(Finger, myTreeNode.transform.Position.XY()) - myTreeNode.radius
        : Util.DistToRay(myZone!.surfaceLine, Finger.WithZ(0));

    void LeanTowardFinger(TreeBranch trunk, float pullRatio)
    {
        var toFinger = Finger - transform.Position.XY();
        float side = Vector2.Dot(toFinger, transform.Right.XY()) >= 0 ? 1 : -1;
        float factor = Level.GetTreenglishFactor();
        float limit = factor * MaxLean;
        // A fifth of the angle to the finger, signed by its side and clamped. With a factor of 1,
        // a finger 45 degrees to the right gives a lean of -9, within the limit of 16.
        float lean = Math.Clamp(-0.2f * side * Maths.AngleBetween(transform.Up.XY(), toFinger), -limit, limit);
        trunk.containerTransform.Angle = transform.Angle + lean;

        // Maps the lean to a range centred on 0.5: -9 of 16 gives about 0.22. A zero limit would
        // divide zero by zero, so it yields the centre directly.
        float english = limit == 0 ? 0.5f : 0.5f + lean / limit * 0.5f * factor;
        Hud.UpdateTreenglishEffect(myZone?.direction ?? transform.Angle, pullRatio, english);
    }
}
