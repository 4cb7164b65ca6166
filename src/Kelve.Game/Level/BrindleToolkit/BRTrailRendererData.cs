namespace BrindleToolkit;

/// <summary>How a ribbon looks along its length and as it ages.</summary>
public sealed class BRTrailRendererData
{
    public TrailMaterial TrailMaterial = new();
    public float Lifetime = 1;

    public bool UsingSimpleSize;
    public float SimpleSizeOverLifeStart;
    public float SimpleSizeOverLifeEnd;
    public Curve SizeOverLife = new((0, 0.03f), (1, 0));
    public Curve SizeOverTime = new((0, 0.03f), (1, 0));
    public bool StretchSizeToFit;
    public bool ScaleWithCamera;

    public bool UsingSimpleColor;
    public Color SimpleColorOverLifeStart = Color.White;
    public Color SimpleColorOverLifeEnd = Color.White;
    public Gradient? ColorOverLife;
    public bool StretchColorToFit;

    /// <summary>The length at which the texture repeats; at 0 it is stretched over the whole ribbon.</summary>
    public float MaterialTileLength;

    public bool UseForwardOverride;
    public Vector3 ForwardOverride;
    public bool ForwardOverrideRelative;

    /// <summary>Half the ribbon's width. Both ratios are 0 at its head and 1 at its tail.</summary>
    public float SizeAt(float age, float place)
    {
        if (StretchSizeToFit)
            return Math.Min(SizeOverLife.Evaluate(place), SizeOverTime.Evaluate(age));
        return UsingSimpleSize ? Maths.Lerp(SimpleSizeOverLifeStart, SimpleSizeOverLifeEnd, age) : SizeOverLife.Evaluate(age);
    }

    public Color ColorAt(float age, float place)
    {
        float ratio = StretchColorToFit ? place : age;
        return UsingSimpleColor || ColorOverLife is null
            ? Color.Lerp(SimpleColorOverLifeStart, SimpleColorOverLifeEnd, ratio)
            : ColorOverLife.Evaluate(ratio);
    }
}
