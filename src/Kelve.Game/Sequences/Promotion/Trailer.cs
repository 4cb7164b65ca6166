/*
 * Runs two framings back to back, each moving the camera and changing its size with two tweens of
 * equal length. The first wait matches the first framing's 20 seconds, so the second starts from
 * where that one ends.
 */
namespace Kelve.Game.Sequences;

/// <summary>A trailer shot: the camera draws slowly out, then rushes in on a point.</summary>
public sealed class Trailer : Component
{
    /// <summary>
    /// Called by the size tween on each update, through the name passed in Frame.
    /// </summary>
    public void TweenCameraSize(float val) => Camera.Main.Size = val;

    protected override void OnStart()
    {
        CameraController.FadeInCamera(5);
        Run(Zoom());
    }

    IEnumerator<Wait> Zoom()
    {
        Frame(y: 2.7f, size: 5, time: 20);
        yield return Wait.Seconds(20);
        Frame(y: 6.17f, size: 0.3f, time: 4);
    }

    void Frame(float y, float size, float time)
    {
        var camera = Camera.Main;
        Animator.Move(camera.Owner, new Vector3(0, y, CameraController.DEFAULT_Z), time, Ease.InOutSine);
        Glissa.ValueTo(camera.Owner, Glissa.Hash(
            "from", camera.Size, "to", size, "time", time, "easetype", Glissa.EaseType.easeInOutSine,
            "onupdate", nameof(TweenCameraSize), "onupdatetarget", Owner));
    }
}
