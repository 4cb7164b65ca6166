/*
 * Lays out a random field of planting circles and keeps the list of them across scenes. The first
 * instance makes the pools in OnCreate and the map in OnStart; on a later visit the newcomer has
 * that instance do both again, then destroys itself. GenerateMap draws the places, spawns a circle
 * on each and points the camera at the home one. Circles marked meta enter themselves in treeNodes
 * during Setup, and Refresh, HideTreeNodes and ShowTreeNodes work from that list.
 */
namespace Kelve.Game.Level;

/// <summary>Scatters the meta level's planting circles, and outlives the scene to keep the list of them.</summary>
public sealed class Meta : DevudeDidiBehaviour
{
    public const int META_INDEX = 1;
    public const int MAX_TREE_NODES = 100;
    const int MAX_SKIPS = 1000;
    const float HalfField = 15;
    const float Clearance = 1;

    public Template<TreeNode> treeNodePrefab = null!;
    public Template<Fruit> fruitPrefab = null!;
    public Template<Transform> fruitEffectPrefab = null!;

    /// <summary>
    /// Indexed by the circle's id, so ids must stay below MAX_TREE_NODES.
    /// </summary>
    public readonly TreeNode?[] treeNodes = new TreeNode?[MAX_TREE_NODES];

    bool treeNodesHidden;

    public static Meta Instance { get; private set; } = null!;

    /// <summary>
    /// Slots may be empty or hold circles that were destroyed with their scene; both are passed
    /// over.
    /// </summary>
    IEnumerable<TreeNode> Circles => treeNodes.OfType<TreeNode>().Where(circle => circle.IsAlive);

    public void GenerateMap()
    {
        Array.Clear(treeNodes);
        treeNodesHidden = false;
        Util.SetRandomSeed(App.ClockMilliseconds + 1000 * Clock.Frame);
        // A circle's set-up reseeds the generator, so the whole field is drawn first or every field would be alike.
        var places = Scatter(Rng.Range(30, 50));
        int home = Rng.Range(0, places.Count);
        for (int i = 0; i < places.Count; i++)
            treeNodePrefab.Spawn(places[i].Centre.WithZ(0)).Setup(places[i].Radius, i == home);
        LookAt(places[home].Centre);
    }

    public void Refresh()
    {
        foreach (var circle in Circles)
        {
            // The Contains tests let Refresh run repeatedly without listing a tree or a circle
            // twice.
            if (circle.gameObject.GetInChildren<Tree>() is { } tree && !Game.trees.Contains(tree))
            {
                tree.player = Game.player;
                Game.trees.Add(tree);
            }
            if (!Game.treeNodes.Contains(circle))
                Game.treeNodes.Add(circle);
        }
    }

    public void HideTreeNodes()
    {
        if (treeNodesHidden)
            return;
        foreach (var circle in Circles)
            circle.Disable();
        treeNodesHidden = true;
    }

    public void ShowTreeNodes()
    {
        if (!treeNodesHidden)
            return;
        foreach (var circle in Circles)
            circle.Enable();
        treeNodesHidden = false;
    }

    protected override void OnCreate()
    {
        if (IsSecondTo(Instance))
        {
            // The circles and the pools went with the last visit's scene.
            Instance.MakePools();
            Instance.GenerateMap();
            gameObject.Destroy();
            return;
        }
        Instance = this;
        gameObject.KeepAcrossScenes();
        App.RunInBackground = true;
        MakePools();
    }

    protected override void OnStart()
    {
        // The newcomer of a later visit has already had the map made in OnCreate, and must not
        // make another.
        if (Instance == this)
            GenerateMap();
    }

    void MakePools()
    {
        fruitPrefab.CreatePool(100);
        fruitEffectPrefab.CreatePool(60);
    }

    static List<(Vector2 Centre, float Radius)> Scatter(int count)
    {
        var places = new List<(Vector2 Centre, float Radius)>();
        var overlapped = new Shape[1];
        int skips = 0;
        // Skips are counted over the whole run, not per place, so a crowded field can end with
        // fewer places than asked for.
        while (places.Count < count && skips < MAX_SKIPS)
        {
            var centre = new Vector2(Rng.Range(-HalfField, HalfField), Rng.Range(-HalfField, HalfField));
            float radius = Rng.Range(0.5f, 4f);
            // The first test finds shapes already in the scene, the second finds places drawn in
            // this run, which have no circle yet. Circles of radius 2 and 1 need centres at least
            // 4 apart.
            bool crowded = Shape.Overlapping(centre, radius + Clearance, overlapped) > 0
                || places.Exists(other => Vector2.Distance(other.Centre, centre) < other.Radius + radius + Clearance);
            if (crowded)
                skips++;
            else
                places.Add((centre, radius));
        }
        if (skips >= MAX_SKIPS)
            Util.Print("Meta->GenerateMap() reached MAX_SKIPS!");
        return places;
    }

    static void LookAt(Vector2 home)
    {
        var camera = Camera.Main;
        camera.Transform.Position = home.WithZ(camera.Transform.Position.Z);
        Cam.SetDefaults(camera.Size, camera.Transform.Position);
    }
}
