namespace Kelve.Engine.Animation;

/// <summary>The record of one running animation. Tracks are reused, so starting an animation allocates nothing.</summary>
sealed class Track
{
    public Vector4 From, To;
    public BezierPath Path;
    public Action<float>? Step;

    Action<Track, Vector4> write = null!;
    Easer easer;
    float elapsed, duration;

    /// <summary>None once the animation has ended.</summary>
    public SceneObject? Target { get; private set; }

    /// <summary>Tells this use of the track from earlier ones.</summary>
    public int Use { get; private set; }

    public Transform Transform => Target!.Transform;

    public void Begin(SceneObject target, float time, Easer ease, Action<Track, Vector4> writer)
    {
        (Target, duration, easer, write, elapsed) = (target, time, ease, writer, 0);
        target.AnimationCount++;
        Use++;
    }

    public void Advance()
    {
        if (!Target.Exists())
        {
            End();
            return;
        }
        elapsed += Clock.Delta;
        bool isOver = elapsed >= duration;
        write(this, Vector4.Lerp(From, To, easer.Evaluate(isOver ? 1 : elapsed / duration)));
        if (isOver)
            End();
    }

    public void End()
    {
        Target?.AnimationCount -= 1;
        (Target, Step) = (null, null);
    }
}
