namespace Kelve.Game.Trees;

// The cut: what lies above it is paid back as energy and falls, and what lies below stays as a stump.
// A split point is a distance along the branch from its start.
public sealed partial class TreeBranch
{
    const float KELVE_DEBOUNCE_TIME = 0.25f;
    const float BREAK_SOUND_DEBOUNCE = 0.4f;

    /// <summary>As a split point: the branch goes whole, because the cut is further down the tree.</summary>
    const float Whole = -1;

    /// <summary>The least wood that a cut leaves on either side.</summary>
    const float Sliver = 0.0005f;

    static float lastBreakSoundTime;

    public bool kelvedOff;
    public bool isStump;
    public bool canKelve = true;

    float kelveDebounceTimer;

    /// <summary>Nothing is left to cut. A blade resting on such a stump would otherwise be paid for the same wood without end.</summary>
    bool IsCutToTheBase => isStump && length < 3 * Sliver;

    public bool CanKelve() =>
        canKelve && !kelvedOff && !falling && !recycled && !markedForRecycle && !tree.isDecaying && !IsBushCore && !IsCutToTheBase;

    /// <param name="playerSwipe">None for a saw blade.</param>
    /// <param name="kelveVector">The direction of the stroke, which slants the cut faces.</param>
    public void Kelve(PlayerSwipe? playerSwipe, Vector2 worldPoint, Vector2 kelveVector, bool isSawBlade = false)
    {
        var swipe = playerSwipe ?? Game.player.swipes[0];
        if (!CanKelve() || !swipe.player.CanKelve())
            return;
        if (tree.parms.isWhite)
            tree.Decay(Tree.WitherTime);
        if (playerSwipe is not null)
            EndKelveTutorial();
        tree.OnKelved(this);
        if (!isSawBlade)
            swipe.PlayKelveSound();

        float splitPoint = KeepInside(GetSplitPoint(worldPoint));
        OweFlowers();
        if (Game.IsFirstLevel())
            tree.AddEnergyFirstLevel(GetEnergyToReturn(splitPoint), IsOnMinibranch());
        else
            tree.AddEnergy(GetEnergyToReturn(splitPoint), IsInShadow());
        Sever(splitPoint, kelveVector, isBreak: false);
    }

    /// <summary>A cut made by a rock or by a stronger tree.</summary>
    /// <param name="breakExtraAmount">Breaks a little lower, so that the stump is clear of what broke it.</param>
    public void Break(Vector2 worldPoint, bool breakExtraAmount = false)
    {
        if (!CanKelve())
            return;
        PlayBreakSound();
        float splitPoint = KeepInside(GetSplitPoint(worldPoint) - (breakExtraAmount ? 0.05f : 0));
        OweFlowers();
        tree.AddEnergy(GetEnergyToReturn(splitPoint), IsInShadow());
        Sever(splitPoint, Vector2.Zero, isBreak: true);
    }

    public float GetSplitPoint(Vector2 point) => Vector2.Distance(containerTransform.Position.XY(), point);

    /// <summary>The wood above the split point, or of the whole branch for -1. Buds count as what they would have become.</summary>
    public float GetEnergyToReturn(float splitPoint)
    {
        float wood = splitPoint > 0 ? DefaultArea * Maths.Clamp01(1 - splitPoint / length) : DefaultArea + UngrownArea();
        float energy = (wood + extraEnergyUsed) * (Game.IsLastLevel() ? 1.5f : 1);
        foreach (var child in directChildren)
            energy += child.GetEnergyToReturn(Whole);
        return energy;
    }

    /// <summary>The wood of all the regular forks that a bud has yet to make.</summary>
    public float UngrownArea()
    {
        if (isStump || directChildren.Count > 0)
            return 0;
        float total = 0;
        for (int d = depth + 1; d <= tree.maxDepth; d++)
            total += branchParms.branchLengths.Evaluate(d) * branchParms.branchWidths.Evaluate(d) * MathF.Pow(2, d - depth);
        return total;
    }

    /// <summary>Whether the stump is too short to stand out from its parent.</summary>
    public bool IsCleanShaven()
    {
        if (!isStump || parentBranch is null || IsTiny())
            return true;
        float reach = 1.66f - 0.66f * Maths.Clamp01(parentBranch.width / (0.66f * maxWidth));
        if (Game.chapterIndex >= Chapter.Frost)
            reach *= 0.6f;
        return length < reach * 0.6f * parentBranch.width;
    }

    void ResetKelving()
    {
        canKelve = true;
        isStump = falling = false;
        kelveDebounceTimer = fallRecycleTimer = fallDecayTimer = 0;
    }

    /// <summary>Leaves some length on both sides of a cut, even on a bud that has none yet, since both pieces are scaled by it.</summary>
    float KeepInside(float splitPoint)
    {
        length = MathF.Max(length, 3 * Sliver);
        return Math.Clamp(splitPoint, Sliver, length - Sliver);
    }

    void OweFlowers()
    {
        if (!isStump)
            tree.FruitReserveAddPotential(this);
    }

    void EndKelveTutorial()
    {
        if (GameState.firstTimeKelved || !(Level.isTutorialKelve || GameState.DEMO_MODE))
            return;
        Hud.TutorialKelveEnd();
        if (!Game.IsFirstLevel() || !IsOnMinibranch())
            return;
        Level.allowSmartCam = false;
        Cam.ZoomCameraTowardsOverTime(new Vector3(0, -1.4f, 0), 2.5f, 10, restartSmartCam: false);
    }

    void PlayBreakSound()
    {
        if (Clock.Time < lastBreakSoundTime + BREAK_SOUND_DEBOUNCE || branchParms.branchBreakClips.Length == 0)
            return;
        lastBreakSoundTime = Clock.Time;
        Util.SetRandomSeed(Clock.Frame);
        Game.player.PlaySound(Rng.Pick(branchParms.branchBreakClips), Rng.Range(0.05f, 0.1f), Rng.Range(0.75f, 1f));
    }
}
