namespace Kelve.Game.Core;

/// <summary>A debugging line that lasts for a while.</summary>
public sealed class Line(Vector3 start, Vector3 end, Color color, float time)
{
    public Vector3 start = start;
    public Vector3 end = end;
    public Color color = color;
    public float time = time;

    /// <summary>Uses up this frame's time, so ask once a frame.</summary>
    public bool Expired()
    {
        time -= Clock.Delta;
        return time <= 0;
    }
}
