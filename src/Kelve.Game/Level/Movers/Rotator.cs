namespace Kelve.Game.Level;

/// <summary>Spins its object, or swings it around a pivot.</summary>
public sealed class Rotator : Component
{
    public Vector3 axis;
    public Vector3 pivot;
    /// <summary>The pivot is an offset from the object rather than a point of the world.</summary>
    public bool local = true;
    public float revolutionTime = 5;
    public bool paused;

    float defaultRevolutionTime;

    public void Pause() => paused = true;

    public void Unpause() => paused = false;

    public void SetRate(float rate) => revolutionTime = defaultRevolutionTime / rate;

    protected override void OnStart() => defaultRevolutionTime = revolutionTime;

    protected override void OnFrame()
    {
        if (!paused)
            Transform.RotateAround(local ? Transform.Position + pivot : pivot, axis, Clock.Delta * 360 / revolutionTime);
    }
}
