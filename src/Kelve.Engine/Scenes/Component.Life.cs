namespace Kelve.Engine.Scenes;

public abstract partial class Component
{
    bool isCreated;

    /// <summary>Where the component stands in each of the schedule's lists.</summary>
    internal Schedule.Slots Slots;

    internal ComponentKind Kind { get; private set; } = null!;

    /// <summary>Its fields are set, so it may hear of its creation.</summary>
    internal bool IsWired { get; set; }

    internal bool HasStarted { get; set; }

    internal void AttachTo(SceneObject owner)
    {
        Owner = owner;
        Kind = ComponentKind.Of(GetType());
        HasStarted = !Kind.Hears(Notice.Start);
        IsAlive = true;
    }

    /// <summary>Tells the component whatever has changed about its being created, enabled and active.</summary>
    internal void Refresh()
    {
        if (!IsWired)
            return;
        if (!isCreated && IsAlive && Owner.ActiveInScene)
        {
            isCreated = true;
            Notify(Notice.Create);
        }
        if (!Owner.ActiveInScene)
            StopRoutines();

        bool shouldRun = isCreated && IsAlive && Enabled && Owner.ActiveInScene;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
            Schedule.Join(this);
        else
            Schedule.Leave(this);
        OnRunningChanged();
        Notify(shouldRun ? Notice.Enable : Notice.Disable);
    }

    internal void FinishDestruction()
    {
        if (isCreated)
            Notify(Notice.Destroy);
        Owner.Forget(this);
    }

    /// <summary>
    /// Starts fetching the other objects that the next step reads. The schedule calls it shortly before the step, outside the
    /// step's guard: a hint only, which must not throw.
    /// </summary>
    protected internal virtual void PrefetchParts() { }

    /// <summary>Lets the engine's own kinds keep their rosters, whatever a subclass overrides.</summary>
    private protected virtual void OnRunningChanged() { }

    /// <summary>A fault in one component is logged, and the frame goes on.</summary>
    internal void Notify(Notice notice)
    {
        try
        {
            Hear(notice);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    void Hear(Notice notice)
    {
        switch (notice)
        {
            case Notice.Frame:
                OnFrame();
                break;
            case Notice.LateFrame:
                OnLateFrame();
                break;
            case Notice.FixedStep:
                OnFixedStep();
                break;
            case Notice.Create:
                OnCreate();
                break;
            case Notice.Enable:
                OnEnable();
                break;
            case Notice.Start:
                OnStart();
                break;
            case Notice.Disable:
                OnDisable();
                break;
            case Notice.Destroy:
                OnDestroy();
                break;
        }
    }
}
