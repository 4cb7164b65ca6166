/*
 * Keeps the preferences in memory, between the game and an IPreferenceStore. Open comes first,
 * because it discards whatever was set before it. Reads and changes then touch only the
 * dictionary, and hasChanges tells Save whether to call the store.
 */
namespace Kelve.Engine.Platform;

/// <summary>Numbers and texts by key. Changes reach the store at <see cref="Save"/>, and at the latest when the game stops.</summary>
public static class Preferences
{
    static readonly Dictionary<string, object> values = [];
    static IPreferenceStore? store;
    static bool hasChanges;

    public static void Open(IPreferenceStore from)
    {
        store = from;
        hasChanges = false;
        values.Clear();
        foreach (var (key, value) in from.Load())
            values[key] = value;
    }

    /// <summary>
    /// A text under this key, even "5", gives the fallback.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) is int value ? value : fallback;

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void DeleteAll()
    {
        hasChanges |= values.Count > 0;
        values.Clear();
    }

    public static void Save()
    {
        // A refused save leaves hasChanges set, so the next call tries again.
        if (hasChanges && store is not null)
            hasChanges = !store.Save(values);
    }

    static void Set(string key, object value)
    {
        // Compared before storing: 3 over 3 changes nothing, yet an earlier unsaved change stays
        // marked.
        hasChanges |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}
