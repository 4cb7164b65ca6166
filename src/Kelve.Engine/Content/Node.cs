/*
 * Turns YAML text into a tree of nodes that keep their file and line, so that a later error can
 * point at its source. Parse loads the text, and Convert walks it recursively into Mapping,
 * Sequence and Scalar. The As methods then give the shape that a caller needs, or throw a
 * ContentException at that node's line.
 */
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
        // Only the first document is read. A text with none, such as an empty one, gives an empty
        // mapping, while a list or a single value at the root is an error.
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
        YamlMappingNode map =>
            new Mapping(file, node.Start.Line, [.. map.Select(pair => (ToScalar(file, pair.Key), Convert(file, pair.Value)))]),
        _ => ToScalar(file, node),
    };

    /// <summary>
    /// Any style but plain counts as quoted, which stops Value from replacing the whole text as a
    /// variable or taking it for none.
    /// </summary>
    static Scalar ToScalar(string file, YamlNode node) => node is YamlScalarNode scalar
        ? new(file, node.Start.Line, scalar.Value ?? "", scalar.Style != ScalarStyle.Plain)
        : throw new ContentException(file, node.Start.Line, "a key must be a single word");
}
