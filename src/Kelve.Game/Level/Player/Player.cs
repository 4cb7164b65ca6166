/*
 * Holds the level's single Player: its scores and cut count, its sounds, and the pools and swipe
 * cursors that it prepares. OnCreate claims Instance and resets the state through Setup; OnStart
 * then creates the cursors and fills the pools. Other objects report to it through the score and
 * cut methods, and the gesture handlers draw on the swipes and prefabs kept here.
 */
namespace Kelve.Game.Level;

/// <summary>The level's hand: it turns touches into plantings, swipes and camera moves, and keeps the score.</summary>
[CreationOrder(-50)]
public sealed partial class Player : DevudeDidiBehaviour
{
    public const int NUM_PLAYER_SWIPES = 1;
    public const float PLAYER_SWIPE_Z = -2;
    const float HOLD_WIN_SCORE_TIME = 1;

    public Template<PlayerSwipe> playerSwipePrefab = null!;
    public Template<Tree> treePrefab = null!;
    public Template<Seed> seedPrefab = null!;

    public readonly List<PlayerSwipe> swipes = [];
    public int numActiveDragging;
    public int fruitScore;
    public int secretScore;
    public int numCuts;
    public bool isOverButtonPlanet;
    public bool canSwipe = true;
    public bool disableKelvingBranches;

    bool dontDecrementScore;

    public static Player Instance { get; private set; } = null!;

    /// <summary>
    /// Empties swipes, which only OnStart fills, so a call after OnStart leaves no cursor for a
    /// finger to take.
    /// </summary>
    public void Setup()
    {
        numActiveDragging = fruitScore = secretScore = numCuts = 0;
        plantedTree = replantedTree = isPlantingTree = isOverButtonPlanet = dontDecrementScore = false;
        canSwipe = true;
        seed = null;
        swipes.Clear();
    }

    /// <summary>
    /// On meta levels numPings picks the note, so the tune begins again at its first one.
    /// </summary>
    public void MagicRestart() => numPings = 0;

    public bool CanKelve() => !disableKelvingBranches;

    public bool IsOverGUI() => Pointer.IsOverUI();

    /// <summary>A score that has reached the goal holds until the referee has seen it, and a little longer.</summary>
    public void UpdateFruitScore(int amount)
    {
        // With a goal of 10, going from 9 to 10 sets the hold and a following -1 is ignored,
        // though +1 still counts. Once more than a second has passed since the win, the next call
        // lifts the hold and applies its own amount as well.
        if (Level.wonLevel && Clock.Time - Level.winTime > HOLD_WIN_SCORE_TIME)
            dontDecrementScore = false;
        else if (amount < 0 && dontDecrementScore)
            return;
        fruitScore = Math.Max(fruitScore + amount, 0);
        if (!Level.wonLevel && fruitScore == Level.goalFruitScore)
            dontDecrementScore = true;
    }

    public void ResetFruitScore() => fruitScore = 0;

    public void UpdateSecretScore(int amount) => secretScore = Math.Max(secretScore + amount, 0);

    public void IncrementCuts() => numCuts++;

    public void ClearCuts() => numCuts = 0;

    public int GetNumCuts() => numCuts;

    public void PlaySound(SoundClip? clip, float vol, float pitch)
    {
        if (audio.Exists())
            audio.Play(clip, vol, pitch);
    }

    public void PlayOneShot(SoundClip clip, float vol)
    {
        // Divides out the source's own volume: 0.3 asked for at a source volume of 0.5 is passed
        // on as 0.6. The test above also keeps a volume of zero out of the division.
        if (audio.Exists() && audio.Volume > 0)
            audio.PlayOnce(clip, vol / audio.Volume);
    }

    protected override void OnCreate()
    {
        // A second Player removes itself here without replacing Instance or touching its state.
        if (IsSecondTo(Instance))
        {
            Enabled = false;
            gameObject.Destroy();
            return;
        }
        Instance = this;
        Setup();
    }

    protected override void OnStart()
    {
        for (int i = 0; i < NUM_PLAYER_SWIPES; i++)
        {
            var swipe = playerSwipePrefab.Create();
            swipe.transform.Parent = transform;
            swipe.player = this;
            swipes.Add(swipe);
        }
        Pool();
    }

    void Pool()
    {
        int placedTrees = Stage.FindAll<Tree>().Count;
        int places = Level.isMeta ? Stage.FindAll<TreeNode>().Count : Level.zones.Count + placedTrees;
        treePrefab.CreatePool(places + 1);
        for (int i = 0; i < places; i++)
        {
            var tree = treePrefab.Spawn();
            // The first places belong to trees already on the stage. With 2 of them and 3 zones, i
            // runs from 0 to 4: indexes -2 and -1 find no zone and fall through to the level, the
            // chapter and then the tree's own parms, while 2 to 4 take zones 0 to 2.
            tree.parms = Level.zones.ElementAtOrDefault(i - placedTrees)?.treeParmsOverride
                ?? Level.treeParmsOverride ?? Game.perChapterTreeParms.ElementAtOrDefault(Game.chapterIndex) ?? tree.parms;
            tree.Pool(whiteTree: i < placedTrees);
            tree.Recycle();
        }
        seedPrefab.CreatePool(places + 3);
        if (Level.isMeta)
            pingPrefab.CreatePool(maxActivePings + 10);
    }
}
