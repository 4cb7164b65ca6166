namespace Kelve.Game.Trees;

/// <summary>The flower of a species, and the branches that may bear it.</summary>
public sealed class FruitParms : Asset
{
    public Template<Fruit> fruitPrefab = null!;
    public int minFruitDepth = 7;
    public int maxFruitDepth = 8;
    public float minLengthToSpawnFruit = 0.125f;
}
