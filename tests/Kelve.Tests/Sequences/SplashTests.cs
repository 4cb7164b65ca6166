/*
 * Checks the splash from the choice of its clip to the change to the menu. The film plays first,
 * then the icon is shown for a fixed time, and a tap may end the film early. The timing tests
 * replace the Game scene with a bare one, so that whatever the splash leaves behind can be seen.
 */
namespace Kelve.Tests.Sequences;

public class SplashTests
{
    const float IconSeconds = 2.1f, FewFrames = 0.2f;

    /// <summary>
    /// Screens need not match a clip exactly: 1488 by 2266 has a ratio of about 1.52 and gets the
    /// 45x3 clip. A square screen is expected to get 16x9-landscape, although 4x3 is nearer in
    /// shape.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, "16x9-portrait")]
    [InlineData(2880, 5120, "16x9-portrait")]
    [InlineData(5120, 2880, "16x9-landscape")]
    [InlineData(2560, 1600, "16x10-landscape")]
    [InlineData(900, 1440, "16x10-portrait")]
    [InlineData(1170, 2532, "195x9-portrait")]
    [InlineData(1024, 768, "4x3-landscape")]
    [InlineData(1488, 2266, "45x3-portrait")]
    [InlineData(2388, 1668, "43x3-landscape")]
    [InlineData(1000, 1000, "16x9-landscape")]
    public void TheClipFitsTheScreen(int width, int height, string clip)
    {
        using var run = TestRun.Open(platform: new HeadlessPlatform { ScreenWidth = width, ScreenHeight = height });
        Assert.Equal($"splash-{clip}", run.Find<VideoPlayer>().Clip!.Name);
    }

    [Fact]
    public void TheFilmAndThenTheIconHandOverToTheMenu()
    {
        using var run = SplashBeforeABareMenu();
        var icon = run.Find<CanvasGroup>();
        float film = run.Find<VideoPlayer>().Clip!.Length;

        Assert.Equal(film, run.Until(() => icon.Alpha > 0), FewFrames);
        Assert.Equal(IconSeconds, run.Until(() => Stage.SceneName == "Game"), FewFrames);
        Assert.Equal("MenuCamera", Camera.Main.Owner.Name);
        // The splash's objects get two steps to disappear after the scene has changed.
        run.Step(2);
        Assert.DoesNotContain(Stage.Objects, left => left.Name.StartsWith("Splash"));
    }

    [Fact]
    public void AClickCutsTheFilmShortAndASecondOneChangesNothing()
    {
        using var run = SplashBeforeABareMenu();
        run.Wait(0.5f);
        run.Tap(Vector2.One);
        Assert.False(run.Find<VideoPlayer>().HasPicture);
        run.Wait(1);
        run.Tap(Vector2.One);
        Assert.Equal(1, run.Find<CanvasGroup>().Alpha);

        run.Until(() => Stage.SceneName == "Game");
        // The film was cut at 0.5 seconds and the icon takes 2.1, so the total is 2.6. The second
        // tap at 1.5 may neither shorten nor restart the icon's time.
        Assert.Equal(0.5f + IconSeconds, Clock.RealTime, FewFrames);
    }

    /// <summary>The real menu sends a new player straight on to the first level, which would hide what the splash leaves behind.</summary>
    static TestRun SplashBeforeABareMenu()
    {
        var library = ContentLibrary.Locate();
        // Must be added before the start below, which hands this library to the game. The caller
        // disposes the returned run.
        library.AddScene("Game", "objects: [{ name: MenuCamera, components: { Camera: {} } }]");
        var run = TestRun.Play();
        KelveGame.Start(run.Platform, library);
        return run;
    }
}
