/*
 * Takes a flower out of play when it is cut off or dies. Lose marks it, has the tree owe a
 * replacement where one is due, and takes it off the score. DieAndFallOff runs Fall, which calls
 * Lose without the reserve, then wilts, detaches, drops and recycles the flower. A flower already
 * cashed in at the win blows its petals instead on either route.
 */
namespace Kelve.Game.Trees;

// A flower that is cut off, or dies and falls.
public sealed partial class Fruit
{
    /// <summary>
    /// Tied to FallTime by sqrt(2 * 10 / (9.81 / 4)), about 2.856, so the two must change together.
    /// </summary>
    const float FallDistance = 10;

    /// <summary>How long that distance takes under a quarter of gravity.</summary>
    const float FallTime = 2.8556862f;

    bool hasSetLostColor;
    bool hasDoneRedistEffect;

    public void Lose(bool isFallingOff)
    {
        if (branch is null || lost)
            return;
        if (startWin)
        {
            BlowPetals();
            return;
        }
        lost = true;
        // GrowIn finds the mark when its delay ends and recycles the flower, which was never
        // counted.
        if (delaying)
            return;
        if (!isFallingOff)
            Reserve();
        Uncount();
    }

    public void DieAndFallOff(bool isFromDecay)
    {
        if (fallingOff)
            return;
        // Set even for a blowing flower, so that ShowLost will not recolour it.
        fallingOff = true;
        if (isBlowing)
            return;
        float grey = Rng.Value / 2;
        stamenBase.Color = new Color(grey, grey, grey);
        if (startWin)
            BlowPetals();
        else
            Run(Fall(isFromDecay));
    }

    /// <summary>Sends a trail from this lost flower to the one that replaces it, once in its life.</summary>
    public bool RedistEffect(Fruit? targetFruit, float time)
    {
        // A refusal leaves the effect unspent, so a call that fails for want of a target can be
        // repeated later.
        if (!lost || hasDoneRedistEffect || IsBonus() || targetFruit is null || tree.parms.fruitRedistEffectPrefab is not { } trail)
            return false;
        trail.Spawn(transform.Position).Setup(targetFruit, time);
        hasDoneRedistEffect = true;
        return true;
    }

    /// <summary>The tree is owed this flower back, unless it was a gift in the first place.</summary>
    void Reserve()
    {
        // An ordinary flower on a minibranch beyond the tree's depth is not owed: with maxDepth 6,
        // one at depth 7 is extra. A reserve flower there is still owed.
        bool isExtra = !reserve && branch.IsOnMinibranch() && branch.depth > tree.maxDepth;
        if (!IsBonus() && !isExtra)
            tree.FruitReserveAdd(1);
    }

    void Uncount()
    {
        // Lose and RecycleMe may both come here; the flag lets just the first of them lower the
        // score.
        if (counted)
            AddToScore(-1);
        counted = false;
    }

    void ShowLost()
    {
        // Set before the check, so OnFrame asks once. A falling flower keeps the colours that Wilt
        // gives it.
        hasSetLostColor = true;
        if (fallingOff)
            return;
        FadePetals(dropColor, 0.5f);
        stamenBase.Color = stamenDropColor;
    }

    IEnumerator<Wait> Fall(bool isFromDecay)
    {
        if (!isFromDecay)
            yield return Wait.Seconds(Rng.Range(0f, 0.2f));
        Lose(isFallingOff: true);
        var target = transform.Position + new Vector3(DrawWindDrift(), -FallDistance, 0);
        Animator.RotateZ(gameObject, Rng.Range(-360f, 360f), FallTime + 1, Ease.InQuad);

        float wiltTime = isFromDecay ? 1 : 1.5f;
        Wilt(wiltTime);
        // A decaying tree's flower drops while it wilts; any other finishes wilting first.
        if (!isFromDecay)
            yield return Wait.Seconds(wiltTime);
        branch.myFruit.Remove(this);
        transform.Parent = null;
        Animator.Move(gameObject, target, FallTime, Ease.InQuad);
        yield return Wait.Seconds(FallTime);
        RecycleMe();
    }

    /// <summary>
    /// At half of FullWind the drift is 30 to 40 units, give or take 1, and takes the wind's sign.
    /// In a level with wind volumes, a branch outside them gets only the give or take.
    /// </summary>
    float DrawWindDrift()
    {
        if (Level.IsWindVolumes() && branch.windVolume is null)
            return Rng.Range(-1f, 1f);
        float wind = Level.wind.X;
        float drift = Rng.Range(60f, 80f) * Math.Min(Math.Abs(wind) / LevelState.FullWind, 1) + Rng.Range(-1f, 1f);
        return wind < 0 ? -drift : drift;
    }

    void Wilt(float time)
    {
        FadePetals(dieColor, 1.5f * time);
        stamenBase.Color = dieColor;
        // A delayed flower is hidden at scale zero, so scaling it to 0.1 would make it appear.
        if (!delaying)
            Animator.Scale(gameObject, new Vector3(0.1f), 1.5f * time, Ease.InOutQuad);
        float tilt = Rng.Range(60f, 80f);
        for (int i = 0; i < petals.Length; i++)
            FoldPetal(i, tilt, time);
    }
}
