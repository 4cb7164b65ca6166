/*
 * Builds a fresh copy from the blueprint, renames and places its first object, and finds T on it
 * before waking the copy, so that waking code already sees the final place.
 */
namespace Kelve.Engine.Content;

/// <typeparam name="T">A component of the template's top object, by which a copy is known.</typeparam>
public sealed class Template<T> : Template where T : Component
{
    public T Create() => Create(position: null, rotation: null);

    /// <summary>
    /// The cast selects the private overload; without it this method would call itself forever.
    /// </summary>
    public T Create(Vector3 position, Quaternion rotation) => Create((Vector3?)position, rotation);

    T Create(Vector3? position, Quaternion? rotation)
    {
        var copy = Blueprint.Build();
        var top = copy.Objects[0];
        top.Name += "(Clone)";
        if (position is { } at)
            top.Transform.LocalPosition = at;
        if (rotation is { } turn)
            top.Transform.LocalRotation = turn;
        var component = top.Require<T>();
        copy.Wake();
        return component;
    }
}
