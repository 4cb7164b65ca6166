/*
 * Turns the living trees into a flat list of Limbs with worths, costs and target marks, all worked
 * out in the constructor. Measure walks each tree from its trunk and sums worth back towards it;
 * then the tree is judged as red, white or own. For the tended tree, ChooseLeaders protects the
 * leading tips and fills Fronts and Arrivals before the crown is spared and targets are picked.
 * Costs spread to ancestors through Protect, so a limb with no cost carries nothing protected.
 */
using Kelve.Tools.Walking.Hints;

namespace Kelve.Tools.Walking.Playing;

/// <summary>One look at the level's trees: which tips lead along the route, what must stay, and what is fair game.</summary>
sealed partial class Survey
{
    /// <summary>The cost of losing what the walk cannot do without. Worths and costs are in units of the tree's energy.</summary>
    public const float Vital = 12;

    const float RedTwigWorth = 0.02f;
    const float KeepMargin = 0.1f;
    const float FlowerCost = 0.03f;

    readonly Tending tending;

    /// <param name="sparesBareCrown">Whether twigs without flowers are left to grow within the crown.</param>
    public Survey(Tree? tended, Tending tending, bool sparesBareCrown)
    {
        this.tending = tending;
        var game = GameState.Instance;
        foreach (var tree in game.trees.Append(game.whiteTree))
        {
            // The last test skips a trunk that now belongs to another tree.
            if (tree is not { IsAlive: true, isDecaying: false, trunkBranch: { } trunk } || trunk.IsDead() || trunk.tree != tree)
                continue;
            int first = Limbs.Count;
            Measure(trunk, parent: null);
            // A new list of the same Limb objects, so judging them also marks those in Limbs.
            var limbs = Limbs[first..];
            if (tree.parms.isRed)
                JudgeRed(limbs);
            else if (tree.parms.isWhite)
                limbs.ForEach(limb => limb.Cost = Vital);
            else
                JudgeOwn(limbs, tree == tended && tending.Routes.Count > 0, sparesBareCrown);
        }
    }

    /// <summary>Every parent comes before its children.</summary>
    public List<Limb> Limbs { get; } = [];

    /// <summary>
    /// Counts healthy limbs of the tended tree that end in the crown, outside shadow, and are not
    /// stumps.
    /// </summary>
    public int CrownSize { get; private set; }

    Limb Measure(TreeBranch branch, Limb? parent)
    {
        // Doom passes from parent to child, so it must be set before the children are measured.
        var limb = new Limb(branch, parent) { IsDoomed = !branch.tree.parms.isRed && (branch.infected || parent is { IsDoomed: true }) };
        Limbs.Add(limb);
        limb.OwnWorth = branch.tree.parms.isRed
            ? tending.Clear.Contain(limb.Line.To) ? RedTwigWorth : 0
            : branch.DefaultArea + branch.extraEnergyUsed;
        foreach (var child in branch.directChildren)
        {
            // Children worth 0.3 and 0.2, each with 0.1 still to grow, put 0.7 beyond this limb.
            if (!child.IsDead())
                limb.WorthBeyond += Measure(child, limb).Worth + UngrownWorth(child);
        }
        return limb;
    }

    static float UngrownWorth(TreeBranch branch) => branch.tree.parms.isRed ? 0 : branch.UngrownArea();

    /// <summary>
    /// Worth includes everything beyond, so a red limb outside the areas to clear is still a target
    /// if it carries a twig inside one.
    /// </summary>
    static void JudgeRed(List<Limb> limbs) => limbs.ForEach(limb => limb.IsTarget = limb.IsOffRoute = limb.Worth > 0);

    void JudgeOwn(List<Limb> limbs, bool isTended, bool sparesBareCrown)
    {
        // Must come first: the target test below needs the leaders' costs, the danger marks and
        // Fronts.
        if (isTended)
            ChooseLeaders(limbs);
        foreach (var limb in limbs.Where(limb => !limb.IsDoomed))
        {
            if (tending.Keep.Exists(spot => limb.Line.DistanceTo(spot.Centre) < spot.Radius + KeepMargin))
                limb.Protect(Vital);
            if (isTended)
                SpareCrown(limb, sparesBareCrown);
            else
                limb.Protect(2 * limb.OwnWorth + FlowerCost * limb.Branch.myFruit.Count);
        }
        // Runs after all protection is in place. Without a front nothing is picked here, so a tree
        // with no leading tip is not trimmed.
        foreach (var limb in limbs)
            limb.IsTarget = limb is { Cost: 0, IsUnripe: false } && isTended && Fronts.Count > 0;
        // Finds where infection begins. An infected trunk has no parent and does not match, as no
        // cut could save the rest.
        foreach (var source in limbs.Where(limb => limb is { IsDoomed: true, Parent.IsDoomed: false }))
            MarkCure(source);
    }

    void SpareCrown(Limb limb, bool sparesBareCrown)
    {
        bool isInCrown = tending.Crown.Contain(limb.Line.To) && !limb.Branch.IsInShadow() && !limb.Branch.isStump;
        // With a goal of 100 fruit, this holds from 70. Flowers outside the crown are then spared
        // as well, if sparesBareCrown is set.
        bool isGoalNear = tending.Crown.Count > 0
            && LevelState.Instance is { goalFruitScore: > 0 and var goal } && Player.Instance.fruitScore >= 0.7f * goal;
        if (isInCrown)
            CrownSize++;
        if (limb.Branch.HasFruit() && !LevelState.Instance.wonLevel && (isInCrown || (isGoalNear && sparesBareCrown)))
            limb.Protect(FlowerCost + 2 * limb.OwnWorth);
        else if (isInCrown && sparesBareCrown)
            limb.Protect(2 * limb.OwnWorth);
    }

    /// <summary>
    /// The source and its parent become targets whatever they cost, but every limb down to the
    /// trunk is marked, since a cut at any of them removes the infection.
    /// </summary>
    static void MarkCure(Limb source)
    {
        source.IsTarget = source.Parent!.IsTarget = true;
        for (var limb = source; limb is not null; limb = limb.Parent)
            limb.Cures = true;
    }
}
