/*
 * Sets up the settings page and answers its switches and links. ApplyEdition runs first, from
 * OnCreate, and shows or hides what an edition needs; SetUpSettings follows from Open and fills in
 * the version, sprites and positions. A switch calls Game to change the setting, then Acknowledge
 * redraws the sprites from saveData, so the page shows the saved state and keeps no copy of its
 * own.
 */
namespace Kelve.Game.UI;

// The switches of the settings page, and the links of the credits page.
public sealed partial class MainGUI
{
    public UIText versionText = null!;
    public UIButton settingsMusicButton = null!, settingsSFXButton = null!, settingsZenButton = null!, settingsLockButton = null!;
    public Sprite musicOnSprite = null!, musicOffSprite = null!;
    public Sprite sfxOnSprite = null!, sfxOffSprite = null!;
    public Sprite zenOnSprite = null!, zenOffSprite = null!;
    public Sprite lockOnSprite = null!, lockOffSprite = null!;
    public UIButton googlePlayButton = null!, googlePlayAchievementsButton = null!;
    public UIButton languageButton = null!, exitGameButton = null!;
    public UIButton twitterVeskButton = null!, twitterLuvoButton = null!, twitterWenloButton = null!, quillmossButton = null!;
    public UIRect creditsRect = null!;
    public UIText additionalText = null!;
    public string veskLink = "", luvoLink = "", wenloLink = "", creditsLink = "", makerLink = "";

    public void ToggleMusic()
    {
        // Must come first: Acknowledge is handed the saved value as it stands after this call, and
        // that picks the sound.
        Game.GUI_ToggleMusic();
        Acknowledge(settingsMusicButton, Game.saveData.musicToggle);
    }

    public void ToggleSFX()
    {
        Game.GUI_ToggleSFX();
        Acknowledge(settingsSFXButton, Game.saveData.sfxToggle);
    }

    public void ToggleZen()
    {
        Game.GUI_ToggleZen();
        Acknowledge(settingsZenButton, Game.saveData.zenToggle);
    }

    public void ToggleLock()
    {
        Game.ToggleUnlockAll();
        // This sprite follows HasFinishedGame and not a saved toggle, so ShowSwitches does not
        // cover it.
        settingsLockButton.Image.Sprite = Game.HasFinishedGame() ? lockOffSprite : lockOnSprite;
        Run(Rest(settingsLockButton, 1));
    }

    /// <summary>Does nothing: each <see cref="LanguageButton"/> sets its own language.</summary>
    public void SetLanguage(int id)
    {
    }

    public void TwitterVesk() => App.OpenLink(veskLink);
    public void TwitterLuvo() => App.OpenLink(luvoLink);
    public void TwitterWenlo() => App.OpenLink(wenloLink);
    public void OpenAdditionalCredits() => App.OpenLink(creditsLink);
    public void OpenQuillmoss() => App.OpenLink(makerLink);

    public void ExitGame() => App.Quit();

    void ApplyEdition()
    {
        // Other editions keep the layout as the scene has it.
        if (!GameState.VENTREL_VERSION && !GameState.STEAM_VERSION)
            return;

        // Common to both editions; the two blocks below add what differs.
        twitterVeskButton.Owner.Active = twitterLuvoButton.Owner.Active = twitterWenloButton.Owner.Active = false;
        exitGameButton.Owner.Active = true;
        if (GameState.VENTREL_VERSION)
        {
            quillmossButton.Owner.Active = additionalText.Owner.Active = languageButton.Owner.Active = false;
            creditsRect.SetPosY(35);
        }
        if (GameState.STEAM_VERSION)
        {
            var down = new Vector2(0, -80);
            // Added to the current position, so a second call would lower the buttons by 160
            // instead of 80. OnCreate calls this once.
            settingsMusicButton.Require<UIRect>().AnchoredPosition += down;
            settingsSFXButton.Require<UIRect>().AnchoredPosition += down;
            // With input unblocked, clicks pass through these two groups to whatever lies beneath.
            screenFadeGroup.BlocksInput = settingsTitleGroup.BlocksInput = false;
        }
    }

    void SetUpSettings()
    {
        versionText.Text = Game.GetVersion();
        ShowSwitches();
        settingsLockButton.Owner.Active = false;
        settingsMusicButton.Require<UIRect>().SetPosX(-100);
        settingsSFXButton.Require<UIRect>().SetPosX(100);
        googlePlayButton.Owner.Active = googlePlayAchievementsButton.Owner.Active = GameState.USE_GPGS;
    }

    void ShowSwitches()
    {
        settingsMusicButton.Image.Sprite = Game.saveData.musicToggle ? musicOnSprite : musicOffSprite;
        settingsSFXButton.Image.Sprite = Game.saveData.sfxToggle ? sfxOnSprite : sfxOffSprite;
        settingsZenButton.Image.Sprite = Game.saveData.zenToggle ? zenOnSprite : zenOffSprite;
    }

    /// <summary>
    /// Call it after the value has changed. It plays the confirm sound for on and the cancel sound
    /// for off, then rests the button for half a second.
    /// </summary>
    void Acknowledge(UIButton button, bool isOn)
    {
        ShowSwitches();
        if (isOn)
            Hud.PlayConfirmSound();
        else
            Hud.PlayCancelSound();
        Run(Rest(button, 0.5f));
    }

    /// <summary>
    /// Keeps quick repeated taps from toggling again. The routine itself turns the button back on,
    /// so it has to run to its end.
    /// </summary>
    static IEnumerator<Wait> Rest(UIButton button, float time)
    {
        button.Interactable = false;
        yield return Wait.Seconds(time);
        button.Interactable = true;
    }
}
