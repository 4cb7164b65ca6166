namespace Kelve.Engine.Scenes;

public sealed partial class SceneObject
{
    readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <param name="configure">Sets the component up before it hears of its creation.</param>
    public T Add<T>(Action<T>? configure = null) where T : Component, new()
    {
        var component = Attach(new T());
        configure?.Invoke(component);
        component.IsWired = true;
        if (IsAlive)
            component.Refresh();
        else
            component.Destroy();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component.IsAlive && component is T found)
                return found;
        }
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    public List<T> GetAll<T>() where T : class => [.. components.Where(component => component.IsAlive).OfType<T>()];

    /// <summary>On this object, or else on the first below it that has one, active or not.</summary>
    public T? GetInChildren<T>() where T : class
    {
        var found = Get<T>();
        for (int i = 0; found is null && i < Transform.Children.Count; i++)
            found = Transform.Children[i].Owner.GetInChildren<T>();
        return found;
    }

    /// <summary>On this object and all below it, active or not.</summary>
    public List<T> GetAllInChildren<T>() where T : class =>
        [.. GetAll<T>(), .. Transform.Children.SelectMany(child => child.Owner.GetAllInChildren<T>())];

    /// <summary>On this object, or else on the nearest above it that has one.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.Owner.GetInParents<T>();

    /// <summary>Calls the method of this name on every component that has it. An inactive object hears nothing.</summary>
    public void Send(string method, object? argument = null, bool required = false)
    {
        if (!ActiveInScene)
            return;
        bool received = false;
        for (int i = 0, count = components.Count; i < count; i++)
            received |= components[i].IsAlive && Messages.Deliver(components[i], method, argument);
        if (required && !received)
            Log.Error($"The message {method} has no receiver on '{Name}'.");
    }

    internal T Attach<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        return component;
    }

    internal void Forget(Component component) => components.Remove(component);
}
