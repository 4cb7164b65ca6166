namespace Kelve.Engine.Animation;

/// <summary>One animation. It is safe to keep: once the animation has ended, the handle does nothing.</summary>
public readonly struct AnimationHandle
{
    readonly Track? track;
    readonly int use;

    internal AnimationHandle(Track track) => (this.track, use) = (track, track.Use);

    public bool IsRunning => track is { Target: not null } && track.Use == use;

    public void Cancel()
    {
        if (IsRunning)
            track!.End();
    }
}
