/*
 * Pulls branches toward a node and fades a hum in and out with the node's state. OnStart records
 * whether the node began draggable and switches off those that start dark; from then on OnFrame
 * scans the trees and adjusts the sound. Toggle changes isActive together with canDrag and
 * isDraggable, which the drag code and the hum read. On the tutorial level a dark node keeps
 * scanning, and a branch that comes within reach lights it.
 */
namespace Kelve.Game.Level;

/// <summary>A glowing node that bends the branches within its radius toward itself.</summary>
public sealed partial class AttractNode : DragNode
{
    const string TutorialLevel = "Attract00";
    const float DraggedPull = 1.33f;
    const float ZenBladePull = 0.5f;

    public float innerRadius = 1;
    public float radius = 2.5f;
    public float strength = 1;
    /// <summary>Forks turn aside from the node instead of toward it.</summary>
    public bool repel;
    /// <summary>Pulled branches take the attract colour.</summary>
    public bool highlight = true;
    public bool dontScale;
    public bool isSawBlade;
    public bool startOff;

    float? authoredRadius;
    bool isTutorial;
    bool startDraggable;
    float defaultVolume;

    public bool isActive { get; private set; } = true;

    /// <summary>Taken on first use, as a blade that starts switched off zeroes the radius before this node has started.</summary>
    public float defaultRadius => authoredRadius ??= radius;

    public void Toggle(bool value)
    {
        if (isActive == value)
            return;
        isActive = value;
        // A node that was fixed at the start stays fixed when switched on, because startDraggable
        // holds the state from before the first Toggle.
        canDrag = isDraggable = value && startDraggable;
        if (value)
            LightUp();
        else
            GoDark();
    }

    public void Activate() => Toggle(true);

    public void Deactivate() => Toggle(false);

    public bool IsActive() => isActive;

    /// <summary>
    /// Scales from the authored radius, so repeated calls do not compound: with 2.5, a ratio of 0.5
    /// gives 1.25 and a later ratio of 1 gives 2.5 again.
    /// </summary>
    public void SetRadiusRatio(float ratio) => radius = defaultRadius * ratio;

    public override void StartDrag()
    {
        base.StartDrag();
        ScaleGlow(0.875f, 0.15f);
        audio.Volume = defaultVolume = Rng.Range(0.2f, 0.4f);
        if (GameState.STEAM_VERSION)
            Hud.ToggleCursor(false);
    }

    public override void StopDrag()
    {
        base.StopDrag();
        ScaleGlow(1, 0.3f);
        if (GameState.STEAM_VERSION)
            Hud.ToggleCursor(true);
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Must come before Toggle below, which overwrites isDraggable.
        startDraggable = isDraggable;
        Game.attractNodes.Add(this);
        startPos = transform.Position.XY();
        SetupLook();
        if (!isSawBlade)
            StartHum();
        isTutorial = KelveUtil.IsLevel(TutorialLevel);
        if (isTutorial || startOff)
            Toggle(false);
    }

    protected override void OnDestroy() => Game.attractNodes.RemoveSwapLast(this);

    protected override void OnFrame()
    {
        if (isActive || isTutorial)
            PullBranches();
        if (!isSawBlade)
            UpdateHum();
    }

    void PullBranches()
    {
        float pull = strength * (isDragging ? DraggedPull : 1);
        if (isSawBlade && Game.saveData.zenToggle)
            pull *= ZenBladePull;
        foreach (var branch in BranchScan.LivingTrees().OnTurn())
        {
            // A branch that cannot be attracted gets -1, the same "out of reach" mark that the
            // next test skips.
            float distance = branch.CanAttract() ? KelveUtil.IsBetween(collider2D, branch, 0, radius * radius) : -1;
            if (distance < 0)
                continue;
            if (isTutorial)
                Toggle(true);
            // The second argument falls from 1 at the node to 0 at the rim: with radius 2.5, a
            // distance of 0.5 gives 0.8.
            branch.Attract(transform.Position, 1 - distance / radius, highlight, pull, isSawBlade, radius);
        }
    }

    void StartHum()
    {
        // The authored volume is kept before the sound is silenced, so that UpdateHum can fade up
        // to it.
        defaultVolume = audio.Volume;
        audio.Volume = 0;
        Util.SetRandomSeed(Level.randomSeedOverride);
        audio.Pitch = Rng.Range(0.975f, 1.025f);
        audio.Play();
    }

    /// <summary>A fixed node hums all the time, a loose one only in the hand.</summary>
    void UpdateHum()
    {
        if (!isActive && !isTutorial)
            audio.Volume = Maths.Damp(audio.Volume, 0, 0.1f);
        else if (isDragging || !isDraggable)
            audio.Volume = Maths.Damp(audio.Volume, defaultVolume, 0.1f);
        else
            audio.Volume = Maths.Damp(audio.Volume, 0, 0.15f);
    }
}
