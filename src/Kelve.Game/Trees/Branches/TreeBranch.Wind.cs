/*
 * Bends branches in three ways. Wind only records a gust, which FollowGust plays out within
 * UpdateAngle; AngleAfterWind shifts the heading of a new fork; and Swipe animates the container
 * directly, for a flick that TakePendingFlick hands to branches set up soon after the tree's
 * start.
 */
namespace Kelve.Game.Trees;

// Being pushed: by the steady wind, by its gusts, and by the player's flick at planting.
public sealed partial class TreeBranch
{
    const float NoGust = -1;

    public WindVolume? windVolume;

    /// <summary>
    /// Set together by Wind and cleared together by EndGust; windStartTime is the one tested for a
    /// gust.
    /// </summary>
    float angleBeforeWind = NoGust, windTargetAngle = NoGust, windStartTime = NoGust, windDuration = NoGust;

    /// <summary>Only a few joints sway, since each carries everything above it along.</summary>
    public bool CanWind(bool isWindVolumes)
    {
        if (recycled || kelvedOff || tree is null)
            return false;
        if (!isWindVolumes)
            return isTrunk || depth == 4;
        // Inside a volume, a joint is the first branch whose parent is outside, or one at every
        // fourth depth.
        bool isJoint = parentBranch is not null && (parentBranch.windVolume is null || depth % 4 == 0);
        return windVolume is not null && (isTrunk || (isJoint && !IsTiny()));
    }

    public void Wind(Vector2 amount, float time, float delay)
    {
        float give = isTrunk ? 0.09f : (depth + 3) * 0.06f;
        angleBeforeWind = Maths.WrapAngle(currAngle);
        // At depth 4 the give is 0.42, so a push of half the full wind leans the branch 0.21 of
        // the way to the wind's direction.
        windTargetAngle = LeanToward(angleBeforeWind, Util.VectorToAngle(amount), amount.Length() / LevelState.FullWind * give);
        windDuration = 2 * time;
        windStartTime = Clock.Time + delay;
    }

    /// <summary>The heading of a new fork in the wind. Thin branches bend more.</summary>
    public float AngleAfterWind(float angle)
    {
        // Goes from 0.1 at full width to 0.75 for the thinnest.
        float give = 0.1f + 0.65f * Maths.Clamp01(1 - width / maxWidth);
        return LeanToward(angle, Util.VectorToAngle(Level.wind) + Spread(15), Level.wind.Length() / LevelState.FullWind * give);
    }

    /// <summary>Bends the branch along the player's flick; false when it is not free to bend.</summary>
    public bool Swipe(Vector2 amount, float time)
    {
        if (recycled || kelvedOff || attracted || tree is null)
            return false;
        Reseed();
        float give = 0.02f + 0.48f * DepthRatio;
        float target = LeanToward(Maths.WrapAngle(currAngle), Util.VectorToAngle(amount) + Spread(7), amount.Length() * give);
        Animator.RotateZ(containerTransform.Owner, target, 0.75f * time, Ease.OutQuad);
        return true;
    }

    void TakePendingFlick()
    {
        bool isEarly = Clock.Time - tree.startTime < Tree.TREENGLISH_TIME / growthRateFactor;
        if (isEarly && !isTrunk && !tree.parms.isRoots && !tree.treenglishSwipePower.IsZero())
            Swipe(tree.treenglishSwipePower, tree.treenglishSwipeTime);
    }

    void FollowGust(ref Turn turn)
    {
        if (windStartTime == NoGust || Clock.Time < windStartTime)
            return;
        // A third of the time goes into bending and the rest into swinging back: a duration of 2
        // peaks at 0.66 seconds.
        float elapsed = Clock.Time - windStartTime, rise = 0.33f * windDuration;
        float target = turn.Target;
        if (elapsed < rise)
            target = Maths.Lerp(angleBeforeWind, windTargetAngle, Maths.SmoothStep(elapsed / rise));
        else if (elapsed <= windDuration)
            target = Maths.Lerp(windTargetAngle, angleBeforeWind, Maths.SmoothStep(Maths.InverseLerp(rise, windDuration, elapsed)));
        else
            EndGust();
        // Smoothing is off because the curve is already eased; the sine adds a slight sway.
        turn.Aim(target + MathF.Sin(0.5f * Clock.Time) * 4 * Clock.Delta, smoothTime: 0);
    }

    void EndGust() => angleBeforeWind = windTargetAngle = windStartTime = windDuration = NoGust;
}
