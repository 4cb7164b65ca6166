namespace Kelve.Engine.Platform;

/// <summary>Keeps the preferences between runs. Every value is an <see cref="int"/> or a <see cref="string"/>.</summary>
public interface IPreferenceStore
{
    IReadOnlyDictionary<string, object> Load();

    /// <summary>Replaces all that was stored. False when it could not, which is worth another try later.</summary>
    bool Save(IReadOnlyDictionary<string, object> values);
}
