using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Kelve.Assets.Synthesis;

static class Vorbis
{
    /// <summary>Encodes through oggenc. The stream's serial number is fixed, so the same track gives the same bytes.</summary>
    public static void Write(Track track, string path)
    {
        // A short loop's seam comes round often, and the encoder's error at the two ends would be heard there as a tick.
        int quality = track.IsLoop && track.Seconds < 30 ? 9 : 3;
        string[] arguments = ["--quiet", "--raw", $"--raw-rate={Wave.Rate}", $"--quality={quality}", "--serial=1", $"--output={path}", "-"];
        using var encoder = Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        using (var input = encoder.StandardInput.BaseStream)
            input.Write(MemoryMarshal.AsBytes(Interleave(track.Left.Samples, track.Right.Samples)));

        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"oggenc could not write {path}.");
    }

    static ReadOnlySpan<short> Interleave(float[] left, float[] right)
    {
        var frames = new short[left.Length * 2];
        for (int i = 0; i < frames.Length; i++)
            frames[i] = (short)MathF.Round((i % 2 == 0 ? left : right)[i / 2] * short.MaxValue);
        return frames;
    }
}
