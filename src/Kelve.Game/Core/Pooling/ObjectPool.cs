namespace Kelve.Game.Core;

/// <summary>The scene's parked copies of templates, handed out in the order in which they were parked.</summary>
public sealed class ObjectPool : Component
{
    static ObjectPool? _instance;

    readonly Dictionary<Template, Queue<Component>> objectLookup = [];
    readonly Dictionary<Component, Template> prefabLookup = [];

    public static ObjectPool instance => _instance.Exists() ? _instance : _instance = new SceneObject("_ObjectPool").Add<ObjectPool>();

    /// <param name="append">Tops the parked copies up to <paramref name="cnt"/>, where otherwise that many more are made.</param>
    public static void CreatePool<T>(Template<T> template, int cnt = 0, bool append = false) where T : Component
    {
        instance.objectLookup.TryAdd(template, []);
        if (append)
            cnt -= Count(template);
        for (int i = 0; i < cnt; i++)
            instance.Park(NewCopy(template, Vector3.Zero, Quaternion.Identity), template);
    }

    public static T Spawn<T>(Template<T> template, Vector3 position = default) where T : Component =>
        Spawn(template, position, Quaternion.Identity);

    public static T Spawn<T>(Template<T> template, Vector3 position, Quaternion rotation) where T : Component =>
        Spawn(template, position, rotation, optional: false)!;

    /// <param name="optional">Answers null, instead of making a copy, when none is parked.</param>
    public static T? Spawn<T>(Template<T> template, Vector3 position, Quaternion rotation, bool optional) where T : Component
    {
        if (!instance.objectLookup.TryGetValue(template, out var parked))
            return template.Create(position, rotation);

        var copy = TakeFirstAlive<T>(parked);
        if (copy is null && optional)
            return null;
        if (copy is null)
            copy = NewCopy(template, position, rotation);
        else
            Unpark(copy, position, rotation);
        instance.prefabLookup[copy] = template;
        return copy;
    }

    /// <summary>Parks a copy that the pool handed out, and destroys any other.</summary>
    public static void Recycle(Component copy)
    {
        if (instance.prefabLookup.Remove(copy, out var template))
            instance.Park(copy, template);
        else
            copy.Owner.Destroy();
    }

    public static int Count(Template template) => instance.objectLookup.TryGetValue(template, out var parked) ? parked.Count : 0;

    public static void Clear()
    {
        instance.objectLookup.Clear();
        instance.prefabLookup.Clear();
    }

    static T NewCopy<T>(Template<T> template, Vector3 position, Quaternion rotation) where T : Component
    {
        var copy = template.Create(position, rotation);
        copy.Owner.Name = Util.RemoveCloneSuffix(copy.Owner.Name);
        return copy;
    }

    static T? TakeFirstAlive<T>(Queue<Component> parked) where T : Component
    {
        while (parked.TryDequeue(out var candidate))
        {
            if (candidate is T { IsAlive: true } copy)
                return copy;
        }
        return null;
    }

    static void Unpark(Component copy, Vector3 position, Quaternion rotation)
    {
        copy.Transform.Parent = null;
        copy.Transform.LocalPosition = position;
        copy.Transform.LocalRotation = rotation;
        copy.Owner.Active = true;
    }

    void Park(Component copy, Template template)
    {
        objectLookup[template].Enqueue(copy);
        copy.Transform.Parent = Transform;
        copy.Owner.Active = false;
        StopAnimationsWithin(copy.Owner);
    }

    /// <summary>Ends the animations of an object and of all below it, or they would run on into a copy's next life.</summary>
    static void StopAnimationsWithin(SceneObject owner)
    {
        Animator.Cancel(owner);
        Glissa.Stop(owner);
        var children = owner.Transform.Children;
        for (int i = 0; i < children.Count; i++)
            StopAnimationsWithin(children[i].Owner);
    }
}
