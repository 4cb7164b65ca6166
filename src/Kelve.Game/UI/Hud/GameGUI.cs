/*
 * Sets the HUD up for each kind of scene and drives it frame by frame. OnCreate claims Instance,
 * and OnStart applies the edition, then either hides the HUD for the main menu or prepares the
 * level, its zones and its prompts. OnFrame handles the back key and the debug score, and
 * OnLateFrame follows the screen shape and the cursor. Timed work runs in routines, whose handles
 * are kept where a later call must be able to stop them.
 */
namespace Kelve.Game.UI;

/// <summary>The HUD of a level, and in every scene the service behind fades, messages and UI sounds.</summary>
public sealed partial class GameGUI : DevudeDidiBehaviour
{
    public const float UI_FADE_TIME = 0.5f;
    public const float BACK_BTN_DEBOUNCE_TIME = 0.5f;

    public CanvasGroup inGameGroup = null!;
    public UIText levelText = null!;
    public UIText menuLevelText = null!;
    public UIButton menuButton = null!;

    Routine? displayLevelRoutine;
    float backButtonDebounceTimer;

    public static GameGUI Instance { get; private set; } = null!;

    /// <summary>Fades the HUD in.</summary>
    public void FadeIn() => FadeHUDIn(2);

    /// <summary>Fades the HUD and the plant prompt out, over 1.5 s unless a time is given.</summary>
    public void FadeOut(float delay = 0, float timeOverride = -1) => Run(FadeOut_Internal(delay, timeOverride));

    public void FinishLevel(float delay) => Run(FadeOut_Internal(delay, 1.25f));

    public IEnumerator<Wait> FadeOut_Internal(float delay = 0, float timeOverride = -1)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        float time = timeOverride > 0 ? timeOverride : 1.5f;
        FadeGroupOut(inGameGroup, time);
        FadeOutPlantTutorial(time);
        if (GameState.STEAM_VERSION)
            FadeGroupOut(cursorGroup, time);
    }

    public void ToggleHUD(bool on) => GroupFade.Set(inGameGroup, on ? 1 : 0, on);

    public void ToggleZones(bool value, bool fade, float fadeTime = -1)
    {
        foreach (var zone in Level.zones)
            zone.Toggle(value, fade, fadeTime);
    }

    public void NewLevel()
    {
        if (Game.IsPlayingLevel())
        {
            levelText.Owner.Active = true;
            displayLevelRoutine = Run(DisplayLevelName());
            // Without the intro there is no fade to wait for, so the group just has to accept
            // input.
            if (GameState.skipIntroTransition)
                inGameGroup.Interactable = true;
            else
                FadeIn();
        }
        Tutorials();
    }

    protected override void OnCreate()
    {
        // The first HUD keeps Instance, and a later one removes itself without touching it.
        if (IsSecondTo(Instance))
            gameObject.Destroy();
        else
            Instance = this;
    }

    protected override void OnStart()
    {
        transform.Position = Vector3.Zero;
        ApplyEdition();
        // The object itself stays active here, so that fades, messages and sounds still work; the
        // level setup below is skipped.
        if (Game.IsLevelMainMenu())
        {
            inGameGroup.Owner.Active = false;
            return;
        }

        if (Game.IsFirstLevel())
            menuButton.Owner.Active = false;
        // These scenes bypass NewLevel, so neither the level name nor the prompts start.
        if (Level.isCutscene || Level.isTrailer)
        {
            ToggleHUD(false);
            SetLevelText();
        }
        else
        {
            NewLevel();
        }

        prevButton.Owner.Active = false;
        // The skip offer below switches this button on again after its one-second wait.
        nextButton.Owner.Active = false;
        // Passing the same value twice means that zones fade when they are shown and are hidden
        // without a fade.
        ToggleZones(Level.showZones, Level.showZones);
        if (Game.ShouldShowSkip())
            SkipLevelPrompt();
        CreateTreenglishEffect();
        // Comes last because the steps above set the HUD and zones by the level's own rules, which
        // the debug flag must override.
        if (GameState.APPLE_ARCADE_DEBUG_MODE)
            ApplyDebugUIToggle();
    }

    protected override void OnFrame()
    {
        // Unscaled time is needed because the pause menu sets Clock.Scale to 0, which would freeze
        // the countdown while the menu is open.
        if (backButtonDebounceTimer > 0)
            backButtonDebounceTimer -= Clock.UnscaledDelta;
        if (BackKey.Released && backButtonDebounceTimer <= 0 && !isMenuTransitioning && !Game.IsLevelMainMenu())
            GoBack();
        if (GameState.DEBUG_MODE && GameState.debugScore)
            ShowDebugScore();
    }

    protected override void OnLateFrame()
    {
        FollowScreenOrientation();
        if (GameState.STEAM_VERSION)
            MoveCursor();
    }

    void FadeHUDIn(float time)
    {
        // Activates the group without a fade, so its alpha stays as ToggleHUD left it.
        if (IsHiddenForDebugging)
            inGameGroup.Owner.Active = true;
        else
            FadeGroupIn(inGameGroup, time);
        if (GameState.STEAM_VERSION)
            FadeCursorIn(time);
    }

    IEnumerator<Wait> DisplayLevelName()
    {
        if (GameState.DEBUG_MODE)
            Game.DebugLevelNames();
        if (Game.levelIndex >= 0)
        {
            SetLevelText();
            FadeTextIn(levelText, 0.25f);
            // The fade-in takes 0.25 s of this wait, which leaves the name fully visible for half
            // a second.
            yield return Wait.Seconds(0.75f);
            FadeTextOut(levelText, 1);
            yield return Wait.Seconds(1);
        }
        levelText.Enabled = false;
    }

    void SetLevelText()
    {
        // Needed each time, since DisplayLevelName disables the text when it ends.
        levelText.Enabled = true;
        levelText.Text = menuLevelText.Text = Game.GetLevelText(Game.levelIndex);
    }

    void GoBack()
    {
        backButtonDebounceTimer = BACK_BTN_DEBOUNCE_TIME;
        // The order matters: the first level asks about quitting instead of opening a menu, and as
        // isInMenu covers the camera mode too, cameraMode decides which of the two to close.
        if (Game.IsFirstLevel())
            Game.Android_ConfirmQuitGame();
        else if (!isInMenu)
            Menu();
        else if (cameraMode)
            CamMenu_Resume();
        else
            Menu_Resume();
    }

    static void ToggleMarkers(bool value, float time)
    {
        // A level may have no star score, and then there are no markers to switch.
        if (Level.starsScore.Exists())
            Level.starsScore.ToggleMarkers(value, time);
    }
}
