/*
 * Ties the sky and grain sprites to the main camera, scales them to its view and colours them.
 * SetupCamController must come first, since it finds the background that the other methods use.
 * TintBackgroundForChapter then records the base colour from which TintBackgroundByHeight blends.
 * A scene may lack either sprite, and the steps for it are then skipped.
 */
namespace Kelve.Game.Core;

// The sky and the paper's grain, which both travel with the camera.
public sealed partial class LevelState
{
    static readonly Color UndergroundTint = Color.FromBytes(200, 200, 200);
    static readonly Color FrostTint = Color.FromBytes(232, 239, 244);
    static readonly Color HighSky = Color.FromBytes(102, 102, 102);
    static readonly Color HighSkyOfLastLevel = Color.FromBytes(35, 41, 49);

    public SpriteRenderer? bgSprite;
    public Color defaultBackgroundColor;

    /// <summary>
    /// The colour to which FadeInNoise returns; FadeOutNoiseToDefault stores it, so fade out before
    /// fading in.
    /// </summary>
    Color currNoiseColor;

    public SpriteRenderer? GetBackground() => bgSprite;

    /// <summary>Call again after changing the main camera.</summary>
    public void SetupCamController()
    {
        var view = Camera.Main.Transform;
        // Components reach the camera controller through this field, so it must follow a change of
        // main camera.
        camController = Camera.Main.Get<CameraController>()!;
        if (noiseSprite is not null)
        {
            noiseSprite.Transform.Parent = view;
            // One unit in front of the camera, whereas the background is put at z 0.
            noiseSprite.Transform.Position = view.Position + view.Forward;
        }

        bgSprite = Stage.Find("Background")?.Get<SpriteRenderer>();
        if (bgSprite is not null)
        {
            bgSprite.Transform.Position = view.Position.WithZ(0);
            bgSprite.Transform.Parent = view;
        }
    }

    public void UpdateBackgroundSize()
    {
        var scale = CameraController.GetSizeRatio() * CameraController.DEFAULT_BG_SIZE;
        // Cancels the division by the same ratio in GetSizeRatio, so at the default size a 3:4
        // screen gives 0.513 by 0.684 and a square one 0.684 both ways.
        scale.X *= CameraController.DEFAULT_ASPECT_RATIO;
        bgSprite?.Transform.LocalScale = scale;
        noiseSprite?.Transform.LocalScale = scale;
    }

    public void FadeOutNoiseToDefault(float time = 0.5f)
    {
        if (noiseSprite is null)
            return;

        currNoiseColor = noiseSprite.Color;
        if (time == 0)
            noiseSprite.Color = defaultNoiseColor;
        else
            FadeNoise(defaultNoiseColor, time);
    }

    public void FadeInNoise(float time = 0.5f) => FadeNoise(currNoiseColor, time);

    void FadeNoise(Color color, float time)
    {
        if (noiseSprite is not null)
            Game.ColorTo(noiseSprite.Owner, color, time);
    }

    void TintBackgroundForChapter()
    {
        if (bgSprite is null)
            return;

        if (!Game.IsLevelMainMenu() && Game.IsPlayingLevel())
        {
            // The last-level condition covers both Frost and City: there, as in chapters not
            // listed, the sprite keeps its own colour.
            bgSprite.Color = Game.chapterIndex switch
            {
                Chapter.Underground => UndergroundTint,
                Chapter.Frost or Chapter.City when !Game.IsLastLevel() => FrostTint,
                _ => bgSprite.Color,
            };
        }
        // Recorded even when no tint applies, because the blend by height needs a starting colour.
        defaultBackgroundColor = bgSprite.Color;
    }

    void TintBackgroundByHeight()
    {
        if (starsScore is null || bgSprite is null || !shouldColorBackground || Game.IsFirstLevel())
            return;

        var highSky = Game.IsLastLevel() ? HighSkyOfLastLevel : HighSky;
        // Blends from the recorded colour, not the current one, so repeated calls do not add up.
        // Halfway up, a red of 232 heading for 102 is 167.
        bgSprite.Color = Color.Lerp(defaultBackgroundColor, highSky, starsScore.GetHorizonRatio());
    }
}
