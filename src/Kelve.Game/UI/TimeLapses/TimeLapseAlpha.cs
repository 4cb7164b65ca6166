/*
 * Scales the alpha that each sprite began with by a curve over the ratio from TimeLapsePiece, so
 * repeated calls do not compound.
 */
namespace Kelve.Game.UI;

/// <summary>Fades a set of sprites as a time-lapse runs.</summary>
public sealed class TimeLapseAlpha : TimeLapsePiece
{
    public SpriteRenderer[] sprites = [];
    public Curve alphaCurve = Curve.Constant(1);

    float[]? startAlphas;

    /// <summary>
    /// Read once, on first use, in case Apply comes before OnCreate. A start of 0.8 at strength 0.5
    /// shows 0.4.
    /// </summary>
    float[] StartAlphas => startAlphas ??= Array.ConvertAll(sprites, sprite => sprite.Color.A);

    protected override void OnCreate() => startAlphas = StartAlphas;

    protected override void Apply(float ratio)
    {
        float strength = Maths.Clamp01(alphaCurve.Evaluate(ratio));
        for (int i = 0; i < sprites.Length; i++)
            sprites[i].SetAlpha(StartAlphas[i] * strength);
    }
}
