namespace Kelve.Game.Trees;

/// <summary>How the branches of a species lengthen, thicken, split and bend. Every curve is a table by depth; the trunk is 0.</summary>
public sealed class BranchParms : Asset
{
    public bool useOrderedIDs = true;

    /// <summary>How strongly forks turn toward the tree's own up; toward down when negative.</summary>
    public float heliotropism;
    public Curve branchAngles = Curve.Constant(0);
    public float angleRandom = 5;
    public float maxAngleRelativeToParent = 60;
    public float minAngleRelativeToSister = 15;
    public float lengthVariance = 0.1f;
    public float widthVariance = 0.1f;

    public bool flattenTopOnLengthen = true;
    public bool makeLeafBranchesPointy = true;
    public bool snapTrunkVertsToGround = true;
    public bool snapToParent = true;

    public float branchLengthenTimeVariance = 0.5f;
    public float branchSplitTimeVariance = 0.5f;

    /// <summary>A branch splits after this fraction of its lengthen time.</summary>
    public float branchSplitTimeRatio = 0.33f;
    public Curve chanceSkipBranch = Curve.Constant(0);
    public Curve chanceContinueTrunk = Curve.Constant(0);
    public float startThicknessRatio = 0.25f;

    /// <summary>Lines grow <see cref="branchesPerDepth"/> segments before they fork, instead of continuing by chance.</summary>
    public bool enableBranchesPerDepth;
    public Curve branchesPerDepth = Curve.Constant(0);

    /// <summary>The part of <see cref="maxAngleRelativeToParent"/> at which a mesh starts to bend; 1 or more never bends.</summary>
    public float ratioOfMaxAngleToStartCurving = 0.5f;
    public float maxCurveAmount = 0.1f;
    public float minThickness = 0.6f;

    public float miniBranchChance = 0.5f;
    public int miniBranchMinDepth = 1;
    public int maxMiniBranchesPerBranch = 1;
    public float miniBranchFruitChance = 1;

    /// <summary>The size that a branch reaches by itself.</summary>
    public Curve branchWidths = Curve.Constant(0), branchLengths = Curve.Constant(0);

    /// <summary>The size that a branch can buy with energy.</summary>
    public Curve maxWidth = Curve.Constant(0), maxLength = Curve.Constant(0);

    /// <summary>The deepest twigs split only at this length. Set between their two lengths above, it makes a tree wait for cuts.</summary>
    public float minLengthToSplit = 0.15f;
    public Curve extraGrowthAccel = Curve.Constant(0);
    public Curve extraGrowthMaxRate = Curve.Constant(0);
    public Curve extraThickenAccel = Curve.Constant(0);
    public Curve extraThickenMaxRate = Curve.Constant(0);

    public SoundClip[] branchBreakClips = [];
    public SoundClip[] pollenClips = [];

    /// <summary>One record for each regular depth; deeper branches use the last.</summary>
    public BranchDepthParms[] branchDepths = [];
}
