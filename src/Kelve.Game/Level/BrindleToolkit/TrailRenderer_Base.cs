/*
 * Moves each ribbon through a cycle: active while Emit is set, then fading, then spare until it is
 * used again. OnFrame ages and redraws the ribbons and applies Emit last, so a new ribbon is first
 * drawn on the following frame. A subclass decides where the points go, through Begin for a fresh
 * or cleared ribbon and Extend on each later frame.
 */
namespace BrindleToolkit;

/// <summary>Keeps the ribbons behind one object: the one being drawn now, and those that are fading.</summary>
public abstract class TrailRenderer_Base : Component
{
    public BRTrailRendererData TrailData = new();

    /// <summary>Set to start a ribbon at the object, clear to let it fade. Takes effect at the next frame step.</summary>
    public bool Emit;

    readonly List<BRTrail> fadingTrails = [];
    readonly Stack<BRTrail> spareTrails = new();
    BRTrail? activeTrail;

    protected abstract int MaxNumberOfPoints { get; }

    Vector3 Facing
    {
        get
        {
            if (TrailData.UseForwardOverride)
                return TrailData.ForwardOverride.Normalized();
            return Camera.Main.Exists() ? Camera.Main.Transform.Forward : Vector3.UnitZ;
        }
    }

    public void ClearSystem(bool emitState)
    {
        // Turning emission off first moves the active ribbon to the fading list, so the loop below
        // clears that one too.
        Emit = false;
        ApplyEmit();
        while (fadingTrails.Count > 0)
            RetireFading(fadingTrails.Count - 1);
        Emit = emitState;
        ApplyEmit();
    }

    protected abstract void Begin(BRTrail trail);

    protected abstract void Extend(BRTrail trail);

    protected override void OnFrame()
    {
        // Runs backwards because RetireFading removes the entry at i.
        for (int i = fadingTrails.Count - 1; i >= 0; i--)
        {
            if (fadingTrails[i].activePointCount > 0)
                AgeAndRedraw(fadingTrails[i]);
            else
                RetireFading(i);
        }
        if (activeTrail is not null)
        {
            Extend(activeTrail);
            AgeAndRedraw(activeTrail);
        }
        ApplyEmit();
    }

    protected override void OnDisable()
    {
        // ClearSystem overwrites Emit, so it is put back for a new ribbon to start once the
        // component is enabled again.
        bool wasEmitting = Emit;
        ClearSystem(emitState: false);
        Emit = wasEmitting;
    }

    protected override void OnDestroy()
    {
        // Brings all ribbons into spareTrails, so the loop below disposes of every one.
        ClearSystem(emitState: false);
        while (spareTrails.TryPop(out var trail))
            trail.Dispose();
    }

    void AgeAndRedraw(BRTrail trail)
    {
        trail.Age(Clock.Delta, TrailData.Lifetime);
        trail.GenerateMesh(TrailData, Facing, TrailData.ScaleWithCamera ? CameraController.GetSizeRatio().Y : 1);
    }

    void ApplyEmit()
    {
        if (Emit && activeTrail is null)
        {
            // The point limit and the material are read only when a ribbon is built; a spare one
            // keeps those it was made with.
            activeTrail = spareTrails.TryPop(out var spare) ? spare : new BRTrail(MaxNumberOfPoints, TrailData.TrailMaterial);
            activeTrail.IsActiveTrail = true;
            Begin(activeTrail);
        }
        else if (!Emit && activeTrail is not null)
        {
            activeTrail.IsActiveTrail = false;
            fadingTrails.Add(activeTrail);
            activeTrail = null;
        }
    }

    void RetireFading(int index)
    {
        fadingTrails[index].Clear();
        spareTrails.Push(fadingTrails[index]);
        fadingTrails.RemoveAt(index);
    }
}
