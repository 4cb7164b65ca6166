namespace Kelve.Game.Scenery;

/// <summary>Makes a piece seem far away by letting it go part of the way with the camera.</summary>
public sealed class Parallax : DevudeDidiBehaviour
{
    /// <summary>0 stays with the ground and 1 with the view.</summary>
    public float distance;

    Vector3 shift;

    protected override void OnLateFrame()
    {
        if (Camera.Current is not { } view)
            return;

        // Only the change is applied, so a tween may move the piece as well.
        var wanted = view.Transform.Position.WithZ(0) * distance;
        if (wanted != shift)
            transform.Position += wanted - shift;
        shift = wanted;
    }
}
