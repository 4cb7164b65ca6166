/*
 * Turns the planet with a horizontal drag. A touch that starts clear of the buttons sets
 * isDragging, which lasts until release and keeps OnFrame from easing the planet back to its
 * chapter. Until the game is finished, WithinOpenChapters limits the angle.
 */
namespace Kelve.Game.UI;

// Turning the planet by hand.
public sealed partial class ChapterPlanet
{
    const float DegreesPerScreenWidth = 100;
    const float PeekPastLastChapter = 5;

    bool isDragging;
    int lastUnlockedChapterIndex;

    public static bool IgnoresTouches => MainGUI.Instance.isInSettings || MainGUI.Instance.isTitleSequence;

    protected override void OnEnable() => Gestures.Follow(OnTouchStart, OnTouchDown, OnTouchUp);

    protected override void OnDisable() => Gestures.StopFollowing(OnTouchStart, OnTouchDown, OnTouchUp);

    void OnTouchStart(Gesture gesture)
    {
        if (!IgnoresTouches && !IsNearButton(gesture.WorldPoint()))
            isDragging = true;
    }

    void OnTouchDown(Gesture gesture)
    {
        if (!isDragging || IgnoresTouches || transitioningToNewChapter)
            return;

        float turn = Math.Clamp(gesture.Movement.X / Screen.Width, -0.1f, 0.1f) * DegreesPerScreenWidth;
        float angle = transform.Angle - turn;
        transform.Angle = Game.HasFinishedGame() ? angle : WithinOpenChapters(angle);
    }

    // Heard in the settings too: the escape key can open them while a finger still turns the planet.
    void OnTouchUp(Gesture gesture) => isDragging = false;

    /// <summary>
    /// The clamp at 0 comes first, or an angle of -3 would wrap to 357 and jump to the upper limit.
    /// With chapter 2 as the last one open, that limit is 144 + 5 = 149.
    /// </summary>
    float WithinOpenChapters(float angle)
    {
        return Math.Min(Maths.Repeat(Math.Max(angle, 0), 360), chapterAngles[lastUnlockedChapterIndex] + PeekPastLastChapter);
    }
}
