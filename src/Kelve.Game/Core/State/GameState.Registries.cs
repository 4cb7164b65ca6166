/*
 * Keeps shared lists of the scene's objects and works out the box that the camera should frame.
 * ResetLevelVars empties the lists before new objects register. GetTotalTreeBounds computes the
 * box from trees, zones and focus points and stores it in totalTreeBounds, which
 * GetCachedTotalTreeBounds returns without recomputing.
 */
namespace Kelve.Game.Core;

// How the objects of the current scene find one another. They add and remove themselves.
public sealed partial class GameState
{
    public readonly List<Tree> trees = [];
    public readonly List<Grass> grass = [];
    public readonly List<BadNode> badNodes = [];
    public readonly List<GrowthNode> growthNodes = [];
    public readonly List<AttractNode> attractNodes = [];
    public readonly List<TreeNode> treeNodes = [];
    public readonly List<RockNode> rockNodes = [];
    public readonly List<Obstacle> obstacles = [];
    public readonly List<Fruit> fruit = [];
    public readonly List<Trigger> triggers = [];
    public readonly List<Gate> gates = [];
    public readonly List<LevelTransitionScale> levelTransitionScaleNodes = [];

    /// <summary>The scene's player. Scenes that take no touches have none, so outside a level ask whether it exists.</summary>
    public Player player = null!;

    public Tree? activeTree;
    public Tree? whiteTree;
    public Bounds totalTreeBounds;

    public bool TreesInfected() => trees.Exists(static tree => tree.IsInfected());

    public Bounds GetCachedTotalTreeBounds() => totalTreeBounds;

    /// <summary>What the smart camera frames: the living trees, the zones still to be planted and the focus points.</summary>
    public Bounds GetTotalTreeBounds()
    {
        var box = BoundsOfLivingTrees();

        if (Level.zones.Count >= 2)
        {
            foreach (var zone in Level.zones)
            {
                if (IsInPlay(zone) && AwaitsSeed(zone))
                    box = box.Including(zone.topFade.Bounds);
            }
        }

        foreach (var point in Cam.cameraFocusPoints)
        {
            // A focusRatio of 0.5 takes in the point halfway from the box's centre to the focus
            // point. The centre is read afresh each time, so the order of the points can matter.
            if (point.isActive)
                box = box.Including(Vector3.Lerp(box.Center, point.transform.Position, point.focusRatio));
        }
        return totalTreeBounds = box;
    }

    Bounds BoundsOfLivingTrees()
    {
        Bounds box = default;
        foreach (var tree in trees)
        {
            // A zero size means no tree has been taken yet. The first tree replaces the default
            // box, since extending it would drag the origin into the frame.
            if (tree.IsPlanted() && !tree.parms.isRed && !tree.IsTreeLost() && IsInPlay(tree.GetZone()))
                box = box.Size.IsZero() ? tree.camBounds : box.Including(tree.camBounds);
        }
        return box;
    }

    /// <summary>
    /// Without an active checkpoint everything is in play; with one, only its own zone is, and a
    /// tree without a zone is left out.
    /// </summary>
    static bool IsInPlay(Zone? zone) => !Level.activeZoneCheckpoint.Exists() || zone == Level.activeZoneCheckpoint;

    static bool AwaitsSeed(Zone zone) => !zone.myTree.Exists() && !zone.isDormant && !zone.isRootingZone && !zone.isGround;

    /// <summary>
    /// A new registry list must be cleared here too, or its entries would carry over into the next
    /// scene.
    /// </summary>
    void ClearRegistries()
    {
        trees.Clear();
        grass.Clear();
        badNodes.Clear();
        growthNodes.Clear();
        attractNodes.Clear();
        treeNodes.Clear();
        rockNodes.Clear();
        obstacles.Clear();
        fruit.Clear();
        triggers.Clear();
        gates.Clear();
        levelTransitionScaleNodes.Clear();
    }
}
