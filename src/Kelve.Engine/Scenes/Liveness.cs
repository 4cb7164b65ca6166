using System.Diagnostics.CodeAnalysis;

namespace Kelve.Engine.Scenes;

public static class Liveness
{
    /// <summary>It is set and has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsAlive: true };

    /// <inheritdoc cref="Exists(SceneObject?)"/>
    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsAlive: true };
}
