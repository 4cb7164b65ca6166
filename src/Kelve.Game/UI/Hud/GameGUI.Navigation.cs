/*
 * Moves between levels with a hold followed by a commit. A hold shows the level name and starts
 * StepLevels, which after a short wait changes Game.levelIndex at a growing pace and sets
 * levelNavHeld. The commit stops the stepping and then loads the level reached or, after a short
 * press, the neighbouring one. While showingSkip is set, the next button does no stepping and its
 * commit skips the level instead.
 */
namespace Kelve.Game.UI;

// The previous and next buttons, and the offer to skip a level, which borrows the next button.
public sealed partial class GameGUI
{
    public const float QUICKNAV_HOLD_TIME = 0.5f;
    public const float QUICKNAV_LERP_TIME = 1.5f;
    public const float QUICKNAV_CYCLE_TIME_START = 0.3f;
    public const float QUICKNAV_CYCLE_TIME_END = 0.06f;

    public UIButton nextButton = null!;
    public UIButton prevButton = null!;
    public UIImage skipIcon = null!;
    public CanvasGroup skipIconGroup = null!;

    bool showingSkip;
    bool levelNavHeld;
    float levelNavHoldStartTime;
    Routine? stepLevelsRoutine;

    /// <summary>Does nothing: the level buttons stay hidden either way.</summary>
    public void ToggleNavButtons(bool value)
    {
    }

    /// <summary>Offers to skip the level, once.</summary>
    public void SkipLevelPrompt()
    {
        if (showingSkip)
            return;
        showingSkip = true;
        Run(OfferSkip());
    }

    /// <summary>
    /// Step 0 still shows the level name but starts no stepping.
    /// </summary>
    public void NextLevelHold() => HoldLevelButton(showingSkip ? 0 : 1);

    public void PrevLevelHold() => HoldLevelButton(-1);

    public void NextLevelCommit()
    {
        if (showingSkip)
            Run(Commit(nextButton, PlayConfirmSound, () => Level.SkipLevel(Game.ShouldDirectBackToMain())));
        else
            Run(Commit(nextButton, PlayButtonNoise, levelNavHeld ? LoadSteppedLevel : () => Game.NextLevel(dontDoEndOfChapter: true)));
    }

    public void PrevLevelCommit() =>
        Run(Commit(prevButton, PlayButtonNoise, levelNavHeld ? LoadSteppedLevel : () => Game.PrevLevel()));

    /// <summary>
    /// Stepping has already moved levelIndex to the chosen level, so it is loaded as it stands.
    /// </summary>
    static void LoadSteppedLevel() => Game.LoadLevel(Game.levelIndex, fastTransition: false);

    IEnumerator<Wait> OfferSkip()
    {
        yield return Wait.Seconds(1);
        var button = nextButton.Owner;
        button.Active = true;
        nextButton.SetHighlightColor(Color.White);
        FadeGroupIn(skipIconGroup, 3);
        nextButton.Require<UIImage>().Enabled = false;
        FadeButtonTo(nextButton, 0.5f, 1);

        const Glissa.EaseType ease = Glissa.EaseType.easeInOutQuad;
        Glissa.ScaleTo(button, Glissa.Hash("scale", button.Transform.LocalScale * 1.2f, "time", 1f, "easetype", ease));
        Glissa.MoveFrom(button, Glissa.Hash("x", -0.5f, "time", 1f, "easetype", ease, "islocal", true));

        // The pulse overwrites the alpha that the fade sets, so it carries the fade itself.
        float start = Clock.Time;
        while (showingSkip)
        {
            float arrival = Maths.Clamp01((Clock.Time - start) / 3);
            // The sine keeps the pulse between 0.4 and 1, and arrival scales it up over 3 s. After
            // 1.5 s arrival is 0.5, so alpha lies between 0.2 and 0.5.
            skipIconGroup.Alpha = arrival * (0.7f + 0.3f * MathF.Sin(2.5f * Clock.Time));
            yield return Wait.Frame;
        }
    }

    void HoldLevelButton(int step)
    {
        levelNavHoldStartTime = Clock.Time;
        // Left running, the intro routine would fade the name out and disable it during the hold.
        displayLevelRoutine?.Stop();
        SetLevelText();
        FadeTextIn(levelText, UI_FADE_TIME);
        if (step != 0)
            stepLevelsRoutine = Run(StepLevels(step));
    }

    IEnumerator<Wait> StepLevels(int step)
    {
        // A commit during this wait stops the routine with levelNavHeld still false, which is how
        // a short press is told from a hold.
        while (Clock.Time - levelNavHoldStartTime <= QUICKNAV_HOLD_TIME)
            yield return Wait.Frame;

        levelNavHeld = true;
        while (Game.CanCycleLevel(step))
        {
            int before = Game.levelIndex;
            Game.CycleLevelIndex(step);
            if (Game.levelIndex != before)
                PlayButtonNoise();
            SetLevelText();
            // Runs from 0 at the first step to 1 after QUICKNAV_LERP_TIME. At 1.25 s after the
            // press it is 0.5, which gives a pause of 0.18 s.
            float hurry = (Clock.Time - levelNavHoldStartTime - QUICKNAV_HOLD_TIME) / QUICKNAV_LERP_TIME;
            yield return Wait.Seconds(Maths.Lerp(QUICKNAV_CYCLE_TIME_START, QUICKNAV_CYCLE_TIME_END, hurry));
        }
    }

    IEnumerator<Wait> Commit(UIButton button, Action playSound, Action leave)
    {
        // Stepping has to end before leave runs, or levelIndex could still change during the wait
        // below.
        stepLevelsRoutine?.Stop();
        button.Interactable = false;
        // After a hold the steps have already made their noise.
        if (!levelNavHeld)
            playSound();
        yield return Wait.Seconds(0.1f);
        leave();
    }
}
