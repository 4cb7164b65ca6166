/*
 * Detects a loss and starts the level over when the player plants again. CheckWinLose asks
 * ShouldDisplayReplantTutorial and calls LoseLevel, which raises the loss flags and may prompt for
 * a new tree. The next PlantedTree sees from the player's flags that it is a replant, and goes to
 * MagicRestart with fewer than two zones or to Retry with more. Both pass through CountRetry,
 * which lowers the loss flags so that another loss can be noticed.
 */
namespace Kelve.Game.Core;

// The referee: loss, and planting again.
public sealed partial class LevelState
{
    /// <summary>A tree planted this soon after the win was already on its way, and does not undo it.</summary>
    const float WinGraceTime = 1.5f;

    public bool lostLevel, displayReplantTutorial;
    public bool canLoseLevel = true;
    public float timeOfLastPlant;
    public int numPlantsThisLevel;

    /// <summary>
    /// With a win at 10 seconds, a tree planted at 11.2 leaves it standing and one at 12 takes it
    /// back.
    /// </summary>
    bool CanTakeWinBack => wonLevel && Clock.Time - winTime > WinGraceTime;

    /// <summary>The level is lost when no seed is left and nothing grows any more.</summary>
    public bool ShouldDisplayReplantTutorial()
    {
        // displayReplantTutorial is raised by LoseLevel, so testing it first keeps one loss from
        // being declared again on every fixed step.
        if (displayReplantTutorial || zones.Count == 0 || Game.player.AvailableSeeds() || !canLoseLevel)
            return false;
        // A living tree at the active checkpoint decides alone, whatever the other trees are
        // doing.
        if (activeZoneCheckpoint?.myTree is { IsAlive: true } checkpointTree)
            return checkpointTree.finishedGrowing;
        // This also holds for an empty list, so a level with no trees and no seeds left counts as
        // lost.
        return Game.trees.TrueForAll(static tree => tree.finishedGrowing);
    }

    public void PlantedTree(Player player)
    {
        // Either flag marks a replant: plantedTree stays from an earlier planting, and
        // replantedTree is set by PromptToReplant, which clears the other.
        if (player.plantedTree || player.replantedTree)
        {
            player.replantedTree = true;
            if (zones.Count < 2)
                MagicRestart();
            else
                Retry();
        }

        player.plantedTree = true;
        timeOfLastPlant = Clock.Time;
        numPlantsThisLevel++;
        camController.ResetTimesUsedManualCam(0.33f);
    }

    /// <summary>Starts the level again without loading it.</summary>
    public void MagicRestart()
    {
        // This has to come before winTime is zeroed below, because the grace period is measured
        // from it.
        if (CanTakeWinBack)
            ResetWinLevel();
        CountRetry();
        if (isTutorialKelve || GameState.DEMO_MODE)
            HudIfAny?.TutorialKelveEnd(restart: true);
        numBranchesKelvedFromRocks = 0;

        Game.player.MagicRestart();
        RewindLevelObjects();

        winTime = 0;
        camController.StartSmartCam(doubleTap: false);
        Game.player.ClearCuts();
    }

    static void RewindLevelObjects()
    {
        Stage.FindAll<Moveable>().ForEach(piece => piece.Rewind());
        Game.growthNodes.ForEach(node => node.Rewind());
        Game.triggers.ForEach(trigger => trigger.Reset());
        Game.gates.ForEach(gate => gate.Rewind());
        Game.attractNodes.ForEach(node => node.Reset());
    }

    /// <summary>With several zones the other trees stand, so the level goes on as it is.</summary>
    void Retry()
    {
        // The score may still meet the goal here, and then the win stays, though its time is
        // cleared all the same.
        if (CanTakeWinBack && !HasReachedScoreGoal(secret: false))
            ResetWinLevel();
        winTime = 0;
        CountRetry();
    }

    void CountRetry()
    {
        Game.UpdateRetries();
        displayReplantTutorial = lostLevel = false;
    }

    void LoseLevel()
    {
        displayReplantTutorial = lostLevel = true;
        if (Game.IsFirstLevel())
        {
            Animator.Cancel(camController.gameObject);
            allowSmartCam = true;
        }
        if (Game.IsLastLevel())
            postCivTouchedFirstStar = false;
        PromptToReplant();
    }

    void PromptToReplant()
    {
        var prompted = GameState.replantTutorialPromptLevels;
        // A level is added only when absent, so the limit counts different levels and not losses.
        // Once the list is longer than the limit, only the treenglish tutorial still prompts.
        if (!prompted.Contains(Game.levelIndex))
            prompted.Add(Game.levelIndex);
        if (!isTutorialTreenglish && prompted.Count > GameState.MAX_REPLANT_TUTORIAL_PROMPTS)
            return;

        // The flags trade places so that the next planting still takes the replant path in
        // PlantedTree.
        Game.player.plantedTree = false;
        Game.player.replantedTree = true;
        if (isTutorialTreenglish)
            HudIfAny?.TutorialTreenglish(replant: true);
        else
            HudIfAny?.TutorialPlant(replantTutorialDelay);
    }
}
