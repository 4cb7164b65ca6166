namespace Kelve.Engine.Scenes;

/// <summary>A scene that has been read, and joins the current one at the end of the frame in which it is allowed to.</summary>
public sealed class ScenePreload
{
    internal ScenePreload(string name) => Name = name;

    public bool AllowActivation { get; set; } = true;
    public bool IsDone { get; internal set; }
    internal string Name { get; }
}
