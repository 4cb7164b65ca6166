namespace Kelve.Game.Sequences;

/// <summary>A trailer's last shot: the camera flies home through a time-lapse, and the release cards follow.</summary>
public sealed class Trailer_TimeLapse : Sequence
{
    /// <summary>The x scale of a marker that frames the camera's default size.</summary>
    const float DefaultMarkerScale = 16;

    public TimeLapse timeLapse = null!;
    public Transform cameraStart = null!;
    public SpriteRenderer titleSprite = null!;
    public CanvasGroup outNowGroup = null!, badgeGroup = null!, secondScreenGroup = null!;

    /// <summary>Leaves the cards out.</summary>
    public bool steamVersion;

    protected override IEnumerator<Wait> Timeline()
    {
        timeLapse.Play();
        FlyHome();
        yield return Wait.EndOfFrame;
        Game.TrailerMode();
        if (steamVersion)
            yield break;

        yield return Wait.Seconds(23.5f);
        Hud.FadeGroupIn(outNowGroup, 2.5f);
        yield return Wait.Seconds(0.66f);
        Hud.FadeGroupIn(badgeGroup, 2.5f);
        yield return Wait.Seconds(5.5f);

        Hud.FadeGroupOut(outNowGroup, 1);
        Hud.FadeGroupOut(badgeGroup, 1);
        Game.ColorTo(titleSprite.Owner, Color.White.WithAlpha(0), 1);
        yield return Wait.Seconds(1);
        Hud.FadeGroupIn(secondScreenGroup, 1);
    }

    void FlyHome()
    {
        var main = Camera.Main;
        var (camFinalPos, camFinalSize) = (main.Transform.Position, main.Size);
        main.Transform.Position = cameraStart.Position.WithZ(CameraController.DEFAULT_Z);
        main.Size = cameraStart.LocalScale.X / DefaultMarkerScale * CameraController.GetDefaultSize();
        Cam.ZoomCameraTowardsOverTime(camFinalPos, camFinalSize, 30);
    }
}
