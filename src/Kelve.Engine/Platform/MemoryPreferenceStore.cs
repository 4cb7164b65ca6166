namespace Kelve.Engine.Platform;

/// <summary>A store that lasts as long as the object does, for runs that must leave the player's progress alone.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    public Dictionary<string, object> Values { get; private set; } = [];

    public IReadOnlyDictionary<string, object> Load() => Values;

    public bool Save(IReadOnlyDictionary<string, object> values)
    {
        Values = new Dictionary<string, object>(values);
        return true;
    }
}
