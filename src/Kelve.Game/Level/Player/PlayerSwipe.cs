/*
 * Records where a finger's path crosses branches and kelves them a few at a time. Player binds a
 * finger with Reserve, moves the transform and ends with Release. Each frame OnFrame first works
 * off the queue, then tests the line from the previous position to the present one and queues new
 * crossings. The queue outlives the swipe, so every entry is checked again before it is used.
 */
using BrindleToolkit;

namespace Kelve.Game.Level;

/// <summary>The cursor that follows a finger and kelves every branch that its path crosses.</summary>
public sealed class PlayerSwipe : DevudeDidiBehaviour
{
    const float KELVE_SOUND_DEBOUNCE = 0.2f;
    const float STATIONARY_TOLERANCE = 50;
    const int MaxKelvesPerFrame = 10;
    const int NoFinger = -1;

    public SmoothTrail trail = null!;
    public SoundClip[] kelveClips = [];
    public Curve? phoneTrailCurve;
    public Curve? phoneTrailOverTimeCurve;

    public Player player = null!;
    public int fingerIndex = NoFinger;

    /// <summary>
    /// The 40 is only a starting capacity; the queue grows when a stroke crosses more.
    /// </summary>
    readonly Queue<PendingKelve> pendingKelves = new(40);
    Vector2? prevPos;
    Vector3 startPos;
    bool kelvedOnSwipe;
    bool isDragging;
    /// <summary>
    /// Starts so low that the first sound passes the debounce.
    /// </summary>
    float lastKelveSoundTime = float.MinValue;

    public static int totalKelves { get; private set; }

    public bool IsFree() => fingerIndex == NoFinger;

    public bool IsActive(int fingerIndex) => this.fingerIndex == fingerIndex;

    public bool IsToggledOn() => trail.Emit;

    public Vector2 GetLastPos() => prevPos ?? Vector2.Zero;

    public void Toggle(bool value) => trail.Emit = value;

    public void StartDrag()
    {
        isDragging = true;
        Toggle(false);
    }

    public void StopDrag()
    {
        isDragging = false;
        Toggle(true);
    }

    /// <summary>
    /// Compares on screen, so the tolerance does not depend on the zoom. Only the present place and
    /// the start count: a swipe that has come back to its start is stationary again.
    /// </summary>
    public bool IsStationary() =>
        Vector2.Distance(Camera.Main.WorldToScreen(transform.Position), Camera.Main.WorldToScreen(startPos)) < STATIONARY_TOLERANCE;

    public void Setup()
    {
        if (Level.isCutscene)
            trail.TrailData.Lifetime = 1.25f;
        if (!Util.IsPhone())
            return;
        // A curve that is not set leaves the trail's own in place.
        trail.TrailData.SizeOverLife = phoneTrailCurve ?? trail.TrailData.SizeOverLife;
        trail.TrailData.SizeOverTime = phoneTrailOverTimeCurve ?? trail.TrailData.SizeOverTime;
    }

    public void Reserve(int fingerIndex, Vector3 startPos)
    {
        if (Level.isTrailer)
            trail.ClearSystem(emitState: true);
        this.fingerIndex = fingerIndex;
        this.startPos = startPos;
        // Without a previous point the first frame only records one, so no line is drawn from the
        // last swipe's end to this start.
        prevPos = null;
        kelvedOnSwipe = false;
        trail.Emit = true;
        Cam.AddToSmartCamRestartTimer(5);
    }

    public void Release()
    {
        // A swipe counts as one cut however many branches it crossed. Clearing the flag below
        // keeps a second Release from counting it again.
        if (kelvedOnSwipe)
            player.IncrementCuts();
        prevPos = null;
        fingerIndex = NoFinger;
        kelvedOnSwipe = false;
        trail.Emit = false;
    }

    public void PlayKelveSound()
    {
        if (Clock.Time - lastKelveSoundTime < KELVE_SOUND_DEBOUNCE)
            return;
        lastKelveSoundTime = Clock.Time;
        player.PlaySound(Rng.Pick(kelveClips), Rng.Range(0.6f, 0.9f), 1);
    }

    protected override void OnStart() => Setup();

    protected override void OnFrame()
    {
        // Comes before the early return, so crossings still waiting are dealt with after the
        // finger has lifted or while a drag is on.
        ProcessKelves();
        if (!trail.Emit || isDragging || !player.CanKelve())
            return;
        var position = transform.Position.XY();
        if (prevPos is { } previous && !Game.ShouldSleep())
            HandleKelving(previous, position);
        // Also kept up to date while the game sleeps, so the distance covered meanwhile is not cut
        // in one line on waking.
        prevPos = position;
    }

    void HandleKelving(Vector2 from, Vector2 to)
    {
        foreach (var tree in Game.trees)
        {
            if (!tree.isDecaying)
                QueueCrossings(tree, from, to);
        }
        if (Game.whiteTree is { IsAlive: true } whiteTree)
            QueueCrossings(whiteTree, from, to);
    }

    void QueueCrossings(Tree tree, Vector2 from, Vector2 to)
    {
        foreach (var branch in tree.GetTreeBranches())
        {
            // The branches fill the array from the front, so the first null ends them.
            if (branch is null)
                break;
            if (branch.recycled || !branch.IntersectsLine(from, to, out var crossing) || !branch.CanKelve())
                continue;
            // Life is stored now, to be compared when the crossing's turn comes.
            pendingKelves.Enqueue(new PendingKelve(branch, branch.Life, crossing.WithZ(0), to - from));
            kelvedOnSwipe = true;
        }
    }

    /// <summary>A stroke through a dense crown is spread over several frames, so that no single frame stalls.</summary>
    void ProcessKelves()
    {
        // Stale entries are dropped without counting: 25 crossings that are due take three frames,
        // with 10, 10 and 5.
        int done = 0;
        while (done < MaxKelvesPerFrame && pendingKelves.TryDequeue(out var pending))
        {
            if (!pending.IsStillDue)
                continue;
            pending.branch.Kelve(this, pending.kelvePosition.XY(), pending.kelveVector);
            totalKelves++;
            done++;
        }
    }

    /// <summary>A crossing that waits its turn. Its life tells its branch from a later use of the same pooled object.</summary>
    public readonly record struct PendingKelve(TreeBranch branch, int life, Vector3 kelvePosition, Vector2 kelveVector)
    {
        /// <summary>
        /// Also drops the later entries of a branch that was queued more than once and has been
        /// kelved off or recycled since.
        /// </summary>
        public bool IsStillDue => branch.Exists() && branch.Life == life && !branch.kelvedOff && !branch.recycled;
    }
}
