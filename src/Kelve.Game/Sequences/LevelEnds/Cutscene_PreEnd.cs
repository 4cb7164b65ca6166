namespace Kelve.Game.Sequences;

/// <summary>Replaces the level's outro with a slow fade to the chapter map.</summary>
public sealed class Cutscene_PreEnd : Sequence
{
    protected override IEnumerator<Wait> Timeline()
    {
        yield return Wait.Until(() => Level.finishingLevel);
        yield return Wait.Until(() => !Cam.isInPreview);
        yield return Wait.Seconds(0.75f);
        CameraController.FadeOutCamera(5);
        yield return Wait.Seconds(6);
        Game.NextLevel(exitToMenu: true);
    }
}
