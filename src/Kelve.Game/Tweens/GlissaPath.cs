namespace Kelve.Game.Tweens;

/// <summary>A named list of points for path moves. The first path to be enabled under a name, in any letter case, keeps it.</summary>
public sealed class GlissaPath : Component
{
    public static readonly Dictionary<string, GlissaPath> paths = [];

    public string pathName = "";
    public Color pathColor = new(0, 1, 1);
    public List<Vector3> nodes = [Vector3.Zero, Vector3.Zero];

    string registeredName = "";

    public int nodeCount => nodes.Count;

    public static Vector3[]? GetPath(string requestedName)
    {
        if (paths.TryGetValue(requestedName.ToLowerInvariant(), out var path))
            return [.. path.nodes];
        Log.Error($"No path with that name ({requestedName}) exists! Are you sure you wrote it correctly?");
        return null;
    }

    public static Vector3[]? GetPathReversed(string requestedName) =>
        GetPath(requestedName) is { } points ? [.. Enumerable.Reverse(points)] : null;

    protected override void OnEnable() => paths.TryAdd(registeredName = pathName.ToLowerInvariant(), this);

    protected override void OnDisable()
    {
        if (paths.GetValueOrDefault(registeredName) == this)
            paths.Remove(registeredName);
    }
}
