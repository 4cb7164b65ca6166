/*
 * Loads YAML scenes through TestRun and checks how they become objects, components and templates.
 * Most scenes fill the fields of a Probe component, which the tests then read back. The first test
 * covers the errors that stop loading; the others cover the scope of names and variables, the
 * independence of copies made from a template, and the pool that lends copies out and takes them
 * back.
 */
namespace Kelve.Tests.Engine;

public class BinderTests
{
    /// <summary>
    /// In the fifth row a variable is defined by itself, which must be reported as unknown. The
    /// last row is broken YAML, where only the file and line are checked.
    /// </summary>
    [Theory]
    [InlineData("components: { Prob: {} }", "unknown component 'Prob'")]
    [InlineData("components: { Probe: { numbr: 1 } }", "Probe has no field 'numbr'")]
    [InlineData("components: { Probe: { number: many } }", "'many' is not a number")]
    [InlineData("components: { Probe: { number: $n } }", "unknown variable '$n'")]
    [InlineData("with: { n: $n }, at: $n", "unknown variable '$n'")]
    [InlineData("components: { Probe: { colour: pink } }", "'pink' is not a colour")]
    [InlineData("components: { Probe: { sprite: nope } }", "there is no file sprites/nope.svg")]
    [InlineData("components: { Probe: { clip: nope } }", "there is no file audio/nope.ogg")]
    [InlineData("components: { Probe: { friend: Nobody } }", "there is no object named 'Nobody'")]
    [InlineData("components: { Probe: { friend: Plain } }", "'Plain' has no Probe")]
    [InlineData("components: { Probe: { signal: self.Sing } }", "'self' has no method Sing")]
    [InlineData("components: { Probe: { template: nope } }", "unknown template 'nope'")]
    [InlineData("position: [1, 2]", "an object has no key 'position'")]
    [InlineData("at: [1, 2", "")]
    public void AMistakeNamesItsFileAndLine(string written, string problem)
    {
        var mistake = Assert.Throws<ContentException>(() => TestRun.Play($"objects:\n  - name: Plain\n  - {{ {written} }}"));
        // The faulty object is written on the third line of the scene, hence the 3.
        Assert.StartsWith($"scenes/Fixture.yaml:3: {problem}", mistake.Message);
    }

    [Fact]
    public void OverridesVariablesAndReferencesMeetInTheNearestObject()
    {
        using var run = TestRun.Play("""
            with: { size: 4, tint: "#FF000080" }
            objects:
              - { name: Bell, components: { Probe: {} } }
              - name: House
                with: { size: $size / 2 + 1 }
                objects:
                  - { name: Bell, components: { Probe: {} } }
                  - { name: Door, components: { Probe: { friend: Bell, signal: Bell.Take(7), number: 1, colour: [$tint, 1] } } }
            set:
              Door.Probe: { number: -$size, curve: [0, 10, 30] }
            """);
        var door = run.Find("Door").Require<Probe>();
        door.signal!.Invoke();

        // There are two Bells; the one beside the Door inside House must win over the one at the
        // top.
        Assert.Equal("House", door.friend!.Transform.Parent!.Owner.Name);
        Assert.Equal([7f], door.friend.Received);
        // House sets size to 4 / 2 + 1 = 3, and the set block, which replaces number 1, sees that
        // value. The colour keeps the tint but takes alpha 1, and the curve at 1.5 lies midway
        // between 10 and 30.
        Assert.Equal((-3, new Color(1, 0, 0), 20), (door.number, door.colour, door.curve!.Evaluate(1.5f)));
    }

    [Fact]
    public void CopiesOfATemplateShareNothingThatChanges()
    {
        using var run = TestRun.Play("components: { Probe: { template: { components: { Probe: { friend: self, points: [[1, 2]] } } } } }");
        var template = run.Find<Probe>().template!;
        var (first, second) = (template.Create().Require<Probe>(), template.Create().Require<Probe>());

        // In a template self means the copy being made, not the template or an earlier copy.
        Assert.Same(second, second.friend);
        Assert.NotSame(first.points, second.points);
    }

    [Fact]
    public void ThePoolHandsCopiesOutInOrderAndSkipsTheDestroyed()
    {
        using var run = TestRun.Play("components: { Probe: { template: { name: Leaf } } }");
        var template = run.Find<Probe>().template!;
        // Before a pool exists Spawn makes a loose copy, and Recycle destroys it.
        var untracked = template.Spawn();
        untracked.Recycle();
        Assert.False(untracked.IsAlive);

        template.CreatePool(2);
        // Appending fills the pool up to 3 instead of adding 3 to the 2, so the fourth Spawn below
        // finds nothing.
        template.CreatePool(3, append: true);
        Transform[] copies = [template.Spawn(), template.Spawn(), template.Spawn()];
        Assert.Null(template.Spawn(optional: true));

        // Both movements are still under way when the copy is recycled. If either lived on, it
        // would drag the copy from (5, 0, 0) during the second waited below.
        Animator.Move(copies[1].Owner, Vector3.One, 1);
        Glissa.MoveTo(copies[1].Owner, Glissa.Hash("y", 9));
        foreach (var copy in copies)
            copy.Recycle();
        copies[0].Owner.Destroy();
        Assert.Same(copies[1], template.Spawn(new Vector3(5, 0, 0)));
        run.Wait(1);
        Assert.Equal((new Vector3(5, 0, 0), "Leaf", true), (copies[1].Position, copies[1].Owner.Name, copies[1].Owner.ActiveInScene));
        Assert.Empty(Glissa.tweens);
    }
}
