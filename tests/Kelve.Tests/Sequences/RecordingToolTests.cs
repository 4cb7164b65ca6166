/*
 * Drives the tools used while recording: moves and swipes started by digit keys, and a button that
 * throws on purpose. Each test wires the component in a small scene, triggers it through simulated
 * input as a user would, and checks the resulting position, cut or report.
 */
namespace Kelve.Tests.Sequences;

public class RecordingToolTests
{
    [Fact]
    public void AMoveCuedByADigitPlaysItsLegsInTurnEachTimeTheKeyIsStruck()
    {
        using var run = TestRun.Play("""
            objects:
              - { name: First, components: { GlissaPath: { nodes: [[1, 0], [2, 0]] } } }
              - { name: Second, components: { GlissaPath: { nodes: [[0, 5], [0, 7]] } } }
              - name: Mover
                components:
                  SplineTransform: { targetTransform: self, paths: [First, Second], pathTimes: [1, 2], numberKeyPressToPlay: 4 }
            """);
        var mover = run.Find("Mover").Transform;
        run.Press(Key.Digit3);
        run.Wait(1);
        // Another digit must not start the move, and the mover stays at the origin instead of
        // jumping to the first node.
        Assert.Equal(Vector3.Zero, mover.Position);

        for (int take = 0; take < 2; take++)
        {
            run.Press(Key.Digit4);
            run.Wait(0.5f);
            // Half a second into the first leg, which takes 1 second from x = 1 to 2, gives 1.5.
            // The second take proves that the move restarts from the first path.
            Assert.Equal(1.5f, mover.Position.X, 0.1f);
            run.Wait(3);
            // By now 3.5 seconds have passed, more than the 1 + 2 of both legs, so the mover rests
            // on the last node.
            Assert.InRange(Vector3.Distance(new Vector3(0, 7, 0), mover.Position), 0, 0.01f);
        }
    }

    [Fact]
    public void AScriptedSwipeKelvesLikeAFinger()
    {
        using var run = TestRun.Play("""
            use: chapter-1-level
            objects:
              - { use: zone, at: [0, -2.5] }
              - name: ScriptedSwipe
                components:
                  GlissaPath: { nodes: [[-2, -2.1], [2, -2]] }
                  SplineSwipe: { path: self, numberKeyPressToPlay: 1 }
            """);
        run.Plant();
        run.Wait(5);
        run.Press(Key.Digit1);
        run.Wait(1);
        // The path crosses the trunk just above the zone, giving one cut, and the scripted swipe
        // is recorded under finger index -1.
        Assert.Equal((1, -1), (Player.Instance.GetNumCuts(), Player.Instance.swipes[0].fingerIndex));
    }

    [Fact]
    public void TheCrashButtonLeavesAReportAndTheGameGoesOn()
    {
        // A fresh folder keeps reports from other runs out, so exactly one file can be expected.
        var folder = Directory.CreateTempSubdirectory("kelve-");
        using var run = TestRun.Play("""
            objects:
              - { use: game-state }
              - { name: Crash, components: { ThrowMeAnException: {} } }
              - name: Canvas
                components: { Canvas: {} }
                objects: [{ name: Button, components: { UIRect: { size: 100 }, UIButton: { onClick: Crash.CrashForMe } } }]
            """, new HeadlessPlatform { DataFolder = folder.FullName });
        run.Step();
        run.Tap(run.Find<UIButton>());

        // Getting here shows that the exception did not escape from the tap; it was collected as a
        // single error.
        Assert.Single(run.TakeErrors());
        Assert.Contains("Button press exception", File.ReadAllText(Assert.Single(Directory.GetFiles(CrashReports.Folder))));
        folder.Delete(recursive: true);
    }
}
