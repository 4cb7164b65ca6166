/*
 * Steers a branch in three ways. Attract is called repeatedly and sets a damped angle, along with
 * the time of the call; AngleAfterAttract gives a new fork a heading toward the nearest attractor
 * in range; Ping turns the branch once toward a point and flashes its colour. CanAttract and
 * CanPing are the tests for the first and last, and both rest on IsSteerable, so a new state that
 * must stop all steering belongs there.
 */
namespace Kelve.Game.Trees;

// Being drawn toward an attractor, a saw blade or the player's tap.
public sealed partial class TreeBranch
{
    public bool attracted;
    public bool pinged, hasBeenPinged;

    float attractAngle, attractRatio, lastAttractTime;
    bool attractHighlight;
    AnimationHandle pingRotAnim;

    /// <summary>Healthy wood, still on a tree above the ground.</summary>
    bool IsSteerable => !kelvedOff && !infected && !recycled && !falling && !tree.parms.isRoots;

    public bool CanAttract() => canGrow && !isStump && IsSteerable && (!isTrunk || tree.brokeThroughSurface);

    /// <summary>Called on each of the attractor's turns; the pull outlasts the call by a quarter of a second.</summary>
    public void Attract(Vector3 attractPos, float ratio, bool highlight, float strength, bool sawblade, float radius)
    {
        (attracted, attractHighlight, attractRatio) = (true, highlight, ratio);
        Reseed();
        var toward = (attractPos - containerTransform.Position).XY();
        // One unit sideways makes the branch aim past the blade's centre, more so the closer it
        // is: 45 degrees off at distance 1, about 6 at distance 10.
        if (sawblade)
            toward += Util.PerpindicularUnitVector(toward, left: false);
        float aim = Util.VectorToAngle(toward) + Spread(isTrunk ? 5 : 15);

        // Runs from 0 at depth 0 to 1 at the tree's present greatest depth. Max keeps a tree of
        // depth zero from dividing by zero.
        float suppleness = Maths.Clamp01((float)Math.Min(depth, tree.maxDepth) / Math.Max(tree.currMaxDepth, 1));
        // A shorter time turns the branch faster. At 60 frames a second, ratio 0 and strength 1 it
        // is 0.7 for suppleness 0 and 0.175 for 1, so the outermost wood turns about four times as
        // readily. A ratio of 1 doubles the time, and strength must not be zero.
        float smoothTime = Clock.Delta * 60 * (1 + Maths.Clamp01(ratio)) / strength * (0.7f - 0.525f * suppleness);
        attractAngle = Maths.DampAngle(currAngle, aim, smoothTime);
        lastAttractTime = Clock.Time;
    }

    /// <summary>The heading of a new fork, given the attractors around.</summary>
    public float AngleAfterAttract()
    {
        if (NearestAttractor() is not { } node)
            return currAngle;
        var toward = (node.transform.Position - containerTransform.Position).XY();
        float aim = node.repel && !toward.IsZero() ? MathF.Atan(toward.Y / toward.X) * Maths.RadToDeg : Util.VectorToAngle(toward);
        return TurnToward(Maths.WrapAngle(currAngle), aim, 2 * branchParms.branchAngles.Evaluate(depth)) + Spread(10);
    }

    public bool CanPing() => !pinged && IsSteerable && (!IsTiny() || Level.isMeta);

    public void Ping(Vector3 pingPos) => Run(RunPing(pingPos));

    AttractNode? NearestAttractor()
    {
        AttractNode? nearest = null;
        float least = float.MaxValue;
        foreach (var node in Game.attractNodes)
        {
            var toward = (node.transform.Position - containerTransform.Position).XY();
            float distance = toward.Length();
            // The radius is tested on the true distance, before the discount below, so favouring a
            // side never extends a node's reach.
            if (!node.isActive || distance > node.radius)
                continue;

            // Sisters between two nodes each favour their own side, so the tree can serve both.
            if (isRight ? toward.X > 0.1f : toward.X < -0.1f)
                distance *= 0.9f;
            // A node at 10.5 on the branch's own side counts as 9.45 and beats one at 10 on the
            // other. On a tie the later node wins.
            if (distance <= least)
                (nearest, least) = (node, distance);
        }
        return nearest;
    }

    IEnumerator<Wait> RunPing(Vector3 pingPos)
    {
        // Set before the first wait, so CanPing refuses another ping for the next second;
        // hasBeenPinged stays set.
        pinged = hasBeenPinged = true;
        float spread = branchParms.branchAngles.Evaluate(depth);
        // Growing wood is given 7.5 times the range of grown wood: for a spread of 30 degrees, 45
        // against 6.
        float target = TurnToward(containerTransform.Angle, HeadingTo(pingPos), currentlyGrowing ? spread * 1.5f : spread / 5);
        // The turn takes four seconds but a new ping is allowed after one, so an earlier turn may
        // still be running.
        pingRotAnim.Cancel();
        pingRotAnim = Animator.RotateZ(containerTransform.Owner, target, 4, Ease.OutQuad);

        // Read before the flash replaces it, as the colour to fade back to.
        var colorBefore = currColor;
        SetColor(attractColor);
        FadeTo(colorBefore, 1);
        rate = 2;
        tree.Ping();
        yield return Wait.Seconds(1);
        pinged = false;
    }
}
