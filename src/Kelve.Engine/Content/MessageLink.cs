namespace Kelve.Engine.Content;

/// <summary>What a button does: a method to call on an object.</summary>
public sealed class MessageLink : IWired
{
    SceneObject? target;
    string method = "";
    object? value;

    public void Send() => target?.Send(method, value, required: true);

    public void Wire(SceneObject receiver, string methodName, object? argument) =>
        (target, method, value) = (receiver, methodName, argument);
}
