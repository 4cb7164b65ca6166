/*
 * Finds the tree a step will tend and leaves it in tree, or leaves a reason in failure, on which
 * Perform gives up the step. TakeTree waits for a tree near the step's foot and otherwise turns to
 * Plant. Plant waits for an open zone, lets Reconsider settle the spot and pull, and has the hand
 * make the gesture.
 */
using System.Collections;
using Kelve.Tools.Walking.Hints;

namespace Kelve.Tools.Walking.Playing;

// Getting a tree to tend: by planting it, or by finding one that grows by itself.
public sealed partial class WalkthroughPlayer
{
    const float TreeSearchRadius = 1.5f;
    const float LongestWaitForSoil = 12;
    const float TouchDepth = 0.25f;

    /// <summary>The trees that have let the player down, by the time at which they began to grow.</summary>
    readonly HashSet<(Tree, float)> abandoned = [];

    IEnumerator TakeTree(Step step)
    {
        if (step.Tree is { } foot)
        {
            // When a step offers both, its planting is the second choice and need not wait long.
            float deadline = Seconds + (step.Plant is null ? LongestWaitForSoil : 1);
            // Trees given up before are passed over only when the step can plant instead; without
            // a planting, the same tree is taken again.
            while (TreeNear(foot, step.Plant is not null) is null && Seconds < deadline)
                yield return null;
            tree = TreeNear(foot, step.Plant is not null);
            if (tree is not null)
                yield break;
        }
        if (step.Plant is null)
            failure = "no tree grows there";
        else
            yield return Plant(step);
    }

    /// <summary>
    /// Pairing a tree with its start time lets a Tree that starts anew count as a fresh one. Even
    /// an abandoned tree is accepted when no running zone lies near the foot.
    /// </summary>
    Tree? TreeNear(Vector2 foot, bool skipsAbandoned) => Game.trees
        .Where(found => found is { planted: true, isDecaying: false, markedForRecycle: false, parms.isRed: false })
        .Where(found => Vector2.Distance(found.transform.Position.XY(), foot) < TreeSearchRadius)
        .Where(found => !skipsAbandoned || ZoneNear(foot) is null || !abandoned.Contains((found, found.startTime)))
        .MinBy(found => Vector2.Distance(found.transform.Position.XY(), foot));

    Zone? ZoneNear(Vector2 place) => level.zones
        .Where(zone => zone is { IsRunning: true, isRootingZone: false } && SurfaceOf(zone).DistanceTo(place) < TreeSearchRadius)
        .MinBy(zone => SurfaceOf(zone).DistanceTo(place));

    IEnumerator Plant(Step step)
    {
        var place = step.Plant!.Value;
        float deadline = Seconds + LongestWaitForSoil;
        while (!IsOpen(ZoneNear(place)) && Seconds < deadline)
            yield return null;
        if (ZoneNear(place) is not { } zone || !IsOpen(zone))
        {
            failure = $"no zone is open at {Name(place)}";
            yield break;
        }

        var up = zone.transform.Up.XY();
        var (foot, pull) = Reconsider(zone, place, step.Aim ?? up);
        var soil = foot - up * TouchDepth;
        yield return Hand.Pause(Hand.ReactionTime);
        yield return BringIntoView(soil, foot + pull);
        Say($"plant at {Name(foot)}, aiming {Name(pull)}");
        // The zone may still hold an earlier tree, so only a different one afterwards counts as
        // planted.
        var before = zone.myTree;
        yield return hand.Plant(soil, foot + up * TouchDepth, foot + pull);
        yield return Hand.Pause(0.1f);

        tree = zone.myTree;
        if (tree is null || tree == before)
            failure = "the seed did not take";
        else
            Plants++;
    }

    /// <summary>The same planting gives the same tree, so each new try stands and leans a little differently.</summary>
    (Vector2 Foot, Vector2 Pull) Reconsider(Zone zone, Vector2 place, Vector2 pull)
    {
        var surface = SurfaceOf(zone);
        if (retries > 0)
        {
            // The seed is the retry count alone, so the same count shifts place and pull alike.
            var whim = new SeededRandom(retries);
            place += surface.Direction * whim.Range(-0.2f, 0.2f);
            pull += surface.Direction * whim.Range(-0.4f, 0.4f);
        }
        // Math.Clamp throws if its limits cross, hence the half length: a surface 0.1 long gives
        // 0.05 for both limits, one 2 long allows 0.08 to 1.92.
        float inset = Math.Min(0.08f, surface.Length / 2);
        float along = Math.Clamp(Vector2.Dot(place - surface.From, surface.Direction), inset, surface.Length - inset);
        return (surface.From + surface.Direction * along, pull);
    }

    /// <summary>
    /// Probes as deep as the planting touch begins, but under the middle of the surface.
    /// </summary>
    static bool IsOpen(Zone? zone) => zone is not null && zone.CanPlant(SurfaceOf(zone).Middle - zone.transform.Up.XY() * TouchDepth);

    static Segment SurfaceOf(Zone zone) => new(zone.topLeft.XY(), zone.topRight.XY());
}
