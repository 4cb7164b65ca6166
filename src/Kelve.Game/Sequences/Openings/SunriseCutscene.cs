namespace Kelve.Game.Sequences;

/// <summary>An opening in which the sun's glow slowly rises before the player may plant.</summary>
public abstract class SunriseCutscene : Sequence
{
    public BadNode badNode = null!;
    public SpriteRenderer sunGlowSprite = null!;
    public Color sunGlowStartColor;

    protected void BeginSunrise()
    {
        Game.ColorFrom(sunGlowSprite.Owner, sunGlowStartColor, 20);
        Level.starsScore?.ToggleMarkers(false, -1);
        CameraController.FadeInCamera(6);
    }

    protected static IEnumerator<Wait> BeginPlay()
    {
        HandOverToPlayer();
        yield return Wait.Seconds(3);
        Level.starsScore?.ToggleMarkers(true, 3);
    }
}
