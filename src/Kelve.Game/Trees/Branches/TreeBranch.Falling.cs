/*
 * Takes dead wood out of play in two ways. Fall detaches a cut piece, animates its container and
 * lets FallDecay pale it and its cut-off children, while FinishFall clears away the flowers and
 * then the branches. Decay instead starts a routine on a standing branch: Crumble for a tiny one,
 * or Wither, which stops growth, starts the decay colour and finally sets shrinking. The falling
 * flag marks wood on the first path and keeps UpdateColors from painting over its fade.
 */
namespace Kelve.Game.Trees;

// The two ways in which wood leaves: a cut piece falls and pales, and a decaying tree withers where it stands.
public sealed partial class TreeBranch
{
    const float branchFallTime_Short = 0.75f, branchFallTime = 4.25f, branchFallTime_Long = 6;

    /// <summary>Added to the drawing order of dead wood.</summary>
    const int DeadWoodOrder = 1000;

    static readonly Color branchFadeColor = new(1, 1, 1, 0);

    public bool falling;

    float fallRecycleTimer, fallDecayTimer;

    public void Fall(bool shortFall)
    {
        FallDecay(0);
        containerTransform.Parent = null;
        fallRecycleTimer = Level.isMeta ? branchFallTime_Long : shortFall ? branchFallTime_Short : branchFallTime;
        var (target, turns) = Level.isMeta ? DrawDrift() : DrawDrop();
        // The recycle timer and both animations share one duration, so the piece lands and stops
        // turning just as its time is up.
        Animator.Move(containerTransform.Owner, target, fallRecycleTimer, Ease.InQuad);
        Animator.RotateZ(containerTransform.Owner, turns * 360, fallRecycleTimer, Ease.InQuad);
    }

    /// <summary>Pales the piece, one generation of branches a frame.</summary>
    public void FallDecay(float delay)
    {
        // A branch already falling or waiting is left alone with its children, so the drawing
        // order is not raised twice by repeated calls.
        if (falling || fallDecayTimer > 0)
            return;
        if (delay > 0)
            fallDecayTimer = delay;
        else
            FallDecay_Internal();

        // One call hands out all the delays: at 0.02 seconds a frame, children wait 0.02 and
        // grandchildren 0.04. Teasers and trailers pass the delay on unchanged.
        float childDelay = Level.isTeaser || Level.isTrailer ? delay : delay + Clock.Delta;
        foreach (var child in directChildren)
        {
            if (child.kelvedOff)
                child.FallDecay(childDelay);
        }
    }

    public void Decay(float time)
    {
        StopRoutines();
        Run(IsTiny() ? Crumble() : Wither(time));
    }

    /// <summary>The meta level has no down.</summary>
    (Vector3 Target, float Turns) DrawDrift() =>
        (containerTransform.Position + new Vector3(Spread(1.5f), Rng.Range(-1f, 2f), 0), Util.RandomSign() * Rng.Range(0.3f, 0.8f));

    (Vector3 Target, float Turns) DrawDrop() =>
        (containerTransform.Position.WithY(Level.groundPosY - 12.5f),
            isTrunk ? Util.RandomSign() * Rng.Range(0.5f, 1f) : (isRight ? -1 : 1) * Rng.Range(0.75f, 1.5f));

    /// <summary>Crumbs that nobody would see fall are not worth animating.</summary>
    bool ShouldSkipFall() =>
        directChildren.Count == 0 && !Game.IsFirstLevel() && !Cam.IsZoomedIn()
        && (IsTiny() || (width < 0.03f && length < 0.1f && Util.Cointoss()));

    void FallDecay_Internal()
    {
        falling = true;
        renderer.Order += DeadWoodOrder;
        EndBoost();
        ClearInfection();
        if (Level.isMeta)
        {
            SetColor(fallColor);
            FadeTo(branchFadeColor, branchFallTime_Long);
        }
        else
        {
            FadeTo(fallColor, 0.5f);
        }
    }

    void FinishFall()
    {
        // The flowers go first, while the branch still holds its list of them.
        RecycleFruit();
        RecycleMe(recycleChildren: true);
    }

    IEnumerator<Wait> Crumble()
    {
        DropFruit(isFromDecay: false);
        yield return Wait.Seconds(0.25f);
        RecycleMe(recycleChildren: false);
    }

    IEnumerator<Wait> Wither(float time)
    {
        renderer.Order += DeadWoodOrder;
        canInfect = canKelve = false;
        kelveDebounceTimer = regrowTimer = 0;
        Stop();
        if (!tree.parms.isWhite)
        {
            // NextColor blends from lastSetColor, so the present colour must be stored before the
            // timer starts or the branch would jump back to an older one.
            lastSetColor = currColor;
            decayColorTimer = decayColorDuration = time / 2;
        }

        // The twigs go first and the trunk last.
        if (depth <= 5)
            yield return Wait.Seconds(time * (0.125f + 0.125f * Maths.Clamp01(1 - depth / 5f)));
        // Depths above 5 get here without a wait. With a time of 4, depth 5 has waited 0.5 seconds
        // and the trunk at depth 0 a full second.
        shrinking = true;
        DropFruit(isFromDecay: true);
    }
}
