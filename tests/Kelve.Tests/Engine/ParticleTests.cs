/*
 * Checks how particle systems emit, age, follow their emitter and repeat themselves. Each test
 * builds a scene with one emitter through Emitter, steps it, and reads the living particles
 * directly.
 */
namespace Kelve.Tests.Engine;

public class ParticleTests
{
    [Fact]
    public void ABurstComesOnceAndTheSystemThenFallsIdle()
    {
        using var run = Emitter("loop: false, duration: 0.5, bursts: { count: 12 }, startLifetime: 1");
        var system = run.Find<ParticleSystem>();
        run.Step(20);
        Assert.Equal(12, system.Particles.Length);
        run.Step(15);
        Assert.False(system.IsPlaying);
    }

    [Fact]
    public void APrewarmedStreamIsFullAtOnceAndDrainsWhenStopped()
    {
        using var run = Emitter("emissionRate: 10, startLifetime: 3, duration: 0.7, prewarm: true");
        var system = run.Find<ParticleSystem>();
        // A rate of 10 a second and a lifetime of 3 s give about 30 living particles. The duration
        // is only 0.7 s, so prewarming has to reach back over several loops.
        Assert.InRange(system.Particles.Length, 29, 30);
        run.Step(100);
        Assert.InRange(system.Particles.Length, 29, 31);
        system.Stop();
        run.Step(45);
        // About half a lifetime after the stop, about half of the particles are left.
        Assert.InRange(system.Particles.Length, 14, 16);
    }

    [Theory]
    [InlineData("World", 0)]
    [InlineData("Self", 5)]
    public void OnlyLocalParticlesFollowTheirEmitter(string space, float x)
    {
        using var run = Emitter($"space: {space}, bursts: {{ count: 1 }}");
        var system = run.Find<ParticleSystem>();
        run.Step();
        // The particle is already born when the emitter moves, so only one in local space is drawn
        // at the new place.
        system.Transform.Position = new Vector3(5, 0, 0);
        Assert.Equal(x, system.LookOf(system.Particles[0]).Position.X, 0.001f);
    }

    /// <summary>
    /// The expected velocities keep the whole start speed of 2 within the screen plane: up, left
    /// and right.
    /// </summary>
    [Theory]
    [InlineData(-90, 0, 2)]
    [InlineData(0, -2, 0)]
    [InlineData(180, 2, 0)]
    public void AnEmitterTurnedInDepthAimsAcrossTheScreen(float pitch, float x, float y)
    {
        using var run = Emitter("direction: [0, 0, 1], startSpeed: 2, bursts: { count: 1 }");
        var system = run.Find<ParticleSystem>();
        system.Transform.Euler = new Vector3(pitch, -90, 0);
        run.Step();
        Assert.InRange(Vector2.Distance(new Vector2(x, y), system.Particles[0].Velocity.XY()), 0, 0.001f);
    }

    [Fact]
    public void ARestartRepeatsItselfAndLeavesTheSharedGeneratorAlone()
    {
        using var run = Emitter("shape: Circle, spread: 360, startSpeed: 1, emissionRate: 20");
        var system = run.Find<ParticleSystem>();
        Rng.Seed = 5;
        float expected = Rng.Value;
        // Seeding again makes the expected value the next one due, so a single draw from the
        // shared generator during the simulation would show at the end.
        Rng.Seed = 5;

        system.Simulate(0.5f);
        var first = system.Particles.ToArray();
        // Starts afresh instead of going on from 0.5 s, so the particles must match the first set
        // exactly.
        system.Simulate(0.5f);

        Assert.NotEmpty(first);
        Assert.Equal(first, system.Particles.ToArray());
        Assert.Equal(expected, Rng.Value);
    }

    /// <summary>
    /// With two dollar signs, single braces are plain text and only the doubled ones insert the
    /// settings.
    /// </summary>
    static TestRun Emitter(string settings) =>
        TestRun.Play($$"""objects: [{ name: Emitter, components: { ParticleSystem: { {{settings}} } } }]""");
}
