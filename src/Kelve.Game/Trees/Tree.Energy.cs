/*
 * Keeps a tree's two accounts: energy, which cuts add and UseEnergy spends, and
 * kelvedFruitReserve, the flowers still owed. Energy is scaled on the way in by level, chapter and
 * shadow, so the stored figure is already net. The reserve moves only for fruit trees and never
 * drops below zero. Pings, wins and pollen are passed on to the branches or run as timed routines.
 */
namespace Kelve.Game.Trees;

// What cut wood gives back: energy for growth, and flowers owed.
public sealed partial class Tree
{
    const float PollenFlightTime = 3.3f;

    public float energy;
    public float currHeliotropism;
    public bool hasKelved;
    public int kelvedFruitReserve;
    public int fruitCashedIn;
    public int currentFruitTotal;
    public int currentRegularFruitTotal;

    bool pinged;

    public float GetEnergy() => energy;

    /// <summary>
    /// Zero asks whether there is any energy at all, so an empty tree answers false; other amounts
    /// may equal the whole store.
    /// </summary>
    public bool HasEnergy(float amt = 0) => amt == 0 ? energy > 0 : amt <= energy;

    public void AddEnergy(float energyAmt, bool inShadow = false)
    {
        // Uses the raw amount, before the factor below shrinks or raises it.
        if (Game.IsLastLevel())
            AdjustHeliotropism(energyAmt);
        energy += energyAmt * GetEnergyFactor(inShadow);
    }

    /// <summary>The first level wants one flower from any first cut, however small, and no forest from a big one.</summary>
    public void AddEnergyFirstLevel(float energyAmt, bool isOnMinibranch)
    {
        if (Level.wonLevel)
            energy += energyAmt * 0.1f;
        else
            energy += isOnMinibranch ? Math.Max(energyAmt * 3.5f, 0.05f) : energyAmt * 0.5f;
    }

    /// <summary>Pays as much of the amount as there is, and answers what was paid.</summary>
    public float UseEnergy(float amt)
    {
        // With 0.3 stored, a request for 0.5 pays 0.3 and leaves zero, so callers must go by the
        // returned figure.
        float paid = Math.Min(amt, energy);
        energy -= paid;
        return paid;
    }

    public float GetHeliotropism() => currHeliotropism;

    public void AdjustHeliotropism(float amt) => currHeliotropism += amt;

    public void Ping()
    {
        if (!pinged)
            Run(AnswerPing());
    }

    public void OnKelved(TreeBranch branch)
    {
        // On the main menu only the first cut raises onKelved; in other levels each call does.
        if (hasKelved && Game.IsLevelMainMenu())
            return;
        hasKelved = true;
        onKelved?.Invoke();
    }

    public void OnWin(float delay) => Run(ShowWinAfter(delay));

    public void UpdateFruitCashedIn(int amt) => fruitCashedIn += amt;

    public bool FruitInReserve() => IsFruitTree() && kelvedFruitReserve > 0;

    public void FruitReserveAdd(int amt)
    {
        // Amounts may be negative, and the sum is held at zero: a reserve of 1 changed by -3
        // becomes 0.
        if (IsFruitTree())
            kelvedFruitReserve = Math.Max(kelvedFruitReserve + amt, 0);
    }

    public void FruitReserveAddPotential(TreeBranch branch)
    {
        if (IsFruitTree())
            FruitReserveAdd(branch.GetPotentialFruit());
    }

    /// <summary>
    /// Answers whether any flower was owed, not whether the reserve covered the full amount.
    /// </summary>
    public bool FruitReserveRemove(int amt)
    {
        if (!FruitInReserve())
            return false;
        FruitReserveAdd(-amt);
        return true;
    }

    /// <summary>Sends off every mote bound for the zone, and lasts about as long as their flight.</summary>
    public IEnumerator<Wait> ReleasePollen(Zone targetZone)
    {
        foreach (var branch in branches.Values)
        {
            if (branch.HasPollen(targetZone))
                branch.ReleasePollen(targetZone);
        }
        yield return Wait.Seconds(PollenFlightTime);
    }

    static float GetEnergyFactor(bool inShadow)
    {
        if (Level.isTeaser)
            return inShadow ? 0.51f : 0.85f;
        if (Game.IsLastLevel())
            return Level.postCivTouchedFirstStar ? 1.1f : 0.66f;
        return Game.GetChapterEnergyDecay(inShadow);
    }

    /// <summary>
    /// Gives energy together with room for five more branches. The flag makes Ping ignore further
    /// calls for one second, though the raised limit stays.
    /// </summary>
    IEnumerator<Wait> AnswerPing()
    {
        AddEnergy(0.25f);
        maxBranches += 5;
        pinged = true;
        yield return Wait.Seconds(1);
        pinged = false;
    }

    IEnumerator<Wait> ShowWinAfter(float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        foreach (var branch in branches.Values)
            branch.OnWin();
    }
}
