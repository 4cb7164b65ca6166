/*
 * Morphs cycleTerrain[0], which is both the polygon on show and the source of each step, toward
 * the next polygon in the array. Setup must come first: it copies the source's key points and
 * lists the points and curves to move. BuildTerrain then places them for a ratio, adds noise and
 * rebuilds the mesh. RunTimeLapse drives that by the clock and calls Setup again after each step,
 * while TimeLapse may call BuildTerrain directly with its own ratio.
 */
namespace Kelve.Game.UI;

/// <summary>Morphs the first of its polygons through the shapes of the others, shuddering as it goes.</summary>
public sealed class TimeLapseTerrain : DevudeDidiBehaviour
{
    public PolygonMesh[] cycleTerrain = [];
    public float[] cycleTimes = [];
    public float[] delayTimes = [];
    public float timeStep = 0.1f;
    public float noiseTimeStep = -1;
    public float lerpRatioStep = 0.01f;
    public Curve transformCurve = new((0, 0), (1, 1));
    public Curve noiseCurve = Curve.Constant(0);
    public bool isPlanetTerrain;
    public Vector3 planetOrigin;

    readonly List<int> movingPoints = [];
    readonly List<(int Index, Vector2 SourceOffset, Vector2 TargetOffset)> movingCurvePoints = [];
    PolygonMesh currTargetTerrain = null!;
    Vector3[] sourceKeyPoints = [];
    Vector3[] noiseVecs = [];
    float lastLerpRatio = -1, lastUpdateTime = -1, lastNoiseUpdateTime = -1;
    int currCycleIndex;

    PolygonMesh sourceTerrain => cycleTerrain[0];

    /// <summary>Prepares the step from the shape now shown to the next one. Only points that differ will be touched.</summary>
    public void Setup()
    {
        // After the last step the index wraps to 0, so the source becomes its own target and no
        // point is left to move. The target needs at least as many key points as the source, since
        // both are read by the same index.
        currTargetTerrain = cycleTerrain[(currCycleIndex + 1) % cycleTerrain.Length];
        sourceKeyPoints = [.. sourceTerrain.KeyPoints];
        int count = sourceKeyPoints.Length;

        movingPoints.Clear();
        movingPoints.AddRange(Enumerable.Range(0, count).Where(i => !(sourceKeyPoints[i] - currTargetTerrain.KeyPoints[i]).IsZero()));
        noiseVecs = new Vector3[movingPoints.Count];

        int curves = Math.Min(sourceTerrain.CurvePoints.Count, currTargetTerrain.CurvePoints.Count);
        movingCurvePoints.Clear();
        // Key point i ends segment i - 1 and starts segment i, so both curves must follow it: with
        // 10 points, moving point 0 affects segments 9 and 0. Distinct drops the segment that two
        // moving neighbours share, and the filter drops segments without a curve point in both
        // polygons.
        movingCurvePoints.AddRange(
            movingPoints.SelectMany(i => new[] { Maths.Mod(i - 1, count), i }).Distinct().Where(curve => curve < curves)
                .Select(curve => (curve, CurveOffset(sourceTerrain, curve), CurveOffset(currTargetTerrain, curve))));
    }

    public void BuildTerrain(float lerpRatio)
    {
        float ratio = Maths.Clamp01(Util.RoundToNum(lerpRatio, lerpRatioStep));
        // A new ratio builds at once, while an unchanged one still rebuilds after each timeStep so
        // that the noise keeps shaking the shape. The initial -1 lets the first call through.
        if (ratio == lastLerpRatio && Clock.Time - lastUpdateTime < timeStep)
            return;
        (lastUpdateTime, lastLerpRatio) = (Clock.Time, ratio);

        // With a noiseTimeStep of 0 or less, each build draws new noise. Otherwise a draw is kept
        // for that long while the points ease toward it.
        if (noiseTimeStep <= 0 || Clock.Time - lastNoiseUpdateTime >= noiseTimeStep)
            DrawNoise(noiseCurve.Evaluate(ratio));
        // The order matters: curve points are placed relative to the key points just moved, and
        // the mesh is built from both.
        MoveKeyPoints(Maths.Clamp01(transformCurve.Evaluate(ratio)));
        MoveCurvePoints(ratio);
        sourceTerrain.Build();
    }

    public void Play() => Run(RunTimeLapse());

    public IEnumerator<Wait> RunTimeLapse()
    {
        for (int step = 0; step < cycleTerrain.Length - 1; step++)
        {
            float start = Clock.Time, time = cycleTimes[step];
            for (bool arrived = false; !arrived;)
            {
                // Arrival is decided before the build, so the step ends on a ratio of exactly 1,
                // and a time of 0 arrives at once without a division.
                arrived = Clock.Time >= start + time;
                BuildTerrain(arrived ? 1 : (Clock.Time - start) / time);
                yield return Wait.Seconds(timeStep);
            }

            if (step < delayTimes.Length && delayTimes[step] > 0)
                yield return Wait.Seconds(delayTimes[step]);
            currCycleIndex++;
            Setup();
        }
    }

    protected override void OnCreate() => Setup();

    static (Vector2 Start, Vector2 End) Segment(PolygonMesh polygon, int index) =>
        (polygon.KeyPoints[index].XY(), polygon.KeyPoints[(index + 1) % polygon.KeyPoints.Count].XY());

    static Vector2 CurveOffset(PolygonMesh polygon, int index)
    {
        var (start, end) = Segment(polygon, index);
        return polygon.CurvePoints[index].XY() - (start + end) / 2;
    }

    void DrawNoise(float amplitude)
    {
        lastNoiseUpdateTime = Clock.Time;
        var centre = sourceTerrain.Transform.ToLocal(planetOrigin);
        for (int k = 0; k < movingPoints.Count; k++)
        {
            // Planet terrain shakes along the line from the planet's centre, other terrain
            // straight up and down. The direction comes from the stored source points, so earlier
            // noise does not bend it.
            var up = isPlanetTerrain ? (sourceKeyPoints[movingPoints[k]] - centre).Normalized() : Vector3.UnitY;
            noiseVecs[k] = up * Rng.Range(-amplitude, amplitude);
        }
    }

    void MoveKeyPoints(float morph)
    {
        var shown = sourceTerrain.KeyPoints;
        for (int k = 0; k < movingPoints.Count; k++)
        {
            int i = movingPoints[k];
            var between = Vector3.Lerp(sourceKeyPoints[i], currTargetTerrain.KeyPoints[i], morph);
            // Without a noise step the noise grows with the morph and is 0 at its start. With one,
            // the point moves from where it is now by the share of the step that has passed, which
            // is 0 right after a draw.
            shown[i] = noiseTimeStep <= 0
                ? between + noiseVecs[k] * morph
                : Vector3.Lerp(shown[i], between + noiseVecs[k], Maths.Clamp01((Clock.Time - lastNoiseUpdateTime) / noiseTimeStep));
        }
    }

    void MoveCurvePoints(float ratio)
    {
        foreach (var (index, sourceOffset, targetOffset) in movingCurvePoints)
        {
            var (start, end) = Segment(sourceTerrain, index);
            var middle = (start + end) / 2;
            // Offsets are measured from the segment's middle: between (0, 0) and (2, 0), offsets
            // of (0, 1) and (0, 2) at ratio 0.5 put the control at (1, 1.5).
            var control = middle + Vector2.Lerp(sourceOffset, targetOffset, ratio);

            // A control point beyond its segment's ends would fold the outline over itself.
            bool fits = Util.IsWithinLineSegment(control, new Vector4(start, end.X, end.Y));
            sourceTerrain.CurvePoints[index] = (fits ? control : middle).WithZ(0);
        }
    }
}
