/*
 * Holds the state that all phases of a flower share, and its life in the pool. OnCreate records
 * the look of the prefab, OnEnable clears the flags and restores that look for each new life, and
 * Setup then names the branch and kind and starts GrowIn. OnFrame watches for a loss or a pending
 * blink. RecycleMe takes the flower off its branch, the score and the game's list, and stops all
 * its motion before handing it back.
 */
namespace Kelve.Game.Trees;

/// <summary>A flower. It counts toward the level's goal from its bloom until it is cut off or falls.</summary>
public sealed partial class Fruit : DevudeDidiBehaviour
{
    /// <summary>
    /// Shared by all flowers: Open hands out the next number, and each destroyed flower lowers it
    /// again, down to zero at the least.
    /// </summary>
    static int uniqueIdx;

    public SpriteRenderer[] petals = [];
    public SpriteRenderer stamenBase = null!;
    public SpriteRenderer[] stamenFilaments = [];
    public Color bonusColor;
    public Color bonusGrowthColor;
    public Color reserveColor;
    public Color dropColor;
    public Color stamenDropColor;
    public Color secretColor;
    public Color secretStamenColor;
    public Color secretFilamentColor;
    public Color dieColor = new(0.1f, 0.1f, 0.1f);
    public Curve petalScaleCurve = new((0, 0), (1, 1));

    public TreeBranch branch = null!;
    public float distOnBranch;
    public int id;
    public Star? myStar;
    public bool bonusFromSecret;
    public bool recycled;
    public bool delaying;
    public bool fallingOff;
    public bool lost;

    Tree tree = null!;
    bool bonusFromGodRay;
    bool bonusFromGrowth;
    bool reserve;
    /// <summary>
    /// True from Open until Uncount, so that each gain in score is taken back at most once.
    /// </summary>
    bool counted;
    Color? colorOverride;
    /// <summary>
    /// The random size drawn for this life, unlike defaultScale, which is the prefab's.
    /// </summary>
    float currScale;

    float defaultScale;
    float defaultPetalScale;
    Vector3 defaultStamenScale;
    Sprite? defaultSprite;
    Color defaultColor;
    Color defaultPetalColor;
    Color defaultFilamentColor;
    Vector3[] defaultPetalPositions = [];
    Vector3[] defaultPetalAngles = [];

    /// <summary>
    /// Secret flowers are not included, so a secret flower that is cut off can still be owed back
    /// by Reserve.
    /// </summary>
    public bool IsBonus() => bonusFromGodRay || bonusFromGrowth;

    public bool IsReserve() => reserve;

    public void Setup(TreeBranch branch, float distOnBranch, bool bonusFromGodRay, bool reserve, float delay,
        bool bonusFromGrowth, bool bonusFromSecret, Color? colorOverride = null)
    {
        // All fields are stored before GrowIn starts, because it reads them. OnEnable does not
        // clear bonusFromGrowth, bonusFromSecret or colorOverride, so each life relies on this
        // method to overwrite them.
        this.branch = branch;
        this.distOnBranch = distOnBranch;
        this.bonusFromGodRay = bonusFromGodRay;
        this.reserve = reserve;
        this.bonusFromGrowth = bonusFromGrowth;
        this.bonusFromSecret = bonusFromSecret;
        this.colorOverride = colorOverride;
        tree = branch.tree;
        if (!recycled)
            Run(GrowIn(delay));
    }

    /// <summary>
    /// May be called again at any time. During a blow it only detaches the flower, which lets the
    /// petals outlast the branch; Blow calls again when it is done.
    /// </summary>
    public void RecycleMe()
    {
        if (recycled)
            return;
        transform.Parent = null;
        if (isBlowing)
            return;
        branch?.myFruit.Remove(this);

        // A flower that goes with its branch, neither cut off nor cashed in, must not live on in the score.
        if (!startWin && !hasBlown)
            Uncount();
        // Routines and animations must end here, or they would go on changing the flower in its
        // next life.
        StopRoutines();
        StopAnimating(gameObject);
        StopAnimating(stamenBase.Owner);
        foreach (var petal in petals)
            StopAnimating(petal.Owner);
        recycled = true;
        Game.fruit.RemoveSwapLast(this);
        this.Recycle();
    }

    protected override void OnCreate()
    {
        defaultScale = transform.LocalScale.X;
        defaultStamenScale = stamenBase.Transform.LocalScale;
        defaultSprite = stamenBase.Sprite;
        defaultColor = stamenBase.Color;
        // The first petal gives the scale and colour for all, so there must be at least one.
        // Positions and angles are kept petal by petal.
        defaultPetalScale = petals[0].Transform.LocalScale.X;
        defaultPetalColor = petals[0].Color;
        defaultFilamentColor = stamenFilaments.FirstOrDefault()?.Color ?? Color.White;
        defaultPetalPositions = Array.ConvertAll(petals, petal => petal.Transform.LocalPosition);
        defaultPetalAngles = Array.ConvertAll(petals, petal => petal.Transform.LocalEuler);
        prevPetalsColors = new Color[petals.Length];
    }

    protected override void OnEnable()
    {
        recycled = delaying = fallingOff = lost = counted = false;
        startWin = isBlowing = hasBlown = isBlinkingIn = hasSetLostColor = hasDoneRedistEffect = false;
        bonusFromGodRay = reserve = false;
        myStar = null;
        startBlinkTime = NoBlink;
        RestoreLook();
    }

    protected override void OnFrame()
    {
        // Lose only sets the flag; the fade starts here on a later frame, once in each life.
        if (lost && !hasSetLostColor)
            ShowLost();
        if (startBlinkTime != NoBlink)
            UpdateBlink();
    }

    protected override void OnDestroy() => uniqueIdx = Math.Max(uniqueIdx - 1, 0);

    /// <summary>
    /// Undoes what a past life left behind: folded, shrunken and scattered petals, tints, and the
    /// filaments that Blow switched off.
    /// </summary>
    void RestoreLook()
    {
        transform.LocalScale = new Vector3(defaultScale);
        stamenBase.Sprite = defaultSprite;
        stamenBase.Color = defaultColor;
        stamenBase.Transform.LocalScale = defaultStamenScale;
        for (int i = 0; i < petals.Length; i++)
        {
            petals[i].Owner.Active = true;
            petals[i].Color = defaultPetalColor;
            petals[i].Transform.LocalScale = new Vector3(defaultPetalScale);
            petals[i].Transform.LocalPosition = defaultPetalPositions[i];
            petals[i].Transform.LocalEuler = defaultPetalAngles[i];
        }
        foreach (var filament in stamenFilaments)
        {
            filament.Owner.Active = true;
            filament.Color = defaultFilamentColor;
        }
    }

    void FadePetals(Color color, float time)
    {
        foreach (var petal in petals)
            Game.ColorTo(petal.Owner, color, time);
    }

    /// <summary>
    /// Movement and scale run in Animator and colour fades in Game, so both must be stopped.
    /// </summary>
    static void StopAnimating(SceneObject part)
    {
        Animator.Cancel(part);
        Game.StopColorLerp(part);
    }
}
