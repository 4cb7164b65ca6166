/*
 * Starts the prompts that a level and edition call for and runs three of them here: dragging,
 * panning and pinch zoom. Tutorials launches each as its own routine, so several can be waiting at
 * once. The drag and pan prompts clear a GameState flag, wait for planting, and show their icon
 * until play sets the flag. The zoom hint watches the camera's use count for the level instead.
 * FadeIcon, FindIcon and HasPlanted also serve the planting and cutting prompts.
 */
namespace Kelve.Game.UI;

// Chooses a level's prompts, and holds those for dragging a node and for moving the camera.
public sealed partial class GameGUI
{
    public const float PINCH_ZOOM_TUT_FADE_TIME = 2;
    const int LastChapterWithZoomHint = Chapter.Underground;

    public CanvasGroup pinchZoomGroup = null!;
    public UIText pinchZoomText = null!;

    static bool HasPlanted => Game.player.Exists() && Game.player.plantedTree;

    static bool HasMovedCamera => Cam.timesUsedManualCamThisLevel > 0;

    static bool IsTreeAtRest =>
        Game.activeTree.Exists() && !Game.activeTree.currentlyGrowing && !Game.activeTree.IsTreeLost() && !Level.wonLevel;

    /// <summary>Starts the prompts that the level asks for.</summary>
    public void Tutorials()
    {
        // In the demo this holds for levels other than the first, whatever the level's own flag
        // says; elsewhere the flag decides.
        if (GameState.DEMO_MODE ? !Game.IsFirstLevel() : Level.isTutorialKelve)
            TutorialKelve();
        if (Level.isTutorialPlant || (GameState.DEMO_MODE && !Level.isTutorialTreenglish))
            TutorialPlant(Level.tutorialPlantDelay);
        if (Level.isTutorialTreenglish)
            TutorialTreenglish();
        if (KelveUtil.IsLevel("Attract00"))
            Run(TutorialDrag());
        if (GameState.STEAM_VERSION && KelveUtil.IsLevel("GodRay10"))
            Run(TutorialPan());
        if (Level.allowTutorialZoom || Level.forceTutorialZoom)
            Run(RunPinchZoomTutorial());
    }

    static void FadeIcon(SpriteRenderer icon, float alpha, float time)
    {
        // A colour change still running would go on writing the alpha and fight the new fade.
        Game.StopColorLerp(icon.Owner);
        icon.FadeAlphaTo(alpha, time);
    }

    static SpriteRenderer? FindIcon(string name) => Stage.Find(name)?.Get<SpriteRenderer>();

    IEnumerator<Wait> TutorialDrag()
    {
        // Cleared at the start so that a drag in an earlier level does not count, while one made
        // during the waits below does cancel the prompt.
        GameState.firstTimeDragged = false;
        yield return Wait.Seconds(2);
        yield return Wait.Until(() => HasPlanted);
        yield return Wait.Seconds(3);
        if (GameState.firstTimeDragged || FindIcon("TapIcon") is not { } icon)
            yield break;

        var start = icon.Transform.Position;
        if (GameState.STEAM_VERSION)
        {
            icon.Sprite = tapIcon_PC;
            start += new Vector3(0.05f, -0.05f, 0); // an arrow hides what it points at unless it stands a little aside
        }

        while (!GameState.firstTimeDragged)
        {
            icon.Transform.Position = start;
            FadeIcon(icon, 1, 0.5f);
            yield return Wait.Seconds(0.5f);
            // The flag is read again between the steps so that the hand leaves soon after a drag;
            // the fade after the loop hides it from whatever stage it had reached.
            if (GameState.firstTimeDragged)
                break;

            Animator.Move(icon.Owner, start + new Vector3(0, 1.5f, 0), 1.5f);
            // The fade-out begins halfway through the 1.5 s move. The waits after the move starts
            // add up to 2.85 s, so it is over before the next round resets the position.
            yield return Wait.Seconds(0.75f);
            FadeIcon(icon, 0, 0.5f);
            yield return Wait.Seconds(0.5f);
            if (!GameState.firstTimeDragged)
                yield return Wait.Seconds(1.6f);
        }
        FadeIcon(icon, 0, 0.25f);
    }

    static IEnumerator<Wait> TutorialPan()
    {
        GameState.hasEverPannedCam = false;
        yield return Wait.Seconds(2);
        yield return Wait.Until(() => HasPlanted);
        yield return Wait.Seconds(6);
        // The prompt needs both the icon and the shaft in the scene, and without either it ends
        // quietly.
        if (GameState.hasEverPannedCam || FindIcon("PanCamIcon") is not { } icon || Stage.Find("GodRayIntro") is not { } shaft)
            yield break;

        FadeIcon(icon, 1, 2);
        // The flag is read once a second, so the shaft may appear up to a second after the pan.
        do
            yield return Wait.Seconds(1);
        while (!GameState.hasEverPannedCam);
        shaft.Send("Pub_FadeIn");
        FadeIcon(icon, 0, 0.5f);
    }

    IEnumerator<Wait> RunPinchZoomTutorial()
    {
        bool knowsHow = GameState.numTimesUsedManualCam > GameState.MAX_LEVELS_USED_MANUAL_CAM_BEFORE_SKIP_TUTORIAL;
        if (GameState.STEAM_VERSION || GameState.VENTREL_VERSION || knowsHow || Game.chapterIndex > LastChapterWithZoomHint)
            yield break;

        // A forced hint comes at its time whatever the camera did meanwhile, and then leaves as it would after a pan.
        yield return Level.forceTutorialZoom ? Wait.Seconds(6) : Run(WaitForTreeToRest());
        // The wait for the tree also ends when the camera is moved, so an unforced hint has to
        // check which of the two happened.
        if (Level.forceTutorialZoom || !HasMovedCamera)
            Run(ShowPinchZoomHint());
    }

    static IEnumerator<Wait> WaitForTreeToRest()
    {
        // Asks for one unbroken second of rest: if the tree rests for 0.6 s and then grows, the
        // timer goes back to 1.
        for (float timer = 1; timer > 0 && !HasMovedCamera; timer = IsTreeAtRest ? timer - Clock.Delta : 1)
            yield return Wait.Frame;
    }

    IEnumerator<Wait> ShowPinchZoomHint()
    {
        // Read once before the loop, so the pulse swings 0.25 either side of a fixed value instead
        // of building on its own result.
        float defaultPinchZoomTextAlpha = pinchZoomText.Color.A;
        float fadedIn = Clock.Time + PINCH_ZOOM_TUT_FADE_TIME;
        FadeGroupIn(pinchZoomGroup, PINCH_ZOOM_TUT_FADE_TIME);
        while (!HasMovedCamera)
        {
            pinchZoomText.SetAlpha(defaultPinchZoomTextAlpha + 0.25f * MathF.Sin(2.4f * Clock.Time));
            yield return Wait.Frame;
        }

        // Lets the fade-in finish before fading out. If the camera moves 0.5 s after the start,
        // this waits 1.5 + 0.5 = 2 s; once the fade-in is over it waits just 0.5 s.
        yield return Wait.Seconds(MathF.Max(0, fadedIn - Clock.Time) + 0.5f);
        FadeGroupOut(pinchZoomGroup, PINCH_ZOOM_TUT_FADE_TIME);
    }
}
