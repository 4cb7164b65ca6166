/*
 * Plays tiny scenes written as text and compares the log that Probe components write with the
 * expected order of frame steps, scene changes, routines and faults. The log is one static list
 * shared by all probes, so the constructor empties it before each test; xUnit builds a new
 * instance per test. Routine bodies, scene events and the draw callback add their own words to the
 * same list, so one equality check fixes the order of everything at once. The last test uses no
 * log and compares two plays of one scene by their end values.
 */
namespace Kelve.Tests.Engine;

public class FrameOrderTests
{
    static readonly List<string> Heard = Probe.Heard;

    public FrameOrderTests() => Heard.Clear();

    [Fact]
    public void AFrameTakesItsStepsInOrder()
    {
        using var run = TestRun.Play("objects: [{ name: A, components: { Probe: {} } }]");
        var probe = run.Find<Probe>();
        IEnumerator<Wait> Steps()
        {
            Heard.Add("at once");
            yield return Wait.Frame;
            Heard.Add("routine");
            yield return Wait.EndOfFrame;
            Heard.Add("end of frame");
            // Destroying the owner in the last step of the frame puts "A disable" and "A destroy"
            // at the very end of the log.
            probe.Owner.Destroy();
        }
        probe.Run(Steps());

        // Run has already taken the routine to its first yield, so "at once" comes before "A
        // start". This single step of 0.05 s holds two fixed steps, and the routine resumes
        // between OnFrame and OnLateFrame.
        Runtime.Step(0.05f, () => Heard.Add("draw"));

        Assert.Equal(
            ["A create", "A enable", "at once", "A start", "A fixed", "A fixed", "A frame", "routine",
                "A late", "draw", "end of frame", "A disable", "A destroy"],
            Heard);
        Assert.False(probe.IsAlive);
    }

    [Fact]
    public void CreationFollowsTheDeclaredOrderThenTheFileAndWaitsForActivity()
    {
        using var run = TestRun.Play("""
            objects:
              - { name: A, components: { Probe: {} } }
              - { name: Asleep, active: false, objects: [{ name: C, components: { Probe: {} } }] }
              - { name: B, components: { Probe: { enabled: false } } }
              - { name: Early, components: { EarlyProbe: {} } }
            """);
        // Early stands last in the text but has creation order -1, so it comes first. B's
        // component is disabled, so it is created but not enabled, and C waits because its parent
        // is inactive.
        Assert.Equal(["Early create", "Early enable", "A create", "A enable", "B create"], Heard);

        Heard.Clear();
        // No step follows: creation and enabling happen inside the setter.
        run.Find("Asleep").Active = true;
        Assert.Equal(["C create", "C enable"], Heard);
    }

    [Fact]
    public void TheOldSceneIsGoneBeforeTheNewOneIsCreatedAndKeptObjectsStay()
    {
        TestRun.Library.AddScene("Next", "objects: [{ name: New, components: { Probe: {} } }]");
        using var run = TestRun.Play("objects: [{ name: Old, components: { Probe: {} } }, { name: Kept }]");
        run.Find("Kept").KeepAcrossScenes();
        // When Cleared is raised the new scene's objects can already be found, though their
        // OnCreate has not run yet.
        Stage.Cleared += () => Heard.Add($"cleared, sees {Stage.Find<Probe>()?.Owner.Name}");
        Stage.Loaded += () => Heard.Add("loaded");

        Stage.Load("Next");
        run.Step();

        // Only the last seven entries matter; the earlier ones belong to Old's creation and its
        // first frame.
        Assert.Equal(["Old late", "Old disable", "Old destroy", "cleared, sees New", "New create", "New enable", "loaded"], Heard[^7..]);
        Assert.NotNull(Stage.Find("Kept"));
    }

    [Fact]
    public void APreloadedSceneWaitsForLeaveAndJoinsTheCurrentOne()
    {
        TestRun.Library.AddScene("Next", "objects: [{ name: New }]");
        using var run = TestRun.Play("objects: [{ name: Old }]");
        int first = Stage.SceneIndex;
        var preload = Stage.Preload(TestRun.Library.BuildIndexOf("Next"));
        preload.AllowActivation = false;
        run.Step(3);
        Assert.Null(Stage.Find("New"));

        preload.AllowActivation = true;
        run.Step();
        Assert.True(preload.IsDone && Stage.Find("New").Exists() && Stage.Find("Old").Exists());

        // The preloaded scene joined the current one instead of replacing it, so the first scene
        // has to be unloaded by the index noted at the start.
        Stage.Unload(first);
        run.Step();
        Assert.True(Stage.Find("New").Exists() && !Stage.Find("Old").Exists());
    }

    [Fact]
    public void RoutinesWaitInGameTimeAndEndWithDeactivation()
    {
        using var run = TestRun.Play("objects: [{ components: { Probe: {} } }]");
        var probe = run.Find<Probe>();
        static IEnumerator<Wait> Nap()
        {
            yield return Wait.Seconds(1);
        }

        var nap = probe.Run(Nap());
        Clock.Scale = 0;
        run.Wait(5);
        Clock.Scale = 1;
        // Until returns the time it took. It is still the full second, so the 5 s spent at scale 0
        // did not count towards the nap.
        Assert.Equal(1, run.Until(() => !nap.IsRunning), 0.05f);

        nap = probe.Run(Nap());
        probe.Owner.Active = false;
        // Reactivating the owner must not revive the routine that its deactivation ended.
        probe.Owner.Active = true;
        Assert.False(nap.IsRunning);
    }

    [Fact]
    public void AFaultIsLoggedAndAStallIsShortenedWhileTheFrameGoesOn()
    {
        using var run = TestRun.Play("objects: [{ components: { Probe: { throwsOn: frame } } }, { name: B, components: { Probe: {} } }]");
        Runtime.Step(30);

        Assert.Contains("asked to fail", Assert.Single(run.TakeErrors()));
        Assert.Contains("B frame", Heard);
        // The step claims 30 s, but the clock moves on by only 0.1 s.
        Assert.Equal(0.1f, Clock.Time);
    }

    [Fact]
    public void ASecondRunEqualsTheFirst()
    {
        // Gathers values that would drift if static state outlived a run: the frame count, the
        // next object id, the next random draw and the summed branch tips. They are compared
        // exactly, without tolerance.
        static (int, int, float, Vector3) Play()
        {
            using var run = TestRun.Open("Rock10");
            var tree = run.Plant();
            run.Wait(12);
            var tips = tree.branches.Values.Aggregate(Vector3.Zero, (sum, branch) => sum + branch.GetEndPos());
            return (Clock.Frame, new SceneObject("Last").Id, Rng.Value, tips);
        }
        Assert.Equal(Play(), Play());
    }
}
