/*
 * Checks the devices of a level, such as gates, tripwires, switches, attractors and zones,
 * together with growing trees and restarts. Garden.With builds a level from one line of text per
 * device, and devices refer to each other by name, as in "Lid.Open". Planting again while a tree
 * stands restarts the level, which several tests use to see whether state or delayed actions
 * survive from the attempt before.
 */
namespace Kelve.Tests.Level;

public class DeviceTests
{
    /// <summary>
    /// The gate that the other devices drive by name. Its slide takes 1 s, which the waits in the
    /// tests rely on.
    /// </summary>
    const string Lid = "use: gate, name: Lid, at: [4, 2], with: { time: 1 }";

    [Fact]
    public void ATripwireOpensAGateAndDoesSoAgainAfterARestartHasShutIt()
    {
        using var run = Garden.With(Lid, "use: tripwire, at: [-1.5, -1], with: { length: 3, onOn: Lid.Open }");
        var gate = run.Find<Gate>();
        // The second round plants over the first tree, so the wire must be released and the gate
        // shut again before the new tree gets there.
        for (int attempt = 0; attempt < 2; attempt++)
        {
            var tree = run.Plant();
            run.Wait(1);
            Assert.False(run.Find<Tripwire>().isOn);
            Assert.Equal(0, gate.pivot.LocalPosition.X, 0.001f);

            run.Until(() => gate.isOpen, within: 15);
            // The wire lies at y = -1, so the gate may open only once the tree has grown up to it,
            // give or take 0.01.
            Assert.True(tree.fullBounds.Max.Y > -1.01f);
            // Slightly longer than the slide, so the pivot has reached its end position.
            run.Wait(1.1f);
            Assert.Equal(-1.8f, gate.pivot.LocalPosition.X, 0.001f);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyAnOpenGateLetsATreeThrough(bool open)
    {
        // The gate lies across the way of the tree just above its start. With toggleOnPlant it
        // opens at planting, otherwise it stays shut.
        using var run = Garden.With($"use: gate, at: [0, -0.9], with: {{ length: 6, thickness: 0.3, toggleOnPlant: {open} }}");
        var tree = run.Plant();
        run.Wait(18);
        Assert.Equal(open, tree.Living().Any(branch => branch.endPos.Y > -0.5f));
    }

    [Fact]
    public void ASwitchLetsGoWhenItsLimbIsCutBackToAStump()
    {
        // With two more triggers the switch looks on one frame in three, by when the cut tree's bounds have shrunk below it.
        using var run = Garden.With(Lid, "use: switch, at: [0, -1.6], with: { radius: 0.3, onOn: Lid.Open, onOff: Lid.Close }",
            "use: trigger, at: [-6, 3]", "use: trigger, at: [-6, 4]");
        var gate = run.Find<Gate>();
        run.Plant();
        run.Until(() => gate.isOpen, within: 10);
        run.Wait(3);
        Assert.True(gate.isOpen);
        // The lever's resting angle while the switch is on.
        Assert.Equal(-15, Maths.WrapAngle(run.Find<Switch>().lever.LocalAngle), 0.1f);

        // The cut is at y = -2.3, below the switch at -1.6, so no limb is left within its reach.
        GameState.Instance.trees[0].trunkBranch!.Kelve(null, new(0, -2.3f), Vector2.UnitX, isSawBlade: true);
        run.Until(() => !gate.isOpen, within: 1);
    }

    [Fact]
    public void ATripwireReleasedDuringItsDelayNeverFiresHoweverOftenItWasTripped()
    {
        using var run = Garden.With(Lid, "use: tripwire, with: { delay: 1, onOn: Lid.Open }");
        var wire = run.Find<Tripwire>();
        wire.On();
        // Tripping twice must not leave a second countdown that Off fails to cancel.
        wire.On();
        run.Wait(0.5f);
        wire.Off();
        // Runs well past the delay of 1 s, so a countdown that was still alive would have opened
        // the gate.
        run.Wait(2);
        Assert.False(run.Find<Gate>().isOpen);
    }

    [Fact]
    public void AGateThatShutsAtPlantingIsShutAfterTwoQuickRestarts()
    {
        using var run = Garden.With("use: gate, at: [4, 2], with: { startOpen: true, toggleOnPlant: true }");
        var gate = run.Find<Gate>();
        run.Wait(2);
        Assert.True(gate.isOpen);
        run.Plant();
        run.Until(() => !gate.isOpen, within: 0.2f);

        // This restart opens the gate again at once, and the next planting shuts it.
        run.Plant();
        Assert.True(gate.isOpen);
        run.Wait(1); // a swipe any sooner would plant nothing
        run.Plant();
        // Leaves time for anything still pending from the earlier restart to show itself by
        // opening the gate.
        run.Wait(8);
        Assert.False(gate.isOpen);
    }

    [Fact]
    public void AGateSentBackWhileItsLastSlideFadesIsHeardForTheWholeSlide()
    {
        using var run = Garden.With(Lid);
        var gate = run.Find<Gate>();
        var sound = gate.Require<SoundSource>();
        run.Step();
        float volume = sound.Volume;
        gate.Open();
        // The slide of 1 s is over by now, and the sound is partway through its fade.
        run.Wait(1.8f);
        Assert.InRange(sound.Volume, 0.01f, volume - 0.01f);

        // The new slide has to stop the fade and bring back the full volume, or it would fall
        // silent on the way.
        gate.Close();
        run.Wait(1);
        Assert.Equal(volume, sound.Volume);
        Assert.True(sound.IsPlaying);
    }

    [Fact]
    public void ARestartFetchesOnlyTheAttractorsThatAreOutOfSight()
    {
        using var run = Garden.With(
            "use: attractor-draggable, name: Lost, at: [4, 2]",
            "use: attractor-draggable, name: Kept, at: [-4, 2]");
        Transform lost = run.Find("Lost").Transform, kept = run.Find("Kept").Transform;
        run.Plant();
        // Puts Lost far outside the view and leaves Kept within it, both away from where they
        // began.
        lost.Position = new Vector3(20, 0, 0);
        kept.Position = new Vector3(-4, 0, 0);

        run.Plant();
        run.Wait(3);

        // Lost is back at its starting place, while Kept stays where it was moved to.
        Assert.Equal((new Vector2(4, 2), new Vector2(-4, 0)), (lost.Position.XY(), kept.Position.XY()));
        Assert.Equal(1, lost.Require<SpriteRenderer>().Color.A);
    }

    [Fact]
    public void AnAttractorFetchedByTwoQuickRestartsComesBackWhole()
    {
        using var run = Garden.With("use: attractor-draggable, name: Lost, at: [4, 2]");
        var lost = run.Find("Lost").Transform;
        run.Wait(1);
        lost.Position = new Vector3(Camera.Main.View.Max.X + 0.2f, 0, 0); // out of sight, but its glow shows

        LevelState.Instance.MagicRestart();
        run.Wait(0.5f);
        // Comes while the first fetch may still be under way. Neither the place nor the opacity
        // may be left halfway when both are done.
        LevelState.Instance.MagicRestart();
        run.Wait(4);

        Assert.Equal(new Vector2(4, 2), lost.Position.XY());
        Assert.Equal(1, lost.Require<SpriteRenderer>().Color.A, 0.01f);
    }

    /// <summary>
    /// The first row has a dormant zone that needs pollen, the second a zone turned by 90 degrees
    /// that a limb has to reach.
    /// </summary>
    [Theory]
    [InlineData("use: zone-dormant, name: Next, at: [0.9, -0.4], set: { Zone: { autoGrow: true } }")]
    [InlineData("use: zone-rooting, name: Next, at: [0.7, -0.6], angle: 90")]
    public void PollenOrARootingLimbStartsASecondTree(string item)
    {
        using var run = Garden.With(item);
        var next = run.Find("Next").Require<Zone>();
        // The level now has two zones, so the first tree is planted explicitly in the one that is
        // not under test.
        var first = run.Plant(LevelState.Instance.zones.Single(zone => zone != next));
        run.Wait(1);
        // The second zone must not have started a tree on its own.
        Assert.Single(GameState.Instance.trees);
        if (next.isDormant)
            run.Until(() => first.pollenCount > 0, within: 20);

        // More than one branch shows that the second tree really grows and was not merely created.
        run.Until(() => GameState.Instance.trees.Exists(tree => tree.myZone == next && tree.branches.Count > 1), within: 30);
    }
}
