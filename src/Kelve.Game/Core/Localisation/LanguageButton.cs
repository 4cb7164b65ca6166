namespace Kelve.Game.Core;

/// <summary>One entry of the language menu. The current language shows as the button that cannot be pressed.</summary>
public sealed class LanguageButton : DevudeDidiBehaviour
{
    static readonly List<LanguageButton> buttons = [];

    public CustomSystemLanguage language;

    UIButton btn = null!;

    public void SetLanguage(int id)
    {
        Hud.PlayConfirmSound();
        Game.SetLanguage((CustomSystemLanguage)id);
        foreach (var button in buttons)
            button.btn.Interactable = button != this;
    }

    protected override void OnStart()
    {
        btn = Require<UIButton>();
        buttons.Add(this);
        if (language == Game.GetCurrLanguage())
            btn.Interactable = false;
    }

    protected override void OnDestroy() => buttons.Remove(this);
}
