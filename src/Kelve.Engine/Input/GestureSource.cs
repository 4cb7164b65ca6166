namespace Kelve.Engine.Input;

/// <summary>Stands for <see cref="Gestures"/> in the scene, and tells the game when to make its settings.</summary>
public sealed class GestureSource : Component
{
    protected override void OnStart() => Gestures.AnnounceReady();
}
