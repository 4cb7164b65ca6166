namespace Kelve.Game.UI;

// The developers' hidden buttons, which fire after a long hold.
public sealed partial class MainGUI
{
    public const float CHEAT_BUTTON_HOLD_TIME = 4.5f;

    float? cheatButtonStartTime;
    float? chapterCheatButtonStartTime;

    public void CheatButton_Down() => cheatButtonStartTime = Clock.Time;
    public void CheatButton_Up() => cheatButtonStartTime = null;

    public void ChapterCheatButton_Down() => chapterCheatButtonStartTime = Clock.Time;
    public void ChapterCheatButton_Up() => chapterCheatButtonStartTime = null;
    public void ChapterCheatButton_Exit() => chapterCheatButtonStartTime = null;

    public void BlueStarsCheat() => Game.GetAllBlueStarsExceptOne();

    void WatchCheatButtons()
    {
        if (Clock.Time - cheatButtonStartTime > CHEAT_BUTTON_HOLD_TIME)
        {
            cheatButtonStartTime = null;
            Game.FinishedLastLevel();
            Game.UnlockAll();
        }
        if (Clock.Time - chapterCheatButtonStartTime > CHEAT_BUTTON_HOLD_TIME)
        {
            chapterCheatButtonStartTime = null;
            Game.Cheat_CompleteChapter();
        }
    }
}
