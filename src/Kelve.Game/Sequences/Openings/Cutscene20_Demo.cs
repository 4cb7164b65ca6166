namespace Kelve.Game.Sequences;

/// <summary>The demo's last level: after the sunrise the player plants, and the camera draws away from the growing tree.</summary>
public sealed class Cutscene20_Demo : SunriseCutscene
{
    public Transform cameraEnd = null!;

    protected override IEnumerator<Wait> Timeline()
    {
        BeginSunrise();
        yield return Wait.Seconds(5.5f);
        Hud.Tutorials();
        yield return Run(BeginPlay());

        yield return Wait.Until(() => Player.Instance.plantedTree);
        yield return Wait.Seconds(3);
        float size = cameraEnd.LocalScale.X / CameraMarker.DefaultScale * CameraController.GetDefaultSize();
        Cam.ZoomCameraTowardsOverTime(cameraEnd.Position, size, 40);
        Level.allowManualPanZoom = Level.allowSmartCam = false;
        yield return Wait.Seconds(10);

        // The overlay is there only in the demo edition, and the scene can be opened in any.
        if (DemoGUI.Instance.Exists())
            DemoGUI.Instance.Demo_ShowOutroSplash();
        yield return Wait.Seconds(5);
        Level.StartCutscene();
        yield return Wait.Seconds(20);
        if (DemoGUI.Instance.Exists())
            DemoGUI.Instance.Demo_Restart();
    }
}
