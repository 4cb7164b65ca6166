/*
 * Draws a level's button from saved progress and keeps its resting look while blinking, hovering
 * and fades change it. OnStart records the scene's scale, colour and star sprite, then Setup
 * derives the look from Game; Refresh runs Setup again on a button that has started. currColor and
 * currStarColor hold the resting colours that Blink and CancelFadeIn return to. OnLateFrame sets
 * the alpha after the frame's other updates, multiplying the button's own fade by its chapter's
 * visibility.
 */
namespace Kelve.Game.UI;

/// <summary>A level's disc on the planet. It shows whether the level is locked, open or completed, and what became of its secret.</summary>
public sealed partial class ButtonChapterPlanet : DevudeDidiBehaviour
{
    const float Reach = 0.35f;

    public int levelIndex;
    public Color highlightColor, completedColor, transitionColor, lockedColor, secretColor;
    public SpriteRenderer fillSprite = null!;
    public SpriteRenderer starSprite = null!;
    public Sprite outlineSprite = null!;
    public new WorldText? text;

    Sprite? starFillSprite;
    Color defaultColor, currColor, currStarColor;
    int chapterIndex;
    bool hasStarted, completed, locked, fadingIn, foundSecret, showSecret;

    public float defaultSize { get; private set; }

    /// <summary>False while the button's chapter is turned so far away that nothing of it shows.</summary>
    public bool IsInView => IsRunning && Planet.GetButtonAlpha(chapterIndex) > 0;

    static ChapterPlanet Planet => ChapterPlanet.Instance;

    bool HasSecretStar => foundSecret || showSecret;

    Color StarHighlightColor => HasSecretStar ? Color.Lerp(secretColor, highlightColor, 0.5f) : highlightColor;

    public void Setup()
    {
        // The level that the map offers next is selected and armed, so that one tap plays it.
        if (Game.IsActiveLevelIndex(levelIndex))
            SetActiveLevel(shouldSetConfirm: true, playSound: false);
        // Read before the state switch, because Complete chooses the star's colour from it.
        foundSecret = Game.HasFoundSecret(levelIndex);
        if (foundSecret)
            ShowSecretStar(starFillSprite);
        if (Game.IsLevelCompleted(levelIndex))
            starSprite.Enabled = true;

        switch (Game.saveData.levelStates[levelIndex])
        {
            case LEVEL_STATE.LOCKED:
                Locked();
                break;
            case LEVEL_STATE.UNLOCKED or LEVEL_STATE.SKIPPED:
                Unlocked();
                break;
            case LEVEL_STATE.COMPLETED:
                Complete();
                break;
        }

        // Comes last, since Complete would paint the star in completedColor over the secret's
        // colour.
        if (Game.HasFinishedGame() && Game.HasSecret(levelIndex) && !foundSecret)
            ShowBlueStar(false);
    }

    public void Refresh()
    {
        // Before OnStart the resting size and colours are not recorded yet, and OnStart calls
        // Setup itself.
        if (!hasStarted)
            return;
        // Stopping a fade midway leaves the collider off and the size wrong; CancelFadeIn then
        // settles both before Setup redraws.
        StopRoutines();
        CancelFadeIn();
        Setup();
        if (IsRunning)
            Run(FadeIn(1));
    }

    public void Locked() => ShowState(lockedColor, isLocked: true);

    public void Unlocked() => ShowState(defaultColor, isLocked: false);

    public void Complete()
    {
        ShowState(completedColor, isLocked: false);
        completed = true;
        starSprite.Color = currStarColor = foundSecret ? secretColor : completedColor;
    }

    public void Regular()
    {
        spriteRenderer.Color = completed ? completedColor : defaultColor;
        starSprite.Color = currStarColor = HasSecretStar ? secretColor : completedColor;
    }

    /// <summary>
    /// Leaves currColor and currStarColor alone, so the resting colours survive the highlight.
    /// </summary>
    public void Highlight()
    {
        spriteRenderer.Color = highlightColor;
        starSprite.Color = StarHighlightColor;
    }

    public void Reset() => spriteRenderer.Color = currColor = defaultColor;

    /// <summary>Marks a secret that is still to be found.</summary>
    public void ShowBlueStar(bool fadeIn)
    {
        showSecret = true;
        ShowSecretStar(outlineSprite);
        if (!fadeIn)
            return;
        starSprite.Color = secretColor.WithAlpha(0);
        Game.ColorTo(starSprite.Owner, secretColor, 1);
    }

    public IEnumerator<Wait> DelayedBlueStars()
    {
        yield return Wait.Seconds(5);
        ShowBlueStar(true);
    }

    public void SetText()
    {
        // levelIndex starts at 0, so the first level reads 1.
        if (text.Exists())
            text.Text = $"{levelIndex + 1}";
    }

    /// <summary>
    /// Compares squares, which spares a root: 0.3 away gives 0.09, under the limit of 0.1225, while
    /// 0.4 gives 0.16 and is not near.
    /// </summary>
    public bool IsNear(Vector3 pos) => Vector3.DistanceSquared(transform.Position, pos) < Reach * Reach;

    protected override void OnStart()
    {
        hasStarted = true;
        // Scale, colours and star sprite are taken before Setup, which may enlarge the button,
        // recolour it and swap the sprite.
        defaultSize = transform.LocalScale.X;
        chapterIndex = Game.GetChapter(levelIndex);
        currColor = defaultColor = spriteRenderer.Color;
        starSprite.Color = currStarColor = completedColor;
        starFillSprite = starSprite.Sprite;
        Setup();
        // The left column starts shortly before the main page, which ShowTitle fades in after 5.5
        // s in an unfinished game.
        if (GameState.showTitle)
            Run(FadeIn(5.25f));
        else
            StartBlink();
    }

    // Turning the chapter away ends the button's routines, so it picks up from a settled state.
    protected override void OnEnable()
    {
        // The first enabling comes before OnStart, when defaultSize is still 0 and CancelFadeIn
        // would shrink the button to nothing.
        if (hasStarted)
            CancelFadeIn();
    }

    protected override void OnLateFrame()
    {
        // The swelling disc has to cover the screen, so its alpha is left to the colour changes
        // that ScaleUp starts.
        if (isTransitioning)
            return;
        // A button half faded in, on a chapter at alpha 0.5, is drawn at a quarter of its colour's
        // alpha.
        float presence = appearance * Planet.GetButtonAlpha(chapterIndex);
        spriteRenderer.SetAlpha(currColor.A * presence);
        starSprite.SetAlpha(currColor.A * presence);
    }

    void ShowState(Color color, bool isLocked)
    {
        spriteRenderer.Color = currColor = color;
        locked = isLocked;
    }

    void ShowSecretStar(Sprite? picture)
    {
        starSprite.Enabled = true;
        starSprite.Sprite = picture;
        starSprite.Color = currStarColor = secretColor;
    }
}
