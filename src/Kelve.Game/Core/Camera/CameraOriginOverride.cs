namespace Kelve.Game.Core;

/// <summary>Moves the camera's resting place here.</summary>
public sealed class CameraOriginOverride : DevudeDidiBehaviour
{
    public bool iPhoneOnly;
}
