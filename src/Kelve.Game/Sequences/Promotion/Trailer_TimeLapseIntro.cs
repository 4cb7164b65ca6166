namespace Kelve.Game.Sequences;

/// <summary>A trailer shot: the camera closes in on a marker, and on the way time begins to race.</summary>
public sealed class Trailer_TimeLapseIntro : Sequence
{
    public TimeLapse timeLapse = null!;
    public Transform cameraEnd = null!;

    protected override IEnumerator<Wait> Timeline()
    {
        Cam.ZoomCameraTowardsOverTime(cameraEnd.Position.WithZ(CameraController.DEFAULT_Z), 3, 20);
        yield return Wait.Seconds(4);
        timeLapse.Play();
    }
}
