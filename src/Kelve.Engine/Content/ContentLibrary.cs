namespace Kelve.Engine.Content;

/// <summary>The content folder. It reads each file once, when it is first asked for, and can serve any number of runs.</summary>
public sealed partial class ContentLibrary
{
    const string FolderName = "content";
    const string BuildList = "build.yaml";
    const string Variables = "variables.yaml";

    /// <summary>A bound scene takes half a megabyte, so only the latest few are kept. The others are bound again when needed.</summary>
    const int ScenesKept = 8;

    readonly Dictionary<string, Lazy<Mapping>> scenes, templates, settings;
    readonly OrderedDictionary<string, Blueprint> blueprints = [];
    readonly Dictionary<(string, Type), object> shared = [];
    readonly List<string> sceneNames;
    readonly Scope globals = new(null);

    public ContentLibrary(string folder)
    {
        Folder = folder;
        (scenes, templates, settings) = (Index("scenes"), Index("templates"), Index("growth"));
        if (Text(Variables) is { } variables)
            globals.Define(Node.Parse(Variables, variables));
        var listed = Node.Parse(BuildList, Text(BuildList) ?? "")["scenes"]?.AsList().Select(name => name.AsText()) ?? [];
        sceneNames = [.. listed.Union(scenes.Keys.Order(StringComparer.Ordinal))];
    }

    public string Folder { get; }

    /// <summary>By build index: the build list, then any other scene.</summary>
    public IReadOnlyList<string> SceneNames => sceneNames;

    /// <summary>The content beside the program, or else in the nearest folder above it.</summary>
    public static ContentLibrary Locate() =>
        Files.FolderHolding(Path.Combine(FolderName, BuildList), AppContext.BaseDirectory) is { } root
            ? new(Path.Combine(root, FolderName))
            : throw new ContentException($"There is no content folder in or above {AppContext.BaseDirectory}");

    public int BuildIndexOf(string scene) => sceneNames.IndexOf(scene);

    public bool HasScene(string name) => scenes.ContainsKey(name);

    /// <summary>Adds a scene that has no file, or replaces one.</summary>
    public void AddScene(string name, string yaml)
    {
        scenes[name] = new(() => Node.Parse($"scenes/{name}.yaml", yaml));
        blueprints.Remove(name);
        if (!sceneNames.Contains(name))
            sceneNames.Add(name);
    }

    /// <summary>Reads a scene and all that it uses without opening it, so that its mistakes show.</summary>
    public void Check(string scene) => Scene(scene);

    /// <summary>The text of a file, by its path within the content folder, or none.</summary>
    public string? Text(string path) => File.Exists(Path.Combine(Folder, path)) ? File.ReadAllText(Path.Combine(Folder, path)) : null;

    /// <summary>A template, a settings asset, a sprite, a clip or a font, by the name that a content file would give it.</summary>
    public T Load<T>(string name) where T : class => (T)Shared(new(new Scalar(BuildList, 1, name), globals), typeof(T))!;

    internal Blueprint Scene(string name)
    {
        if (blueprints.TryGetValue(name, out var known))
            return known;
        if (!scenes.TryGetValue(name, out var file))
            throw new ContentException($"There is no scene '{name}'. The scenes are: {string.Join(", ", sceneNames.Where(HasScene))}");
        if (blueprints.Count == ScenesKept)
            blueprints.RemoveAt(0);
        return blueprints[name] = new(this, new(this, file.Value, globals, name), isScene: true);
    }

    internal Mapping TemplateDescription(Value name) =>
        templates.TryGetValue(name.Text, out var file) ? file.Value : throw name.Mistake($"unknown template '{name.Text}'");

    Dictionary<string, Lazy<Mapping>> Index(string kind)
    {
        var files = new Dictionary<string, Lazy<Mapping>>();
        string folder = Path.Combine(Folder, kind);
        foreach (string file in Directory.Exists(folder) ? Directory.GetFiles(folder, "*.yaml", SearchOption.AllDirectories) : [])
        {
            string path = Path.GetRelativePath(Folder, file).Replace('\\', '/');
            if (!files.TryAdd(Path.GetFileNameWithoutExtension(file), new(() => Node.Parse(path, File.ReadAllText(file)))))
                throw new ContentException(path, 1, $"another file in {kind} has this name");
        }
        return files;
    }
}
