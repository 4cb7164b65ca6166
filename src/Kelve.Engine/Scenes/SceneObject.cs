namespace Kelve.Engine.Scenes;

/// <summary>A named place in the scene's hierarchy that carries components.</summary>
public sealed partial class SceneObject
{
    static int lastId;

    /// <summary>Components that are about to hear of a change. Nested changes stack their own on top.</summary>
    static readonly List<Component> affected = [];

    public SceneObject(string name)
    {
        Name = name;
        Transform = Attach(new Transform());
        Stage.Register(this);
    }

    public string Name { get; set; }

    /// <summary>Rises in order of creation.</summary>
    public int Id { get; } = ++lastId;

    public Transform Transform { get; }
    public bool IsAlive { get; private set; } = true;

    /// <summary>This object and all above it are <see cref="Active"/>.</summary>
    public bool ActiveInScene { get; private set; } = true;

    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    internal int SceneIndex { get; } = Stage.SceneIndex;
    internal bool IsKept { get; private set; }
    internal int AnimationCount { get; set; }

    /// <summary>Spares this top object, and all below it, when the scene changes.</summary>
    public void KeepAcrossScenes() => IsKept = true;

    /// <summary>Ends this object and all below it now; their components hear of the destruction at the end of the frame.</summary>
    public void Destroy()
    {
        if (!IsAlive)
            return;
        IsAlive = false;
        ActiveInScene = false;
        for (int i = 0; i < components.Count; i++)
            components[i].Destroy();
        for (int i = Transform.Children.Count - 1; i >= 0; i--)
            Transform.Children[i].Owner.Destroy();
        Transform.Unlink();
    }

    public override string ToString() => Name;

    internal void RefreshActivity()
    {
        int first = affected.Count;
        SpreadActivity();
        int end = affected.Count;
        SortByCreationOrder(affected, first);
        for (int i = first; i < end; i++)
            affected[i].Refresh();
        affected.RemoveRange(first, end - first);
    }

    internal static void SortByCreationOrder(IList<Component> list, int first) =>
        list.SortStably(static component => component.Kind.CreationOrder, first);

    void SpreadActivity()
    {
        bool active = IsAlive && Active && Transform.Parent?.Owner.ActiveInScene != false;
        if (active == ActiveInScene)
            return;
        ActiveInScene = active;
        affected.AddRange(components);
        for (int i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Owner.SpreadActivity();
    }
}
