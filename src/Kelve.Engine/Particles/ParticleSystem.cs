namespace Kelve.Engine.Particles;

/// <summary>Emits and moves small sprites. It draws on a generator of its own, so effects never change how a tree grows.</summary>
public sealed partial class ParticleSystem : Renderer
{
    const float SimulationStep = 1f / 15;

    Particle[] particles = [];
    int count;
    bool isEmitting;

    // Put off until the particles are needed, because a pooled effect is enabled before it is put in its place.
    bool isPrewarmDue;

    /// <summary>True while it emits or any particle lives.</summary>
    public bool IsPlaying => isEmitting || count > 0;

    /// <summary>The live particles, oldest first.</summary>
    public Span<Particle> Particles
    {
        get
        {
            PrewarmIfDue();
            return particles.AsSpan(0, count);
        }
    }

    protected override Bounds LocalBounds
    {
        get
        {
            var bounds = new Bounds(Vector3.Zero, Vector3.Zero);
            float largest = 0;
            foreach (ref readonly var particle in particles.AsSpan(0, count))
            {
                bounds = bounds.Including(Space == Space.Self ? particle.Position : Transform.ToLocal(particle.Position));
                largest = MathF.Max(largest, particle.Size);
            }
            return bounds.Grown(4 * largest * MathF.Max(Stretch, 1) + 2 * Flutter);
        }
    }

    /// <summary>Starts a cycle, unless one is running.</summary>
    public void Play()
    {
        if (isEmitting)
            return;
        isEmitting = true;
        isPrewarmDue = Prewarm && count == 0;
        cycleTime = owed = 0;
    }

    /// <summary>Ends the emission; the particles live out their time.</summary>
    public void Stop() => isEmitting = isPrewarmDue = false;

    public void Clear() => count = 0;

    /// <summary>Runs ahead at once. A restart always gives the same particles, so doing it every frame does not flicker.</summary>
    public void Simulate(float seconds, bool restart = true)
    {
        if (restart)
        {
            Stop();
            Clear();
            random = null;
            Play();
        }
        PrewarmIfDue();
        RunAhead(seconds);
    }

    public ParticleLook LookOf(in Particle particle)
    {
        float life = particle.Age / particle.Lifetime;
        float size = particle.Size * (SizeOverLife?.Evaluate(life) ?? 1);
        var position = particle.Position + Sway(particle);
        var course = particle.Velocity;
        if (Space == Space.Self)
        {
            position = Transform.ToWorld(position);
            course = Transform.DirectionToWorld(course);
            size *= EmitterScale;
        }

        float width = Tumble == 0 ? size : size * MathF.Abs(MathF.Cos(particle.Phase + particle.Age * Tumble * MathF.Tau));
        float angle = particle.Angle + (FaceCourse ? MathF.Atan2(-course.X - Drift.X, course.Y + Drift.Y) * Maths.RadToDeg : 0);
        var color = particle.StartColor * Color * (ColorOverLife?.Evaluate(life) ?? Color.White);
        return new ParticleLook(position.XY(), new Vector2(width, size * Stretch), angle, color);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    protected override void OnLateFrame()
    {
        if (!IsPlaying)
            return;
        PrewarmIfDue();
        if (Clock.Delta > 0)
            Advance(Clock.Delta);
    }

    void PrewarmIfDue()
    {
        if (!isPrewarmDue)
            return;
        isPrewarmDue = false;
        RunAhead(StartLifetime);
    }

    void RunAhead(float seconds)
    {
        for (; seconds > 0; seconds -= SimulationStep)
            Advance(MathF.Min(seconds, SimulationStep));
    }

    void Advance(float seconds)
    {
        MoveParticles(seconds);
        if (isEmitting)
            Emit(seconds);
    }

    void MoveParticles(float seconds)
    {
        var push = Gravity.WithZ(0) + (Wind.Exists() ? Wind.Forward * WindStrength : Vector3.Zero);
        var gain = ToSimulation(push) * seconds;
        var drift = ToSimulation(Drift.WithZ(0));
        float kept = MathF.Exp(-Drag * seconds);

        int living = 0;
        foreach (ref var particle in particles.AsSpan(0, count))
        {
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime)
                continue;
            particle.Velocity = particle.Velocity * kept + gain;
            particle.Position += (particle.Velocity + drift) * seconds;
            particle.Angle += particle.Spin * seconds;
            particles[living++] = particle;
        }
        count = living;
    }

    /// <summary>Two unrelated waves, which leave the particle on its course at birth.</summary>
    Vector3 Sway(in Particle particle)
    {
        if (Flutter == 0)
            return Vector3.Zero;
        float turn = particle.Age * FlutterRate * MathF.Tau, x = particle.Phase, y = 3 * particle.Phase;
        return new Vector3(MathF.Sin(x + turn) - MathF.Sin(x), MathF.Sin(y + 0.7f * turn) - MathF.Sin(y), 0) * (Flutter / 2);
    }

    Vector3 ToSimulation(Vector3 worldDirection) => Space == Space.Self ? Transform.DirectionToLocal(worldDirection) : worldDirection;
}
