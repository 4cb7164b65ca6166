/*
 * Works out the rate at which a branch ages, which OnFrame multiplies into lifeTime. Shadows and
 * light shafts are recorded through the In and Out calls, while a growth node arrives by Boost and
 * is passed on to parent, children and sister when boostSpreadTimer runs out. UpdateRate then
 * weighs them up, and a boost outranks shade.
 */
namespace Kelve.Game.Trees;

// Shade, light and the boost of a growth node, and the rate of life that they add up to.
public sealed partial class TreeBranch
{
    const float BOOST_SPREAD_TIME = 0.75f;
    const float RATE_DECAY_TIME = 1.5f;

    public float rate = 1;
    public GodRay? godRay;
    public GrowthNode? myGrowthNode;

    /// <summary>
    /// Holds each shadow once. A new branch starts with its parent's list.
    /// </summary>
    readonly List<Shadow> shadows = new(5);
    float boostSpreadTimer;

    public bool boosted => myGrowthNode is not null;

    public bool ShouldCheckInShadow() => (currentlyGrowing || spawningFruit) && !tree.parms.isRoots && !IsTiny();

    public void InShadow(Shadow shadow)
    {
        if (!shadows.Contains(shadow))
            shadows.Add(shadow);
    }

    public void OutOfShadow(Shadow shadow) => shadows.RemoveSwapLast(shadow);

    public bool IsInThisShadow(Shadow shadow) => shadow.gameObject.ActiveInScene && shadows.Contains(shadow);

    public bool IsInShadow()
    {
        // A shadow that is switched off may still be listed, so being listed is not enough.
        foreach (var shadow in shadows)
        {
            if (shadow.gameObject.ActiveInScene)
                return true;
        }
        return false;
    }

    public bool ShouldCheckInGodRay() => ShouldCheckInShadow();

    public void InGodRay(GodRay ray) => godRay = ray;

    public void OutOfGodRay() => godRay = null;

    public bool IsInGodRay() => godRay is not null;

    public bool IsInSpecificGodRay(GodRay ray) => godRay == ray;

    public void HighlightGodray() => godRay?.Highlight();

    public bool CanBoost(GrowthNode node) => !infected && !falling;

    public void Boost(GrowthNode node)
    {
        if (!CanBoost(node))
            return;
        // Only the first boost starts the timer. A repeated one renews node and colour, so
        // neighbours that boost each other back do not set off endless spreading.
        if (!boosted)
        {
            float spreadTime = (node.star ? 0.5f : BOOST_SPREAD_TIME) / Math.Max(GetMaxBranchesPerDepth(), 1);
            // Longer segments pass the boost on later: an ordinary node, one segment per depth and
            // a length of 0.33 give 0.4 seconds.
            boostSpreadTimer = Maths.Lerp(0.05f, spreadTime, length / 0.66f);
        }
        myGrowthNode = node;
        boostColorTimer = BOOST_COLOR_LERP_TIME;
        if (!node.star)
            lastSetBoostColor = node.secret ? secretColor : boostColor;
        lastSetColor = currColor;
    }

    void ResetSurroundings()
    {
        shadows.Clear();
        godRay = null;
        rate = 1;
        EndBoost();
    }

    void InheritBoost()
    {
        if (parentBranch?.myGrowthNode is { } node)
            Boost(node);
    }

    void SpreadBoost()
    {
        var node = myGrowthNode!;
        parentBranch?.Boost(node);
        foreach (var child in directChildren)
            child.Boost(node);
        sisterBranch?.Boost(node);
    }

    void UpdateBoost()
    {
        // Boosts from a star are left alone here, whatever its energy.
        if (myGrowthNode is { star: false } node && (!node.HasAvailableEnergy() || tree.finishedGrowing))
            EndBoost();
    }

    void EndBoost() => (myGrowthNode, boostSpreadTimer) = (null, 0);

    void UpdateRate(float dt)
    {
        if (tree.parms.isRoots)
            return;
        if (myGrowthNode is not null)
            rate = BoostedRate(myGrowthNode);
        // After a boost ends the rate sinks gradually: from 1.6 it needs 0.9 seconds to reach 1,
        // and only then can shade lower it to 0.8.
        if (rate > 1)
            rate = MathF.Max(rate - dt / RATE_DECAY_TIME, 1);
        else if (!boosted)
            rate = !isTrunk && IsInShadow() ? 0.8f : 1;
    }

    static float BoostedRate(GrowthNode node)
    {
        // A chapter rate of 2 with 1 unit of energy gives 1.5, or 1.25 in the last level. From 2
        // units upward the boost is full.
        float extra = (Game.perChapterGrowthNodeBoostRate[Game.chapterIndex] - 1) * Maths.Clamp01(0.5f * node.GetAvailableEnergy());
        return 1 + (Game.IsLastLevel() ? extra / 2 : extra);
    }
}
