/*
 * Ends a tree's life and undoes its ties to the game. Decay settles the fruit score, then starts
 * Wither or VanishAtFrameEnd, and both finish in RecycleMe, which recycles a live trunk and raises
 * markedForRecycle. RecycleMe_Internal does the last step: it unhooks the tree from its seed, its
 * circle and the game's lists, then hands the object back to the pool.
 */
namespace Kelve.Game.Trees;

// The end of a tree: withering, and the way back to the pool.
public sealed partial class Tree
{
    /// <summary>What <see cref="Decay"/> is given whenever a tree makes way for another.</summary>
    public const float WitherTime = 1.5f;

    public bool isDecaying;
    public bool markedForRecycle;

    public void Decay(float time)
    {
        if (isDecaying || markedForRecycle)
            return;
        if (parms.isWhite && whiteTreeEffect.Exists())
            whiteTreeEffect.Stop();
        isDecaying = true;
        StopBeingActive();
        // Must come before Run below, or it would stop the withering as well.
        StopRoutines();

        if (IsFruitTree())
            player.UpdateFruitScore(-fruitCashedIn);
        fruitCashedIn = currentFruitTotal = currentRegularFruitTotal = 0;

        if (Game.chapterIndex >= Chapter.Underground)
            time *= 2;
        Run(time == 0 || parms.instantDecay ? VanishAtFrameEnd() : Wither(time));
    }

    public void RecycleMe()
    {
        LiveTrunk?.RecycleMe(recycleChildren: true);
        markedForRecycle = true;
    }

    IEnumerator<Wait> Wither(float time)
    {
        // Walks a copy, so the loop holds even if a decaying branch changes the collection.
        foreach (var branch in branches.Values.ToArray())
        {
            if (branch.IsRunning)
                branch.Decay(time);
        }
        branches.Clear();
        DecaySeedAndRoots(time);
        // With WitherTime of 1.5 the tree is recycled after 0.75 seconds, or after 1.5 from
        // Underground on, where Decay doubles the time.
        yield return Wait.Seconds(time * 0.5f);
        isDecaying = false;
        RecycleMe();
    }

    IEnumerator<Wait> VanishAtFrameEnd()
    {
        yield return Wait.EndOfFrame;
        DecaySeedAndRoots(0);
        RecycleMe();
    }

    void DecaySeedAndRoots(float time)
    {
        if (seed.Exists())
            seed.Decay(time);
        if (roots.Exists())
            roots.Decay(time);
        roots = null;
    }

    void RecycleMe_Internal(bool updateSeeds)
    {
        markedForRecycle = false;
        // The seed may already serve another tree, so its link is cleared only if it still points
        // here.
        if (seed?.myTree == this)
            seed.myTree = null;
        if (updateSeeds)
            GiveSeedBack();
        if (GameState.DEBUG_MODE && transform.Children.Count > 1)
            Log.Error("A tree was recycled with its branches still on it.");

        StopBeingActive();
        if (Game.whiteTree == this)
            Game.whiteTree = null;
        Game.trees.RemoveSwapLast(this);
        myTreeNode?.RemoveTree(this);
        StopRoutines();
        Glissa.Stop(gameObject);
        this.Recycle();
    }

    /// <summary>
    /// A circle takes the seed back before the zone is considered, the same order in which
    /// SpendSeed charges them. A tree that sowed itself cost no seed, so its zone goes dormant
    /// instead.
    /// </summary>
    void GiveSeedBack()
    {
        if (myTreeNode is not null)
            myTreeNode.IncrementSeeds();
        else if (IsPlayerPlanted())
            myZone?.IncrementSeeds();
        else if (forceAutogrow && myZone is { isRootingZone: false })
            myZone.MakeDormant(0.5f);
    }

    void StopBeingActive()
    {
        if (Game.activeTree == this)
            Game.activeTree = null;
    }
}
