/*
 * Lets a ShakeManager burst run over four Shakers at different distances and checks when, and
 * whether, each one starts to turn. A non-zero angle is the sign of shaking, which works because
 * the objects are placed unrotated.
 */
namespace Kelve.Tests.Sequences;

public class EarthquakeTests
{
    [Fact]
    public void ABurstSpreadsOutwardAndSparesWhatIsTooFarOrUnseen()
    {
        using var run = TestRun.Play("""
            objects:
              - { name: Camera, components: { Camera: {} } }
              - name: Quake
                components:
                  SoundSource: { clip: rumble-loop }
                  ShakeManager: { shakeOrigin: self, radius: 5, durationMin: 2, durationMax: 2, magnitudeMin: 1 }
              - { name: Centre, components: { Shaker: {}, SpriteRenderer: { sprite: planting/seed } } }
              - { name: Halfway, at: [2.5, 0], components: { Shaker: {}, SpriteRenderer: { sprite: planting/seed } } }
              - { name: TooFar, at: [5.5, 0], components: { Shaker: {}, SpriteRenderer: { sprite: planting/seed } } }
              - { name: Unseen, at: [0, 4.8], components: { Shaker: {}, SpriteRenderer: { sprite: planting/seed } } }
            """);
        bool Shakes(string name) => run.Find(name).Transform.Angle != 0;

        run.Until(() => Shakes("Centre"), within: 2);
        // Until returns the seconds it waited. Halfway stands at 2.5 of a radius of 5, so the
        // burst reaches it after half of its 2 seconds.
        Assert.Equal(1, run.Until(() => Shakes("Halfway")), 0.1f);
        for (int frame = 0; frame < 60; frame++)
        {
            run.Step();
            // TooFar is outside the radius at 5.5, whereas Unseen is inside it at 4.8 and is
            // spared for being out of view.
            Assert.False(Shakes("TooFar") || Shakes("Unseen"));
        }
    }
}
