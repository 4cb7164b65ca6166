/*
 * Decides where a seed may be planted, starts planting under a finger, and turns the finger's drag
 * into a push on the young tree. On_TouchStart calls TryStartPlanting, which records the start
 * point and raises isPlantingTree; On_TouchUp then calls TreeEnglish, which measures the drag from
 * that point, and after it DropSeed. The seed field links these steps, because TreeEnglish finds
 * its tree by it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Kelve.Game.Level;

// Taking a seed, and the flick that sends its tree off at a slant.
public sealed partial class Player
{
    const float FullFlickDistance = 2.5f;
    const float FullFlickPower = 8;
    const float WindThatStopsAFlick = 40;

    public Seed? seed;
    public bool plantedTree;
    public bool replantedTree;
    public bool isPlantingTree;

    Vector3 plantingStartPos;

    public bool AvailableSeeds()
    {
        foreach (var zone in Level.zones)
        {
            if (zone.AvailableSeeds())
                return true;
        }
        return Game.treeNodes.Exists(static circle => circle.seeds > 0);
    }

    public bool CanPlantTree(Vector2 pos, [NotNullWhen(true)] out TreeNode? treeNode)
    {
        // A circle whose seeds count is negative is still handed out here although the method
        // returns false.
        treeNode = Level.canPlant ? Game.treeNodes.Find(circle => circle.CanPlant(pos)) : null;
        return treeNode is { seeds: >= 0 };
    }

    public bool CanPlantTree(Vector2 pos, [NotNullWhen(true)] out Zone? zone)
    {
        zone = Level.canPlant ? Level.zones.Find(candidate => candidate.CanPlant(pos)) : null;
        return zone is not null;
    }

    public void TreeEnglish(Vector3 finalPos)
    {
        var drag = (finalPos - plantingStartPos).XY();
        // With a factor of 1, a drag of 1.25 is half of the full distance and gives a power of 4;
        // from 2.5 upward it stays at 8.
        var power = drag.Normalized() * Math.Min(drag.Length() / FullFlickDistance, 1) * FullFlickPower * Level.GetTreenglishFactor();
        // Taken before the wind weakens the power, so a headwind cuts the strength but not the
        // duration.
        float time = Math.Max(power.Length(), 1) * Rng.Range(0.4f, 0.75f);
        // A headwind of 20 halves the flick, and one of 40 or more cancels it.
        if (power.X * Level.wind.X < 0)
            power *= Maths.Clamp01(1 - Math.Abs(Level.wind.X) / WindThatStopsAFlick);

        if (seed is null || Game.trees.Find(tree => tree.seed == seed && tree.brokeThroughSurface && !tree.parms.isRed) is not { } young)
            return;
        young.treenglishSwipePower = AcrossTrunk(power, young.transform.Angle);
        young.treenglishSwipeTime = time;
        young.trunkBranch?.Swipe(young.treenglishSwipePower, time);
    }

    /// <summary>The pull along the trunk is what plants it; only the rest is a flick.</summary>
    static Vector2 AcrossTrunk(Vector2 power, float trunkAngle)
    {
        // Doubling before the wrap makes opposite directions equal: 180 becomes 360, wraps to 0
        // and counts as vertical, while 90 stays 90.
        float offVertical = Math.Abs(Maths.WrapAngle(2 * trunkAngle)) / 2;
        return offVertical switch
        {
            <= 1 => power with { Y = 0 },
            >= 89 => power with { X = 0 },
            _ => power,
        };
    }

    bool TryStartPlanting(Vector3 point)
    {
        Zone? zone = null;
        if (!CanPlantTree(point.XY(), out TreeNode? circle) && !CanPlantTree(point.XY(), out zone))
            return false;
        seed ??= seedPrefab.Spawn();
        // A circle that was found but refused must not reach the seed once a zone has been chosen
        // instead.
        seed.Setup(point, zone, zone is null ? circle : null, _autoGrow: false, _sourceRootingTree: null);
        plantingStartPos = point;
        isPlantingTree = true;
        return true;
    }

    void DropSeed()
    {
        if (seed is { isDragging: true })
            seed.StopDrag();
    }
}
