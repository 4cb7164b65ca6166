namespace Kelve.Engine.Platform;

/// <summary>
/// Keeps the preferences in <c>preferences.json</c>, with a last good copy beside it. Whatever goes wrong, play goes on,
/// and no file that may hold a player's progress is overwritten without having been read.
/// </summary>
public sealed class FilePreferenceStore(string folder) : IPreferenceStore
{
    public const string FileName = "preferences.json";
    public const string LastGoodFileName = "preferences.last-good.json";

    readonly string path = Path.Combine(folder, FileName);
    readonly string lastGoodPath = Path.Combine(folder, LastGoodFileName);

    bool isReadOnly;
    bool hasWarnedOfSaving;

    public IReadOnlyDictionary<string, object> Load()
    {
        isReadOnly = false;
        return Read(path) ?? Read(lastGoodPath) ?? [];
    }

    public bool Save(IReadOnlyDictionary<string, object> values)
    {
        if (isReadOnly)
            return false;
        try
        {
            byte[] json = PreferenceJson.Format(values);
            Directory.CreateDirectory(folder);
            Replace(path, json);
            Replace(lastGoodPath, json);
            return true;
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            if (!hasWarnedOfSaving)
                Log.Warning($"Progress cannot be saved in {folder}: {exception.Message}");
            hasWarnedOfSaving = true;
            return false;
        }
    }

    Dictionary<string, object>? Read(string file)
    {
        try
        {
            var values = PreferenceJson.Parse(File.ReadAllBytes(file));
            if (values is null)
                SetAside(file);
            return values;
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            if (!isReadOnly)
                Log.Warning($"{file} is out of reach, so it is left alone and this run is not saved: {exception.Message}");
            isReadOnly = true;
            return null;
        }
    }

    void SetAside(string file)
    {
        string aside = Files.FirstUnused(folder, "preferences.damaged-{0}.json");
        File.Move(file, aside);
        Log.Warning($"{file} is damaged and has been set aside as {Path.GetFileName(aside)}.");
    }

    /// <summary>The old file stays whole until the new one is on the disk, so a power cut leaves one or the other.</summary>
    static void Replace(string file, byte[] bytes)
    {
        string temporary = file + ".tmp";
        using (var stream = File.Create(temporary))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporary, file, overwrite: true);
    }
}
