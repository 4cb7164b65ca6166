/*
 * Shows one secret as a star and draws the lines to its linked stars. ChapterPlanetSecretStars
 * calls Setup, which must have run on the linked stars too before OnStart asks whether they are
 * filled. OnStart then settles whether the lines show, and OnLateFrame keeps their ends and
 * brightness up to date. Once all secrets are found, Pulse takes over the brightness for a single
 * glow.
 */
namespace Kelve.Game.UI;

/// <summary>A star of the constellation. It lights with its level's secret, and joins its linked stars once they all shine.</summary>
public sealed class ChapterPlanetSecretStar : DevudeDidiBehaviour
{
    const float RestingLineAlpha = 0.1f;
    const float PulseLineAlpha = 0.33f;

    public SpriteRenderer outlineSprite = null!;
    public SpriteRenderer barSprite = null!;
    public float minSize = 1, maxSize = 1;
    public List<ChapterPlanetSecretStar> linkedStars = [];
    public LineRenderer constellationLine = null!;

    float defaultSize;
    Color defaultColor;
    bool filled, pulsing;
    float pulseVal;

    public void Setup(bool filled, bool justFound)
    {
        this.filled = filled;
        defaultSize = Rng.Range(minSize, maxSize);
        transform.LocalScale = new Vector3(defaultSize);
        transform.LocalAngle = 0;
        outlineSprite.Color = defaultColor = spriteRenderer.Color;
        spriteRenderer.Enabled = barSprite.Enabled = filled;
        // An unfilled star stays inactive unless a filled star that links to it calls ShowOutline.
        if (!filled)
            gameObject.Active = false;
        else if (justFound)
            PopIn();
    }

    public void ShowOutline()
    {
        gameObject.Active = true;
        spriteRenderer.Enabled = false;
    }

    public bool IsFilled() => filled;

    public void updatePulseVal(float val) => pulseVal = val;

    protected override void OnStart()
    {
        // Only the first missing link gets an outline, as a hint to the next secret. An unfilled
        // star also ends up with null here, which is why the line below tests filled as well.
        var missing = filled ? linkedStars.Find(star => !star.IsFilled()) : null;
        missing?.ShowOutline();
        // Two points per link: with links A and B the line runs self, A, self, B, and the loop
        // closes it from B back to self.
        constellationLine.PointCount = 2 * linkedStars.Count;
        constellationLine.Enabled = filled && missing is null;
        constellationLine.Loop = linkedStars.Count > 1;
        if (Game.HasFoundAllSecrets())
            Run(Pulse());
    }

    protected override void OnLateFrame()
    {
        // At rest the alpha drifts between 0.05 and 0.1; Pulse starts from and returns to 0.1, the
        // top of that range.
        float alpha = pulsing ? pulseVal : 0.075f + 0.025f * MathF.Sin(0.1f * Clock.Time);
        constellationLine.StartColor = constellationLine.EndColor = Color.White.WithAlpha(alpha);
        for (int i = 0; 2 * i < constellationLine.PointCount; i++)
        {
            constellationLine.SetPoint(2 * i, transform.Position);
            constellationLine.SetPoint(2 * i + 1, linkedStars[i].transform.Position);
        }
    }

    void PopIn()
    {
        transform.LocalScale = new Vector3(6 * defaultSize);
        spriteRenderer.Color = Color.Lerp(defaultColor, Color.White, 0.5f);
        Animator.Scale(gameObject, new Vector3(defaultSize), 5, Ease.InOutSine);
        Animator.Tint(gameObject, defaultColor, 4, Ease.InOutSine);
    }

    IEnumerator<Wait> Pulse()
    {
        yield return Wait.Seconds(Rng.Range(2f, 3f));
        pulsing = true;
        Glow(1.5f, Color.Lerp(defaultColor, Color.White, Rng.Range(0.33f, 0.66f)), RestingLineAlpha, PulseLineAlpha, 1);
        // Waits at least the 1 second that the swell takes, so that the way back does not start
        // before it has ended.
        yield return Wait.Seconds(Rng.Range(1f, 1.5f));
        Glow(1, defaultColor, PulseLineAlpha, RestingLineAlpha, 3);
        yield return Wait.Seconds(3);
        pulsing = false;
    }

    void Glow(float swell, Color color, float lineFrom, float lineTo, float time)
    {
        pulseVal = lineFrom;
        Animator.Scale(gameObject, new Vector3(swell * defaultSize), time, Ease.InOutSine);
        Game.ColorTo(gameObject, color, time);
        Animator.Value(gameObject, lineFrom, lineTo, time, updatePulseVal);
    }
}
