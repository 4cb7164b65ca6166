namespace Kelve.Game.Scenery;

/// <summary>Gives a camera marker a second view, for wide screens. One view that suits a tall screen is needlessly distant on them.</summary>
public sealed class WideScreenView : DevudeDidiBehaviour
{
    public Vector3 position;
    public float size;

    CameraMarker marker = null!;
    (Vector3 Position, float Size) tallView;

    protected override void OnCreate()
    {
        marker = Require<CameraMarker>();
        tallView = (transform.LocalPosition, marker.Size);
    }

    protected override void OnFrame() => (transform.LocalPosition, marker.Size) = Game.IsWidescreen() ? (position, size) : tallView;
}
