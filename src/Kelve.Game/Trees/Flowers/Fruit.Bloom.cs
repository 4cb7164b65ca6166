/*
 * Brings a flower from its first hidden moment to full bloom, and holds the score, colour and
 * folding helpers that its later phases reuse. GrowIn sizes it, hangs it on the branch, waits out
 * any delay and calls Open only if the branch can still carry it. Open registers the flower, plays
 * its note, tints it, counts it and ends with Bloom. The tint must come before Bloom, which shades
 * whatever colour it finds on the petals.
 */
namespace Kelve.Game.Trees;

// A flower's opening: its note, its colours and its place in the score.
public sealed partial class Fruit
{
    const float MIN_SIZE = 0.9f;
    const float MAX_SIZE = 1.4f;
    const int HighestClimbingNote = 12;

    /// <summary>
    /// Indexed by note % 5 for notes above 12: note 15 picks 14, a pitch of 2^(14/5) / 2, about
    /// 3.48. Notes up to 12 skip the table, so note 0 gives 0.5 and note 5 gives 1.
    /// </summary>
    static ReadOnlySpan<int> randomSoundOrder => [14, 10, 12, 13, 11];

    /// <summary>
    /// Asked again after a delay, since the flower or its branch may have changed meanwhile. A
    /// god-ray flower also needs its branch to be in the ray still.
    /// </summary>
    bool MayStillBloom => !lost && !fallingOff && branch.CanStillSpawnFruit(bonusFromGrowth) && (!bonusFromGodRay || branch.IsInGodRay());

    /// <summary>The notes climb with the score in fifths of an octave, then wander among the top five.</summary>
    public static float NotePitch(int note) => MathF.Pow(2, (note > HighestClimbingNote ? randomSoundOrder[note % 5] : note) / 5f) / 2;

    IEnumerator<Wait> GrowIn(float delay)
    {
        transform.LocalScale = new Vector3(defaultScale * Rng.Range(MIN_SIZE, MAX_SIZE));
        transform.Parent = branch.containerTransform;
        // Read back after the parent is set, so it is the local scale under the container. The
        // delay, the bonus shrink and the win blink all return to it.
        currScale = transform.LocalScale.X;
        if (delay > 0)
        {
            // While this is set the flower is not yet counted, so Lose only marks it and leaves
            // the score and the reserve alone.
            delaying = true;
            transform.LocalScale = Vector3.Zero;
            yield return Wait.Seconds(delay);
            delaying = false;
            transform.LocalScale = new Vector3(currScale);
            if (!MayStillBloom)
            {
                RecycleMe();
                yield break;
            }
        }
        Open();

        if (bonusFromSecret && !Game.HasFinishedGame())
        {
            Util.SetRandomSeed(Clock.Frame);
            yield return Wait.Seconds(Rng.Range(1.33f, 2.5f));
            BlowPetals();
        }
        // If the secret flower's release above has run too, this call comes within 5 seconds,
        // while Blow still holds isBlowing for its nine, and does nothing.
        if (Level.autoReleasePetals)
        {
            yield return Wait.Seconds(Rng.Range(2f, 5f));
            BlowPetals();
        }
    }

    void Open()
    {
        if (bonusFromGodRay)
            branch.HighlightGodray();
        // Taken before the star and the note are chosen, because both depend on it for secret
        // flowers.
        id = uniqueIdx++;
        Game.fruit.Add(this);
        if (Level.starsScore.Exists())
            myStar = Level.starsScore.GetStar(id, bonusFromSecret);
        // Played before AddToScore, so the note is the score without this flower: at a score of 0
        // the pitch is 0.5.
        PlaySound();
        transform.Euler = new Vector3(Rng.Range(-10f, 55f), Rng.Range(-55f, 55f), Rng.Range(0f, 360f));
        ShowKind();
        counted = true;
        AddToScore(1);
        // A flower that opens after the win is cashed in at once.
        if (Level.wonLevel)
            StartWin();
        Bloom();
    }

    /// <summary>
    /// Takes 1 from Open and -1 from Uncount, so the flags that pick the totals must not change in
    /// between. A secret flower is no bonus here: unless it is a reserve, it raises both tree
    /// totals, but goes to the secret score.
    /// </summary>
    void AddToScore(int amount)
    {
        // A decaying tree has written its flowers off before they fall.
        tree.currentFruitTotal = Math.Max(tree.currentFruitTotal + amount, 0);
        if (!reserve && !IsBonus())
            tree.currentRegularFruitTotal = Math.Max(tree.currentRegularFruitTotal + amount, 0);
        if (bonusFromSecret)
            Player.Instance.UpdateSecretScore(amount);
        else
            Player.Instance.UpdateFruitScore(amount);
    }

    void PlaySound()
    {
        Util.SetRandomSeed(Clock.Frame);
        // For secret flowers the table is applied twice when it yields 13 or 14: id 0 gives 14,
        // which NotePitch turns into 11.
        int note = bonusFromSecret ? randomSoundOrder[id % 5] : Player.Instance.fruitScore;
        var clips = bonusFromSecret ? Level.fruitSecretClips : bonusFromGodRay ? Level.fruitBonusClips : Level.fruitClips;
        audio.Play(clips.FirstOrDefault(), Rng.Range(0.15f, 0.3f), NotePitch(note));
    }

    /// <summary>
    /// The first matching kind wins, so a god-ray flower that is also a reserve shows the bonus
    /// colour. An override then repaints the petals only, leaving the stamen and filaments as the
    /// kind set them.
    /// </summary>
    void ShowKind()
    {
        if (bonusFromGodRay)
            ShowBonus(bonusColor);
        else if (reserve)
            PaintPetals(reserveColor);
        else if (bonusFromGrowth)
            ShowBonus(bonusGrowthColor);
        else if (bonusFromSecret)
            ShowSecret();
        if (colorOverride is { } color)
            PaintPetals(color);
    }

    void ShowBonus(Color color)
    {
        PaintPetals(color);
        transform.LocalScale = new Vector3(2 * defaultScale);
        Animator.Scale(gameObject, new Vector3(currScale), 1);
    }

    void ShowSecret()
    {
        myStar?.Reveal();
        PaintPetals(secretColor);
        stamenBase.Color = secretStamenColor;
        foreach (var filament in stamenFilaments)
            filament.Color = secretFilamentColor;
    }

    void PaintPetals(Color color)
    {
        foreach (var petal in petals)
            petal.Color = color;
    }

    void Bloom()
    {
        float time = Rng.Range(0.6f, 1.2f);
        stamenBase.Transform.LocalScale = new Vector3(0.25f);
        Animator.Scale(stamenBase.Owner, defaultStamenScale, time, Ease.InOutQuad);

        float tilt = Rng.Range(10f, 30f);
        for (int i = 0; i < petals.Length; i++)
        {
            var petal = petals[i];
            // Petals start turned to 90 degrees and open to the tilt of 10 to 30, give or take 10
            // for each petal.
            petal.Transform.LocalEuler = defaultPetalAngles[i].WithX(90);
            // Darkens the colour by a tenth but removes a tenth of the transparency: alpha 0.5
            // becomes 0.55, and 1 stays 1.
            var shaded = (petal.Color * 0.9f).WithAlpha(1 - 0.9f * (1 - petal.Color.A));
            petal.Color = Color.Lerp(petal.Color, shaded, Farness(petal));
            FoldPetal(i, tilt, time);
        }
        SortAmongBranches();
    }

    /// <summary>How far a petal lies behind the flower. Far petals are smaller and darker, which gives a flat flower depth.</summary>
    static float Farness(SpriteRenderer petal) => Maths.Clamp01(petal.Transform.Position.Z / 0.01f);

    void FoldPetal(int index, float tilt, float time)
    {
        var petal = petals[index];
        // Petals at depth zero or nearer keep their scale. At a depth of 0.005 the scale is
        // halfway to 0.55, and from 0.01 on it is 0.55.
        if (Farness(petal) is > 0 and var farness)
            petal.Transform.LocalScale = new Vector3(Maths.Lerp(defaultPetalScale, 0.55f, farness));
        Animator.RotateLocal(petal.Owner, defaultPetalAngles[index].WithX(tilt + Rng.Range(-10f, 10f)), time, Ease.InOutQuad);
    }

    void SortAmongBranches()
    {
        // After the first level, one flower in twenty goes behind. On a branch of order 20 the
        // parts get 25, 26 and 27; behind, they get -5, -6 and -7 whatever the branch's order.
        int direction = !Game.IsFirstLevel() && Rng.Value < 0.05f ? -1 : 1;
        int origin = direction > 0 ? branch.renderer.Order : 0;
        foreach (var petal in petals)
            petal.Order = origin + 5 * direction;
        stamenBase.Order = origin + 6 * direction;
        foreach (var filament in stamenFilaments)
            filament.Order = origin + 7 * direction;
    }
}
