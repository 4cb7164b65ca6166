/*
 * Collects the pulls on a branch into one Turn per frame and then moves the container toward it.
 * UpdateAngle starts the Turn at the present angle and passes it by reference through gust,
 * attraction, avoidance and the limits of the tree, so the order of these calls is their rank. The
 * container is turned only if some step has aimed. For attractAngle and avoidAngle zero means no
 * pull, and each is cleared once its hold time has passed.
 */
namespace Kelve.Game.Trees;

// The angle, settled late in each frame. Angles are degrees counter-clockwise from up; each pull overrules the ones before it.
public sealed partial class TreeBranch
{
    const float ATTRACT_TIME = 0.25f;
    const float AVOID_TIME = 0.5f;
    const float MaxTrunkLean = 40;

    public float currAngle;
    public FlowVolume? flowVolume;

    /// <summary>The angle that the branch is to turn toward in this frame, and how gently.</summary>
    struct Turn(float from)
    {
        public float Target = from;
        public float SmoothTime = 0.066f;
        public bool IsDue;

        public void Aim(float target) => (Target, IsDue) = (target, true);

        public void Aim(float target, float smoothTime) => (Target, SmoothTime, IsDue) = (target, smoothTime, true);

        /// <summary>
        /// Does nothing inside the limit. With a limit of 60 around 30, a target of 100 is brought
        /// back to 90, and the smoothing chosen by an earlier pull stays.
        /// </summary>
        public void KeepWithin(float limit, float of)
        {
            if (MathF.Abs(Maths.DeltaAngle(of, Target)) >= limit)
                Aim(Util.ClampAngle(Target, Maths.WrapAngle(of - limit), Maths.WrapAngle(of + limit)));
        }
    }

    void ResetSteering()
    {
        attracted = attractHighlight = avoided = pinged = hasBeenPinged = hitObstacle = false;
        attractAngle = attractRatio = lastAttractTime = avoidAngle = lastAvoidTime = 0;
        avoidSmoothTime = 1;
        pingRotAnim = default;
        flowVolume = null;
        windVolume = null;
        EndGust();
    }

    void UpdateAngle()
    {
        if (tree is null || tree.parms.isRoots || IsDead())
            return;
        // Read afresh, because Swipe's animation turns the container without touching currAngle.
        currAngle = containerTransform.Angle;
        var turn = new Turn(currAngle);
        if (flowVolume is not null)
            turn.Aim(flowVolume.angle, 1);
        FollowGust(ref turn);
        FollowAttractor(ref turn);
        FollowAvoidance(ref turn);
        KeepPlaceInTree(ref turn);
        if (Game.IsLastLevel() && !Level.postCivTouchedFirstStar && tree.energy > 0)
            turn.Aim(0, (0.55f - 0.2f * Maths.Clamp01(tree.energy)) * Clock.Delta * Clock.TargetFrameRate * 2);
        if (turn.IsDue)
            containerTransform.Angle = currAngle = Maths.DampAngle(currAngle, turn.Target, turn.SmoothTime);
    }

    void FollowAttractor(ref Turn turn)
    {
        if (attractAngle != 0)
            turn.Aim(attractAngle);
        if (attracted && Clock.Time - lastAttractTime >= ATTRACT_TIME)
            (attractAngle, attracted, attractHighlight) = (0, false, false);
    }

    void FollowAvoidance(ref Turn turn)
    {
        if (avoidAngle == 0)
            return;
        // The factor is 1 at 60 frames a second and 2 at 30, so the smoothing time stretches with
        // the frame.
        turn.Aim(avoidAngle, avoidSmoothTime * Clock.Delta * 60);
        if (Clock.Time - lastAvoidTime >= AVOID_TIME)
            avoidAngle = 0;
    }

    void KeepPlaceInTree(ref Turn turn)
    {
        if (parentBranch is not null && !IsReflectionBranch())
            turn.KeepWithin(branchParms.maxAngleRelativeToParent, of: parentBranch.currAngle);

        float gap = branchParms.minAngleRelativeToSister;
        // Right lies at the smaller angle. With a gap of 20 and a sister at 10, a right branch
        // aiming at 0 is sent to -10.
        if (sisterBranch is { isStump: false } sister && MathF.Abs(Maths.DeltaAngle(sister.currAngle, turn.Target)) < gap)
            turn.Aim(Maths.WrapAngle(sister.currAngle + (isRight ? -gap : gap)), 0.33f);

        if (isTrunk)
            turn.KeepWithin(MaxTrunkLean, of: tree.transform.Angle);
    }

    float HeadingTo(Vector3 point) => Util.VectorToAngle((point - containerTransform.Position).XY());

    static float TurnToward(float angle, float aim, float maxStep)
    {
        float difference = Maths.DeltaAngle(angle, aim);
        // Takes the short way round and leaves the sum unwrapped: 170 toward -170 with a step of
        // 15 gives 185.
        return MathF.Abs(difference) < maxStep ? aim : angle + MathF.CopySign(maxStep, difference);
    }

    static float LeanToward(float angle, float aim, float share) => angle + Maths.DeltaAngle(angle, aim) * Maths.Clamp01(share);
}
