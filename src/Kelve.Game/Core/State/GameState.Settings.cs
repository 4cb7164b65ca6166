/*
 * Keeps the player's switches in step between Preferences, which outlast the run, saveData in
 * memory and, for music and effects, the mixer. At start-up InitLanguage and ReadDefaultVolumes
 * run first, and ApplyStoredSettings then carries the stored switches into memory and the mixer.
 * Later the GUI_ methods flip a switch, store it and apply it, while the Toggle methods by
 * themselves leave the store untouched. SetLanguage just records the choice; DetectLanguageChange,
 * run on each frame, notices it and loads the strings.
 */
namespace Kelve.Game.Core;

// The player's switches and language.
public sealed partial class GameState
{
    public const float MIXER_LEVEL_MUTED = Mixer.Silent;

    const string MusicKey = "music";
    const string SfxKey = "sfx";
    const string ZenKey = "zen";
    const string LanguageKey = "language";

    public CustomSystemLanguage systemLanguageOverride;

    /// <summary>True for the one frame in which a new string table was loaded.</summary>
    public bool languageChangedThisFrame;

    /// <summary>
    /// The language whose strings were last loaded; DetectLanguageChange compares it with the one
    /// now chosen.
    /// </summary>
    CustomSystemLanguage lastSystemLanguageOverride;
    float defaultMusicVolumeInDB, defaultSFXVolumeInDB;

    public bool Prefs_GetMusicState() => Preferences.GetInt(MusicKey, 1) == 1;

    public bool Prefs_GetSFXState() => Preferences.GetInt(SfxKey, 1) == 1;

    public bool Prefs_GetZenState() => Preferences.GetInt(ZenKey) == 1;

    public void ToggleMusic(bool value)
    {
        saveData.musicToggle = value;
        Mixer.Set(Mixer.MusicVolume, value ? defaultMusicVolumeInDB : MIXER_LEVEL_MUTED);
    }

    public void ToggleSFX(bool value)
    {
        saveData.sfxToggle = value;
        Mixer.Set(Mixer.EffectsVolume, value ? defaultSFXVolumeInDB : MIXER_LEVEL_MUTED);
    }

    public void ToggleZen(bool value) => saveData.zenToggle = value;

    public void GUI_ToggleMusic() => ToggleMusic(StoreSwitch(MusicKey, !saveData.musicToggle));

    public void GUI_ToggleSFX() => ToggleSFX(StoreSwitch(SfxKey, !saveData.sfxToggle));

    public void GUI_ToggleZen() => ToggleZen(StoreSwitch(ZenKey, !saveData.zenToggle));

    public CustomSystemLanguage GetCurrLanguage() => systemLanguageOverride;

    public CustomSystemLanguage ResolveLanguage()
    {
        var stored = (CustomSystemLanguage)Preferences.GetInt(LanguageKey, -1);
        // A stored number that names no language falls back to the language of the device.
        return Enum.IsDefined(stored) ? stored : (CustomSystemLanguage)App.DeviceLanguage;
    }

    /// <summary>The texts follow on the next frame.</summary>
    public void SetLanguage(CustomSystemLanguage language)
    {
        systemLanguageOverride = language;
        Preferences.SetInt(LanguageKey, (int)language);
    }

    static bool StoreSwitch(string key, bool value, bool save = true)
    {
        Store(key, value ? 1 : 0, save);
        return value;
    }

    /// <summary>
    /// Writes the switches from memory without committing them; ResetProgress calls this after
    /// emptying the store and then saves once.
    /// </summary>
    void StoreSettings()
    {
        StoreSwitch(MusicKey, saveData.musicToggle, save: false);
        StoreSwitch(SfxKey, saveData.sfxToggle, save: false);
        StoreSwitch(ZenKey, saveData.zenToggle, save: false);
        SetLanguage(systemLanguageOverride);
    }

    /// <summary>
    /// Has to run before a channel is muted, or silence would be taken for the level to return to.
    /// </summary>
    void ReadDefaultVolumes()
    {
        defaultMusicVolumeInDB = Mixer.Get(Mixer.MusicVolume);
        defaultSFXVolumeInDB = Mixer.Get(Mixer.EffectsVolume);
    }

    void ApplyStoredSettings()
    {
        ToggleMusic(Prefs_GetMusicState());
        ToggleSFX(Prefs_GetSFXState());
        ToggleZen(Prefs_GetZenState());
    }

    void InitLanguage()
    {
        // Both fields start equal, so the first frame reports no change and does not load the
        // strings again.
        systemLanguageOverride = lastSystemLanguageOverride = ResolveLanguage();
        StringManager.LoadStrings(systemLanguageOverride);
    }

    void DetectLanguageChange()
    {
        languageChangedThisFrame = systemLanguageOverride != lastSystemLanguageOverride;
        if (!languageChangedThisFrame)
            return;

        StringManager.LoadStrings(systemLanguageOverride);
        lastSystemLanguageOverride = systemLanguageOverride;
    }
}
