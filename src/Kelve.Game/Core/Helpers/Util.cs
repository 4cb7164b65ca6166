/*
 * Gathers stateless helpers for numbers, chance, lists, scenes and logging; the one thing
 * remembered between calls is that the device is a phone. Most random helpers draw from the shared
 * Rng, so SetRandomSeed governs them, while Shuffle makes its own generator.
 */
namespace Kelve.Game.Core;

/// <summary>Small helpers that the whole game leans on: numbers, chance, lists, the device and its scenes.</summary>
public static partial class Util
{
    const float PhoneDiagonalInches = 5;

    static bool isPhone;

    public static bool Approximately(float a, float b, float epsilon) => MathF.Abs(a - b) <= epsilon;

    public static bool Within(float f, float min, float max) => min <= f && f <= max;

    public static bool WithinExclusive(float f, float min, float max) => min < f && f < max;

    /// <summary>
    /// Halves go to the even multiple: 5 in steps of 2 gives 4, and 7 gives 8. A step of zero gives
    /// NaN.
    /// </summary>
    public static float RoundToNum(float amount, float roundToNum) => MathF.Round(amount / roundToNum) * roundToNum;

    public static int Sum(int[] values) => values.Sum();

    public static float Sum(float[] values) => values.Sum();

    public static Color SetAlpha(Color color, float alpha) => color.WithAlpha(alpha);

    public static void SetRandomSeed(int seed) => Rng.Seed = seed;

    public static int RandomSign() => Cointoss() ? -1 : 1;

    public static bool Cointoss() => Rng.Value < 0.5f;

    /// <summary>
    /// Draws the angle first, then the distance. The distance is not weighted by area, so points
    /// lie denser towards the inner edge.
    /// </summary>
    public static Vector3 RandomPointInRing(float innerRadius, float outerRadius) =>
        AngleToUnitVector(Rng.Range(0f, 360f)) * Rng.Range(innerRadius, outerRadius);

    /// <summary>Picks an index in proportion to its weight, with a single draw.</summary>
    public static int WeightedRandom(ReadOnlySpan<float> distro)
    {
        float sum = 0;
        foreach (float weight in distro)
            sum += weight;

        float drawn = sum * Rng.Value;
        float total = 0;
        for (int i = 0; i < distro.Length; i++)
        {
            total += distro[i];
            // With weights 1 and 3, a draw of 0.8 picks index 0 and a draw of 1 picks index 1. The
            // strict comparison passes over a zero weight.
            if (drawn < total)
                return i;
        }
        // Reached when the weights are all zero or rounding leaves the draw at the total; an empty
        // span gives -1.
        return distro.Length - 1;
    }

    /// <summary>Shuffles differently each time, and leaves the shared generator alone.</summary>
    public static void Shuffle<T>(IList<T> list)
    {
        var random = new SeededRandom(App.ClockMilliseconds);
        for (int n = list.Count; n > 1; n--)
        {
            // Picks among the first n places and swaps the pick to the end of them, where it stays
            // as n shrinks.
            int k = random.Range(0, n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }
    }

    /// <summary>Removes without shifting: the last element takes the item's place.</summary>
    public static void RemoveSwapLast<T>(this List<T> list, T item)
    {
        // Removes only the first match, and does nothing when the item is absent.
        int index = list.IndexOf(item);
        if (index >= 0)
            list.RemoveSwapLastAt(index);
    }

    public static void RemoveSwapLastAt<T>(this List<T> list, int index)
    {
        // Removing index 1 from 1, 2, 3, 4 leaves 1, 4, 3, so a forward loop must look at the same
        // index again. An empty list throws.
        list[index] = list[^1];
        list.RemoveAt(list.Count - 1);
    }

    public static void Each<T>(IEnumerable<T> sequence, Action<T, int> action)
    {
        foreach (var (index, item) in sequence.Index())
            action(item, index);
    }

    /// <summary>
    /// Pixels over dots per inch give inches: 750 by 1334 at 326 is about 4.7, a phone. A yes is
    /// kept for good, while a no is worked out again on the next call.
    /// </summary>
    public static bool IsPhone() =>
        isPhone = isPhone || (Screen.IsHandheld && Screen.Size.Length() / Screen.Dpi <= PhoneDiagonalInches);

    public static bool IsiPad() => false;

    public static bool isExtraTallAspectRatio() => Screen.Height >= 2 * Screen.Width;

    public static int LoadedLevel() => Stage.SceneIndex;

    public static string LoadedLevelName() => Stage.SceneName;

    public static string NameFromIndex(int buildIndex) => Path.GetFileNameWithoutExtension(Stage.ScenePaths[buildIndex]);

    public static int GetBuildIndexFromName(string sceneName)
    {
        for (int i = 0; i < Stage.ScenePaths.Count; i++)
        {
            if (NameFromIndex(i) == sceneName)
                return i;
        }
        // No scene has this name; NameFromIndex cannot take this value.
        return -1;
    }

    public static string RemoveCloneSuffix(string name) => name.Replace("(Clone)", "");

    /// <summary>A wait that goes on while the game is paused.</summary>
    public static IEnumerator<Wait> WaitForRealTime(float delay)
    {
        // Runs at the first step of the iterator, not at the call, so the delay counts from there.
        // A delay of zero or less ends without a wait.
        float end = Clock.RealTime + delay;
        while (Clock.RealTime < end)
            yield return Wait.Frame;
    }

    /// <summary>A developer's note. Nothing is shown.</summary>
    public static void Print<T>(T message) => _ = message;

    /// <summary>
    /// Pass the condition that should hold; a false one is only logged, and the caller carries on.
    /// </summary>
    public static void Assert(bool comparison, string message)
    {
        if (!comparison)
            Log.Warning("ASSERT! " + message);
    }

    public static void Warning(bool comparison, string message)
    {
        if (!comparison)
            Log.Warning("WARNING! " + message);
    }
}
