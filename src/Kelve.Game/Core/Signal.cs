namespace Kelve.Game.Core;

/// <summary>A message wired by a designer: an object, and the name of the method to call on it.</summary>
public sealed class Signal : IWired
{
    public SceneObject? target;
    public string method = "";

    /// <summary>The full name of the argument's type, or none for a message without one.</summary>
    public string? argType;

    object? wiredArgument;

    public Signal() { }

    public Signal(Type type) => argType = type.FullName;

    bool IsWired => target.Exists() && method != "";

    public void Invoke()
    {
        if (IsWired)
            target!.Send(method, wiredArgument, required: true);
    }

    public void Invoke(object value)
    {
        if (argType is null || !IsWired)
            Invoke();
        else if (argType == value.GetType().FullName)
            target!.Send(method, value, required: true);
        else
            Log.Error($"Incorrect parameter type, expected [{argType}], got [{value.GetType().FullName}].");
    }

    void IWired.Wire(SceneObject receiver, string methodName, object? argument) =>
        (target, method, wiredArgument) = (receiver, methodName, argument);
}
