namespace Kelve.Game.Core;

// Opening and leaving a level: a piece of its scenery shrinks from over the whole screen, and at the end swells to cover it again.
public sealed partial class LevelState
{
    public const float LEVEL_INTRO_TIME = 1.5f;
    public const float LEVEL_OUTRO_TIME = 1.25f;

    /// <summary>The scale at which a piece at <paramref name="position"/> covers the view.</summary>
    public float GetTransitionScaleUpSize(Vector3 position, float scaleToUnitRatio)
    {
        float halfView = Camera.Main.Size * (State.IsWidescreen() ? CameraController.GetAspectRatio() : 1);
        float distance = Vector2.Distance(Camera.Main.Transform.Position.XY(), position.XY());
        return MathF.Max(2 * halfView, halfView + distance) * 1.1f * scaleToUnitRatio;
    }

    public void SkipLevel(bool exitToMenu = false)
    {
        Hud?.FinishLevel(0);
        Soundtrack?.infectStinger.FadeOut(1);
        finishingLevel = true;
        State.UpdateLevelState(skipped: true);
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

        foreach (var piece in State.levelTransitionScaleNodes)
            piece.ScaleDown(LEVEL_INTRO_TIME);
        yield return Wait.Seconds(LEVEL_INTRO_TIME * 0.05f);

        if (introClip is not null && !State.IsLevelMainMenu())
            audio.PlayOnce(introClip, State.IsPlayingLevel() ? 0.33f : 0.8f);
        yield return Wait.Seconds(LEVEL_INTRO_TIME * 0.45f);

        canPlant = true;
    }

    public IEnumerator<Wait> LevelOutro(bool exitToMenu = false)
    {
        if (customLevelOutro)
            yield break;

        float chapterHold = State.chapterIndex <= 2 ? 1.5f : 2;
        yield return Wait.Seconds(outroHoldTimeOverride >= 0 ? outroHoldTimeOverride : chapterHold);

        OutroSound();
        FadeNoise(defaultNoiseColor, LEVEL_OUTRO_TIME);
        foreach (var piece in State.levelTransitionScaleNodes)
            piece.ScaleUp(LEVEL_OUTRO_TIME);
        if (IsWind())
            FadeOutWind();
        yield return Wait.Seconds(LEVEL_OUTRO_TIME);

        State.NextLevel(exitToMenu: exitToMenu);
    }

    /// <summary>The first level ends in a fade to black, later if there are several flowers to watch.</summary>
    public IEnumerator<Wait> IntroLevelOutro()
    {
        if (State.fruit.Count >= 2)
            yield return Wait.Seconds(3);

        CameraController.FadeOutCamera(3);
        yield return Wait.Seconds(3);
        State.NextLevel(exitToMenu: !GameState.DEMO_MODE);
    }

    public void OutroSound()
    {
        if (!audio.Exists())
            return;

        Glissa.FadeVolume(gameObject, 0, LEVEL_OUTRO_TIME);
        if (outroClip is not null)
            audio.PlayOnce(outroClip, State.IsPlayingLevel() ? 0.4f : 1);
    }
}
