/*
 * Rocks its own object for one second per burst, once the delay has passed.
 */
namespace Kelve.Game.Sequences;

/// <summary>A piece of scenery that an earthquake rocks.</summary>
public sealed class Shaker : DevudeDidiBehaviour
{
    public const float MIN_DEFAULT_MAGNITUDE = 2, MAX_DEFAULT_MAGNITUDE = 3;

    public void Shake(float magnitude, float delay)
    {
        // Visibility is judged when the burst is sent, not when the delay ends.
        if (!renderer.Exists() || !renderer.IsVisible)
            return;
        // A magnitude of 0.5 becomes 1 to 1.5.
        Run(Rock(magnitude * Rng.Range(MIN_DEFAULT_MAGNITUDE, MAX_DEFAULT_MAGNITUDE), delay));
    }

    IEnumerator<Wait> Rock(float degrees, float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        Glissa.ShakeRotation(gameObject, Glissa.Hash("amount", Vector3.UnitZ * degrees, "time", 1f));
    }
}
