namespace Kelve.Engine.Content;

/// <summary>A value that content writes as <c>Object.Method</c>. The binder makes sure that the method is there.</summary>
public interface IWired
{
    void Wire(SceneObject receiver, string methodName, object? argument);
}
