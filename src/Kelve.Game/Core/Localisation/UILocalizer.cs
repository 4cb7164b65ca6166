/*
 * Refreshes a text when it is enabled and, in the late frame, when the language has changed. The
 * font in place at creation is remembered so that it can return after Vietnamese.
 */
namespace Kelve.Game.Core;

/// <summary>Keeps a UI text in the current language, and in a font that has its letters.</summary>
public sealed class UILocalizer : DevudeDidiBehaviour
{
    public string key = "";
    public bool onlyHandleFont;

    bool isRegFont;
    Font? defaultFont;

    protected override void OnCreate() => defaultFont = text.Font;

    protected override void OnEnable() => Refresh();

    protected override void OnLateFrame()
    {
        if (Game.languageChangedThisFrame)
            Refresh();
    }

    void Refresh()
    {
        if (!onlyHandleFont)
            text.Text = StringManager.GetString(key, warnIfMissing: true) ?? "";

        bool needsRegFont = Game.GetCurrLanguage() == CustomSystemLanguage.Vietnamese;
        // The font is touched only while regFont is needed or still showing, so a refresh between
        // other languages leaves it alone.
        if (needsRegFont || isRegFont)
            text.Font = needsRegFont ? Game.regFont : defaultFont;
        isRegFont = needsRegFont;
    }
}
