namespace Kelve.Game.Core;

/// <summary>A point that the smart camera comes to keep in view along with the trees.</summary>
public sealed class CameraFocusPoint : DevudeDidiBehaviour
{
    public bool isActive = true;
    public float focusRatio;

    public void TurnOn() => isActive = true;

    public void TurnOff() => isActive = false;

    protected override void OnStart() => Cam.cameraFocusPoints.Add(this);

    protected override void OnFrame()
    {
        if (isActive)
            focusRatio = Maths.Damp(focusRatio, 1, 0.37f);
    }
}
