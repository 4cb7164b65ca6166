namespace Kelve.Game.Scenery;

/// <summary>Makes a piece seem far away by letting it go part of the way with the camera.</summary>
public sealed class Parallax : DevudeDidiBehaviour
{
    /// <summary>On each axis, 0 stays with the ground and 1 with the view.</summary>
    public Vector2 distance;

    Vector3 shift;

    protected override void OnLateFrame()
    {
        if (Camera.Current is not { } view)
            return;

        // Only the change is applied, so a tween may move the piece as well.
        var wanted = view.Transform.Position * distance.WithZ(0);
        if (wanted != shift)
            transform.Position += wanted - shift;
        shift = wanted;
    }
}
