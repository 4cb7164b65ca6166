/*
 * Decides how the planet opens, from where the player came and which chapters are open: standing
 * still on a chapter, or with a scripted turn onto one. Setup reads the progress, then
 * ChooseOpening either calls StandOn or runs one of the two coroutines. While a coroutine holds
 * transitioningToNewChapter, OnFrame still derives targetChapterIndex from the angle but leaves
 * the change of chapter to the coroutine.
 */
namespace Kelve.Game.UI;

// Where the planet stands as the menu opens, and the turns that it makes by itself.
public sealed partial class ChapterPlanet
{
    const int AntagonistChapter = Chapter.Moor;
    const float RisenHeight = 5.5f;

    /// <summary>
    /// Static, so it outlives the planet that cleared it: the short opening turn is not repeated
    /// for another planet until Refresh sets this again.
    /// </summary>
    static bool isInitialLoad = true;

    public SpriteRenderer badNode = null!;
    public BadIntroSound badIntroSound = null!;
    public SceneObject gameEnding = null!;
    public ParticleSystem residualCh5SmokeEffect = null!;

    /// <summary>A scripted turn is running; dragging, snapping and chapter changes wait for it.</summary>
    public bool transitioningToNewChapter { get; private set; }

    public void Refresh()
    {
        isInitialLoad = true;
        Setup();
        buttons.ForEach(button => button.Refresh());
    }

    public void Setup()
    {
        lastUnlockedChapterIndex = Game.GetLastUnlockedChapter();
        currChapterIndex = targetChapterIndex = Game.lastChapterIndex;
        if (Game.CameFromCivEnd())
            Music.Instance.PlayMusicForChapter(Game.chapterIndex);

        // Needs the indices set above, and must precede the choice of terrain, which depends on
        // the angle that StandOn sets.
        ChooseOpening();
        SetActiveTimeLapseTerrain();
        if ((!transitioningToNewChapter && Game.IsChapterUnlocked(AntagonistChapter)) || Game.IsChapterUnlocked(AntagonistChapter + 1))
            badNode.Transform.SetLocalPosY(RisenHeight);
        isInitialLoad = false;
    }

    void ChooseOpening()
    {
        if (Game.CameFromLastLevel() && GameState.justFinishedGame)
        {
            // Cleared so that the turn after the ending plays once; a later opening from the last
            // level stands still instead.
            GameState.justFinishedGame = false;
            Run(TransitionToNewChapter());
        }
        else if (Game.CameFromLastLevel())
        {
            Music.Instance.PlayMusicForChapter(Game.chapterIndex);
            StandOn(Game.lastChapterIndex);
        }
        else if (Game.IsChapterUnlocked(Game.chapterIndex) && Game.chapterIndex != Game.lastChapterIndex)
        {
            Run(TransitionToNewChapter());
        }
        else if (isInitialLoad && currChapterIndex != 0)
        {
            Run(FastTransitionToChapter());
        }
        else
        {
            StandOn(Game.lastChapterIndex);
        }
    }

    void StandOn(int chapter)
    {
        // With both indices equal, SetCurrChapter takes the chapter's own angle instead of adding
        // a step to the previous one.
        currChapterIndex = targetChapterIndex = chapter;
        SetCurrChapter(false);
        ForceSetChapterRotZ(chapterAngles[chapter]);
    }

    IEnumerator<Wait> TransitionToNewChapter()
    {
        if (Game.CameFromLastLevel())
        {
            gameEnding.Active = true;
            residualCh5SmokeEffect.Stop();
        }
        StandOn(Game.lastChapterIndex);
        transitioningToNewChapter = true;
        MainGUI.Instance.Hide();
        yield return Wait.Seconds(1.5f);

        // After the ending the nearer way to the first chapter's angle is forward, onto the sixth.
        audio.Play();
        Animator.RotateZ(gameObject, chapterAngles[Game.chapterIndex], 15, Ease.InOutQuad);
        // The waits of 11, 3 and 1 seconds add up to the 15 of the turn, so the flag drops as the
        // turn ends and OnFrame resumes snapping.
        yield return Wait.Seconds(11);
        RaiseAntagonistIfDue();
        MainGUI.Instance.SetChapterFade(0);
        yield return Wait.Seconds(3);
        SetCurrChapter(true);
        yield return Wait.Seconds(1);
        MainGUI.Instance.FadeIn();
        transitioningToNewChapter = false;
    }

    IEnumerator<Wait> FastTransitionToChapter()
    {
        float pause = ChapterPlanetSecretStars.OpensTheMenu ? 8 : 3;
        StandOn(Math.Max(0, targetChapterIndex - 1));
        transitioningToNewChapter = true;
        yield return Wait.Seconds(0.5f + pause);

        Animator.RotateZ(gameObject, chapterAngles[Game.chapterIndex], 8, Ease.InOutQuad);
        // Half of the 8 seconds brings a one-chapter turn half a step on, past the 0.2 at which
        // OnFrame moves the target, so RaiseAntagonistIfDue already sees the chapter being
        // approached.
        yield return Wait.Seconds(4);
        RaiseAntagonistIfDue();
        yield return Wait.Seconds(3);
        SetCurrChapter(true);
        yield return Wait.Seconds(1);
        transitioningToNewChapter = false;
    }

    void RaiseAntagonistIfDue()
    {
        if (targetChapterIndex != AntagonistChapter)
            return;
        Animator.MoveLocalY(badNode.Owner, RisenHeight, 6, Ease.InOutQuad);
        badIntroSound.gameObject.Active = true;
    }
}
