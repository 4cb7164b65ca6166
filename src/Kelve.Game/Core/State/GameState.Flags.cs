namespace Kelve.Game.Core;

// Switches and flags that last for the run. None of them is saved.
public sealed partial class GameState
{
    public const int MAX_REPLANT_TUTORIAL_PROMPTS = 4;
    public const int MAX_LEVELS_USED_MANUAL_CAM_BEFORE_SKIP_TUTORIAL = 2;

    public static bool DEMO_MODE;
    public static bool STEAM_VERSION;
    public static bool VENTREL_VERSION;
    public static bool APPLE_ARCADE_DEBUG_MODE;
    public static bool USE_GPGS;
    public static bool DEBUG_MODE;

    public static bool showTitle = true;
    public static bool allowSkipIntroLevel;
    public static bool showConstellation;
    public static bool justFinishedGame;

    /// <summary>Handed to the next scene by whoever loads it.</summary>
    public static bool skipIntroTransition, isRestart;

    /// <summary>What the player has been seen to do, and so needs no prompt for.</summary>
    public static bool firstTimeKelved, firstTimeInfected, firstTimeDragged, hasEverPannedCam;

    public static readonly List<int> replantTutorialPromptLevels = [];
    public static int numRetries;
    public static int numTimesUsedManualCam;
    public static int flowerSoundVariant;

    public static bool debugLevelNames, debugCollision, debugScore;
    public static bool debugModeToggleUI = true;
}
