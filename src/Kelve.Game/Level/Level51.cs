namespace Kelve.Game.Level;

/// <summary>Teaches the flick to a player who has planted three times without finding it.</summary>
public class Level51 : DevudeDidiBehaviour
{
    protected override void OnFrame()
    {
        var level = LevelState.Instance;
        if (level.numPlantsThisLevel <= 2 || level.isTutorialTreenglish)
            return;
        level.isTutorialTreenglish = true;
        GameGUI.Instance.HidePlantTutorial();
    }
}
