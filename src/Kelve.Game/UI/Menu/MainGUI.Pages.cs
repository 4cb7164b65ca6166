/*
 * Moves between the main page, the settings and their sub-pages by fading one CanvasGroup out as
 * another fades in. OpenPage and ClosePage add a sound and go through Swap, which also sets the
 * lock that WatchBackKey respects. The isIn flags say where the player is, and isInSettings stays
 * true while a sub-page lies over the settings. Escape and the back key therefore try CloseSubPage
 * first and turn to the settings after that.
 */
namespace Kelve.Game.UI;

// The pages behind the settings button, and the back key that walks out of them.
public sealed partial class MainGUI
{
    public const float BACK_BTN_DEBOUNCE_TIME = 0.5f;

    public CanvasGroup screenFadeGroup = null!;
    public CanvasGroup quitConfirmGroup = null!;
    public CanvasGroup settingsGroup = null!;
    public CanvasGroup settingsTitleGroup = null!;
    public CanvasGroup creditsGroup = null!;
    public CanvasGroup languageGroup = null!;
    public CanvasGroup resetProgressButtonGroup = null!;
    public CanvasGroup resetProgressGroup = null!;
    public CanvasGroup resetProgressGroup_PC = null!;

    bool isInCredits, isInLanguage, isInReset;
    float menuLockEnd;
    /// <summary>
    /// Seconds left in which the back key is ignored; it runs on below zero, which counts as ready.
    /// </summary>
    float backButtonDebounceTimer;

    public bool isInSettings { get; private set; }

    bool isMenuTransitioning => Clock.Time < menuLockEnd;

    /// <summary>
    /// Outside the store edition the reset question replaces just the button's group, so
    /// settingsGroup itself is not faded.
    /// </summary>
    CanvasGroup PageBeforeReset => GameState.STEAM_VERSION ? settingsGroup : resetProgressButtonGroup;

    CanvasGroup ResetPage => GameState.STEAM_VERSION ? resetProgressGroup_PC : resetProgressGroup;

    public void ToggleSettingsMenu()
    {
        if (isInSettings)
            CloseSettingsMenu();
        else
            SettingsMenu();
    }

    public void SettingsMenu()
    {
        isInSettings = true;
        OpenPage(settingsGroup, over: mainGroup);
        GroupFade.In(screenFadeGroup, UI_FADE_TIME);
    }

    public void CloseSettingsMenu()
    {
        // The reset question goes first: cancelling it fades PageBeforeReset in, and on the store
        // edition that is settingsGroup, which has to end up faded out.
        if (isInReset)
            CancelResetProgress();
        isInSettings = false;
        ClosePage(settingsGroup, backTo: mainGroup);
        GroupFade.Out(screenFadeGroup, UI_FADE_TIME);
    }

    public void CreditsMenu()
    {
        isInCredits = true;
        OpenPage(creditsGroup, over: settingsGroup);
    }

    public void CloseCreditsMenu()
    {
        isInCredits = false;
        ClosePage(creditsGroup, backTo: settingsGroup);
    }

    public void LanguageMenu()
    {
        isInLanguage = true;
        OpenPage(languageGroup, over: settingsGroup);
    }

    public void CloseLanguageMenu()
    {
        Preferences.Save();
        isInLanguage = false;
        ClosePage(languageGroup, backTo: settingsGroup);
    }

    public void ResetProgressMenu()
    {
        isInReset = true;
        OpenPage(ResetPage, over: PageBeforeReset);
    }

    public void CancelResetProgress()
    {
        isInReset = false;
        ClosePage(ResetPage, backTo: PageBeforeReset);
    }

    public void ResetProgress() => Run(FadeOutAndReset());

    public void ToggleQuitConfirmScreen(bool value)
    {
        if (value)
            GroupFade.In(quitConfirmGroup, UI_FADE_TIME);
        else
            GroupFade.Out(quitConfirmGroup, UI_FADE_TIME);
    }

    /// <summary>The escape key of the desktop editions, which opens the settings where the back key would ask to quit.</summary>
    public void HandleEscape()
    {
        if (!CloseSubPage())
            ToggleSettingsMenu();
    }

    void OpenPage(CanvasGroup page, CanvasGroup over)
    {
        Hud.PlayConfirmSound();
        Swap(over, page);
    }

    void ClosePage(CanvasGroup page, CanvasGroup backTo)
    {
        Hud.PlayCancelSound();
        Swap(page, backTo);
    }

    void Swap(CanvasGroup from, CanvasGroup to)
    {
        GroupFade.Out(from, UI_FADE_TIME);
        GroupFade.In(to, UI_FADE_TIME);
        SetMenuTransitioning();
    }

    /// <summary>
    /// Lasts as long as the fades: a swap at 10 s locks the back key until 10.5 s.
    /// </summary>
    void SetMenuTransitioning() => menuLockEnd = Clock.Time + UI_FADE_TIME;

    /// <summary>
    /// Closes at most one page and returns whether it did, so a caller knows if the key press was
    /// used up.
    /// </summary>
    bool CloseSubPage()
    {
        if (isInCredits)
            CloseCreditsMenu();
        else if (isInLanguage)
            CloseLanguageMenu();
        else if (isInReset)
            CancelResetProgress();
        else
            return false;
        return true;
    }

    void WatchBackKey()
    {
        backButtonDebounceTimer -= Clock.Delta;
        // A release during a fade or the debounce is dropped, not kept for later.
        if (isMenuTransitioning || backButtonDebounceTimer > 0 || !BackKey.Released)
            return;

        backButtonDebounceTimer = BACK_BTN_DEBOUNCE_TIME;
        if (CloseSubPage())
            return;
        if (isInSettings)
        {
            CloseSettingsMenu();
            return;
        }
        // No page is swapped on this path, so the lock that Swap would set is set directly.
        SetMenuTransitioning();
        Game.Android_ConfirmQuitGame();
    }

    IEnumerator<Wait> FadeOutAndReset()
    {
        // Cleared so that the back key no longer cancels a reset under way.
        isInReset = false;
        ResetPage.Interactable = false;
        Hud.PlayConfirmSound();
        Hud.ScreenFadeOut(1);
        Hud.ShowLoadingScreen();
        Music.Instance.FadeOut(3);
        // Matches the one-second screen fade, so progress is reset as that ends; the music still
        // has two seconds of its own fade left.
        yield return Wait.Seconds(1);
        Game.ResetProgress();
    }
}
