/*
 * Turns one ratio into the state of movers, sprites, sun, terrain, stars and background colour.
 * Play starts RunClock, which sets isPlaying and the start time, and OnFrame then drives
 * UpdateTimeLapse. Movers, alphas and the sun are set on every call, while the rest waits until
 * the ratio differs from lastLerpRatio.
 */
namespace Kelve.Game.UI;

/// <summary>
/// Runs scenery through a day, or an age, as one ratio goes from 0 to 1. The ratio comes from the clock after
/// <see cref="Play"/>, or, when <see cref="duration"/> is negative, from whoever calls <see cref="UpdateTimeLapse"/>.
/// </summary>
public sealed class TimeLapse : DevudeDidiBehaviour
{
    const float StillRevolutionTime = 500;
    const float SlowRevolutionTime = 35;
    const float FastRevolutionTime = 1.5f;

    public float duration = 15;
    public Rotator starsRotator = null!;
    public StarSpawner starSpawner = null!;
    public Transform? sunPivot;
    public TimeLapseTerrain? timeLapseTerrain;
    public TimeLapseMover[] timeLapseMovers = [];
    public TimeLapseAlpha[] timeLapseAlphas = [];
    public Curve starsRotationSpeedCurve = Curve.Constant(0);
    public Curve sunRotationCurve = Curve.Constant(0);
    public Curve backgroundColorCurve = Curve.Constant(0);
    public Color backgroundTimeLapseColor = Color.White;
    public bool fadeBackgroundColor = true;
    public int chapterIndex;

    float lastLerpRatio;
    float startTime;
    Color backgroundDefaultColor = Color.White;

    public float lerpRatio { get; private set; }

    public bool isPlaying { get; private set; }

    static SpriteRenderer? bgSprite => Level.bgSprite;

    public void Play(float durationOverride = -1) => Run(RunClock(durationOverride));

    public void UpdateTimeLapse(float ratio)
    {
        // A duration of 0 or more overrides the argument: 6 seconds into a duration of 15 gives
        // 0.4, and a duration of 0 gives 1 without a division.
        if (duration >= 0)
            ratio = duration > 0 ? Maths.Clamp01((Clock.Time - startTime) / duration) : 1;
        lerpRatio = ratio;

        foreach (var mover in timeLapseMovers)
            mover.SetLerp(ratio, chapterIndex);
        foreach (var alpha in timeLapseAlphas)
            alpha.SetLerp(ratio, chapterIndex);
        if (sunPivot.Exists())
            sunPivot.Angle = sunRotationCurve.Evaluate(ratio) * -360;
        if (ratio == lastLerpRatio)
            return;

        // When the clock sets the ratio, RunClock starts the terrain's own routine, and building
        // here as well would have two drivers morph the same polygon.
        if (duration < 0 && timeLapseTerrain.Exists())
            timeLapseTerrain.BuildTerrain(ratio);
        // TurnStars finds the direction by comparing the ratio with lastLerpRatio, so that field
        // must not be updated before this call.
        TurnStars(ratio);
        if (fadeBackgroundColor && bgSprite.Exists())
            bgSprite.Color = Color.Lerp(backgroundDefaultColor, backgroundTimeLapseColor, backgroundColorCurve.Evaluate(ratio));
        lastLerpRatio = ratio;
    }

    protected override void OnStart()
    {
        if (!Game.IsLevelMainMenu() && bgSprite.Exists())
            backgroundDefaultColor = bgSprite.Color;
    }

    protected override void OnFrame()
    {
        // The 0 is a filler that UpdateTimeLapse replaces with the clock's ratio unless the
        // duration is negative.
        if (isPlaying)
            UpdateTimeLapse(0);
    }

    /// <summary>The sky turns with the direction of time, and all but stands still at either end.</summary>
    void TurnStars(float ratio)
    {
        float direction = ratio > lastLerpRatio ? -1 : 1;
        bool isAtEnd = Util.Approximately(ratio, 0, 0.01f) || Util.Approximately(ratio, 1, 0.01f);
        starSpawner.ToggleStars(!isAtEnd);
        if (isAtEnd)
        {
            starsRotator.revolutionTime = direction * StillRevolutionTime;
            return;
        }

        // The value is a time, so a smaller one turns the sky faster: during capture 35 becomes
        // 23.1.
        if (Clock.CaptureFrameRate > 0)
            direction *= 0.66f;
        starsRotator.Enabled = true;
        // A haste of 0 gives 35, 0.5 gives 18.25 and 1 gives 1.5, before the sign of the
        // direction.
        float haste = starsRotationSpeedCurve.Evaluate(ratio);
        starsRotator.revolutionTime = direction * Maths.Lerp(SlowRevolutionTime, FastRevolutionTime, haste);
    }

    IEnumerator<Wait> RunClock(float durationOverride)
    {
        if (durationOverride > 0)
            duration = durationOverride;
        if (audio.Exists())
            audio.Play();
        // No yield parts these two lines, so no frame sees isPlaying with a stale start time. The
        // other scenery starts here, 1.5 seconds ahead of the terrain.
        isPlaying = true;
        startTime = Clock.Time;
        yield return Wait.Seconds(1.5f);
        if (timeLapseTerrain.Exists())
            Run(timeLapseTerrain.RunTimeLapse());
    }
}
