/*
 * Runs a wire through three looks: shimmering while off, lit once On starts Trip, and back to
 * offColor through Off. Trip sets isOn at its start and signals only after delayTime, so the wire
 * can be on before onOn has gone out. Off may come in between, which is why the routine is kept in
 * onRoutine.
 */
namespace Kelve.Game.Level;

/// <summary>A wire that shimmers until it is tripped, then lights up and signals after a delay.</summary>
public sealed class Tripwire : DevudeDidiBehaviour
{
    const int PooledEffects = 3;
    const float ShimmerSpeed = 2.5f;

    public Renderer wireSprite = null!;
    public Signal? onOn;
    public Signal? onOff;
    public Color onColor;
    public Color offColor;
    public Color shimmerColor;
    public float delayTime;
    public Template<ParticleSystem> tripEffectPrefab = null!;

    Routine? onRoutine;
    float randOffset;

    public bool isOn { get; private set; }

    public void On()
    {
        if (!isOn)
            onRoutine = Run(Trip());
    }

    public void Off()
    {
        // Stopped during the delay, the wire never sends onOn, yet it still sends onOff because
        // isOn is already true.
        onRoutine?.Stop();
        if (!isOn)
            return;
        wireSprite.Color = offColor;
        isOn = false;
        onOff?.Invoke();
    }

    protected override void OnCreate()
    {
        wireSprite.Color = offColor;
        // Shifts the phase of the shimmer, so that wires created together don't pulse in step.
        randOffset = Rng.Range(0f, 15f);
        tripEffectPrefab.CreatePool(PooledEffects);
    }

    protected override void OnFrame()
    {
        // Brings the sine from -1..1 into 0..1: -1 shows offColor, 0 the halfway blend and 1
        // shimmerColor.
        if (!isOn)
            wireSprite.Color = Color.Lerp(offColor, shimmerColor, 0.5f + 0.5f * MathF.Sin(Clock.Time * ShimmerSpeed + randOffset));
    }

    IEnumerator<Wait> Trip()
    {
        // Set ahead of the delay, so that a further On is ignored and OnFrame leaves onColor
        // alone.
        isOn = true;
        wireSprite.Color = onColor;
        audio.Play();
        tripEffectPrefab.Spawn(transform.Position, optional: true);
        if (delayTime > 0)
            yield return Wait.Seconds(delayTime);
        onOn?.Invoke();
    }
}
