/*
 * Times three hidden buttons by the moment each was pressed: Down stores the clock, Up clears it,
 * and WatchCheatButtons, called from OnFrame, fires the cheat once the hold has lasted long
 * enough.
 */
namespace Kelve.Game.UI;

// The developers' hidden buttons, which fire after a long hold, so that no stray tap rewrites a player's progress.
public sealed partial class MainGUI
{
    public const float CHEAT_BUTTON_HOLD_TIME = 4.5f;

    float? cheatButtonStartTime;
    float? chapterCheatButtonStartTime;
    float? blueStarsButtonStartTime;

    public void CheatButton_Down() => cheatButtonStartTime = Clock.Time;
    public void CheatButton_Up() => cheatButtonStartTime = null;

    public void ChapterCheatButton_Down() => chapterCheatButtonStartTime = Clock.Time;
    public void ChapterCheatButton_Up() => chapterCheatButtonStartTime = null;
    /// <summary>
    /// Sliding off the button ends the hold just as lifting does.
    /// </summary>
    public void ChapterCheatButton_Exit() => chapterCheatButtonStartTime = null;

    public void BlueStarsCheat_Down() => blueStarsButtonStartTime = Clock.Time;
    public void BlueStarsCheat_Up() => blueStarsButtonStartTime = null;

    public void BlueStarsCheat() => Game.GetAllBlueStarsExceptOne();

    void WatchCheatButtons()
    {
        // A null start makes the difference null and the comparison false, so an unpressed button
        // does nothing. Pressed at 10, it fires on the first frame past 14.5.
        if (Clock.Time - cheatButtonStartTime > CHEAT_BUTTON_HOLD_TIME)
        {
            // Cleared first, so that one hold fires once.
            cheatButtonStartTime = null;
            Game.FinishedLastLevel();
            Game.UnlockAll();
        }
        if (Clock.Time - chapterCheatButtonStartTime > CHEAT_BUTTON_HOLD_TIME)
        {
            chapterCheatButtonStartTime = null;
            Game.Cheat_CompleteChapter();
        }
        if (Clock.Time - blueStarsButtonStartTime > CHEAT_BUTTON_HOLD_TIME)
        {
            blueStarsButtonStartTime = null;
            BlueStarsCheat();
        }
    }
}
