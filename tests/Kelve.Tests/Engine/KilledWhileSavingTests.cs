/*
 * Starts a second process that keeps saving preferences, kills it at shifting moments, and checks
 * that the folder still loads as one complete save. Several folders are worked on in parallel,
 * each reused for all of its kills.
 */
using System.Diagnostics;
using Kelve.Tools.Verbs;

namespace Kelve.Tests.Engine;

public class KilledWhileSavingTests
{
    const int Kills = 200, FoldersAtOnce = 4;

    [Fact]
    public void TheStoreAlwaysReadsBackWhole() => Parallel.For(0, FoldersAtOnce, _ =>
    {
        var folder = Directory.CreateTempSubdirectory("kelve-kill-");
        for (int kill = 0; kill < Kills / FoldersAtOnce; kill++)
        {
            int lastSaved = SaveUntilKilled(folder.FullName, spins: kill * 2000);
            var values = new FilePreferenceStore(folder.FullName).Load();

            Assert.Equal(KeepSavingVerb.KeyCount, values.Count);
            // All keys must hold one and the same number. It may be one above the last printed,
            // when the kill falls between a save and its printing.
            Assert.InRange((int)Assert.Single(values.Values.Distinct()), lastSaved, lastSaved + 1);
        }
        folder.Delete(recursive: true);
    });

    /// <param name="spins">Moves the moment of the kill through the phases of a save.</param>
    static int SaveUntilKilled(string folder, int spins)
    {
        string host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        string[] arguments = [typeof(KeepSavingVerb).Assembly.Location, KeepSavingVerb.Name, folder];
        using var saver = Process.Start(new ProcessStartInfo(host, arguments) { RedirectStandardOutput = true })!;
        // Waiting for the first line ensures that there is a number for Max to find.
        string printed = saver.StandardOutput.ReadLine() + "\n";
        Thread.SpinWait(spins);
        saver.Kill();
        printed += saver.StandardOutput.ReadToEnd();
        saver.WaitForExit();
        return printed.Split('\n', StringSplitOptions.RemoveEmptyEntries).Max(int.Parse);
    }
}
