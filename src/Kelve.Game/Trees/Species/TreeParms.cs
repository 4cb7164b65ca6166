namespace Kelve.Game.Trees;

/// <summary>One species of tree: how it grows, what it bears and what it is made of. Read-only while the game runs.</summary>
public sealed class TreeParms : Asset
{
    /// <summary>-1 seeds with the scene's build index, -2 never seeds, and any other value is the seed.</summary>
    public int randomSeed = -1;
    public BranchParms branchParms = null!;
    public FruitParms fruitParms = null!;

    /// <summary>Grows without being planted by the player.</summary>
    public bool autoGrow;

    /// <summary>Branches appear at their full size.</summary>
    public bool instant;
    public bool instantDecay;

    /// <summary>Stumps grow again.</summary>
    public bool regrow;
    public bool hasFruit = true;
    public bool isRoots;
    public bool hideTrunk;
    public bool isRed;

    /// <summary>A red tree whose inner branches are unseen and cannot be cut, so that its twigs stand as a thicket.</summary>
    public bool isBush;
    public bool isWhite;

    /// <summary>A container, with the <see cref="TreeBranch"/> on its child.</summary>
    public Template<Transform> branchPrefab = null!;
    public TreeParms? rootsParms;
    public Template<ParticleSystem>? kelveEffectPrefab;
    public Template<ParticleSystem>? infectionEffectPrefab;
    public Template<FruitRedistEffect>? fruitRedistEffectPrefab;
    public Template<PollenEffect>? pollenEffectPrefab;
    public SoundClip[] plantClips = [];
    public SoundClip? growLoopClip;

    /// <summary>Its y is how far along its parent a child starts, as a fraction.</summary>
    public Vector3 trunkTopOffset = Vector3.UnitY;
    public int maxExtendedDepth = 20;
}
