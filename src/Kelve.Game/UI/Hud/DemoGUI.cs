/*
 * Runs the demo's timed splash sequences and keeps the store badge in step with the language.
 * Outside demo mode the object switches itself off in OnCreate, and in demo mode the first
 * instance registers itself while a second one is destroyed. The Demo_ methods start routines that
 * chain GroupFade calls with waits. Those fades run on real time, so each wait has to be matched
 * to the fade that it spans.
 */
namespace Kelve.Game.UI;

/// <summary>The demo edition's overlay: a splash over the first level, and a closing page that points to the store.</summary>
public sealed class DemoGUI : DevudeDidiBehaviour
{
    public CanvasGroup demoIntroSplashGroup = null!;
    public CanvasGroup demoOutroSplashGroup = null!;
    public CanvasGroup demoOutroBadgeGroup = null!;
    public CanvasGroup demoOutroLogoGroup = null!;
    public CanvasGroup demoOutroLogoWhiteGroup = null!;
    public CanvasGroup demoOutroRestartGroup = null!;
    public UIButton badgeButton = null!;
    public Sprite badge_EN = null!, badge_DE = null!, badge_ES = null!, badge_KR = null!, badge_JP = null!, badge_FR = null!;
    public Sprite badge_IT = null!, badge_CN = null!, badge_HK_TW = null!, badge_RU = null!, badge_PTBR = null!;
    public string storeLink = "";

    /// <summary>
    /// Set only in demo mode. Otherwise OnCreate leaves it unassigned, so callers have to check the
    /// mode first.
    /// </summary>
    public static DemoGUI Instance { get; private set; } = null!;

    /// <summary>
    /// A language without an arm here gets the English badge, so a new badge needs both a sprite
    /// field and an arm.
    /// </summary>
    Sprite Badge => (CustomSystemLanguage)App.DeviceLanguage switch
    {
        CustomSystemLanguage.Belarusian or CustomSystemLanguage.Russian => badge_RU,
        CustomSystemLanguage.Chinese or CustomSystemLanguage.ChineseSimplified => badge_CN,
        CustomSystemLanguage.ChineseTraditional => badge_HK_TW,
        CustomSystemLanguage.French => badge_FR,
        CustomSystemLanguage.German => badge_DE,
        CustomSystemLanguage.Italian => badge_IT,
        CustomSystemLanguage.Japanese => badge_JP,
        CustomSystemLanguage.Korean => badge_KR,
        CustomSystemLanguage.Portuguese => badge_PTBR,
        CustomSystemLanguage.Spanish => badge_ES,
        _ => badge_EN,
    };

    public void Demo_ShowIntroSplash() => Run(ShowIntroSplash());

    public void Demo_ShowOutroSplash() => Run(ShowOutroSplash());

    public void Demo_Restart() => Run(Restart());

    public void Demo_AppStore() => App.OpenLink(storeLink);

    protected override void OnCreate()
    {
        if (!GameState.DEMO_MODE)
            gameObject.Active = false;
        else if (IsSecondTo(Instance))
            gameObject.Destroy();
        else
            Instance = this;
    }

    protected override void OnStart() => badgeButton.Image.Sprite = Badge;

    /// <summary>
    /// The sprite is chosen once in OnStart, so a language change during play has to pick it again.
    /// </summary>
    protected override void OnLateFrame()
    {
        if (Game.languageChangedThisFrame)
            badgeButton.Image.Sprite = Badge;
    }

    IEnumerator<Wait> ShowIntroSplash()
    {
        // The level is frozen for 4.5 seconds in all: 1 before the splash, 3 while it fades in and
        // half a second at full strength. The waits use real time because game time stands still.
        Clock.Scale = 0;
        yield return Run(Util.WaitForRealTime(1));
        GroupFade.In(demoIntroSplashGroup, 3);
        yield return Run(Util.WaitForRealTime(3.5f));
        Clock.Scale = 1;
        // Out starts from full alpha, so it must come after the fade in has ended or the splash
        // would jump. Time already runs again, and the level is seen moving behind the fading
        // splash.
        GroupFade.Out(demoIntroSplashGroup, 2);
    }

    /// <summary>
    /// Counted from the start, the splash is full at 3 seconds, the badge fades in from 3 to 5, the
    /// camera fades from 9 to 12, and the logo changes to its white version from 9 to 17. The
    /// restart group comes in from 12 to 15, before the logo has finished.
    /// </summary>
    IEnumerator<Wait> ShowOutroSplash()
    {
        GroupFade.In(demoOutroSplashGroup, 3);
        yield return Wait.Seconds(3);
        GroupFade.In(demoOutroBadgeGroup, 2);
        yield return Wait.Seconds(6);
        CameraController.FadeOutCamera(3);
        GroupFade.Out(demoOutroLogoGroup, 8);
        GroupFade.In(demoOutroLogoWhiteGroup, 8);
        yield return Wait.Seconds(3);
        GroupFade.In(demoOutroRestartGroup, 3);
    }

    IEnumerator<Wait> Restart()
    {
        GroupFade.Out(demoOutroSplashGroup, 3);
        // As long as the fade, so the first level is not loaded while the splash is still visible.
        yield return Wait.Seconds(3);
        Game.FirstLevel();
    }
}
