namespace Kelve.Engine.Rendering;

/// <summary>Plays a clip in real time over the whole view, cropped to fill it. The last picture stays until it is stopped.</summary>
public sealed class VideoPlayer : Renderer
{
    public VideoClip? Clip;
    public bool PlayOnEnable = true;

    public event Action? Ended;

    public bool IsPlaying { get; private set; }
    public bool HasPicture { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    protected override Bounds LocalBounds => new(Vector3.Zero, new Vector3(1e6f, 1e6f, 0));

    public void Play()
    {
        Time = 0;
        IsPlaying = HasPicture = true;
    }

    /// <summary>Takes the picture away without raising <see cref="Ended"/>.</summary>
    public void Stop() => IsPlaying = HasPicture = false;

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;

        float length = Clip?.Length ?? 0;
        Time = MathF.Min(Time + Clock.UnscaledDelta, length);
        if (Time < length)
            return;

        IsPlaying = false;
        Ended?.Invoke();
    }
}
