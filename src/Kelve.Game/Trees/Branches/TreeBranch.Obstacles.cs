/*
 * Handles a branch that meets an obstacle, in one of three ways. Avoid sets a new heading and how
 * smoothly to turn to it; HitObstacle breaks the branch after a short wait; ReflectOnObstacle
 * shortens it to the point of contact and lets a second segment, the reflectionBranch, carry on
 * with the children. ClearReflectOnObstacle undoes the last of these and takes the children back.
 * The probing helpers at the end decide whether an obstacle lies ahead and where.
 */
namespace Kelve.Game.Trees;

// Meeting something solid: veering away from it, breaking on it, or glancing off it in a second segment.
public sealed partial class TreeBranch
{
    public bool avoided;
    public bool hitObstacle;
    public TreeBranch? reflectionBranch;

    Obstacle? reflectionObstacle;
    float avoidAngle, lastAvoidTime, avoidSmoothTime = 1;

    public bool ShouldAvoid(Obstacle obstacle) => currentlyGrowing && IsSteerable && !tree.parms.isWhite && !IsTiny();

    public void Avoid(Obstacle obstacle, bool strongRepel)
    {
        if (ProbeAhead(obstacle) is not { } probe)
            return;
        avoidAngle = HeadingTo(probe + obstacle.GetAvoidVector(probe.XY()).WithZ(0));
        avoided = true;
        // Room is 0 at contact and 1 from repelBufferDist outwards, so a close obstacle makes for
        // a quicker turn. At 0.5 the smoothing is 0.75 for a strong repel and 1.2 otherwise.
        float room = Maths.Clamp01(obstacle.GetDistance(endPos.XY()) / obstacle.repelBufferDist);
        avoidSmoothTime = strongRepel ? room + 0.25f : 1.6f * room + 0.4f;
        lastAvoidTime = Clock.Time;
    }

    public bool CheckForObstacles() => !hitObstacle && !recycled && !falling && !IsTiny() && !tree.parms.isRoots;

    public void HitObstacle()
    {
        // Set before the wait, so that CheckForObstacles turns false at once and a caller that
        // heeds it won't start a second break.
        hitObstacle = true;
        Run(BreakSoon());
    }

    public bool CanReflect() => !recycled && !falling;

    public bool IsReflecting() => reflectionBranch is not null;

    public bool IsReflectionBranch() => parentBranch?.reflectionBranch == this;

    public Obstacle? GetReflectionObstacle() => reflectionObstacle;

    /// <summary>How long the branch would be without the obstacle.</summary>
    public float GetReflectionLength() => MathF.Min(defaultMaxLength, length + (reflectionBranch?.length ?? 0));

    public void ReflectOnObstacle(Obstacle obstacle)
    {
        reflectionObstacle = obstacle;
        if (kelvedOff || FindIntersectionPoint(obstacle) is not { } contact)
            return;
        // The first contact creates the second segment. Later calls only move the joint to the new
        // contact point and bring the segment along.
        if (reflectionBranch is null)
        {
            Stop();
            var away = obstacle.GetReflectVector(contact.XY(), Util.AngleToUnitVector(currAngle));
            SpawnReflectionBranch(Util.VectorToAngle(away.XY()));
            tree.AddEnergy(DefaultArea);
            return;
        }
        SetSize(MathF.Max(width, reflectionBranch.width), GetSplitPoint(contact.XY()));
        reflectionBranch.UpdateRelativeToParent(forceUpdate: true);
    }

    /// <summary>Straightens out again once the obstacle has moved away.</summary>
    public void ClearReflectOnObstacle(Obstacle obstacle)
    {
        reflectionObstacle = null;
        if (reflectionBranch is not { } reflection)
            return;
        // Must come before LeaveFamily, which clears reflectionBranch and with it the length to be
        // added. With lengths 0.9 and 0.4 and a default of 1.2, the branch becomes 1.2 long.
        SetSize(MathF.Max(width, reflection.width), GetReflectionLength());
        reflection.LeaveFamily();
        // Emptying the reflection's child list first lets RecycleMe return it to the pool at once,
        // and the children stay attached to this branch.
        Adopt(reflection);
        reflection.LoseAllFruit();
        reflection.RecycleMe(recycleChildren: false);
    }

    static float ProbeLength(Obstacle obstacle) => 1.25f * obstacle.repelBufferDist;

    /// <summary>The point ahead from which to steer away; none when the branch is not heading for the obstacle.</summary>
    Vector3? ProbeAhead(Obstacle obstacle)
    {
        // Other shapes are tested by their bounds, with the probe just short of the surface. A
        // circle is tested by its radius, with the probe at the full probe length.
        if (obstacle.type != SHAPE.CIRCLE)
            return DistanceAhead(obstacle) is { } distance ? PointOnAxis(0.99f * distance) : null;
        var end = PointOnAxis(ProbeLength(obstacle));
        return Util.LineIntersectsCircle(startPos.XY(), end.XY(), obstacle.transform.Position.XY(), obstacle.radius) ? end : null;
    }

    Vector3? FindIntersectionPoint(Obstacle obstacle) => DistanceAhead(obstacle) is { } distance ? PointOnAxis(distance) : null;

    /// <summary>
    /// Hits beyond the probe length count as none, and a negative distance is raised to 0.
    /// </summary>
    float? DistanceAhead(Obstacle obstacle) =>
        obstacle.collider2D.Bounds.IntersectsRay(containerTransform.Position.XY(), containerTransform.Up.XY(), out float distance)
        && distance <= ProbeLength(obstacle) ? MathF.Max(distance, 0) : null;

    IEnumerator<Wait> BreakSoon()
    {
        yield return Wait.Seconds(0.2f);
        // Break checks CanKelve itself, so nothing happens if the branch was cut or recycled
        // during the wait.
        Break(GetPos(0.66f).XY());
    }

    void SpawnReflectionBranch(float heading)
    {
        var reflection = reflectionBranch = SpawnBranch(transform.Position, currAngle);

        // A minibranch's own offset says where it sits on its parent; its reflection still belongs at its end.
        float offset = directMinibranch ? AtParentsEnd : parentOffset;
        reflection.Setup(_isRight: true, tree, depth, this, offset, _minibranch: false, _solo: true, 0, _kelvedOff: false);
        // Taken out before the children are handed over, or the reflection would adopt itself. It
        // goes back in once the list has been emptied, as this branch's child.
        directChildren.Remove(reflection);
        reflection.Adopt(this);
        AddChild(reflection);
        reflection.containerTransform.Angle = heading;
    }

    /// <summary>Takes over all the children of another branch.</summary>
    void Adopt(TreeBranch from)
    {
        foreach (var child in from.directChildren)
        {
            child.SetParent(this);
            AddChild(child);
            child.UpdateRelativeToParent(forceUpdate: true);
        }
        // Cleared after the loop, since removing entries while iterating would throw.
        from.directChildren.Clear();
    }
}
