using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Kelve.Engine.Content;

/// <summary>A piece of a YAML file that remembers where it was written.</summary>
abstract record Node(string File, long Line)
{
    public static Mapping Parse(string file, string text)
    {
        var stream = new YamlStream();
        var parser = new Parser(new StringReader(text));
        try
        {
            stream.Load(parser);
        }
        catch (YamlException error)
        {
            throw new ContentException(file, error.Start.Line, error.Message);
        }
        catch (InvalidOperationException) // how the scanner reports a bracket that never closes
        {
            throw new ContentException(file, parser.Current?.Start.Line ?? 1, "a bracket or a quotation is not closed");
        }
        return stream.Documents is [var document, ..] ? Convert(file, document.RootNode).AsMapping() : new(file, 1, []);
    }

    public ContentException Mistake(string problem) => new(File, Line, problem);

    public Mapping AsMapping() => this as Mapping ?? throw Mistake("expected a mapping, such as { key: value }");

    public string AsText() => (this as Scalar)?.Text ?? throw Mistake("expected a single value");

    /// <summary>Anything but a list counts as a list of one.</summary>
    public Node[] AsList() => (this as Sequence)?.Items ?? [this];

    static Node Convert(string file, YamlNode node) => node switch
    {
        YamlSequenceNode list => new Sequence(file, node.Start.Line, [.. list.Select(item => Convert(file, item))]),
        YamlMappingNode map => new Mapping(file, node.Start.Line, [.. map.Select(pair => (ToScalar(file, pair.Key), Convert(file, pair.Value)))]),
        _ => ToScalar(file, node),
    };

    static Scalar ToScalar(string file, YamlNode node) => node is YamlScalarNode scalar
        ? new(file, node.Start.Line, scalar.Value ?? "", scalar.Style != ScalarStyle.Plain)
        : throw new ContentException(file, node.Start.Line, "a key must be a single word");
}

sealed record Scalar(string File, long Line, string Text, bool IsQuoted = false) : Node(File, Line);

sealed record Sequence(string File, long Line, Node[] Items) : Node(File, Line);

sealed record Mapping(string File, long Line, (Scalar Key, Node Value)[] Entries) : Node(File, Line)
{
    public Node? this[string key] => Array.Find(Entries, entry => entry.Key.Text == key).Value;

    public Mapping Without(string key) => this with { Entries = [.. Entries.Where(entry => entry.Key.Text != key)] };

    /// <summary>This mapping with another's entries laid over it. Mappings within merge too, unless they start afresh with <c>use</c>.</summary>
    public Mapping MergedWith(Mapping changes)
    {
        var merged = Entries.ToList();
        foreach (var (key, value) in changes.Entries)
        {
            int index = merged.FindIndex(entry => entry.Key.Text == key.Text);
            if (index < 0) merged.Add((key, value));
            else merged[index] = (key, merged[index].Value is Mapping old && value is Mapping inner && inner["use"] is null ? old.MergedWith(inner) : value);
        }
        return changes with { Entries = [.. merged] };
    }
}
