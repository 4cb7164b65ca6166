namespace Kelve.Game.Level;

/// <summary>Keeps an object the same size on screen as the camera zooms.</summary>
public sealed class ScaleWithCamera : DevudeDidiBehaviour
{
    /// <summary>When above 0, the x scale at which the object stops growing.</summary>
    public float maxScaleX = -1;

    Vector3 defaultScale;

    protected override void OnStart() => defaultScale = transform.LocalScale;

    protected override void OnFrame()
    {
        var scale = defaultScale * CameraController.GetSizeRatio().Y;
        if (maxScaleX > 0 && scale.X > maxScaleX)
            scale *= maxScaleX / scale.X;
        transform.LocalScale = scale;
    }
}
