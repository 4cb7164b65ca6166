namespace Kelve.Game.Core;

/// <summary>The view with which a level opens, before the camera travels to its resting place.</summary>
public class CameraStart : CameraMarker
{
    public float holdTime = 1;
}
