using System.Collections.Concurrent;

namespace Kelve.Drawing.Sprites;

/// <summary>Keeps what is slow to make: the SVG files once read, and the stamps of soft art. Another thread may work ahead.</summary>
sealed class ArtShelf(string folder) : IDisposable
{
    readonly Dictionary<Sprite, VectorArt> inUse = [];
    readonly ConcurrentDictionary<string, Lazy<VectorArt>> arts = [];
    readonly ConcurrentDictionary<StampKey, Lazy<Picture>> softStamps = [];
    readonly Easel readersEasel = new();
    Thread? reader;
    volatile bool isClosing;

    public VectorArt this[Sprite sprite]
    {
        get
        {
            if (inUse.TryGetValue(sprite, out var art))
                return art;

            art = inUse[sprite] = Read(sprite.FilePath);
            if (art.Fault is not null)
                Log.Error($"{sprite.FilePath}: {art.Fault}");
            return art;
        }
    }

    public Picture SoftStamp(StampKey key, Easel easel) => softStamps.GetOrAdd(key, Postpone, easel).Value;

    /// <summary>Goes through the folder's drawings in the background, so that none holds up the frame that first shows it.</summary>
    public void ReadAhead()
    {
        if (reader is not null)
            return;
        reader = new Thread(ReadAll) { IsBackground = true, Name = "Art" };
        reader.Start();
    }

    public void Dispose()
    {
        isClosing = true;
        reader?.Join();
        foreach (var stamp in softStamps.Values)
            stamp.Value.Dispose();
        foreach (var art in arts.Values)
            art.Value.Dispose();
        readersEasel.Dispose();
    }

    static Lazy<Picture> Postpone(StampKey key, Easel easel) => new(() =>
    {
        var stamp = key.Make(easel);
        SKGraphics.PurgeAllCaches(); // Skia keeps what each filter made, in case it is drawn again
        return stamp;
    });

    VectorArt Read(string path) => arts.GetOrAdd(Path.GetFullPath(path), file => new(() => new VectorArt(file))).Value;

    void ReadAll()
    {
        foreach (string path in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories).TakeWhile(_ => !isClosing))
        {
            if (Read(path) is { IsSoft: true } art)
                SoftStamp(StampKey.For(art, art.PageSize), readersEasel);
        }
    }
}
