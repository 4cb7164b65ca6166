/*
 * Picks a film to suit the screen, plays it, and holds the menu back until the icon has faded. Two
 * routines run side by side: LoadMenu preloads the menu with activation barred and unloads this
 * scene once loading is done, while ReachedEnd_Internal shows the icon and then lifts the bar. The
 * film's end and a touch both lead to ReachedEnd, which acts only once. The two routines meet in
 * the async field, which OnStart's routine must have set before the icon is gone.
 */
namespace Kelve.Game.Sequences;

/// <summary>The first scene: plays a short film and shows an icon while the menu loads behind it.</summary>
public sealed class SplashVideo : DevudeDidiBehaviour
{
    const int SplashSceneIndex = 0, MenuSceneIndex = 1;
    const int NoMatch = 0, Landscape = 1, Portrait = 2;
    /// <summary>
    /// The six shapes tested lie more than 0.02 apart in either orientation, so no screen matches
    /// two of them.
    /// </summary>
    const float AspectTolerance = 0.01f;

    public Camera splashCam = null!;
    public UIImage icon = null!;

    /// <summary>Each holds the landscape clips from small to large, then the portrait ones.</summary>
    public VideoClip[] clips16x9 = [], clips16x10 = [], clips4x3 = [], clips195x9 = [], clips45x3 = [], clips43x3 = [];

    VideoPlayer videoPlayer = null!;
    ScenePreload async = null!;
    bool dismissed, reachedEnd;

    /// <summary>1 when the screen has that shape lying down, 2 when it has it upright, else 0.</summary>
    public int IsAspect(float x, float y) =>
        MathF.Abs(splashCam.Aspect - x / y) <= AspectTolerance ? Landscape
        : MathF.Abs(splashCam.Aspect - y / x) <= AspectTolerance ? Portrait
        : NoMatch;

    public void ReachedEnd()
    {
        // A touch stops the film and calls this directly, and the film's own end calls it too; a
        // second run would show the icon again.
        if (reachedEnd)
            return;
        reachedEnd = true;
        Run(ReachedEnd_Internal());
    }

    public void FadeGroupIn(CanvasGroup group, float time) => GroupFade.Between(group, 0, 1, time, gameTime: true);

    public void FadeGroupOut(CanvasGroup group, float time) => GroupFade.Between(group, 1, 0, time, gameTime: true);

    protected override void OnCreate()
    {
        videoPlayer = Get<VideoPlayer>() ?? Stage.Find<VideoPlayer>()!;
        videoPlayer.Ended += ReachedEnd;
        // A screen that fits none of these shapes leaves the player with the clip it already had.
        ChooseClip(16, 9, clips16x9, 1920, 2560, 4096);
        ChooseClip(16, 10, clips16x10, 1440);
        ChooseClip(4, 3, clips4x3);
        ChooseClip(19.5f, 9, clips195x9);
        ChooseClip(2266, 1488, clips45x3);
        ChooseClip(4.3f, 3, clips43x3);
    }

    protected override void OnStart() => Run(LoadMenu());

    protected override void OnFrame()
    {
        if (dismissed || (Pointer.TouchCount == 0 && !Pointer.PrimaryPressed))
            return;
        dismissed = true;
        videoPlayer.Stop();
        ReachedEnd();
    }

    /// <param name="sizeLimits">The longest screen side, in pixels, that each clip but the largest serves.</param>
    void ChooseClip(float x, float y, VideoClip[] clips, params int[] sizeLimits)
    {
        int orientation = IsAspect(x, y);
        if (orientation == NoMatch)
            return;
        int longSide = Math.Max(Screen.Width, Screen.Height);
        // There is one clip more than there are limits in each orientation, so the portrait clips
        // start at that count and the array needs twice as many.
        int first = orientation == Landscape ? 0 : sizeLimits.Length + 1;
        // With limits 1920, 2560 and 4096, a long side of 2560 exceeds one limit and takes clip 1
        // in landscape, or 4 + 1 = 5 in portrait. A side equal to a limit stays with the smaller
        // clip.
        videoPlayer.Clip = clips[first + sizeLimits.Count(limit => longSide > limit)];
    }

    IEnumerator<Wait> LoadMenu()
    {
        async = Stage.Preload(MenuSceneIndex);
        async.AllowActivation = false;
        yield return Wait.Until(() => async.IsDone);
        Stage.Unload(SplashSceneIndex);
    }

    IEnumerator<Wait> ReachedEnd_Internal()
    {
        yield return Run(FadeIcon());
        splashCam.Enabled = false;
        // Comes after the icon's fades, 2.1 seconds in all, so the menu cannot cut them short.
        async.AllowActivation = true;
    }

    IEnumerator<Wait> FadeIcon()
    {
        var group = icon.Require<CanvasGroup>();
        icon.Enabled = true;
        FadeGroupIn(group, 0.35f);
        yield return Wait.Seconds(1.85f);
        FadeGroupOut(group, 0.25f);
        yield return Wait.Seconds(0.25f);
    }
}
