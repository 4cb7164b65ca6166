namespace Kelve.Game.Core;

// Opening and leaving a level: a piece of its scenery shrinks from over the whole screen, and at the end swells to cover it again.
public sealed partial class LevelState
{
    public const float LEVEL_INTRO_TIME = 1.5f;
    public const float LEVEL_OUTRO_TIME = 1.25f;

    /// <summary>The scale at which a piece at <paramref name="position"/> covers the view.</summary>
    public float GetTransitionScaleUpSize(Vector3 position, float scaleToUnitRatio)
    {
        float halfView = Camera.Main.Size * (Game.IsWidescreen() ? CameraController.GetAspectRatio() : 1);
        float distance = Vector2.Distance(Camera.Main.Transform.Position.XY(), position.XY());
        return MathF.Max(2 * halfView, halfView + distance) * 1.1f * scaleToUnitRatio;
    }

    public void SkipLevel(bool exitToMenu = false)
    {
        HudIfAny?.FinishLevel(0);
        MusicIfAny?.infectStinger.FadeOut(1);
        finishingLevel = true;
        Game.UpdateLevelState(skipped: true);
        Run(LevelOutro(exitToMenu));
    }

    public void MainMenuOutro()
    {
        MainGUI.Instance.FadeOut();
        OutroSound();
    }

    public IEnumerator<Wait> LevelIntro()
    {
        canPlant = false;
        yield return Wait.EndOfFrame;

        foreach (var piece in Game.levelTransitionScaleNodes)
            piece.ScaleDown(LEVEL_INTRO_TIME);
        yield return Wait.Seconds(LEVEL_INTRO_TIME * 0.05f);

        if (introClip is not null && !Game.IsLevelMainMenu())
            audio.PlayOnce(introClip, Game.IsPlayingLevel() ? 0.33f : 0.8f);
        yield return Wait.Seconds(LEVEL_INTRO_TIME * 0.45f);

        canPlant = true;
    }

    public IEnumerator<Wait> LevelOutro(bool exitToMenu = false)
    {
        if (customLevelOutro)
            yield break;

        float chapterHold = Game.chapterIndex <= Chapter.Underground ? 1.5f : 2;
        yield return Wait.Seconds(outroHoldTimeOverride >= 0 ? outroHoldTimeOverride : chapterHold);

        OutroSound();
        FadeNoise(defaultNoiseColor, LEVEL_OUTRO_TIME);
        foreach (var piece in Game.levelTransitionScaleNodes)
            piece.ScaleUp(LEVEL_OUTRO_TIME);
        if (IsWind())
            FadeOutWind();
        yield return Wait.Seconds(LEVEL_OUTRO_TIME);

        Game.NextLevel(exitToMenu: exitToMenu);
    }

    /// <summary>The first level ends in a fade to black, later if there are several flowers to watch.</summary>
    public IEnumerator<Wait> IntroLevelOutro()
    {
        if (Game.fruit.Count >= 2)
            yield return Wait.Seconds(3);

        CameraController.FadeOutCamera(3);
        yield return Wait.Seconds(3);
        Game.NextLevel(exitToMenu: !GameState.DEMO_MODE);
    }

    public void OutroSound()
    {
        if (!audio.Exists())
            return;

        Glissa.FadeVolume(gameObject, 0, LEVEL_OUTRO_TIME);
        if (outroClip is not null)
            audio.PlayOnce(outroClip, Game.IsPlayingLevel() ? 0.4f : 1);
    }
}
