namespace Kelve.Game.Level;

/// <summary>Teaches the flick to a player who has planted three times without finding it.</summary>
public sealed class Level51 : DevudeDidiBehaviour
{
    protected override void OnFrame()
    {
        if (Level.numPlantsThisLevel <= 2 || Level.isTutorialTreenglish)
            return;
        Level.isTutorialTreenglish = true;
        Hud.HidePlantTutorial();
    }
}
