/*
 * Handles the quit prompt, the fast-forward ramp and two display aids for recording and debugging.
 * The prompt and the ramp are coroutines: the first shares isConfirmingQuitGame with the back key
 * handler, the second is kept in fastForward so that it can be stopped.
 */
namespace Kelve.Game.Core;

// Quitting, fast-forward, and the modes for recording and debugging.
public sealed partial class GameState
{
    public const float FF_TIMESCALE_START = 2;
    public const float FF_TIMESCALE_END = 10;
    public const float FF_LERP_TIME = 2;
    public const float QuitConfirmTime = 3;

    public bool isConfirmingQuitGame;

    Routine? fastForward;

    /// <summary>The first press of the back key asks, and a second one soon after quits.</summary>
    public void Android_ConfirmQuitGame()
    {
        if (isConfirmingQuitGame)
            App.Quit();
        else
            Run(ConfirmQuit());
    }

    public void FastForward()
    {
        // Two ramps running at once would both write Clock.Scale.
        fastForward?.Stop();
        fastForward = Run(SpeedUp());
    }

    public void NormalSpeed()
    {
        // Stop the ramp first, or its next frame would overwrite the normal speed.
        fastForward?.Stop();
        Clock.Scale = 1;
    }

    /// <summary>Clears the screen for recording, and puts the goal out of reach so that no win interrupts.</summary>
    public void TrailerMode()
    {
        Level.isTrailer = true;
        Hud.FadeOut();
        Hud.ToggleZones(false, fade: false);
        Level.starsScore?.ToggleMarkers(false, -1);
        if (player.Exists() && player.swipes.Count > 0)
            player.swipes[0].Setup();
        Music.Instance.FadeOut(1);
        Level.goalFruitScore += 20;
    }

    public void DebugLevelNames()
    {
        string name = $"{Util.LoadedLevelName()} ({GetLevelText(levelIndex)})";
        Hud.ShowMessage(debugLevelNames ? name : "", 0);
    }

    IEnumerator<Wait> ConfirmQuit()
    {
        if (MainGUI.Instance.Exists())
            MainGUI.Instance.ToggleQuitConfirmScreen(true);
        else if (Hud.Exists())
            Hud.ShowMessage(StringManager.GetString("quitConfirm") ?? "", QuitConfirmTime);

        isConfirmingQuitGame = true;
        yield return Wait.Seconds(QuitConfirmTime);
        isConfirmingQuitGame = false;

        // Looked up again because the menu may have gone during the wait.
        if (MainGUI.Instance.Exists())
            MainGUI.Instance.ToggleQuitConfirmScreen(false);
    }

    static IEnumerator<Wait> SpeedUp()
    {
        for (float t = 0; t < FF_LERP_TIME;)
        {
            // Unscaled time keeps the ramp two real seconds long while the scale climbs. At t = 1
            // the scale is 6. The ramp does not restore normal speed at its end; NormalSpeed and
            // ResetLevelVars do.
            t += Clock.UnscaledDelta;
            Clock.Scale = Maths.Lerp(FF_TIMESCALE_START, FF_TIMESCALE_END, t / FF_LERP_TIME);
            yield return Wait.Frame;
        }
    }
}
