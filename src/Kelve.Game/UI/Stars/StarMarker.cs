namespace Kelve.Game.UI;

/// <summary>Stands in for a star at the top edge of the screen while the star itself is out of sight above.</summary>
public sealed class StarMarker : DevudeDidiBehaviour
{
    public SpriteRenderer outlineSprite = null!;

    StarsScore starsScore = null!;
    Star star = null!;
    float scaleBase;
    Color markerColor;
    bool isOn = true;
    float targetAlphaValue = 1;
    float toggleStartTime = -1;
    float toggleEndTime = -1;

    public void Setup(StarsScore starsScore, Star star)
    {
        this.starsScore = starsScore;
        this.star = star;
        scaleBase = Util.IsPhone() ? 1.33f : 0.8f;
        transform.LocalScale = star.transform.LocalScale * scaleBase;
        transform.Parent = starsScore.transform;
        markerColor = star.secret ? star.secretColor : spriteRenderer.Color;
        if (!star.secret)
            return;
        spriteRenderer.Color = outlineSprite.Color = markerColor;
        Show(false);
    }

    /// <summary>Fades in or out over the time; a negative time switches at once.</summary>
    public void Toggle(bool value, float time)
    {
        isOn = value;
        targetAlphaValue = value ? 1 : 0;
        toggleStartTime = Clock.Time + Math.Min(time, 0);
        toggleEndTime = Clock.Time + Math.Max(time, 0);
        if (time < 0)
            Show(value);
    }

    protected override void OnFrame()
    {
        if (toggleEndTime >= 0)
        {
            float progress = Maths.InverseLerp(toggleStartTime, toggleEndTime, Clock.Time);
            targetAlphaValue = isOn ? progress : 1 - progress;
        }
        var view = Camera.Main.View;
        if (star.transform.Position.Y <= view.Max.Y)
        {
            Show(false);
            return;
        }
        if (star.IsHidden)
            return;

        spriteRenderer.Enabled = star.filled;
        outlineSprite.Enabled = true;
        float zoom = CameraController.GetSizeRatio().Y;
        KeepToTopEdge(view, zoom);
        ShowProgress(zoom);
    }

    /// <summary>Markers pushed into a corner keep their order there instead of piling up.</summary>
    void KeepToTopEdge(Bounds view, float zoom)
    {
        var starPos = star.transform.Position;
        float side = Maths.InverseLerp(-starsScore.outerRadius, starsScore.outerRadius, starPos.X - transform.Position.X);
        float leftmost = view.Min.X + zoom * (0.4f + 1.1f * side);
        float rightmost = view.Max.X - zoom * (0.4f + 1.1f * (1 - side));
        transform.Position = new Vector3(Math.Max(Math.Min(starPos.X, rightmost), leftmost), view.Max.Y - 0.1f * zoom, starPos.Z);
    }

    /// <summary>As the goal nears, the stars that are won step back and those still missing stand out.</summary>
    void ShowProgress(float zoom)
    {
        float nearGoal = Maths.Clamp01(Player.Instance.fruitScore / (Level.goalFruitScore * 0.75f));
        float wonAlpha = Maths.Lerp(Maths.Lerp(markerColor.A, 0.4f, nearGoal), 1, star.fillPulseRatio);
        float missingAlpha = Maths.Lerp(markerColor.A, 1, nearGoal);
        spriteRenderer.Color = markerColor.WithAlpha(wonAlpha * targetAlphaValue);
        outlineSprite.Color = markerColor.WithAlpha((star.filled ? wonAlpha : missingAlpha) * targetAlphaValue);

        float emphasis = star.filled ? 1 : Maths.Lerp(1, 1.33f, nearGoal);
        transform.LocalScale = new Vector3(star.defaultSize * scaleBase * zoom * star.fillPulseScaleMult * emphasis);
    }

    void Show(bool shown) => spriteRenderer.Enabled = outlineSprite.Enabled = shown;
}
