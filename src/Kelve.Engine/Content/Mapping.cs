/*
 * Keeps entries in written order and merges two mappings into a new one, leaving both sources as
 * they were.
 */
namespace Kelve.Engine.Content;

sealed record Mapping(string File, long Line, (Scalar Key, Node Value)[] Entries) : Node(File, Line)
{
    /// <summary>
    /// For a missing key, Find returns a default pair, whose Value is null.
    /// </summary>
    public Node? this[string key] => Array.Find(Entries, entry => entry.Key.Text == key).Value;

    public Mapping Without(string key) => this with { Entries = [.. Entries.Where(entry => entry.Key.Text != key)] };

    /// <summary>
    /// This mapping with another's entries laid over it. Mappings within merge too, unless they start afresh with <c>use</c>.
    /// </summary>
    public Mapping MergedWith(Mapping changes)
    {
        var merged = Entries.ToList();
        foreach (var (key, value) in changes.Entries)
        {
            int index = merged.FindIndex(entry => entry.Key.Text == key.Text);
            if (index < 0)
                merged.Add((key, value));
            else if (merged[index].Value is Mapping old && value is Mapping inner && inner["use"] is null)
                merged[index] = (key, old.MergedWith(inner));
            else
                merged[index] = (key, value);
        }
        // Replaced entries keep their place and new ones follow. File and line come from the
        // changes, so later mistakes point there.
        return changes with { Entries = [.. merged] };
    }
}
