namespace Kelve.Engine.Scenes;

public static partial class Stage
{
    static readonly Queue<int> unloads = [];
    static string? requested;
    static ScenePreload? preload;

    /// <summary>The old scene is gone and the new one is wired, but nobody has heard of its creation yet.</summary>
    public static event Action? Cleared;

    /// <summary>The new scene's components have been created and enabled, and have yet to start.</summary>
    public static event Action? Loaded;

    public static string SceneName { get; private set; } = "";
    public static int SceneIndex { get; private set; } = -1;

    /// <summary>Each scene's path, by build index.</summary>
    public static IReadOnlyList<string> ScenePaths => [.. Resources.Library.SceneNames.Select(name => $"scenes/{name}.yaml")];

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public static void Load(string name) => requested = name;

    public static ScenePreload Preload(int buildIndex)
    {
        string name = Resources.Library.SceneNames[buildIndex];
        Resources.Library.Scene(name);
        return preload = new(name);
    }

    /// <summary>Destroys what is left of a scene at the end of this frame.</summary>
    public static void Unload(int buildIndex) => unloads.Enqueue(buildIndex);

    internal static void ChangeScenes()
    {
        while (unloads.Count > 0)
            Drop(unloads.Dequeue());
        if (preload is { AllowActivation: true } held)
        {
            preload = null;
            held.IsDone = true;
            Open(held.Name, alone: false);
        }
        while (requested is { } name)
        {
            (requested, preload) = (null, null);
            Open(name, alone: true);
        }
    }

    static void Drop(int buildIndex) => DestroyTopObjects(top => !top.IsKept && top.SceneIndex == buildIndex);

    static void Open(string name, bool alone)
    {
        var blueprint = Resources.Library.Scene(name);
        if (alone)
            DestroyTopObjects(top => !top.IsKept);
        SceneName = name;
        SceneIndex = Resources.Library.BuildIndexOf(name);
        Clock.StartScene();

        var scene = blueprint.Build();
        Handlers.Call(Cleared);
        scene.Wake();
        Handlers.Call(Loaded);
    }
}
