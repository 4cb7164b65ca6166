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

    float WithinOpenChapters(float angle)
    {
        // A planet at rest a hair below zero reads as nearly a full turn.
        if (angle > 360 - CHAPTER_ANGLE_DELTA / 2)
            angle -= 360;
        return Math.Clamp(angle, 0, chapterAngles[lastUnlockedChapterIndex] + PeekPastLastChapter);
    }
}
