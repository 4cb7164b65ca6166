/*
 * Animates a star on one frame in four, which spreads the work, with stars dealt into four groups
 * as they are created; alpha follows ChapterPlanet's lerpRatio and size follows a sine.
 */
namespace Kelve.Game.UI;

/// <summary>A still star that twinkles, stays upright, and fades as the planet turns between two chapters.</summary>
public sealed class BackgroundStar : DevudeDidiBehaviour
{
    public const int ROUND_ROBIN_SIZE = 4;

    static int numStars;

    public Curve alphaCurve = Curve.Constant(1);
    public Color color1 = Color.White, color2 = Color.White;

    Color defaultColor;
    float defaultSize, timeOffset;
    int roundRobinID;

    public void Setup(float size)
    {
        defaultSize = size;
        transform.LocalScale = new Vector3(size);
    }

    public bool IsRoundRobinTurn() => Clock.Frame % ROUND_ROBIN_SIZE == roundRobinID;

    protected override void OnCreate()
    {
        // The static count runs on across stars: the first four get ids 0 to 3 and the fifth gets
        // 0 again.
        roundRobinID = numStars++ % ROUND_ROBIN_SIZE;
        spriteRenderer.Color = defaultColor = Color.Lerp(color1, color2, Rng.Value);
        timeOffset = Rng.Range(0f, 3f);
    }

    protected override void OnFrame()
    {
        if (!IsRoundRobinTurn())
            return;
        transform.Angle = 0;
        spriteRenderer.Color = defaultColor.WithAlpha(alphaCurve.Evaluate(ChapterPlanet.Instance.lerpRatio));
        // Swings an eighth either way, so size 2 moves between 1.75 and 2.25 about every 2.5 s.
        transform.LocalScale = new Vector3(defaultSize * (1 + 0.125f * MathF.Sin((Clock.Time + timeOffset) * 2.5f)));
    }
}
