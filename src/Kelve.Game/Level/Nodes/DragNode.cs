namespace Kelve.Game.Level;

/// <summary>The base of whatever the player can pick up; a <see cref="Draggable"/> beside it does the moving.</summary>
public class DragNode : DevudeDidiBehaviour
{
    const float HaloFadeTime = 0.15f;

    /// <summary>The grip marks that say "take hold here".</summary>
    public SpriteRenderer[] nubs = [];
    public Color nubDragColor;
    /// <summary>A halo for phones, where the finger hides the node.</summary>
    public SpriteRenderer? helperSprite;
    public bool isDraggable;
    /// <summary>Whether a touch may grab the node just now.</summary>
    public bool canDrag = true;

    protected Vector2 startPos;

    Color nubStartColor;
    float defaultHelperAlpha = 1;

    public bool isDragging { get; private set; }

    /// <summary>The size of these is part of the puzzle, so it does not follow the camera.</summary>
    bool KeepsItsSize => Get<TreeNode>() is not null || Get<GrowthNode>() is not null || Get<SawBlade>() is not null;

    public virtual void StartDrag()
    {
        isDragging = true;
        GameState.firstTimeDragged = true;
        FadeHalo(defaultHelperAlpha);
        ColorNubs(nubDragColor);
    }

    public virtual void OnDrag()
    {
    }

    public virtual void StopDrag()
    {
        isDragging = false;
        FadeHalo(0);
        ColorNubs(nubStartColor);
    }

    public virtual void ToggleDrag(bool value)
    {
        canDrag = value;
        foreach (var nub in nubs)
            nub.Enabled = value;
    }

    /// <summary>Called when the level restarts.</summary>
    public virtual void Reset()
    {
    }

    protected override void OnStart()
    {
        if (!isDraggable)
            canDrag = false;
        else if (!KeepsItsSize)
            transform.LocalScale *= CameraController.GetSizeRatio().Y;
        if (helperSprite is not null)
            defaultHelperAlpha = helperSprite.Color.A;
        if (nubs.Length > 0)
            nubStartColor = nubs[0].Color;
    }

    void FadeHalo(float alpha)
    {
        if (helperSprite is null || !Util.IsPhone())
            return;
        helperSprite.Enabled = true;
        Game.StopColorLerp(helperSprite.Owner);
        helperSprite.FadeAlphaTo(alpha, HaloFadeTime);
    }

    void ColorNubs(Color color)
    {
        foreach (var nub in nubs)
            nub.Color = color;
    }
}
