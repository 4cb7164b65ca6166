/*
 * Kelves branches that touch the blade while it runs. OnFrame tests the branches nearby, and Cut
 * works out where and at what angle to cut, plays a sound and drops slowRate, which RecoverSpeed
 * eases back to 1. Pausing goes through SetPaused, which keeps the rotator, the collider and the
 * attraction in step with the paused flag; a drag pauses the blade and its end starts it again.
 */
namespace Kelve.Game.Level;

/// <summary>A spinning blade that draws branches in and kelves them. It rests while it is dragged.</summary>
public sealed class SawBlade : DragNode
{
    public const float CUT_SOUND_DEBOUNCE = 0.25f;
    const int StepsAlongBranch = 10;

    public Rotator rotator = null!;
    public SpriteRenderer blade = null!;
    public AttractNode attractScript = null!;
    public Color slowColor;
    public ParticleSystem? pullEffect;
    public bool startOn = true;
    public SoundClip[] cutClips = [];

    Moveable? moveable;
    float defaultVolume;
    float lastCutSoundTime;
    int cutSoundIndex;
    float slowRate = 1;
    float slowVel;

    public bool paused { get; private set; }

    public void Pause()
    {
        SetPaused(true);
        audio.Pause();
    }

    public void Unpause()
    {
        SetPaused(false);
        audio.Play();
    }

    public override void StartDrag()
    {
        base.StartDrag();
        Pause();
    }

    public override void StopDrag()
    {
        base.StopDrag();
        Unpause();
    }

    public override void Reset() => transform.Position = startPos.WithZ(0);

    public void PlayCutSound(float branchWidth)
    {
        if (Clock.Time - lastCutSoundTime < CUT_SOUND_DEBOUNCE)
            return;
        lastCutSoundTime = Clock.Time;
        // Steps on before playing, so three clips sound in the order 1, 2, 0. The array must not
        // be empty, as its length is the divisor.
        cutSoundIndex = (cutSoundIndex + 1) % cutClips.Length;
        audio.PlayOnce(cutClips[cutSoundIndex], Maths.Lerp(0.06f, 0.2f, branchWidth / 0.3f) / defaultVolume);
    }

    protected override void OnCreate()
    {
        // Read before the volume is zeroed below, since the fade-in and PlayCutSound both need the
        // full value.
        defaultVolume = audio.Volume;
        moveable = Get<Moveable>();
        if (!startOn)
        {
            Pause();
            return;
        }
        audio.Volume = 0;
        audio.Play();
        Glissa.FadeVolume(gameObject, defaultVolume, 2);
    }

    protected override void OnStart()
    {
        base.OnStart();
        startPos = transform.Position.XY();
        if (!isDraggable)
            ToggleDrag(false);
    }

    protected override void OnFrame()
    {
        if (paused || Game.ShouldSleep())
            return;
        var bounds = collider2D.Bounds;
        foreach (var branch in BranchScan.LivingTrees().Near(bounds).OnTurn())
        {
            if (branch.CanKelve() && KelveUtil.IsInside(collider2D, branch))
                Cut(branch, bounds.Extents.X);
        }
        RecoverSpeed();
    }

    void SetPaused(bool value)
    {
        paused = rotator.paused = value;
        collider2D.Enabled = !value;
        attractScript.SetRadiusRatio(value ? 0 : 1);
    }

    void Cut(TreeBranch branch, float radius)
    {
        var centre = transform.Position.XY();
        var point = CutPoint(branch, centre, radius);
        branch.Kelve(playerSwipe: null, point, Util.PerpindicularUnitVector(point - centre), isSawBlade: true);
        PlayCutSound(branch.width);
        slowRate = 0.1f;
    }

    /// <summary>Just clear of the teeth, going down from the tip; the base when the blade covers the whole branch.</summary>
    static Vector2 CutPoint(TreeBranch branch, Vector2 centre, float radius)
    {
        // Tries the fractions 1, 0.9 and so on down to 0, and cuts 0.05 nearer the base than the
        // first one outside the radius. If 1 and 0.9 lie under the blade and 0.8 does not, the cut
        // falls at 0.75.
        for (int step = StepsAlongBranch; step >= 0; step--)
        {
            float fraction = (float)step / StepsAlongBranch;
            if (Vector2.Distance(branch.GetPos(fraction).XY(), centre) > radius)
                return branch.GetPos(MathF.Max(fraction - 0.05f, 0)).XY();
        }
        return branch.GetPos(0).XY();
    }

    void RecoverSpeed()
    {
        slowRate = Maths.Damp(slowRate, 1, ref slowVel, 0.25f);
        // Damping creeps towards 1, so the rate is snapped there at the end. Moveable.Slow lasts
        // one frame, so leaving the call out is enough to bring the piece back to full speed.
        if (slowRate > 0.999f)
            slowRate = 1;
        else
            moveable?.Slow(slowRate);
    }
}
