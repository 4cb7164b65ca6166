/*
 * Builds a tuft as a chain of segments and keeps it swaying. Setup clears what was there,
 * registers the tuft in Game.grass, builds the chain and starts the Sway routine, which hands each
 * segment a random push and its duration. Wind only leaves a flag, which the next round of Sway
 * picks up and clears, so several gusts in between count as one.
 */
namespace Kelve.Game.Level;

/// <summary>A tuft that sways by itself and leans into the level's gusts.</summary>
public sealed class Grass : DevudeDidiBehaviour
{
    const float Breeze = 25;

    public GrassParms parms = null!;
    /// <summary>Sets itself up when enabled.</summary>
    public bool single;
    /// <summary>A gust is waiting to be added to the next sway.</summary>
    public bool windImpulse;

    public GrassSegment[] segments { get; private set; } = [];

    public void Setup(GrassParms? parmsOverride)
    {
        parms = parmsOverride ?? parms;
        Clear();
        Game.grass.Add(this);
        Build();
        Run(Sway());
    }

    public void Wind() => windImpulse = true;

    public void RecycleMe()
    {
        Clear();
        this.Recycle();
    }

    protected override void OnEnable()
    {
        windImpulse = false;
        if (single)
            Setup(parmsOverride: null);
    }

    /// <summary>
    /// Makes Setup repeatable: no second routine and no second entry in Game.grass.
    /// </summary>
    void Clear()
    {
        StopRoutines();
        Game.grass.RemoveSwapLast(this);
        // Each further container hangs below the one before, so destroying the first takes the
        // whole chain.
        if (segments.Length > 0)
            segments[0].containerTransform.Owner.Destroy();
        segments = [];
    }

    void Build()
    {
        segments = new GrassSegment[parms.numSegments];
        float scale = Spread(parms.startScale);
        for (int i = 0; i < segments.Length; i++)
        {
            var container = parms.segmentPrefab.Spawn(Vector3.Zero, Maths.AngleZ(transform.Angle + Rng.Range(-10f, 10f)));
            segments[i] = container.Owner.GetInChildren<GrassSegment>()!;
            segments[i].Setup(this, i > 0 ? segments[i - 1] : null, scale, i, i == segments.Length - 1);
            // With the default parms the share lies between 0.1 and 0.3, so a segment is 0.7 to
            // 0.9 times the one below.
            scale *= 1 - Spread(parms.scaleChange);
        }
    }

    float Spread(float value) => value - parms.scaleRandom + Rng.Range(0, 2 * parms.scaleRandom);

    IEnumerator<Wait> Sway()
    {
        while (true)
        {
            var amount = new Vector2(Rng.Range(-Breeze, Breeze), 0);
            if (windImpulse)
                amount += Level.wind;
            windImpulse = false;
            float time = Rng.Range(0.3f, 0.5f);
            foreach (var segment in segments)
                segment.Wind(amount, time);
            // A segment needs twice the time to lean and return, so the last sway is over before
            // the next begins.
            yield return Wait.Seconds(2 * time + Rng.Range(0.05f, 0.1f));
        }
    }
}
