/*
 * Turns pointer events into a selected level and then a started one. On touch editions the press
 * selects and the click of the same tap arms, so the next click plays; the store edition skips
 * both steps. A selected button blinks between its highlight and resting colours. PlayLevel,
 * handed to the planet, swells the disc with ScaleUp and then loads the level, while
 * isTransitioning keeps pointers, blinking and OnLateFrame off it.
 */
namespace Kelve.Game.UI;

// A first tap selects the level and a second plays it. The store edition plays at the first click.
public sealed partial class ButtonChapterPlanet : IPointerTarget
{
    public const float ACTIVE_SIZE_MULT = 1.3f;
    const float BlinkTime = 1;

    bool isActiveLevel, confirmMode, isTransitioning;
    Routine? blinkRoutine;

    bool TakesPointer => hasStarted && IsInView && !locked && !isTransitioning && !ChapterPlanet.IgnoresTouches;

    /// <summary>
    /// A selected button blinks on touch editions, and hover must not disturb that.
    /// </summary>
    bool AnswersHover => TakesPointer && (!isActiveLevel || GameState.STEAM_VERSION);

    float SizeAtRest => isActiveLevel && !GameState.STEAM_VERSION ? defaultSize * ACTIVE_SIZE_MULT : defaultSize;

    public void OnPointerEnter()
    {
        if (!AnswersHover)
            return;
        StopBlink();
        Highlight();
    }

    public void OnPointerExit()
    {
        if (AnswersHover)
            Regular();
    }

    public void OnPointerPress()
    {
        if (TakesPointer && !isActiveLevel && !GameState.STEAM_VERSION && !Planet.transitioningToLevel)
            Select(arm: false);
    }

    public void OnPointerClick()
    {
        if (!TakesPointer || Planet.transitioningToLevel)
            return;

        // The press has already made the button active, so a first tap's click lands in the middle
        // branch and a second tap's click in this one. The last branch serves a click that had no
        // selecting press before it.
        if (confirmMode || GameState.STEAM_VERSION)
            Planet.PlayLevel(PlayLevel());
        else if (isActiveLevel)
            confirmMode = true;
        else
            Select(arm: true);
    }

    public void SetActiveLevel(bool shouldSetConfirm, bool playSound)
    {
        // Set before the scale below, because SizeAtRest reads it.
        isActiveLevel = true;
        Planet.SetActivePlanet(this);
        transform.LocalScale = new Vector3(SizeAtRest);
        // This never disarms: selecting an armed button with false leaves it armed.
        confirmMode |= shouldSetConfirm;
        if (playSound)
            Hud.PlaySelectSound();
    }

    public void ClearActive()
    {
        StopBlink();
        confirmMode = isActiveLevel = false;
        Regular();
        transform.LocalScale = new Vector3(defaultSize);
    }

    public void StartBlink()
    {
        if (isActiveLevel && !isTransitioning && !fadingIn && !GameState.STEAM_VERSION && blinkRoutine is not { IsRunning: true })
            blinkRoutine = Run(Blink());
    }

    public void StopBlink()
    {
        // The routine merely starts the colour lerps, which run on their own, so they are stopped
        // separately.
        blinkRoutine?.Stop();
        Game.StopColorLerp(gameObject);
        Game.StopColorLerp(starSprite.Owner);
    }

    /// <summary>Swells the button until it fills the screen.</summary>
    public void ScaleUp(float time)
    {
        isTransitioning = true;
        Run(ScaleUp_Internal(time));
    }

    void Select(bool arm)
    {
        SetActiveLevel(arm, playSound: true);
        StartBlink();
    }

    IEnumerator<Wait> Blink()
    {
        Regular();
        while (true)
        {
            yield return FadeTo(highlightColor, StarHighlightColor);
            yield return FadeTo(currColor, currStarColor);
        }

        Wait FadeTo(Color disc, Color star)
        {
            Game.ColorTo(gameObject, disc, BlinkTime);
            Game.ColorTo(starSprite.Owner, star, BlinkTime);
            return Wait.Seconds(BlinkTime);
        }
    }

    IEnumerator<Wait> PlayLevel()
    {
        Hud.PlayConfirmSound();
        Level.MainMenuOutro();
        ScaleUp(1.25f);
        // A little longer than the 1.25 s swell, so the level loads once the disc covers the
        // screen.
        yield return Wait.Seconds(1.3f);
        Game.lastChapterIndex = chapterIndex;
        Game.LoadLevel(levelIndex, fastTransition: false);
    }

    IEnumerator<Wait> ScaleUp_Internal(float time)
    {
        Glissa.Stop(gameObject);
        StopBlink();
        (spriteRenderer.Layer, spriteRenderer.Order) = (SortingLayer.Effects, 1);
        collider2D.Enabled = false;
        Animator.Scale(gameObject, LevelTransitionScale.CoveringScale(spriteRenderer), time, Ease.InSine);

        (fillSprite.Layer, fillSprite.Order) = (SortingLayer.Effects, 1);
        fillSprite.Enabled = true;
        // The fill starts from the disc's present colour, which may be mid-blink, so that both
        // move to transitionColor together.
        fillSprite.Color = spriteRenderer.Color;
        Game.ColorTo(fillSprite.Owner, transitionColor, time);
        Game.ColorTo(gameObject, transitionColor, time);
        Game.ColorTo(starSprite.Owner, transitionColor, time / 2);
        yield return Wait.Seconds(time);
        starSprite.Enabled = false;
        isTransitioning = false;
    }
}
