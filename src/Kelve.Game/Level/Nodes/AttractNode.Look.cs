/*
 * Handles how an attracting node looks: its size, its glow, its nubs and its trip home after a
 * restart. SetupLook sizes the sprites and records the alphas and the glow scale that the other
 * methods work from. LightUp and GoDark switch between the lit and dark states, and Reset runs
 * ReturnToStart for a node whose position is out of view.
 */
namespace Kelve.Game.Level;

public sealed partial class AttractNode
{
    const float DarkGlowScale = 0.85f;
    const float LightUpTime = 2;

    public SpriteRenderer? radiusSprite;
    public SpriteRenderer? glowSprite;
    public SpriteRenderer? auraSprite;

    readonly List<(Renderer Sprite, float Alpha)> restingAlphas = [];
    float defaultGlowScale;

    /// <summary>A restart leaves a node in view where the player put it, and fetches a lost one home.</summary>
    public override void Reset()
    {
        if (Camera.Main.WorldToViewport(transform.Position) is not { X: >= 0 and <= 1, Y: >= 0 and <= 1 })
            Run(ReturnToStart());
    }

    void SetupLook()
    {
        if (!dontScale)
            transform.LocalScale = new Vector3(innerRadius * 0.2f);
        if (radiusSprite is not null)
        {
            // Divides out the node's own scale, which must be set by now: with both radii at 10
            // the node's scale is 2, and so is the sprite's.
            if (!dontScale)
                radiusSprite.Transform.LocalScale = new Vector3(defaultRadius * 0.4f / transform.LocalScale.X);
            radiusSprite.Enabled &= Level.isZenMode;
        }
        defaultGlowScale = glowSprite?.Transform.LocalScale.X ?? 1;
        foreach (var sprite in (Renderer?[])[Get<SpriteRenderer>(), glowSprite, auraSprite, .. nubs])
        {
            if (sprite is not null)
                restingAlphas.Add((sprite, sprite.Color.A));
        }
    }

    void LightUp()
    {
        foreach (var nub in nubs)
        {
            nub.Owner.Active = true;
            nub.FadeFromClear(LightUpTime);
        }
        ScaleGlow(1, LightUpTime);
    }

    void GoDark()
    {
        foreach (var nub in nubs)
            nub.Owner.Active = false;
        if (glowSprite is null)
            return;
        // Cancelled first, or a scaling begun by LightUp could go on and overwrite the dark size.
        Animator.Cancel(glowSprite.Owner);
        glowSprite.Transform.LocalScale = new Vector3(DarkGlowScale * defaultGlowScale);
    }

    void ScaleGlow(float ratio, float time)
    {
        if (glowSprite is null)
            return;
        Animator.Cancel(glowSprite.Owner);
        Animator.Scale(glowSprite.Owner, new Vector3(ratio * defaultGlowScale), time);
    }

    IEnumerator<Wait> ReturnToStart()
    {
        // A node whose glow is missing or not visible skips the fade and the wait, and moves at
        // once.
        if (glowSprite is { IsVisible: true })
        {
            helperSprite?.FadeAlphaTo(0, 1);
            foreach (var (sprite, _) in restingAlphas)
                sprite.FadeAlphaTo(0, 1);
            yield return Wait.Seconds(1);
        }
        helperSprite?.SetAlpha(0);
        transform.Position = startPos.WithZ(0);
        foreach (var (sprite, alpha) in restingAlphas)
        {
            // Starts from clear even if the fade-out was skipped, then climbs to the alpha that
            // SetupLook recorded.
            sprite.SetAlpha(0);
            sprite.FadeAlphaTo(alpha, 1.5f);
        }
    }
}
