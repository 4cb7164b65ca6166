namespace Kelve.Desktop;

/// <summary>
/// A copy of a picture that the player keeps. The bytes are held because the game may delete its own file while the
/// player is still choosing where the copy goes.
/// </summary>
sealed class PictureCopy(byte[] picture, string extension, string picturesFolder, string dataFolder)
{
    /// <returns>Null, after a warning, when the picture cannot be read.</returns>
    public static PictureCopy? Read(string path, string picturesFolder, string dataFolder)
    {
        try
        {
            return new PictureCopy(File.ReadAllBytes(path), Path.GetExtension(path), picturesFolder, dataFolder);
        }
        catch (Exception fault) when (Files.IsFailure(fault))
        {
            Log.Warning($"Could not read {path}: {fault.Message}");
            return null;
        }
    }

    /// <summary>A name in the pictures folder that overwrites nothing.</summary>
    public string SuggestedPath => UnusedName(picturesFolder);

    /// <summary>Writes where the player said, or where it would go unasked if that fails.</summary>
    /// <returns>Where the copy went, or null when it could go nowhere.</returns>
    public string? SaveAs(string path)
    {
        // The dialog has asked about overwriting only the name as it was typed.
        if (!Path.HasExtension(path) && !Path.Exists(path + extension))
            path += extension;
        return App.WriteFile(path, picture) ? path : SaveUnasked();
    }

    /// <summary>Writes to the pictures folder, else to the data folder, under a name that overwrites nothing.</summary>
    /// <returns>Where the copy went, or null when it could go nowhere.</returns>
    public string? SaveUnasked()
    {
        foreach (string folder in new[] { picturesFolder, dataFolder }.Distinct())
        {
            string path = UnusedName(folder);
            if (App.WriteFile(path, picture))
                return path;
        }
        Log.Warning("Could not save a copy of the picture");
        return null;
    }

    string UnusedName(string folder) => Files.FirstUnused(folder, "Kelve {0}" + extension);
}
