/*
 * Runs the menu's opening and holds its single Instance. OnCreate picks the objects and sprites
 * that suit the game state; OnStart then runs Open, which plays the title, the constellation or a
 * plain fade before the chapter numeral comes in. The static GameState flags choose the branch and
 * are cleared on the way, so an opening is not replayed until something sets its flag again.
 * OnFrame watches the cheat buttons and the back key, which are handled in this same class.
 */
namespace Kelve.Game.UI;

/// <summary>The menu drawn over the chapter planet: the title, the chapter numeral and the way into the settings.</summary>
public sealed partial class MainGUI : DevudeDidiBehaviour
{
    public const float UI_FADE_TIME = 0.5f;

    static readonly string[] Numerals = ["I", "II", "III", "IV", "V"];

    public SceneObject camStart = null!;
    public SceneObject camStartGameFinished = null!;
    public SceneObject planetCircle = null!;
    public CanvasGroup? loadingScreenGroup;
    public CanvasGroup mainGroup = null!;
    public CanvasGroup titleGroup = null!;
    public CanvasGroup chapterGroup = null!;
    public SceneObject bonusChapterIcon = null!;
    public UIText chapterText = null!;
    public UIImage titleImage = null!;
    public Sprite titleWhiteSprite = null!;

    public static MainGUI Instance { get; private set; } = null!;

    public bool isTitleSequence { get; private set; }

    public void SetChapter(int index, bool fadeIn = false)
    {
        // Indices start at 0: 3 gives IV, while 5 and above have no numeral and show the bonus
        // icon instead.
        bool isBonus = index >= Numerals.Length;
        chapterText.Text = isBonus ? "" : Numerals[index];
        chapterText.Color = Game.HasFinishedGame() ? Color.White : Color.Black;
        bonusChapterIcon.Active = isBonus;
        if (fadeIn)
            GroupFade.In(chapterGroup, 1);
    }

    public void SetChapterFade(float alpha) => chapterGroup.Alpha = alpha;

    public void Hide() => mainGroup.Owner.Active = false;

    public void FadeIn() => GroupFade.In(mainGroup, UI_FADE_TIME);

    public void FadeOut() => GroupFade.Out(mainGroup, UI_FADE_TIME);

    public void FadeTitleOut() => GroupFade.Out(titleGroup, 1.75f);

    public void ToggleLoadingScreen(bool value)
    {
        if (loadingScreenGroup.Exists())
            loadingScreenGroup.Owner.Active = value;
    }

    protected override void OnCreate()
    {
        // A second menu destroys itself and returns before it can take over Instance or touch the
        // scene.
        if (IsSecondTo(Instance))
        {
            gameObject.Destroy();
            return;
        }

        Instance = this;
        if (!GameState.showTitle)
            titleGroup.Owner.Active = camStart.Active = planetCircle.Active = false;
        if (!ChapterPlanetSecretStars.OpensTheMenu)
            camStartGameFinished.Active = false;
        if (Game.HasFinishedGame())
        {
            titleImage.Sprite = titleWhiteSprite;
            chapterText.Color = Color.White;
        }
        ApplyEdition();
    }

    protected override void OnStart() => Run(Open());

    protected override void OnFrame()
    {
        WatchCheatButtons();
        WatchBackKey();
    }

    IEnumerator<Wait> Open()
    {
        CameraController.FadeInCamera(5);
        SetUpSettings();
        if (GameState.showTitle)
            yield return Run(ShowTitle());
        else if (GameState.showConstellation)
            yield return Run(ShowConstellation());
        else
            GroupFade.In(mainGroup, 3);

        // Counted from the end of the branch above: the numeral starts about 1.25 s into a plain
        // opening and 9.25 s into a constellation one.
        yield return Wait.Seconds(1.25f);
        if (!ChapterPlanet.Instance.transitioningToNewChapter)
            GroupFade.In(chapterGroup, 1.75f);
    }

    IEnumerator<Wait> ShowTitle()
    {
        isTitleSequence = true;
        GroupFade.Set(mainGroup, 0, interactable: false);
        audio.Play();
        // With the half second below, the main page starts to appear after 5.5 s, or 8.5 s once
        // the game is finished.
        yield return Wait.Seconds(Game.HasFinishedGame() ? 8 : 5);
        isTitleSequence = false;
        yield return Wait.Seconds(0.5f);

        planetCircle.Active = false;
        ShowMainPage(1);
        GroupFade.In(titleGroup, 4);
        yield return Wait.EndOfFrame;
        // The flag has to stand until the scene has started, because ButtonChapterPlanet reads it
        // in OnStart to time its fade-in.
        GameState.showTitle = false;
        yield return Wait.Seconds(6);
        FadeTitleOut();
    }

    IEnumerator<Wait> ShowConstellation()
    {
        GroupFade.Set(mainGroup, 0, interactable: false);

        // The camera, the planet and the stars all read the flag as they start.
        yield return Wait.EndOfFrame;
        GameState.showConstellation = false;
        yield return Wait.Seconds(8);
        ShowMainPage(1);
    }

    void ShowMainPage(float time)
    {
        // Escape can open the settings during the opening, and the main page must not fade in over
        // them.
        if (!isInSettings)
            GroupFade.In(mainGroup, time);
    }
}
