/*
 * Sets up the level's one shared instance and drives it while it is played. OnCreate claims
 * Instance and runs Init, OnStart plays the intro, and OnFixedStep checks for win or loss and
 * tints the background. The order within Init matters: SetupGround walks the zones gathered just
 * before it, and RunWind asks about the wind volumes.
 */
namespace Kelve.Game.Core;

/// <summary>A level's settings, its opening and ending, and its referee. The menu has one too, for its sounds.</summary>
[CreationOrder(-20)]
public sealed partial class LevelState : DevudeDidiBehaviour
{
    static readonly Vector3 StarsPosition = new(0, 8.5f, 0);

    public static LevelState Instance { get; private set; } = null!;

    public readonly List<Zone> zones = new(10);
    public CameraController camController = null!;
    public StarsScore? starsScore;
    public Sun? sun;
    public Zone? activeZoneCheckpoint;
    public bool canPlant = true;
    public bool postCivTouchedFirstStar;
    public int numBranchesKelvedFromRocks;

    public void SetSun(Sun sun) => this.sun = sun;

    /// <summary>A level may weaken the flick to teach it, but only until that lesson is behind the player.</summary>
    public float GetTreenglishFactor()
    {
        bool stillLearning = !Game.IsLevelCompleted() && !Game.HasFinishedGame();
        // A factor of 1 counts as not set. On a completed level other than the first, 0.5 gives
        // way to the chapter's factor, while 1.5 still applies.
        bool ownFactor = treenglishFactor != 1 && (Game.IsFirstLevel() || treenglishFactor > 1 || stillLearning);
        return ownFactor ? treenglishFactor : Game.perChapterTreenglishFactor[Game.chapterIndex];
    }

    public void StartCutscene()
    {
        isCutscene = true;
        HudIfAny?.FadeOut();
    }

    public void StopCutscene()
    {
        isCutscene = false;
        HudIfAny?.FadeIn();
    }

    public void ResetFruit()
    {
        // Counting down keeps the walk from skipping a flower if recycling takes it out of the
        // list.
        for (int i = Game.fruit.Count - 1; i >= 0; i--)
            Game.fruit[i].RecycleMe();
    }

    protected override void OnCreate()
    {
        if (IsSecondTo(Instance))
        {
            // A second instance leaves before Init, so it neither replaces Instance nor lays
            // another ground.
            Enabled = false;
            Destroy();
            return;
        }

        Instance = this;
        Init();
    }

    protected override void OnStart()
    {
        // The first level plays its intro even when skipping is asked for. Without the intro,
        // canPlant is not switched off at the start.
        if (!GameState.skipIntroTransition || Game.IsFirstLevel())
            Run(LevelIntro());
    }

    protected override void OnFixedStep()
    {
        if (!Game.IsPlayingLevel())
            return;

        CheckWinLose();
        TintBackgroundByHeight();
    }

    void Init()
    {
        SetupCamController();
        zones.AddRange(Stage.FindAll<Zone>());
        SetupGround();
        TintBackgroundForChapter();
        UpdateBackgroundSize();

        if (IsWind())
        {
            windVolumes.AddRange(Stage.FindAll<WindVolume>());
            Run(RunWind());
        }
        // Set during creation so that OnStart already finds it and leaves out the intro.
        if (isCutscene)
            GameState.skipIntroTransition = true;
        MusicIfAny?.DuckOut(1);

        // Goals of 0 and -1 get no stars. A score already on the stage is preferred to spawning
        // one, and with neither the field stays null.
        if (Game.IsPlayingLevel() && goalFruitScore > 0)
            starsScore = Stage.Find<StarsScore>() ?? starsScorePrefab?.Spawn(StarsPosition);
    }
}
