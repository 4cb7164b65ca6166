/*
 * Timeline gathers the shakers once, then repeats bursts of random strength, length and pause
 * until Stop. Quake passes each burst to the shakers within the radius and to the camera. The
 * sound either swells once for all or follows each burst through Rumble, which then also sets the
 * pace of the loop.
 */
namespace Kelve.Game.Sequences;

/// <summary>An earthquake: bursts that spread from an epicentre through every <see cref="Shaker"/> and rock the camera.</summary>
public sealed class ShakeManager : Sequence
{
    const float CameraShare = 0.4f;
    const float RumbleRise = 0.5f, RumbleFall = 1.5f;

    public float durationMin = 0.5f, durationMax = 2;
    public float delayMin = 1.1f, delayMax = 1.2f;
    public float magnitudeMin = 0.1f, magnitudeMax = 1;
    public Transform shakeOrigin = null!;
    public float radius = 20;

    /// <summary>Rumbles throughout instead of once for each burst.</summary>
    public bool continuousAudio;

    List<Shaker> shakers = [];

    public void Stop()
    {
        // The loop has to end first, or its next burst would swell the sound again during the
        // fade.
        StopRoutines();
        Glissa.FadeVolume(gameObject, 0, 3);
    }

    protected override IEnumerator<Wait> Timeline()
    {
        shakers = Stage.FindAll<Shaker>();
        if (continuousAudio)
            audio.Swell(magnitudeMin, 5);
        yield return Wait.Seconds(Rng.Range(delayMin, delayMax));

        while (true)
        {
            float duration = Rng.Range(durationMin, durationMax);
            float delay = Rng.Range(delayMin, delayMax);
            float magnitude = Rng.Range(magnitudeMin, magnitudeMax);
            Quake(magnitude, duration);
            yield return continuousAudio ? Wait.Seconds(duration + delay) : Run(Rumble(magnitude, duration, delay));
        }
    }

    void Quake(float magnitude, float duration)
    {
        foreach (var shaker in shakers)
        {
            // The list is not refreshed, so it can still hold shakers that are gone.
            if (!shaker.IsAlive)
                continue;
            // Distance sets the delay: at radius 20, a burst of 2 seconds reaches a shaker 10
            // units away after 1 second.
            float distance = Vector2.Distance(shaker.transform.Position.XY(), shakeOrigin.Position.XY());
            if (distance <= radius)
                shaker.Shake(magnitude, duration * distance / radius);
        }
        Glissa.ShakeRotation(Camera.Main.Owner, Glissa.Hash("amount", Vector3.UnitZ * CameraShare * magnitude, "time", duration));
    }

    IEnumerator<Wait> Rumble(float magnitude, float duration, float delay)
    {
        audio.Swell(magnitude, RumbleRise);
        // A burst of 2 seconds waits 0.5, just the time of the rise; one of 1.5 or less starts to
        // fade after a single frame.
        yield return duration > RumbleFall ? Wait.Seconds(duration - RumbleFall) : Wait.Frame;
        Glissa.FadeVolume(gameObject, 0, RumbleFall);
        yield return Wait.Seconds(delay);
        audio.Stop();
    }
}
