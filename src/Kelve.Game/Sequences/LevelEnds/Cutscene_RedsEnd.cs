namespace Kelve.Game.Sequences;

/// <summary>Replaces the level's outro: a petal leaves one of the flowers, and the camera follows before it fades.</summary>
public sealed class Cutscene_RedsEnd : Sequence
{
    /// <summary>The petal hangs somewhere below the object that falls.</summary>
    public SceneObject fallingPetal = null!, petal = null!;

    /// <summary>The last framing; a marker's y scale is the camera's size.</summary>
    public Transform camEndPos2 = null!, camEndPos2Upper = null!;

    public bool inUpper;

    public void InUpper() => inUpper = true;

    public void OutUpper() => inUpper = false;

    protected override IEnumerator<Wait> Timeline()
    {
        yield return Wait.Until(() => Level.finishingLevel);
        DropPetal();
        Level.StartCutscene();

        yield return Wait.Until(() => !Cam.isInPreview);
        var framing = inUpper ? camEndPos2Upper : camEndPos2;
        Cam.ZoomCameraTowardsOverTime(framing.Position, framing.LocalScale.Y, 12);
        yield return Wait.Seconds(7);
        CameraController.FadeOutCamera(6);
        yield return Wait.Seconds(7);
        Game.NextLevel(exitToMenu: true);
    }

    void DropPetal()
    {
        if (Game.fruit.Count > 0)
            fallingPetal.Transform.Position += Rng.Pick(Game.fruit).transform.Position - petal.Transform.Position;
        fallingPetal.Active = true;
        Glissa.ScaleFrom(petal, Glissa.Hash("scale", Vector3.Zero, "time", 0.25f));
    }
}
