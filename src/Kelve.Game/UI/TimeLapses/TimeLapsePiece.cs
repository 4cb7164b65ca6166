namespace Kelve.Game.UI;

/// <summary>Something that a time-lapse drives. On the planet, a piece runs backward in another chapter's time-lapse.</summary>
public abstract class TimeLapsePiece : DevudeDidiBehaviour
{
    public bool isOnChapterPlanet;
    public int nativeChapterIndex;

    public float lerpRatio { get; private set; }

    public void SetLerp(float ratio, int chapterIndex)
    {
        ratio = Maths.Clamp01(ratio);
        lerpRatio = isOnChapterPlanet && chapterIndex != nativeChapterIndex ? 1 - ratio : ratio;
        Apply(lerpRatio);
    }

    protected abstract void Apply(float ratio);
}
