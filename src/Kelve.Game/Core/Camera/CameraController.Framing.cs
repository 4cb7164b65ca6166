/*
 * FollowTrees works out the frame that the smart camera aims at and eases position and size toward
 * it. LookAhead extends the tree bounds by their recent growth and adds margins, and Averaged
 * smooths the result over up to 30 frames. How far that frame sticks out of the view sets the
 * urgency, which shortens the smoothing times. Once the level is lost, the camera returns to its
 * resting place instead. Both paths share moveVelocity and zoomVelocity, so motion carries over
 * between them.
 */
namespace Kelve.Game.Core;

// How the smart camera frames the trees: a little ahead of their growth, and faster the more of them is out of view.
public sealed partial class CameraController
{
    const int NUM_FRAMES_TO_AVG_BOUNDS = 30;

    public float BOUNDS_BUFFER_LEFT = 0.8f, BOUNDS_BUFFER_RIGHT = 0.8f, BOUNDS_BUFFER_BOTTOM = 0.7f, BOUNDS_BUFFER_TOP = 0.8f;
    public float BOUNDS_BUFFER_BOTTOM_WIN = 2, BOUNDS_BUFFER_TOP_WIN = 1.3f;
    public bool allowCamPanBelowStart;
    public float lookAheadTime = 2;
    public float blendFactorBetweenOldAndNewTargetBounds = 1.5f;
    public float maxShrinkPerSec;
    /// <summary>
    /// A negative value means no override; 0 counts as one.
    /// </summary>
    public float defaultMinSizeOverride = -1;

    public readonly List<CameraFocusPoint> cameraFocusPoints = [];

    readonly List<Bounds> targetBoundsRingBuffer = new(NUM_FRAMES_TO_AVG_BOUNDS);
    Bounds prevTotalTreeBounds, prevTargetBounds;
    Vector3 moveVelocity;
    float zoomVelocity;

    /// <summary>
    /// The next average then starts from its newest frame alone, with no pull from older ones.
    /// </summary>
    public void ClearAllTargetBounds() => targetBoundsRingBuffer.Clear();

    void FollowTrees()
    {
        if (Level.lostLevel)
        {
            ReturnToRest();
            return;
        }

        // Sinks toward 1 while the camera follows, so a camera that has just taken over hurries
        // less at first.
        smartCamStartSmoothingFactor = Maths.Damp(smartCamStartSmoothingFactor, 1, 0.25f);
        var trees = Game.GetTotalTreeBounds();
        // LookAhead divides by the frame time, so a frame without any must stop here.
        if (trees.Size.IsZero() || Clock.Delta == 0)
            return;

        // Growth needs an earlier frame to compare with; without one the bare bounds serve.
        var frame = prevTotalTreeBounds.Size.IsZero() ? trees : Averaged(LookAhead(trees));
        // Stored only after LookAhead has run, which would otherwise measure no growth at all.
        prevTotalTreeBounds = trees;

        var low = camera.WorldToViewport(frame.Min);
        var high = camera.WorldToViewport(frame.Max);
        // Viewport coordinates run from 0 to 1 across the view. A right edge at 1.15 is 0.15
        // outside, giving an urgency of 0.5; from 0.3 outside it is 1.
        float urgency = Maths.Clamp01(MathF.Max(MathF.Max(high.X, high.Y) - 1, -MathF.Min(low.X, low.Y)) / 0.3f);
        MoveToward(frame.Center, SmoothTime(relaxed: 10, urgent: 2, urgency));
        // The larger viewport span times the present size is the size that just fits: a span of
        // 1.2 at size 3 needs 3.6.
        ZoomToward(MathF.Max(high.X - low.X, high.Y - low.Y) * camera.Size, SmoothTime(relaxed: 7, urgent: 1.85f, urgency));
    }

    /// <summary>
    /// With a smoothing factor of 1, relaxed 10 and urgent 2 give 6 at half urgency, or 9 once the
    /// level is won. With a factor of 5 the urgent time is also 10, so urgency changes nothing.
    /// </summary>
    float SmoothTime(float relaxed, float urgent, float urgency) =>
        Maths.Lerp(relaxed, urgent * smartCamStartSmoothingFactor, urgency) * (Level.wonLevel ? 1.5f : 1);

    void ReturnToRest()
    {
        // The move's smoothing time grows from 2 to 3 with distance, while the zoom's shrinks from
        // 2 to 1 as the size is further off.
        float distance = Vector3.Distance(transform.Position, defaultPos);
        // The smart frame's own velocity, so that the camera neither stops dead at a loss nor lurches off at the replant.
        transform.Position = Maths.Damp(transform.Position, defaultPos, ref moveVelocity, 2 + MathF.Min(distance / 15, 1));
        camera.Size = Maths.Damp(camera.Size, defaultSize, ref zoomVelocity, 2 - MathF.Min(MathF.Abs(camera.Size - defaultSize) / 3, 1));
    }

    void MoveToward(Vector3 centre, float smoothTime)
    {
        // Unless panning below the start is allowed, the camera never aims lower than its resting
        // height.
        var target = new Vector3(centre.X, allowCamPanBelowStart ? centre.Y : MathF.Max(centre.Y, defaultPos.Y), transform.Position.Z);
        transform.Position = Maths.Damp(transform.Position, target, ref moveVelocity, smoothTime);
    }

    /// <summary>A size that the player left outside the limits eases back in rather than jumping.</summary>
    void ZoomToward(float neededSize, float smoothTime)
    {
        float size = camera.Size, smallest = SmallestSmartSize(), largest = GetMaxSmartCamSize();
        float eased = Maths.Damp(size, neededSize, ref zoomVelocity, smoothTime);

        if (size < smallest)
            camera.Size = Limit(Maths.Damp(size, smallest, ref zoomVelocity, smoothTime), GetMinSize(), largest);
        else
            camera.Size = size > largest ? eased : Limit(eased, smallest, largest);
    }

    float SmallestSmartSize()
    {
        // The override replaces this usual size, but a narrow screen still scales whichever is
        // chosen.
        float usual = Game.chapterIndex == Chapter.Dawn ? 2.5f : defaultSize;
        float size = defaultMinSizeOverride >= 0 ? defaultMinSizeOverride : usual;
        if (!IsNarrowAspectRatio())
            return size;
        return size * (Level.allowAspectRatioResizePermanent ? 0.6f : 0.8f);
    }

    /// <summary>Blends the last frame toward where the trees will be soon, with margins.</summary>
    Bounds LookAhead(Bounds trees)
    {
        if (prevTargetBounds.Size.IsZero() || trees.Size.Length() < 0.2f)
            prevTargetBounds = trees;

        // The number of frames in the look-ahead time: 2 seconds at 0.02 a frame is 100, so an
        // edge that moved 0.01 in the last frame is expected 1 further on.
        float frames = lookAheadTime / Clock.Delta;
        // An outward move of the low corner is negative and passes unchanged; only an inward one
        // is held to maxShrinkPerSec. The high corner mirrors this.
        var lowGrowth = Vector3.Min((trees.Min - prevTotalTreeBounds.Min) * frames, new Vector3(maxShrinkPerSec));
        var highGrowth = Vector3.Max((trees.Max - prevTotalTreeBounds.Max) * frames, new Vector3(-maxShrinkPerSec));
        var lowMargin = new Vector3(BOUNDS_BUFFER_LEFT, Level.wonLevel ? BOUNDS_BUFFER_BOTTOM_WIN : BOUNDS_BUFFER_BOTTOM, 0);
        var highMargin = new Vector3(BOUNDS_BUFFER_RIGHT, Level.wonLevel ? BOUNDS_BUFFER_TOP_WIN : BOUNDS_BUFFER_TOP, 0);

        // A long fast-forwarded frame must not carry the blend past its aim.
        float blend = Maths.Clamp01(Clock.Delta * blendFactorBetweenOldAndNewTargetBounds);
        return prevTargetBounds = Bounds.FromCorners(
            Vector3.Lerp(prevTargetBounds.Min, trees.Min + lowGrowth - lowMargin, blend),
            Vector3.Lerp(prevTargetBounds.Max, trees.Max + highGrowth + highMargin, blend));
    }

    Bounds Averaged(Bounds latest)
    {
        var ring = targetBoundsRingBuffer;
        // Fills up to 30 entries, then overwrites the slot picked by the frame number. Order does
        // not matter to an average, and the entry just added keeps the count above zero.
        if (ring.Count < NUM_FRAMES_TO_AVG_BOUNDS)
            ring.Add(latest);
        else
            ring[Clock.Frame % NUM_FRAMES_TO_AVG_BOUNDS] = latest;

        Vector3 low = default, high = default;
        foreach (var frame in ring)
        {
            low += frame.Min;
            high += frame.Max;
        }
        return Bounds.FromCorners((low / ring.Count).WithZ(0), (high / ring.Count).WithZ(0));
    }
}
