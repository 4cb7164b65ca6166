/*
 * Spreads the red from branch to branch and lets a branch infect or break the branches of other
 * trees that it crosses. Infect starts a countdown, UpdateInfection runs it down and keeps
 * infectRatio in step, and FinishInfect passes the red to the parent, children and sister, and in
 * some cases to the roots and the seed. CanInfect refuses a branch that is already infected, which
 * keeps the red from bouncing between neighbours. Both scans of other trees rest on IsWithinReach
 * and Crosses.
 */
namespace Kelve.Game.Trees;

// The red, which creeps from branch to branch, and what a branch does to the other trees that it crosses.
public sealed partial class TreeBranch
{
    const float MIN_INFECT_TIME = 0.5f, MAX_INFECT_TIME = 1.66f;
    const float DIST_TO_LERP_INFECT = 4;

    /// <summary>Infection is under way or done.</summary>
    public bool infected;
    public bool fullyInfected;
    public bool canInfect = true;

    float infectTimer, infectTime, infectRatio;

    /// <summary>How far the infection has travelled through the tree to get here.</summary>
    float infectDist;

    /// <summary>
    /// On a red tree a branch counts as contagious from the start; elsewhere its own countdown must
    /// have finished first.
    /// </summary>
    bool IsContagious => (tree.parms.isRed || fullyInfected) && !falling && !recycled;

    public bool CanInfect() => canInfect && !recycled && !infected && !kelvedOff && !falling && !tree.placementMode && winColorTimer <= 0;

    /// <param name="direct">From a hazard or another tree, and not from a neighbouring branch.</param>
    public void Infect(bool direct, bool isMovingUp = false, float _infectDist = 0, bool isSister = false)
    {
        if (!CanInfect())
            return;
        if (direct)
            AnnounceInfection();
        currentlyGrowing = canGrow = false;
        infected = true;
        EndBoost();

        infectDist = (direct ? 0 : _infectDist) + length;
        // The further the red has travelled, the faster it moves on: at distance 2 the ratio is
        // 0.5, which gives 1.08 seconds before the factors below.
        infectTime = Maths.Lerp(MAX_INFECT_TIME, MIN_INFECT_TIME, infectDist / DIST_TO_LERP_INFECT) * Level.infectTimeFactor;
        if (GameState.VENTREL_VERSION)
            infectTime *= 1.75f;
        infectTime *= Game.saveData.zenToggle ? 3 : 1.5f;
        // Going up, thin outer branches turn faster: the factor is 1 at depth 0, 0.6 halfway and
        // 0.2 at the deepest regular depth. A sister lies level with this branch, so it keeps the
        // full time.
        if (isMovingUp && !isSister)
            infectTime *= 0.2f + 0.8f * (1 - DepthRatio);
        infectTimer = infectTime;
        infectStartColor = currColor;
    }

    void AnnounceInfection()
    {
        tree.parms.infectionEffectPrefab?.Spawn(endPos.WithZ(-2)).Play();
        MusicIfAny?.infectStinger.InfectLoopSound();
    }

    void ResetInfection()
    {
        ClearInfection();
        canInfect = true;
        infectTime = infectDist = 0;
    }

    void ClearInfection()
    {
        infected = fullyInfected = false;
        infectTimer = infectRatio = 0;
    }

    void UpdateInfection(float dt)
    {
        if (infectTimer <= 0)
            return;
        bool isDone = RunsOut(ref infectTimer, dt);
        // A branch cut during its countdown stops here, so infectRatio freezes and the red is not
        // passed on.
        if (kelvedOff || recycled)
            return;
        infectRatio = 1 - infectTimer / infectTime;
        if (isDone)
            FinishInfect();
    }

    void FinishInfect()
    {
        fullyInfected = true;
        Stop();
        DropFruit(isFromDecay: false);

        // Each neighbour adds its own length to the distance handed over, so infectDist grows
        // along the path.
        parentBranch?.Infect(direct: false, isMovingUp: false, infectDist);
        foreach (var child in directChildren)
            child.Infect(direct: false, isMovingUp: true, infectDist);
        sisterBranch?.Infect(direct: false, isMovingUp: true, infectDist, isSister: true);

        if (id is 0 or 1 or 2 && tree.roots.Exists())
            tree.roots.trunkBranch?.Infect(direct: false, isMovingUp: false, infectDist);
        if (isTrunk && tree.seed.Exists())
            tree.seed.Infect();
    }

    void InfectCrossingBranches()
    {
        foreach (var other in Game.trees)
        {
            if (!IsWithinReach(other))
                continue;
            foreach (var branch in other.GetTreeBranches())
            {
                // The first null ends the scan of this tree, so a branch listed after one would be
                // missed.
                if (branch is null)
                    break;
                if (branch.CanInfect() && Crosses(branch, out _))
                    branch.Infect(direct: true);
            }
        }
    }

    bool CanCheckContact() =>
        !shrinking && !infected && !fullyInfected && !falling && !kelvedOff && !recycled && !markedForRecycle && length >= 0.1f;

    void BreakCrossingBranches()
    {
        foreach (var other in Game.trees)
        {
            // Trees that are joined at the foot always touch.
            if (other == tree.sourceRootingTree || other.sourceRootingTree == tree || other.roots == tree || !IsWithinReach(other))
                continue;
            foreach (var branch in other.GetTreeBranches())
            {
                if (branch is null)
                    break;
                // Only the strictly thinner branch breaks; at equal widths neither does.
                if (branch.width < width && branch.CanCheckContact() && Crosses(branch, out var crossing))
                    branch.Break(crossing, breakExtraAmount: true);
            }
        }
    }

    /// <summary>
    /// Trees in the same zone leave each other alone, but a tree without a zone can reach any. The
    /// bounds test comes last and spares distant trees the check of branch against branch.
    /// </summary>
    bool IsWithinReach(Tree other) =>
        other != tree && !other.isDecaying && !other.parms.isRed && (tree.myZone is null || other.myZone != tree.myZone)
        && other.IsInFullBounds(tree.fullBounds);

    bool Crosses(TreeBranch other, out Vector2 crossing) => other.IntersectsLine(startPos.XY(), endPos.XY(), out crossing);
}
