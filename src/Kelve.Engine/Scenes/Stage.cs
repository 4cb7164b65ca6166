namespace Kelve.Engine.Scenes;

/// <summary>Holds every scene object, and finds among them.</summary>
public static partial class Stage
{
    static readonly List<SceneObject> objects = [];
    static readonly Queue<Component> destroyed = [];

    /// <summary>Every object in order of creation, active or not.</summary>
    public static IReadOnlyList<SceneObject> Objects => objects;

    /// <summary>The first active object of this name.</summary>
    public static SceneObject? Find(string name) => objects.Find(candidate => candidate.ActiveInScene && candidate.Name == name);

    /// <summary>The first component of this kind on an active object.</summary>
    public static T? Find<T>() where T : class
    {
        foreach (var candidate in objects)
        {
            if (candidate.ActiveInScene && candidate.Get<T>() is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Every component of this kind on an active object, in order of creation.</summary>
    public static List<T> FindAll<T>() where T : class =>
        [.. objects.Where(candidate => candidate.ActiveInScene && candidate.Get<T>() is not null).SelectMany(owner => owner.GetAll<T>())];

    internal static void Register(SceneObject sceneObject) => objects.Add(sceneObject);

    internal static void Bury(Component component) => destroyed.Enqueue(component);

    internal static void SweepDestroyed()
    {
        bool lostObjects = false;
        while (destroyed.TryDequeue(out var component))
        {
            lostObjects |= component is Transform;
            component.FinishDestruction();
        }
        if (lostObjects)
            objects.RemoveAll(static sceneObject => !sceneObject.IsAlive);
    }

    internal static void DestroyEverything() => DestroyTopObjects(_ => true);

    static void DestroyTopObjects(Predicate<SceneObject> isDoomed)
    {
        foreach (var top in objects.FindAll(candidate => candidate.Transform.Parent is null && isDoomed(candidate)))
            top.Destroy();
        SweepDestroyed();
    }
}
