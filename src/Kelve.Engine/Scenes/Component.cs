namespace Kelve.Engine.Scenes;

/// <summary>A piece of behaviour or data on a scene object.</summary>
public abstract partial class Component
{
    List<Routine>? routines;

    public SceneObject Owner { get; private set; } = null!;
    public Transform Transform => Owner.Transform;
    public bool IsAlive { get; private set; }

    /// <summary>Enabled, on an active object, and so hearing the frame's steps.</summary>
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Refresh();
        }
    } = true;

    public T? Get<T>() where T : class => Owner.Get<T>();

    public T Require<T>() where T : class => Owner.Require<T>();

    /// <summary>Starts a routine and runs its first step at once. On an inactive object nothing runs.</summary>
    public Routine Run(IEnumerator<Wait> steps) => Routine.Start(this, routines ??= [], steps);

    public void StopRoutines()
    {
        while (routines is [.., var last])
            last.Stop();
    }

    /// <summary>Ends this component now; it hears <see cref="OnDestroy"/> at the end of the frame. Its object stays.</summary>
    public void Destroy()
    {
        if (!IsAlive)
            return;
        IsAlive = false;
        StopRoutines();
        Refresh();
        Stage.Bury(this);
    }

    /// <summary>Heard once, when the object first becomes active, even by a disabled component.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Heard once, before the component's first frame.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }
}
