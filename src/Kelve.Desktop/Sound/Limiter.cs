namespace Kelve.Desktop.Sound;

/// <summary>Turns the mix down when many sounds pile up, and slowly up again, so that it never clips.</summary>
sealed class Limiter
{
    /// <summary>Below this nothing is changed; above it the level bends smoothly toward the ceiling.</summary>
    const float Knee = 0.7f;
    const float Ceiling = 0.98f;

    /// <summary>What is left of a peak after one sample: it halves in about a third of a second.</summary>
    const float Decay = 0.99995f;

    float peak;

    public void Apply(Span<Vector2> block)
    {
        foreach (ref var frame in block)
        {
            peak = MathF.Max(peak > Knee ? peak * Decay : 0, MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
            if (peak > Knee)
                frame *= (Knee + (Ceiling - Knee) * MathF.Tanh((peak - Knee) / (Ceiling - Knee))) / peak;
        }
    }
}
