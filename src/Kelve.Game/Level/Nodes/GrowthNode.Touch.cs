/*
 * Answers a branch's touch with a chime, a secret's reveal and a burst of flowers. BoostBranches
 * calls Touch when touched is false and clears that flag after a second without contact, so a
 * later touch can chime again. Respond and Bloom run as routines kept in touchRoutines, which lets
 * ForgetTouches stop them on a rewind. The flower bonus is given once until then.
 */
namespace Kelve.Game.Level;

public sealed partial class GrowthNode
{
    public const int BONUS_FRUIT_COUNT = 10;
    public const int SECRET_FRUIT_COUNT = 3;
    const float KnownSecretEmissionRate = 50;

    /// <summary>When above 0, the number of flowers that an ordinary node brings.</summary>
    public int bonusFruitCounterOverride = -1;
    public ParticleSystem secretEffect = null!;
    public ParticleSystem secretFoundEffect = null!;
    public ParticleSystem secretFoundDeathEffect = null!;

    readonly List<Routine> touchRoutines = [];
    float defaultSecretEmmisionRate;
    bool hasGivenFlowerBonus;

    /// <summary>A branch has touched the node within the last second.</summary>
    public bool touched { get; private set; }

    int BonusFlowers => secret ? SECRET_FRUIT_COUNT : bonusFruitCounterOverride > 0 ? bonusFruitCounterOverride : BONUS_FRUIT_COUNT;

    void SetupSecret()
    {
        if (Game.HasFoundSecret(Game.levelIndex) || Game.HasFinishedGame())
            RevealSecret();
        // Read after the reveal, so a secret that is already known rewinds to the rate of 50 and
        // not to the authored one.
        defaultSecretEmmisionRate = secretEffect.EmissionRate;
    }

    void RevealSecret()
    {
        secretEffect.EmissionRate = KnownSecretEmissionRate;
        secretFoundEffect.Owner.Active = true;
    }

    void RewindSecret()
    {
        secretEffect.EmissionRate = defaultSecretEmmisionRate;
        secretEffect.Play();
        secretFoundEffect.Play();
        secretFoundDeathEffect.Stop();
    }

    void Touch(TreeBranch branch)
    {
        touched = true;
        touchRoutines.RemoveAll(routine => !routine.IsRunning);
        touchRoutines.Add(Run(Respond(branch.tree, branch)));
    }

    /// <summary>Stops these routines only: the one that carries a drifting node home must run on.</summary>
    void ForgetTouches()
    {
        // This also stops a secret's reveal that is still waiting, and a burst of flowers that is
        // half done.
        touchRoutines.ForEach(routine => routine.Stop());
        touched = hasGivenFlowerBonus = false;
    }

    IEnumerator<Wait> Respond(Tree tree, TreeBranch touchedBranch)
    {
        Chime();
        if (secret)
        {
            yield return Wait.Seconds(1.25f);
            RevealSecret();
            secretEffect.Stop();
            secretFoundEffect.Stop();
            secretFoundDeathEffect.Play();
        }
        // A star bends the tree's growth at each new touch and never reaches the flower branch.
        if (star)
        {
            Level.postCivTouchedFirstStar = true;
            tree.AdjustHeliotropism(0.2f);
        }
        else if (!hasGivenFlowerBonus)
        {
            hasGivenFlowerBonus = true;
            touchRoutines.Add(Run(Bloom(tree, touchedBranch.GetEndPos() + 0.5f * Vector3.UnitY)));
        }
    }

    /// <summary>The note climbs a minor third for every two units of height, and starts over every twelve.</summary>
    void Chime()
    {
        // At 5 units above ground, 2.5 is cut to step 2 and the pitch is 2^(6/12), about 1.41; at
        // 13 units step 6 wraps to 0 and the pitch is 1. Below ground the step can be negative,
        // which lowers the note.
        int step = (int)((transform.Position.Y - Level.groundPosY) * 0.5f) % 6;
        audio.Pitch = secret ? 1 : MathF.Pow(2, step * 3 / 12f);
        if (star)
            audio.Volume = 0.25f;
        audio.Play();
    }

    IEnumerator<Wait> Bloom(Tree tree, Vector3 centre)
    {
        float spawnRadius = secret ? 0.9f : 1;
        int flowersLeft = BonusFlowers;
        foreach (var branch in tree.GetTreeBranches())
        {
            if (branch is null)
                yield break;
            // Skipped branches use up no flower, so a tree with few living branches near the
            // centre gets fewer than BonusFlowers.
            if (branch.IsDead() || branch.GetDist(centre) > spawnRadius)
                continue;
            branch.SpawnFruit(bonusFromGrowth: !secret, bonusFromSecret: secret);
            if (--flowersLeft == 0)
                yield break;
            Util.SetRandomSeed(Clock.Frame);
            // Spreads the burst out: ten flowers have nine pauses between them, about 1.8 to 3.6 s
            // in all.
            yield return Wait.Seconds(secret ? Rng.Range(0.3f, 0.6f) : Rng.Range(0.2f, 0.4f));
        }
    }
}
