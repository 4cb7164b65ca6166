/*
 * Drives the pause menu and its camera mode on a headless platform. The constructor opens Rock10
 * with stored progress and a temporary data folder, and since xunit builds a new instance for each
 * test, no picture carries over. Tests act mostly through MenuRun's Click and Back, which wait 0.7
 * seconds for the fade, then check Clock.Scale, what is shown, the picture file and what was
 * shared.
 */
namespace Kelve.Tests.UI;

public sealed class PauseMenuTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("kelve-");
    readonly TestRun run;

    public PauseMenuTests()
    {
        var platform = MenuRun.WithProgress(completed: 1);
        platform.DataFolder = folder.FullName;
        // The picture is one byte, 1 if the camera controls were showing when it was taken and 0
        // if not, so a test can read from the file what was on screen. The lambda reads the run
        // field when called, so no capture may happen before the next line has set it.
        platform.Capture = () => [(byte)(run!.Shows("CameraControls") ? 1 : 0)];
        run = TestRun.Open("Rock10", platform);
        run.Wait(2.5f);
    }

    static GameGUI Gui => GameGUI.Instance;

    string Picture => Path.Combine(folder.FullName, "kelve_screenshot.png");

    public void Dispose()
    {
        folder.Delete(recursive: true);
        run.Dispose();
    }

    [Fact]
    public void PausingStopsTimeUntilAButtonTheBackKeyOrATouchBelowTheBarResumes()
    {
        Action[] waysBack = [() => run.Click("ResumeButton"), run.Back, () => run.Tap(new Vector2(1100, 300))];
        foreach (var resume in waysBack)
        {
            run.Click("PauseButton");
            // This tap must not resume the game: the assertion below still expects the menu.
            run.Tap(new Vector2(20, 700));
            Assert.Equal((0, true, false), (Clock.Scale, run.Shows("PauseMenu"), run.Shows("InGame")));

            resume();
            run.Wait(0.7f);
            Assert.Equal((1, false, true), (Clock.Scale, run.Shows("PauseMenu"), run.Shows("InGame")));
        }
    }

    [Fact]
    public void ASecondBackKeyDuringTheFadeIsIgnored()
    {
        run.Press(Key.Escape);
        // Back presses Escape again with no wait after the first press. If it counted, the menu
        // would close.
        run.Back();
        Assert.True(Gui.isInMenu);
    }

    [Fact]
    public void LeavingBeforeTheMenuHasStoppedTimeStillReachesTheMap()
    {
        Gui.Menu();
        // Less than the 0.7 seconds allowed for a fade, so the exit comes before time has stopped.
        run.Wait(0.2f);
        Gui.Menu_Exit();
        run.Wait(1);
        Assert.Equal(1, Clock.Scale);
        run.Back();
        run.Until(() => Stage.SceneName == "Game", within: 2);
    }

    [Theory]
    [InlineData(CustomSystemLanguage.English, @"\. #kelvegame$")]
    [InlineData(CustomSystemLanguage.Polish, "^Grow toward the light. #kelvegame$")]
    public void ThePictureLeavesOutTheControlsAndLastsAsLongAsTheCameraMode(CustomSystemLanguage device, string caption)
    {
        run.Platform.DeviceLanguage = (int)device;
        TakePicture();

        Assert.Equal([0], File.ReadAllBytes(Picture));
        Assert.Matches(caption, Assert.Single(run.Platform.Shared).Text);
        Assert.Equal((0, true), (Clock.Scale, run.Shows("CameraControls")));

        run.Click("CloseCameraButton");
        Assert.False(File.Exists(Picture));
        Assert.Equal((1, false, true), (Clock.Scale, Gui.isInMenu, run.Shows("InGame")));
    }

    [Fact]
    public void ACancelledShareRemovesThePicture()
    {
        TakePicture();
        ShareSheet.ReportCancelled();
        run.Step(2);
        Assert.False(File.Exists(Picture));
    }

    [Fact]
    public void APictureThatCannotBeWrittenBringsTheControlsBackAndSharesNothing()
    {
        // A directory at the picture's own path makes writing the file fail.
        Directory.CreateDirectory(Picture);
        TakePicture();
        run.TakeErrors();

        Assert.Contains(run.Logged, line => line.Contains("kelve_screenshot.png"));
        Assert.True(run.Shows("CameraControls"));
        Assert.Empty(run.Platform.Shared);
    }

    [Fact]
    public void LeavingTheCameraModeDuringTheFlashLeavesNothingBehind()
    {
        run.Click("PauseButton");
        run.Click("CameraButton");
        // Click would wait 0.7 seconds and let the flash pass, so this only taps.
        run.Tap(run.Find("ShutterButton").Require<UIButton>());
        run.Back();

        Assert.False(run.Shows("CameraControls"));
        Assert.False(File.Exists(Picture));
        Assert.Empty(run.Platform.Shared);
    }

    [Fact]
    public void TheButtonsFollowTheWindowsShape()
    {
        run.Click("PauseButton");
        var exit = Gui.menuExitButton.Require<UIRect>();
        // For a width of 1280 this is 422.4. In the narrow window below the offset is 100, not
        // 0.33 * 540 = 178.2.
        Assert.Equal(0.33f * 1280, exit.AnchoredPosition.X, 0.1f);

        (run.Platform.ScreenWidth, run.Platform.ScreenHeight) = (540, 1170);
        run.Step(2);
        Assert.Equal(100, exit.AnchoredPosition.X, 0.1f);
    }

    void TakePicture()
    {
        run.Click("PauseButton");
        run.Click("CameraButton");
        run.Click("ShutterButton");
    }
}
