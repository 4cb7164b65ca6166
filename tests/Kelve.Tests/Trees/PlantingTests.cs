/*
 * Follows a seed from its zone into a tree and back, and checks who owns it at each stage. The
 * tests plant by real touches through TestRun, let time pass, and then read the trees, the seeds
 * left in a zone and the objects still on stage. Trees, seeds and pollen motes come from pools, so
 * several tests take the same object out again and check that nothing of its last life clings to
 * it.
 */
namespace Kelve.Tests.Trees;

public class PlantingTests
{
    static List<Tree> Trees => GameState.Instance.trees;

    [Fact]
    public void ASeedLetGoUnderTheSurfaceIsTakenBack()
    {
        using var run = Meadow.Play();
        run.Wait(2);

        // The zone's surface lies at -2.5, so this stroke starts and ends below it.
        run.Swipe(new(0, -2.9f), new(0.4f, -2.7f));
        run.Wait(1);

        Assert.Empty(Trees);
        Assert.Empty(Stage.FindAll<Seed>());
        Assert.Equal(1, run.Find<Zone>().seeds);
    }

    [Theory]
    [InlineData(-2)]
    [InlineData(2)]
    public void ATreeStandsOnTheSurfaceAndLeansTheWayItWasFlicked(float flick)
    {
        using var run = Meadow.Play();

        var tree = run.Plant(lean: new(flick, 0));
        run.Wait(10);

        Assert.Equal(-2.5f, tree.transform.Position.Y, 0.001f);
        // Multiplying by the sign lets one check serve both flicks: for -2, an end at X = -0.3
        // counts as 0.3.
        Assert.True(tree.trunkBranch!.GetEndPos().X * Math.Sign(flick) > 0.1f);
        Assert.Equal(0, run.Find<Zone>().seeds);
    }

    [Fact]
    public void EachReplantingWithersTheTreeBeforeAndInheritsNothingFromIt()
    {
        using var run = Meadow.Play();
        var shapes = new List<Vector2>();
        for (int planting = 0; planting < 5; planting++)
        {
            // The leans run 0, 2, 0, 2, 0, so the shapes 0 and 4 must match while 0 and 3 must
            // differ.
            var tree = run.Plant(lean: new(planting % 2 * 2, 0));
            run.Wait(6);

            Assert.Same(tree, Assert.Single(Trees));
            Assert.Single(Stage.FindAll<Seed>());
            Assert.Equal(0, run.Find<Zone>().seeds);
            shapes.Add(tree.trunkBranch!.GetEndPos().XY());
            // Put back after every round, so that each planting begins with the same view.
            Camera.Main.Transform.Position = new Vector3(0, 0, -10);
            Camera.Main.Size = 3.5f;
        }

        Assert.True(Vector2.Distance(shapes[0], shapes[4]) < 0.03f);
        Assert.True(Vector2.Distance(shapes[0], shapes[3]) > 0.1f);
    }

    [Fact]
    public void ATreeWitheredAgainOnItsWayBackToThePoolLeavesItsSeedWhole()
    {
        using var run = Meadow.Play();
        var tree = run.Plant();
        run.Wait(40); // so big that its wood takes a while to go back to the pool
        var seed = tree.seed!;
        tree.Decay(Tree.WitherTime);
        // Waits for the moment between two returns: the seed has already gone inactive, but the
        // tree is still active and can be told to decay once more.
        run.Until(() => tree.markedForRecycle && !seed.gameObject.Active, within: 5);
        Assert.True(tree.gameObject.Active);

        // As the next shoot of its zone would, or the zone falling asleep.
        tree.Decay(Tree.WitherTime);
        run.Until(() => !tree.gameObject.Active, within: 5);

        Assert.True(seed.IsAlive);
        Assert.Equal(1, run.Find<Zone>().seeds);
    }

    [Fact]
    public void ATouchOnAnotherZoneLeavesTheHeldSeedWithItsOwn()
    {
        using var run = Meadow.Play(objects: "{ use: zone, at: [3, -2.5] }, { use: attractor-draggable, at: [-3, 0] }");
        run.Wait(2);
        var far = LevelState.Instance.zones.Find(zone => zone.transform.Position.X > 1)!;
        static Vector2 At(float x, float y) => Camera.Main.WorldToScreen(new Vector3(x, y, 0));

        // A finger on the node keeps the other two from being a pinch.
        Touches.Press(0, At(-3, 0));
        run.Step();
        Touches.Press(1, At(0, -2.6f));
        run.Step();
        for (int frame = 1; frame <= 6; frame++)
        {
            // Moves the second finger from -2.6 up to -1.4, out of the ground, without lifting it.
            Touches.Move(1, At(0, -2.6f + frame * 0.2f));
            run.Step();
        }
        var tree = GameState.Instance.trees[^1];

        // A third finger lands on the other zone while the seed is still held.
        Touches.Press(2, At(3, -2.6f));
        run.Step();
        Touches.Lift(1);
        run.Step();
        Touches.Lift(2);
        Touches.Lift(0);
        run.Step(2);
        Assert.True(tree is { planted: true, myZone.transform.Position.X: 0 });

        // If the touch had handed the seed to the far zone, sending that zone to sleep would take
        // the tree with it.
        far.MakeDormant_Signal();
        run.Step();
        Assert.False(tree.isDecaying);
    }

    [Fact]
    public void ATreeTakenFromThePoolAgainRemembersNothingOfItsLastLife()
    {
        using var run = Meadow.Play();
        var tree = run.Plant(lean: new(2, 0));
        run.Wait(1);
        // Makes sure that there is something to forget; otherwise the check for zero after the
        // respawn would prove nothing.
        Assert.NotEqual(Vector2.Zero, tree.treenglishSwipePower);
        tree.Ping();
        tree.Decay(0);
        run.Until(() => !tree.gameObject.Active, within: 2);

        // It went to the back of the queue.
        var template = Player.Instance.treePrefab;
        // Uses up the copies ahead of the tree until one is left. They are destroyed, not
        // recycled, so they cannot queue up behind it.
        while (template.Count() > 1)
            template.Spawn().Owner.Destroy();
        var next = template.Spawn();
        Assert.Same(tree, next);
        Assert.True(next is { myZone: null, seed: null, branches.Count: 0, planted: false });
        Assert.Equal(Vector2.Zero, next.treenglishSwipePower);
        next.Ping();
        Assert.Equal(105, next.maxBranches);
    }

    [Fact]
    public void AZoneShownAgainInMidFadeEndsAtItsTrueColour()
    {
        using var run = Meadow.Play();
        run.Wait(6);
        var zone = run.Find<Zone>();
        // Read after 6 s and before any toggle, as the colour that every later fade has to come
        // back to.
        var trueColor = zone.bottomFade.Color;

        // Hiding comes second, and the next showing follows 1.2 s later, while that fade may still
        // be under way.
        foreach (bool shown in new[] { true, false, true, true })
        {
            zone.Toggle(shown, fade: true);
            run.Wait(1.2f);
        }
        run.Wait(4);

        Assert.True(zone.bottomFade.Enabled);
        Assert.Equal(1, trueColor.A, 0.01f);
        Assert.Equal(trueColor.A, zone.bottomFade.Color.A, 0.01f);
    }

    [Fact]
    public void PollenWakesASelfSowingZone()
    {
        using var run = Meadow.Play(objects: "{ use: zone-dormant, name: Ledge, at: [0, 0], set: { Zone: { autoGrow: true } } }");
        var ledge = run.Find("Ledge").Require<Zone>();

        var tree = run.Plant();
        run.Until(() => tree.pollenCount > 0);
        // Before the pollen arrives the zone refuses a seed, so the tree found on it later was
        // sown by its waking.
        Assert.False(ledge.CanPlant(new(0, -0.2f)));
        run.Until(() => ledge.isWakingUp);
        Assert.Equal(0, tree.pollenCount);
        run.Wait(5);

        Assert.Contains(Trees, sown => sown.myZone == ledge && sown.planted);
        Assert.Empty(Stage.FindAll<PollenEffect>());
    }

    [Fact]
    public void AMoteTakenFromThePoolAfterItsFlightHasItsOwnColourAgain()
    {
        using var run = Meadow.Play(objects: "{ use: zone-dormant, at: [0, 0], set: { Zone: { autoGrow: true } } }");
        var tree = run.Plant();
        run.Until(() => tree.pollenCount > 0);
        var mote = Stage.Find<PollenEffect>()!;
        // Noted while the mote is in flight, since it is compared with the same object's colour in
        // its next life.
        var (color, zone) = (mote.spriteRenderer.Color, mote.myZone!);
        run.Until(() => !mote.gameObject.Active, within: 20);

        // The pool hands out its other copies first.
        var template = tree.parms.pollenEffectPrefab!;
        // Copies spawned on the way are destroyed, so the loop moves through the pool until it
        // meets the mote again.
        for (var spawned = template.Spawn(); spawned != mote; spawned = template.Spawn())
            spawned.Owner.Destroy();
        mote.Setup(tree.trunkBranch!, zone);

        // Both alphas are set to 1, so that only the colour is compared and a fade does not count.
        Assert.Equal(color.WithAlpha(1), mote.spriteRenderer.Color.WithAlpha(1));
    }
}
