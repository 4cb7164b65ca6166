/*
 * Runs one star of the goal ring, from its entrance to its twinkle, fill and petal bar. StarsScore
 * spawns it and calls Setup, which gives it its index and kind. From then on OnFrame recomputes
 * the star from the player's score, so no call is needed to light it. A hidden secret star skips
 * all of this until Reveal. StarMarker reads filled, defaultSize and the pulse values to mirror
 * the star at the screen's edge.
 */
namespace Kelve.Game.UI;

/// <summary>One star of the goal. It is an outline until the score reaches it.</summary>
public sealed class Star : DevudeDidiBehaviour
{
    const int MAX_PETALS = 5;
    const float PULSE_TIME = 5;
    const float NotFilled = -1;

    public SpriteRenderer outlineSprite = null!;
    public SpriteRenderer barSprite = null!;
    public Curve fillInitialPulseScaleCurve = Curve.Constant(1);
    public Color defaultColor = Color.White;
    public Color secretColor;
    public Color secretBarColor;

    public bool secret;
    public bool secretRevealed;
    public bool filled;
    public float defaultSize;
    public float fillPulseRatio;
    public float fillPulseScaleMult = 1;
    public int numFedPetals;

    StarsScore starsScore = null!;
    int index;
    float dist;
    float fillTime = NotFilled;
    float playerSwipeMult = 1;
    float barDefaultYScale;
    bool isIntroAnim;
    bool secretPreviouslyRevealed;

    public bool IsHidden => secret && !secretRevealed;

    /// <summary>
    /// Asks about the level being played, so a secret found on an earlier visit counts as earned
    /// from the start.
    /// </summary>
    static bool IsSecretFound => Game.HasFoundSecret(Game.levelIndex);

    /// <summary>
    /// Stars light in index order: a score of 3 lights 0, 1 and 2.
    /// </summary>
    bool IsEarned => secret
        ? index < Player.Instance.secretScore || secretPreviouslyRevealed || IsSecretFound
        : index < Player.Instance.fruitScore;

    public void Setup(StarsScore starsScore, int index, bool secret)
    {
        this.starsScore = starsScore;
        this.index = index;
        this.secret = secret;
        transform.Parent = starsScore.transform;
        fillTime = NotFilled;
        playerSwipeMult = 1;
        defaultSize = Rng.Range(starsScore.minSize, starsScore.maxSize) * (secret ? 1.25f : 1);
        transform.LocalScale = new Vector3(defaultSize);
        // The distance is kept from the start because SpreadWithZoom moves the star each frame;
        // measuring it anew there would compound the spread.
        dist = Vector2.Distance(transform.Position.XY(), starsScore.transform.Position.XY());
        if (!secret)
            return;

        spriteRenderer.Color = outlineSprite.Color = secretColor;
        barSprite.Color = secretBarColor.WithAlpha(barSprite.Color.A);
        spriteRenderer.Enabled = false;
        // In a finished game the outline of an unrevealed secret star shows, though IsHidden still
        // holds and OnFrame leaves it alone.
        outlineSprite.Enabled = Game.HasFinishedGame();
        secretPreviouslyRevealed = IsSecretFound;
        if (secretPreviouslyRevealed)
            Reveal();
    }

    public void Reveal() => spriteRenderer.Enabled = outlineSprite.Enabled = secretRevealed = true;

    public void FeedPetal()
    {
        // The first petal switches the bar on at zero alpha, so that UpdateBar fades it in.
        if (!barSprite.Owner.Active)
        {
            barSprite.Owner.Active = true;
            barSprite.Transform.SetLocalPosY(0);
            barSprite.SetAlpha(0);
        }
        numFedPetals = Math.Min(numFedPetals + 1, MAX_PETALS);
    }

    public void ResetPetals() => numFedPetals = 0;

    /// <summary>
    /// Has to run before Setup, which replaces this colour on secret stars.
    /// </summary>
    protected override void OnEnable() => spriteRenderer.Color = outlineSprite.Color = defaultColor;

    protected override void OnStart()
    {
        barDefaultYScale = barSprite.Transform.LocalScale.Y;
        if (!IsHidden)
            Run(Appear());
    }

    protected override void OnFrame()
    {
        if (IsHidden)
            return;
        UpdateSize();
        SpreadWithZoom();
        UpdateFill();
        if (barSprite.Owner.Active)
            UpdateBar();
    }

    IEnumerator<Wait> Appear()
    {
        // While this is set, UpdateSize leaves the scale alone, so the small starting size lasts
        // through the wait.
        isIntroAnim = true;
        Util.SetRandomSeed(Clock.Frame);
        transform.LocalScale = new Vector3(Rng.Range(0.3f, 0.5f));
        outlineSprite.Enabled = false;
        yield return Wait.Seconds(Rng.Range(0.25f, 0.75f));

        outlineSprite.Enabled = true;
        Glissa.ScaleTo(gameObject,
            Glissa.Hash("scale", new Vector3(defaultSize), "time", Rng.Range(1.25f, 1.5f), "easetype", Glissa.EaseType.easeOutQuad));
        Glissa.ColorFrom(outlineSprite.Owner,
            Glissa.Hash("color", Color.White.WithAlpha(0), "time", 2f, "easetype", Glissa.EaseType.easeInSine));
        isIntroAnim = false;
    }

    void UpdateSize()
    {
        // Falls from 1 at the moment of filling to 0 after 5 seconds; 2 seconds in it is 0.6. The
        // twinkle below is held back by the same share.
        fillPulseRatio = fillTime == NotFilled ? 0 : Maths.Clamp01(1 - (Clock.Time - fillTime) / PULSE_TIME);
        fillPulseScaleMult = fillInitialPulseScaleCurve.Evaluate(fillPulseRatio);
        // Seeding with the index gives the star the same random phase every frame; without it the
        // twinkle would jump about.
        Util.SetRandomSeed(index);
        float twinkle = MathF.Sin((Clock.Time + Rng.Range(0f, 3f)) * 2.5f);
        SwellNearSwipe();
        float size = (1 + 0.25f * twinkle * (1 - fillPulseRatio)) * defaultSize;
        if (!isIntroAnim)
            transform.LocalScale = new Vector3(size * fillPulseScaleMult * playerSwipeMult);
    }

    void SwellNearSwipe()
    {
        const float reach = 1.5f;
        if (Player.Instance.swipes is [var swipe, ..] && swipe.IsToggledOn())
        {
            // Falls off with the square of the distance: at 0.75 it is 1 - 0.5625 / 2.25 = 0.75,
            // for a swell toward 2.125. From 1.5 outward it is 0.
            float nearness = Maths.Clamp01(1 - Vector2.DistanceSquared(swipe.GetLastPos(), transform.Position.XY()) / (reach * reach));
            playerSwipeMult = Maths.Damp(playerSwipeMult, 1 + 1.5f * nearness, 0.05f);
        }
        else
        {
            playerSwipeMult = playerSwipeMult > 1.01f ? Maths.Damp(playerSwipeMult, 1, 1) : 1;
        }
    }

    void SpreadWithZoom()
    {
        // A view twice the default size gives 1.66 times the distance; zooming in closer than the
        // default leaves the ring as it is.
        float spread = 1 + 0.66f * (Math.Max(1, Camera.Main.Size / CameraController.GetDefaultSize()) - 1);
        var centre = starsScore.transform.Position;
        transform.Position = centre + (transform.Position - centre).Normalized() * spread * dist;
    }

    void UpdateFill()
    {
        // Follows the score both ways: a star that is no longer earned goes out, loses its petals
        // and can pulse afresh when it is next filled.
        spriteRenderer.Enabled = filled = IsEarned;
        if (!filled)
        {
            ResetPetals();
            fillTime = NotFilled;
        }
        else if (fillTime == NotFilled)
        {
            fillTime = Clock.Time;
        }
    }

    void UpdateBar()
    {
        var bar = barSprite.Transform;
        // Three petals of five aim at 60% of the bar's full height and an alpha of 30 / 255. The
        // float factor comes first, so the division is not an integer one.
        bar.SetScaleY(Maths.Damp(bar.LocalScale.Y, barDefaultYScale * numFedPetals / MAX_PETALS, 0.2f));
        barSprite.SetAlpha(Maths.Damp(barSprite.Color.A, numFedPetals * 10 / 255f, 0.1f));
    }
}
