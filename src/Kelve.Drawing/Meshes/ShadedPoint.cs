namespace Kelve.Drawing.Meshes;

/// <summary>A corner of a shaded triangle, in pixels.</summary>
readonly record struct ShadedPoint(Vector2 Position, Color Color)
{
    public ShadedPoint Moved(Vector2 offset) => new(Position + offset, Color);

    public ShadedPoint FadedOutAt(Vector2 offset) => new(Position + offset, Color.WithAlpha(0));
}
