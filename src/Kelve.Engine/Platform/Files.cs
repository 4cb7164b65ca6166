using System.Globalization;

namespace Kelve.Engine.Platform;

public static class Files
{
    /// <summary>Whether an exception is the disk's doing and not the program's.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>The path of the first file, counting from 1 in the pattern's <c>{0}</c>, that is not there yet.</summary>
    public static string FirstUnused(string folder, string pattern)
    {
        for (int number = 1; ; number++)
        {
            string path = Path.Combine(folder, string.Format(CultureInfo.InvariantCulture, pattern, number));
            if (!Path.Exists(path))
                return path;
        }
    }

    /// <summary>The first of a folder and those above it that holds a relative path.</summary>
    public static string? FolderHolding(string relativePath, string start)
    {
        var folder = new DirectoryInfo(start);
        while (folder is not null && !Path.Exists(Path.Combine(folder.FullName, relativePath)))
            folder = folder.Parent;
        return folder?.FullName;
    }
}
