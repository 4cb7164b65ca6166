/*
 * Tracks the branches inside a shaft of light and flashes the shaft on request. The scan is
 * LightArea's, and the overrides here tell it how a branch joins and leaves this ray. A ray with
 * intro set is hidden by OnCreate and brought in by Appear, while fadingIn keeps the highlight
 * code off its colours. Otherwise Highlight sets highlightRatio to 1 and OnFrame lets it run down.
 */
namespace Kelve.Game.Level;

/// <summary>A shaft of light in which branches bear bonus flowers.</summary>
public sealed class GodRay : LightArea
{
    const float FadeInTime = 1.5f;
    const float HighlightTime = 0.4f;

    /// <summary>The bright core; the glow around it is the object's own renderer.</summary>
    public Renderer innerSprite = null!;
    public ParticleSystem fx = null!;
    /// <summary>Starts hidden, and fades in after <see cref="introDelay"/> or, when that is 0, on request.</summary>
    public bool intro;
    public float introDelay = 4.25f;

    Color innerDefaultColor;
    float highlightRatio;
    bool fadingIn;

    public Routine FadeIn() => Run(Appear());

    /// <summary>Flashes the shaft, as a flower blooms in it.</summary>
    public void Highlight()
    {
        if (!fadingIn)
            highlightRatio = 1;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        turn.Join<GodRay>();
        innerDefaultColor = innerSprite.Color;
        if (!intro)
            return;
        // Set here rather than in Appear, so that a ray still waiting for a request is covered
        // too.
        fadingIn = true;
        Show(false);
        if (introDelay > 0)
            FadeIn();
    }

    protected override void OnFrame()
    {
        if (IsResting)
            return;
        // DecayHighlight writes both colours whenever it runs, so it would undo the fade in
        // Appear.
        if (!fadingIn)
            DecayHighlight();
        ScanOnTurn();
    }

    protected override bool IsMember(TreeBranch branch) => branch.IsInSpecificGodRay(this);

    protected override bool MayJoin(TreeBranch branch) => branch.ShouldCheckInGodRay();

    protected override void Join(TreeBranch branch) => branch.InGodRay(this);

    protected override void Leave(TreeBranch branch) => branch.OutOfGodRay();

    void DecayHighlight()
    {
        // Half-way through HighlightTime the ratio is 0.5, which puts the glow at 1.275 times its
        // default alpha and the core at 1.5 times.
        highlightRatio = MathF.Max(0, highlightRatio - Clock.Delta / HighlightTime);
        sprite!.Color = defaultColor.WithAlpha(defaultColor.A * Maths.Lerp(1, 1.55f, highlightRatio));
        innerSprite.Color = innerDefaultColor.WithAlpha(innerDefaultColor.A * Maths.Lerp(1, 2, highlightRatio));
    }

    void Show(bool shown) => sprite!.Enabled = innerSprite.Enabled = collider2D.Enabled = fx.Owner.Active = shown;

    IEnumerator<Wait> Appear()
    {
        if (introDelay > 0)
            yield return Wait.Seconds(introDelay);
        Show(true);
        audio.Play();
        Game.ColorFrom(sprite!.Owner, defaultColor.WithAlpha(0), FadeInTime);
        Game.ColorFrom(innerSprite.Owner, innerDefaultColor.WithAlpha(0), FadeInTime);
        for (float time = 0; time < FadeInTime; time += Clock.Delta)
        {
            fx.WhitenParticles(time / FadeInTime);
            yield return Wait.Frame;
        }
        // The loop ends once time reaches FadeInTime, so the final value has to be set separately.
        fx.WhitenParticles(1);
        fadingIn = false;
    }
}
