namespace Kelve.Game.Core;

// What a level's file may set.
public sealed partial class LevelState
{
    /// <summary>Flowers needed to win; -1 leaves the ending to a sequence.</summary>
    public int goalFruitScore = -1;
    public bool canSkip = true;

    /// <summary>Seconds between the finish and the outro; negative goes by the chapter.</summary>
    public float outroHoldTimeOverride = -1;
    public bool customLevelOutro;
    public bool showZones = true;
    public bool autoReleasePetals;
    public Template<StarsScore>? starsScorePrefab;

    public int randomSeedOverride = -1;
    public TreeParms? treeParmsOverride;
    public float growthRateFactor = 1;
    public float infectTimeFactor = 1;
    public float badNodePulseRate = 1;
    public bool isSpecialOakTree;

    /// <summary>Seeds trees from the clock, and draws their species from <see cref="randomTreeParms"/>.</summary>
    public bool isZenMode;
    public List<TreeParms> randomTreeParms = [];

    /// <summary>Whether, and how strongly, a young trunk can be flicked as it is planted.</summary>
    public bool allowTreenglish = true;
    public float treenglishFactor = 1;
    public bool darkColorTreenglishEffect;

    public Vector2 wind;
    public ParticleSystem? leaves;

    public Template<Transform>? groundPrefab, undergroundPrefab;
    public Template<Obstacle>? groundObstaclePrefab;
    public bool skipGround;

    public SoundClip? introClip, outroClip, fruitBlowClip;
    public SoundClip[] audioWinClips = [], fruitClips = [], fruitBonusClips = [], fruitSecretClips = [];

    public bool isTutorialPlant, isTutorialKelve, isTutorialTreenglish;
    public float tutorialPlantDelay = 6.5f;
    public float tutorialPlantXOffset;
    public float replantTutorialDelay = 3;
    public float tutorialKelveDelay = 5;
    public bool autoTutorialKelveOnRightBranch;
    public float autoTutorialKelveXOffset = -0.2f;
    public bool allowTutorialZoom, forceTutorialZoom;
    public ParticleSystem? treenglishTutorialEffect;
    public SpriteRenderer? treenglishTutorialGestureIcon;

    public bool allowManualPanZoom = true;
    public bool allowSmartCam = true;
    public bool allowAspectRatioResizePreview = true;
    public bool allowAspectRatioResizePermanent;

    public bool isMeta, isTrailer, isTeaser, isCutscene, isCutsceneSkippable;

    /// <summary>Whether the sky darkens as the camera climbs toward the stars.</summary>
    public bool shouldColorBackground = true;

    /// <summary>The paper's grain, which lies over the whole view.</summary>
    public SpriteRenderer? noiseSprite;
    public Color defaultNoiseColor, noiseWinColor, noiseWinColorPhone;
}
