/*
 * Creates particles for the time that `Advance` passes to `Emit`, after the living ones have
 * moved, so newborns are not aged twice. `Emit` cuts that time at cycle ends and gives each step
 * to `EmitBursts` and `EmitSteadily`, which both create through `Spawn`. `cycleTime` and `owed`
 * carry over between calls until `Play` zeroes them.
 */
namespace Kelve.Engine.Particles;

public sealed partial class ParticleSystem
{
    const float ShortestCycle = 0.01f;

    SeededRandom? random;
    float cycleTime;

    /// <summary>The part of a particle that the steady emission has not yet made.</summary>
    float owed;

    /// <summary>
    /// Seeded by the owner's id, so when `Simulate` clears `random` the same draws come again.
    /// </summary>
    SeededRandom Chance => random ??= new SeededRandom(Owner.Id);

    float EmitterScale => MathF.Abs(Transform.WorldScale.X);

    void Emit(float seconds)
    {
        // The floor keeps a `Duration` of 0 from looping forever in steps of no length.
        float cycle = MathF.Max(Duration, ShortestCycle);
        while (isEmitting && seconds > 0)
        {
            // With a cycle of 5, `cycleTime` 4.9 and 0.3 seconds to run, the steps are 0.1 and, if
            // `Loop` is set, 0.2.
            float left = cycle - cycleTime;
            bool endsCycle = seconds >= left;
            float step = endsCycle ? MathF.Max(left, 0) : seconds;
            EmitBursts(cycleTime, cycleTime + step);
            EmitSteadily(step);
            seconds -= step;
            cycleTime = endsCycle ? 0 : cycleTime + step;
            isEmitting = Loop || !endsCycle;
        }
    }

    void EmitBursts(float from, float to)
    {
        foreach (var burst in Bursts)
        {
            // Half-open, so a burst on the border of two steps does not fire in both.
            if (burst.Time >= from && burst.Time < to)
            {
                for (int i = 0; i < burst.Count; i++)
                    Spawn(age: 0);
            }
        }
    }

    void EmitSteadily(float seconds)
    {
        if (EmissionRate <= 0)
            return;
        // From nothing owed, a rate of 10 over 0.25 seconds makes particles aged 0.15 and 0.05 and
        // leaves 0.5 owed.
        owed += EmissionRate * seconds;

        // Each is as old as if it had been born on time, so a stream does not clump at a low frame rate.
        while (owed >= 1)
            Spawn(age: --owed / EmissionRate);
    }

    void Spawn(float age)
    {
        float lifetime = Varied(StartLifetime, LifetimeVariation);
        if (count >= MaxParticles || lifetime <= age)
            return;
        if (count == particles.Length)
            Array.Resize(ref particles, Math.Max(16, 2 * count));

        var origin = PointInShape();
        // In `Space.Self`, `LookOf` applies the emitter's scale when drawing; applying it here too
        // would count it twice.
        float scale = Space == Space.Self ? 1 : EmitterScale;
        var velocity = ToSimulation(HeadingFrom(origin)) * Varied(StartSpeed, SpeedVariation) * scale;
        particles[count++] = new Particle
        {
            Position = (Space == Space.Self ? origin : Transform.ToWorld(origin)) + velocity * age,
            Velocity = velocity,
            Age = age,
            Lifetime = lifetime,
            Size = Within(StartSize) * scale,
            Angle = Within(StartAngle),
            Spin = Within(Spin),
            Phase = Chance.Range(0, MathF.Tau),
            StartColor = StartColor * (ColorVariation?.Evaluate(Chance.Value) ?? Color.White),
        };
    }

    /// <summary>
    /// The square root spreads points evenly over the disc: a quarter of them fall within half the
    /// radius.
    /// </summary>
    Vector3 PointInShape() => Shape switch
    {
        EmitterShape.Circle => AnyHeading() * Radius * MathF.Sqrt(Chance.Value),
        EmitterShape.Ring => AnyHeading() * Radius,
        EmitterShape.Box => new Vector3((Chance.Value - 0.5f) * Area.X, (Chance.Value - 0.5f) * Area.Y, 0),
        _ => Vector3.Zero,
    };

    /// <summary>A direction in the world. The fan opens in the screen's plane however the emitter is turned.</summary>
    Vector3 HeadingFrom(Vector3 origin)
    {
        var heading = !Outward ? Direction : origin.IsZero() ? AnyHeading() : origin;
        return Vector3.Transform(Transform.DirectionToWorld(heading.Normalized()), Maths.AngleZ((Chance.Value - 0.5f) * Spread));
    }

    Vector3 AnyHeading()
    {
        var (sin, cos) = MathF.SinCos(Chance.Range(0, MathF.Tau));
        return new Vector3(cos, sin, 0);
    }

    /// <summary>
    /// Only ever shortens while `variation` is within 0 to 1: 2 with a variation of 0.25 gives 1.5
    /// to 2.
    /// </summary>
    float Varied(float greatest, float variation) => greatest * (1 - variation * Chance.Value);

    float Within(Vector2 range) => Maths.Lerp(range.X, range.Y, Chance.Value);
}
