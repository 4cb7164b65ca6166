namespace Kelve.Game.Core;

/// <summary>The view that the camera travels to when the level is won.</summary>
public sealed class CameraEnd : CameraMarker;
