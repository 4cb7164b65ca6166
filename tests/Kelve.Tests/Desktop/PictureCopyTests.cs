/*
 * Checks where a copied screenshot ends up when it is saved with or without asking the player.
 * Copy reads a three-byte file into a PictureCopy and deletes the file, so later saves can rely
 * only on what Read kept. Each test works in its own temporary folder, which Dispose removes.
 */
using Kelve.Desktop;

namespace Kelve.Tests.Desktop;

public sealed class PictureCopyTests : IDisposable
{
    readonly DirectoryInfo root = Directory.CreateTempSubdirectory("kelve-");

    string Pictures => Path.Combine(root.FullName, "Pictures");
    string Data => Path.Combine(root.FullName, "data");

    public void Dispose() => root.Delete(recursive: true);

    PictureCopy Copy(string picturesFolder)
    {
        string original = Path.Combine(Data, "kelve_screenshot.png");
        Directory.CreateDirectory(Data);
        File.WriteAllBytes(original, [1, 2, 3]);
        var copy = PictureCopy.Read(original, picturesFolder, Data)!;
        File.Delete(original);
        return copy;
    }

    [Fact]
    public void CopiesSavedUnaskedOutliveTheOriginalAndOverwriteNothing()
    {
        Directory.CreateDirectory(Pictures);
        File.WriteAllBytes(Path.Combine(Pictures, "Kelve 1.png"), [9]);
        var copy = Copy(Pictures);

        string[] saved = [copy.SaveUnasked()!, copy.SaveUnasked()!];

        // Kelve 1.png is taken, so numbering goes on at 2, and each save moves the next free
        // number up.
        Assert.Equal([Path.Combine(Pictures, "Kelve 2.png"), Path.Combine(Pictures, "Kelve 3.png")], saved);
        Assert.All(saved, path => Assert.Equal([1, 2, 3], File.ReadAllBytes(path)));
        Assert.Equal([9], File.ReadAllBytes(Path.Combine(Pictures, "Kelve 1.png")));
        Assert.Equal(Path.Combine(Pictures, "Kelve 4.png"), copy.SuggestedPath);
    }

    [Fact]
    public void APicturesFolderThatCannotBeWrittenSendsTheCopyToTheDataFolder()
    {
        // A file at the path of the Pictures folder keeps that folder from being created.
        File.WriteAllBytes(Pictures, []);
        Assert.Equal(Path.Combine(Data, "Kelve 1.png"), Copy(Pictures).SaveUnasked());
    }

    [Fact]
    public void AChosenPlaceGetsTheExtensionAndOneThatFailsFallsBackToThePicturesFolder()
    {
        var copy = Copy(Pictures);
        string chosen = Path.Combine(root.FullName, "mine");

        Assert.Equal(chosen + ".png", copy.SaveAs(chosen));
        // A path that leads through a file can't be created, so this save has to fall back.
        File.WriteAllBytes(Path.Combine(root.FullName, "file"), []);
        Assert.Equal(Path.Combine(Pictures, "Kelve 1.png"), copy.SaveAs(Path.Combine(root.FullName, "file", "inside.png")));
    }

    [Fact]
    public void APictureThatCannotBeReadGivesNoCopy() =>
        Assert.Null(PictureCopy.Read(Path.Combine(Data, "missing.png"), Pictures, Data));
}
