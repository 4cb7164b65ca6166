/*
 * Covers the view with a sprite while levels change, by driving its scale, sorting and collider
 * together. A node covers the view from OnStart, unless its scaling is off or the intro is left
 * out; ScaleDown then shrinks it to defaultSize, and ScaleUp swells it again at the end.
 * isTransitioning is true while the cover moves or still waits to shrink. defaultSize and
 * defaultSorting hold the resting state that Shrink returns to.
 */
namespace Kelve.Game.UI;

/// <summary>A piece of scenery that covers the screen between levels: it shrinks into place as one begins and swells as it ends.</summary>
public sealed class LevelTransitionScale : DevudeDidiBehaviour
{
    public bool dontScale;
    public SpriteRenderer? noiseSprite;

    (SortingLayer Layer, int Order)? defaultSorting;

    public float defaultSize { get; private set; }

    public bool isTransitioning { get; private set; }

    /// <summary>The local scale at which a picture hides the whole view.</summary>
    public static Vector3 CoveringScale(Renderer picture)
    {
        // Local scale needed per world unit of half-width: a picture at scale 2 whose half-width
        // is 4 gives 0.5.
        float scalePerUnit = picture.Transform.LocalScale.X / picture.Bounds.Extents.X;
        float scaleUpSize = Level.GetTransitionScaleUpSize(picture.Transform.Position, scalePerUnit);
        return new Vector3(scaleUpSize);
    }

    public void SetDontScale(bool value) => dontScale = value;

    public void ScaleDown(float time)
    {
        if (!dontScale)
            Run(Shrink(time));
    }

    public void ScaleUp(float time)
    {
        if (dontScale)
            return;
        isTransitioning = true;
        Glissa.Stop(gameObject);
        LiftAboveLevel();
        Animator.Scale(gameObject, CoveringScale(renderer), time, Ease.InSine);
    }

    protected override void OnCreate() => isTransitioning = Enabled && !dontScale;

    protected override void OnStart()
    {
        Game.levelTransitionScaleNodes.Add(this);
        // Read before the covering scale overwrites it, since Shrink returns to this size.
        defaultSize = transform.LocalScale.X;
        if (dontScale || GameState.skipIntroTransition || Game.IsFirstLevel())
            return;

        transform.LocalScale = CoveringScale(renderer);
        LiftAboveLevel();
    }

    protected override void OnDestroy()
    {
        if (Game.Exists())
            Game.levelTransitionScaleNodes.RemoveSwapLast(this);
    }

    IEnumerator<Wait> Shrink(float time)
    {
        isTransitioning = true;
        LiftAboveLevel();
        Glissa.ScaleTo(gameObject, Glissa.Hash("time", time, "easetype", Glissa.EaseType.easeOutQuad, "scale", new Vector3(defaultSize)));
        // Sorting and collider come back after the tween's time is up, so the cover stays above
        // the level while it is oversized.
        yield return Wait.Seconds(time);

        (renderer.Layer, renderer.Order) = defaultSorting!.Value;
        SetSolid(true);
        if (noiseSprite.Exists())
            Glissa.ColorFrom(noiseSprite.Owner, Glissa.Hash("color", noiseSprite.Color.WithAlpha(0), "time", 1f));
        isTransitioning = false;
    }

    void LiftAboveLevel()
    {
        // Remembered on the first lift alone; a later one would record the Effects layer as the
        // default.
        defaultSorting ??= (renderer.Layer, renderer.Order);
        (renderer.Layer, renderer.Order) = (SortingLayer.Effects, 1);
        SetSolid(false);
    }

    void SetSolid(bool solid)
    {
        if (collider2D.Exists())
            collider2D.Enabled = solid;
    }
}
