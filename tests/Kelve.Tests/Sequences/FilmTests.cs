/*
 * Plays the scenes made for filming and checks their timing, final framing, cards and recording
 * keys. The teaser is stepped at a chosen frame rate by its own loop, while the other tests use
 * the usual waits of TestRun. The expected times and camera values restate the scripts' schedule,
 * so a change to a shot's timing must be matched here.
 */
namespace Kelve.Tests.Sequences;

public class FilmTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void TheTeaserCutsItsTreeTwiceGrowsItUpToTheTitleAndQuitsOnTime(int frameRate)
    {
        const float MainShot = 5;
        using var run = TestRun.Open("Teaser");
        // Steps until the scene clock reaches the given second or the film asks to quit. It can
        // overshoot by up to one frame: at 30 frames per second a target of 12.49 may end near
        // 12.52, hence the two digits the clock pattern accepts.
        void PlayTo(float second)
        {
            while (Clock.SceneTime < second && !App.QuitRequested)
                Runtime.Step(1f / frameRate);
        }

        PlayTo(12.49f);
        Assert.Matches(@"^12\.[45]\d$", run.Find<Teaser>().clockText.Text);

        var tree = run.Find<Tree>();
        foreach (float swipe in new[] { 20.85f, 21.85f })
        {
            PlayTo(MainShot + swipe);
            // Taken before the swipe, so that branches grown during the following 0.7 seconds do
            // not enter the count. The range needs at least 40 branches to be satisfiable, because
            // its top is half of them.
            var before = tree.branches.Values.ToArray();
            PlayTo(MainShot + swipe + 0.7f);
            Assert.InRange(before.Count(branch => branch.kelvedOff), 20, before.Length / 2);
        }

        PlayTo(MainShot + 32.5f);
        Assert.True(run.Find("Title").Require<SpriteRenderer>().IsVisible);
        Assert.True(GameState.Instance.fruit.Count(flower => Camera.Main.View.Contains(flower.Transform.Position)) > 10);

        PlayTo(70);
        // The target of 70 is never meant to be reached: the loop stops at the quit request,
        // expected near 57.85.
        Assert.Equal(MainShot + 52.85f, Clock.SceneTime, 0.5f);
    }

    [Theory]
    [InlineData("Trailer", 25, 6.17f, 0.3f)]
    [InlineData("Trailer_TimeLapseIntro", 26, -0.1f, 3)]
    [InlineData("Trailer_TimeLapse", 33, 0.9f, 4.3f)]
    public void ATrailerShotEndsOnItsFramingWithNoHudInSight(string scene, float seconds, float y, float size)
    {
        using var run = TestRun.Open(scene);
        run.Wait(seconds);

        Assert.Equal(y, Camera.Main.Transform.Position.Y, 0.01f);
        Assert.Equal(size, Camera.Main.Size, 0.01f);
        Assert.Equal(0, GameGUI.Instance.inGameGroup.Alpha);
        Assert.NotEmpty(GameState.Instance.fruit);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void TheClosingShotShowsItsCardsInTurnUnlessTheyAreLeftOut(bool leftOut, float shown)
    {
        using var run = TestRun.Open("Trailer_TimeLapse");
        var shot = run.Find<Trailer_TimeLapse>();
        shot.steamVersion = leftOut;
        (float, float, float) Cards() => (shot.outNowGroup.Alpha, shot.badgeGroup.Alpha, shot.secondScreenGroup.Alpha);

        run.Wait(28);
        // The first two cards show together and the third replaces them 5 seconds later. With the
        // cards left out all three stay at 0 and the title is opaque at the end instead.
        Assert.Equal((shown, shown, 0), Cards());
        run.Wait(5);
        Assert.Equal((0, 0, shown), Cards());
        Assert.Equal(1 - shown, shot.titleSprite.Color.A, 0.01f);
    }

    [Fact]
    public void TheCaptureSetClearsTheScreenAndAnswersEachOfItsKeys()
    {
        using var run = TestRun.Open("Capture");
        run.Plant();
        run.Wait(12);
        run.Tap(run.Find("RecordButton").Require<UIButton>());
        run.Wait(2);
        Assert.Equal((true, 0), (LevelState.Instance.isTrailer, GameGUI.Instance.inGameGroup.Alpha));

        foreach (var key in new[] { Key.Digit1, Key.Digit2 })
        {
            // Read anew for each key, since cuts made by the previous key remain in the total.
            int cuts = Player.Instance.GetNumCuts();
            run.Press(key);
            run.Wait(1);
            Assert.True(Player.Instance.GetNumCuts() > cuts, $"{key} cut nothing");
        }

        var view = Camera.Main.Transform;
        run.Press(Key.Digit3);
        run.Until(() => view.Position.X > 6.9f, within: 6);
        run.Wait(5);
        run.Press(Key.Digit5);
        run.Wait(10);
        Assert.Equal(-42, view.Position.X, 0.01f);
        Assert.Equal(75f / 255, run.Find<PromoGIF>().shadowLeftSprite.Color.A, 0.01f);
    }
}
