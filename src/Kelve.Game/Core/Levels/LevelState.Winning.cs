/*
 * Decides when a level is won and carries the win through to the outro. CheckWinLose runs on each
 * fixed step of play and tries the goal, then the secret, then the loss. WinLevel starts
 * Celebrate, which sets wonLevel and winTime, and FinishWinLevel later starts the outro.
 * ResetWinLevel can lower wonLevel again after a replant, which lets the goal be won anew.
 */
namespace Kelve.Game.Core;

// The referee: goal, secret and win.
public sealed partial class LevelState
{
    public const float WIN_HOLD_TIME = 0.3f;

    const float TreeWinStagger = 0.5f;

    public bool wonLevel, finishingLevel;
    /// <summary>
    /// Clock time of the win, and 0 after a reset or a replant.
    /// </summary>
    public float winTime;

    public bool HasWonLevel() => wonLevel;

    public float GetWinTime() => winTime;

    public void ResetWinTime() => winTime = 0;

    public bool IsFinishingLevel() => finishingLevel;

    /// <summary>
    /// The test for -1 is needed because a score of 0 would otherwise exceed that goal and win at
    /// once.
    /// </summary>
    public bool HasReachedScoreGoal(bool secret = false) => secret
        ? Game.player.secretScore >= GrowthNode.SECRET_FRUIT_COUNT
        : goalFruitScore != -1 && Game.player.fruitScore >= goalFruitScore;

    public void CheckWinLose()
    {
        if (!Game.player.Exists())
            return;

        // The goal goes first, so it wins when both are reached together. The secret's branch does
        // not ask for wonLevel, so it can still be reached after the win.
        if (!wonLevel && HasReachedScoreGoal(secret: false))
            WinLevel();
        else if (Game.HasSecret(Game.levelIndex) && HasReachedScoreGoal(secret: true))
            ReachSecret();
        else if (!wonLevel && ShouldDisplayReplantTutorial())
            LoseLevel();
    }

    public void WinLevel(bool secretWin = false)
    {
        // A second win is ignored while the first one stands, so a secret found after an ordinary
        // win brings no second celebration.
        if (!wonLevel)
            Run(Celebrate(secretWin));
    }

    /// <summary>Takes the celebration back after a replant. The level stays recorded as won.</summary>
    public void ResetWinLevel()
    {
        wonLevel = false;
        HudIfAny?.ResetWinLevel();
        FadeNoise(defaultNoiseColor, 1);
        starsScore?.ToggleMarkers(true, 2);
    }

    /// <summary>What the win button does: the petals fly and the outro follows.</summary>
    public void FinishWinLevel(float delay = 1, bool exitToMenu = false) => Run(Finish(delay, exitToMenu));

    public void AudioWin()
    {
        audio.Volume = 0.66f;
        if (audioWinClips.Length > 0)
            audio.PlayOnce(Rng.Pick(audioWinClips), 0.8f);
        MusicIfAny?.infectStinger.WinLevel();
        MusicIfAny?.DuckIn(1, 0.4f);
    }

    /// <summary>A copy, as a flower may leave the registry while it is being told.</summary>
    static List<Fruit> StandingFlowers() => Game.fruit.FindAll(static flower => flower.Exists() && flower.gameObject.Active);

    /// <summary>Once the game is finished, secrets are what levels are played for, so finding one wins.</summary>
    void ReachSecret()
    {
        // The secret is reported in either case; only the win depends on the game being finished.
        Game.FoundSecret();
        if (!Game.HasFinishedGame())
            return;

        GameState.showConstellation = true;
        WinLevel(secretWin: true);
    }

    IEnumerator<Wait> Celebrate(bool secretWin)
    {
        // Both are set before the first wait, so the referee and the grace period can go by them
        // while the celebration is still running.
        wonLevel = true;
        winTime = Clock.Time;

        foreach (var flower in StandingFlowers())
            flower.StartWin();
        var trees = Game.trees;
        // The last tree in the list gets 0 and each one before it half a second more: three trees
        // get 1, 0.5 and 0.
        for (int i = 0; i < trees.Count; i++)
            trees[i].OnWin((trees.Count - 1 - i) * TreeWinStagger);

        if (!secretWin)
            Game.UpdateLevelState(skipped: false);
        camController.CamOutro();
        FadeNoise(Util.IsPhone() ? noiseWinColorPhone : noiseWinColor, 0.75f);
        yield return Wait.Seconds(WIN_HOLD_TIME);

        starsScore?.ToggleMarkers(false, 2);
        AudioWin();
        HudIfAny?.WinLevel(secretWin);
    }

    IEnumerator<Wait> Finish(float delay, bool exitToMenu)
    {
        foreach (var flower in StandingFlowers())
            flower.FinishWinLevel();
        // A delay of zero or less goes straight on without giving up a step.
        if (delay > 0)
            yield return Wait.Seconds(delay);

        MusicIfAny?.infectStinger.FadeOut(1);
        finishingLevel = true;
        Run(Game.IsFirstLevel() ? IntroLevelOutro() : LevelOutro(exitToMenu));
        // The outro runs alongside, so this second counts from its start and not from its end.
        yield return Wait.Seconds(1);

        HudIfAny?.FinishLevel(0.5f);
    }
}
