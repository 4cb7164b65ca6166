/*
 * Checks that preferences survive damaged, locked and unwritable files, and that errors thrown by
 * handlers are reported. Reopen loads the static Preferences afresh from the test's temporary
 * folder, as a new start of the game would. The constructor hooks Note to the log, so a test can
 * count the warnings a mishap caused.
 */
namespace Kelve.Tests.Engine;

/// <summary>What the game keeps on the disk, and what it does when the disk has other ideas.</summary>
public sealed class DataFolderTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("kelve-").FullName;
    readonly List<string> warnings = [];

    public DataFolderTests() => Log.Written += Note;

    string MainFile => Path.Combine(folder, FilePreferenceStore.FileName);

    public void Dispose()
    {
        // Log.Written is static and would otherwise go on calling this finished test.
        Log.Written -= Note;
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void NumbersAndTextsOutlastTheRun()
    {
        Reopen();
        Preferences.SetInt("language", -1);
        Preferences.SetString("levels", "2,\"1\",\u00e9");
        Preferences.Save();

        Reopen();
        Assert.Equal((-1, "2,\"1\",\u00e9"), (Preferences.GetInt("language"), Preferences.GetString("levels")));
        // The value is stored as text, so asking for a number gives the default.
        Assert.Equal(7, Preferences.GetInt("levels", 7));
        Assert.Empty(warnings);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"level\": 1")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    [InlineData("{\"level\": {\"deep\": 1}}")]
    [InlineData("{\"level\": 1e40}")]
    [InlineData("\0\0\0\0")]
    public void ADamagedFileIsSetAsideAndTheLastGoodCopyUsed(string damaged)
    {
        SaveLevel(12);
        File.WriteAllText(MainFile, damaged);

        Reopen();
        Assert.Equal(12, Preferences.GetInt("level"));
        // SaveLevel opens the store once more, so the single warning below also shows that the
        // damage is reported only the first time.
        SaveLevel(13);

        Assert.Equal([damaged], SetAside());
        Assert.Single(warnings);
    }

    [Fact]
    public void WithNoGoodCopyPlayStartsAfreshAndEveryDamagedFileIsKept()
    {
        foreach (string damaged in new[] { "{first", "{second" })
        {
            File.WriteAllText(MainFile, damaged);
            Reopen();
            Assert.Equal(-1, Preferences.GetInt("level", -1));
        }
        // The second damaged file must not replace the first, so both texts are found, in order of
        // file name.
        Assert.Equal(["{first", "{second"], SetAside());
    }

    [Fact]
    public void AFileThatCannotBeReadJustNowIsNotReplaced()
    {
        File.WriteAllText(MainFile, "{\"level\": 40}");
        // The lock makes a sound file unreadable and is gone before Save. Writing would then
        // succeed and lose level 40, so the store has to remember that the load failed.
        using (File.Open(MainFile, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Reopen();
        Preferences.SetInt("level", 1);
        Preferences.Save();

        Reopen();
        Assert.Equal(40, Preferences.GetInt("level"));
        Assert.Single(warnings);
    }

    [Fact]
    public void AFolderThatCannotBeWrittenCostsOneLineAndIsTriedAgain()
    {
        string blocked = Path.Combine(folder, "blocked");
        File.WriteAllText(blocked, "a file where the folder should be");
        Preferences.Open(new FilePreferenceStore(blocked));
        Preferences.SetInt("level", 3);
        Preferences.Save();
        Preferences.Save();
        Assert.Single(warnings);

        // With the obstacle gone, the next Save creates the folder and writes the value still held
        // in memory.
        File.Delete(blocked);
        Preferences.Save();
        Assert.Equal(3, new FilePreferenceStore(blocked).Load()["level"]);
    }

    [Fact]
    public void AThrowingHandlerIsReportedOnceAndTheOthersStillHear()
    {
        using var run = TestRun.Play(platform: new HeadlessPlatform { DataFolder = folder });
        CrashReports.Start("0123", "1.2.3");
        int heard = 0;
        Gestures.TouchDown += _ => throw new InvalidOperationException("Every frame");
        Gestures.TouchDown += _ => heard++;

        Touches.Press(0, Vector2.Zero);
        run.Step(4);

        // The handler that throws comes first, yet the second hears all three calls. Three errors
        // are logged, but they leave a single report file.
        Assert.Equal((3, 3), (heard, run.TakeErrors().Length));
        Assert.Contains("Every frame", File.ReadAllText(Assert.Single(Directory.GetFiles(CrashReports.Folder))));
    }

    void Reopen() => Preferences.Open(new FilePreferenceStore(folder));

    void SaveLevel(int level)
    {
        Reopen();
        Preferences.SetInt("level", level);
        Preferences.Save();
    }

    /// <summary>
    /// Returns the contents of the files set aside, sorted by file name.
    /// </summary>
    string[] SetAside() => [.. Directory.GetFiles(folder, "*damaged*").Order().Select(File.ReadAllText)];

    void Note(LogEntry entry)
    {
        if (entry.Level == LogLevel.Warning)
            warnings.Add(entry.Message);
    }
}
