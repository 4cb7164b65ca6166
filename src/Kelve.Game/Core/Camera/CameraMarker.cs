namespace Kelve.Game.Core;

/// <summary>A view that the camera moves from or to: the marker's position, at a size given by its scale.</summary>
public abstract class CameraMarker : DevudeDidiBehaviour
{
    /// <summary>The scale at which a marker means the default size.</summary>
    public const float DefaultScale = 2.7f;

    /// <summary>Seconds; when not positive, the time follows from the distance.</summary>
    public float transitionTimeOverride = -1, zoomTimeOverride = -1;

    public float Size
    {
        get => transform.LocalScale.X / DefaultScale * CameraController.DEFAULT_SIZE;
        set => transform.LocalScale = new Vector3(value / CameraController.DEFAULT_SIZE * DefaultScale);
    }

    public Vector3 CameraPosition => transform.Position.WithZ(CameraController.DEFAULT_Z);

    /// <summary>A far move takes up to twice as long as a near one.</summary>
    public float MoveTime(Vector3 restingPosition, float shortest)
    {
        float distance = Vector2.Distance(restingPosition.XY(), transform.Position.XY());
        return transitionTimeOverride > 0 ? transitionTimeOverride : shortest * (1 + Maths.Clamp01((distance - 1.5f) / 8.5f));
    }

    public float ZoomTime(float usual) => zoomTimeOverride > 0 ? zoomTimeOverride : usual;
}
