/*
 * Carries a new tree from the first touch to its planting, or starts one without a drag when Setup
 * is told to grow it automatically. StartDrag spawns the tree, SetPos follows the finger, and
 * StopDrag plants the tree if it has broken through the surface and cancels it otherwise. Shrink
 * and Wither end the seed's visible life, and RecycleMe cuts its tie to the zone.
 */
namespace Kelve.Game.Trees;

/// <summary>The seed that the player drags out of a zone or a circle. It makes its tree at the first touch.</summary>
public sealed class Seed : DevudeDidiBehaviour
{
    static readonly Color InfectedColor = new(0.8f, 0, 0);

    public SpriteRenderer sprite = null!;

    public Tree? myTree;
    public bool isDragging;
    /// <summary>
    /// Goes on following the finger after the seed itself has stopped moving.
    /// </summary>
    public Vector3 fingerPos;

    Player player = null!;
    Zone? myZone;
    TreeNode? myTreeNode;
    Tree? sourceRootingTree;
    Color spriteStartColor;
    Vector3 defaultScale;
    bool autoGrow;

    public Zone? GetZone() => myZone;

    public TreeNode? GetTreeNode() => myTreeNode;

    public void ToggleVisible(bool visible) => sprite.Enabled = visible;

    public void Setup(Vector3 pos, Zone? zone, TreeNode? treeNode, bool _autoGrow, Tree? _sourceRootingTree)
    {
        if (isDragging)
            return;
        myZone = zone;
        myTreeNode = treeNode;
        autoGrow = _autoGrow;
        zone?.mySeed = this;
        // StartDrag makes the tree itself, so this path must return before the SetupTree call
        // below.
        if (!autoGrow)
        {
            StartDrag(pos);
            return;
        }
        // Must be set before SetupTree, which passes it on to the tree.
        sourceRootingTree = _sourceRootingTree;
        fingerPos = pos;
        SetupTree();
        ToggleVisible(true);
    }

    public void SetupTree()
    {
        myTree = player.treePrefab.Spawn();
        myTree.Setup(this, parmsOverride: null, autoGrow, sourceRootingTree);
        myTreeNode?.AddTree(myTree);
    }

    public void StartDrag(Vector3 pos)
    {
        if (isDragging)
            return;
        // Must come before SetPos, which asks myTree whether it has broken through. The field is
        // not cleared between lives and could still hold an earlier tree.
        SetupTree();
        transform.LocalScale = Vector3.Zero;
        Animator.Scale(gameObject, defaultScale, 0.3f);
        SetPos(pos);
        transform.Rotation = Quaternion.Identity;
        isDragging = true;
        myTree!.StartPlacement();
        ToggleVisible(true);
    }

    public void OnDrag(Vector3 pos) => SetPos(pos);

    public void SetPos(Vector3 pos)
    {
        fingerPos = pos;
        // The seed moves with the finger while there is no tree or the tree is still below the
        // surface; after that it stays put.
        if (myTree is not { brokeThroughSurface: true })
            transform.Position = pos;
    }

    public void StopDrag()
    {
        isDragging = false;
        if (myTree is { brokeThroughSurface: true })
        {
            myTree.Planted();
            // A planted tree with roots keeps its seed in view. Without them the seed shrinks and
            // is hidden, but not recycled.
            if (myTree.parms.rootsParms is null)
                ShrinkSeed(0.4f, recycle: false);
        }
        else
        {
            ShrinkSeed(0.3f, recycle: true);
            myTree?.CancelPlacement();
        }
        player.seed = null;
    }

    public void ShrinkSeed(float time, bool recycle) => Run(Shrink(time, recycle));

    public void Decay(float time)
    {
        // A rooting zone's seed is never shown, and an inactive object can run no routine.
        if (gameObject.Active)
            Run(Wither(time));
        else
            RecycleMe();
    }

    public void Infect() => Game.ColorTo(sprite.Owner, InfectedColor, 1);

    /// <summary>Makes room for this seed's tree where there is no seed to spare.</summary>
    public void DecayTree()
    {
        // When the zone has run out, its other trees decay, except red ones and this seed's own. A
        // tree node is asked to give up just its oldest.
        if (myZone is not null && !myZone.AvailableSeeds())
        {
            foreach (var tree in Game.trees)
            {
                if (tree != myTree && tree.myZone == myZone && !tree.parms.isRed)
                    tree.Decay(Tree.WitherTime);
            }
        }
        if (myTreeNode is not null && !myTreeNode.AvailableSeeds())
            myTreeNode.DecayOldestTree();
    }

    public void RecycleMe()
    {
        StopRoutines();
        Animator.Cancel(gameObject);
        Game.StopColorLerp(sprite.Owner);
        // The zone may have been given another seed since, and that link must stay.
        if (myZone?.mySeed == this)
            myZone.mySeed = null;
        this.Recycle();
    }

    protected override void OnCreate()
    {
        player = Player.Instance;
        // Done before defaultScale is read, so the smaller size holds for each later life and for
        // the growth in StartDrag.
        if (Game.IsFirstLevel())
            transform.LocalScale *= 0.75f;
        defaultScale = transform.LocalScale;
        spriteStartColor = sprite.Color;
    }

    protected override void OnEnable()
    {
        transform.LocalScale = defaultScale;
        sprite.Color = spriteStartColor;
        ToggleVisible(false);
        autoGrow = false;
        sourceRootingTree = null;
    }

    IEnumerator<Wait> Shrink(float time, bool recycle)
    {
        // Stops the growth that StartDrag may still be running, which would work against the
        // shrinking.
        Animator.Cancel(gameObject);
        Animator.Scale(gameObject, Vector3.Zero, time);
        yield return Wait.Seconds(time);
        if (recycle)
            RecycleMe();
        else
            ToggleVisible(false);
    }

    /// <summary>
    /// Greys for a third of the time, then shrinks for a quarter: with 12 seconds the seed is
    /// recycled after 4 + 3 = 7.
    /// </summary>
    IEnumerator<Wait> Wither(float time)
    {
        Game.ColorTo(sprite.Owner, Color.Grey, time / 3);
        yield return Wait.Seconds(time / 3);
        ShrinkSeed(time / 4, recycle: true);
    }
}
