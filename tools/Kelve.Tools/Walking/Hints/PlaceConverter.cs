/*
 * Turns the short YAML lists of walkthroughs into points and spots. ReadYaml opens the outer list,
 * and ReadNumbers takes the numbers and the closing bracket of the innermost one. A wrong count or
 * a word in place of a number throws a YamlException with its position.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlDotNet.Serialization;

namespace Kelve.Tools.Walking.Hints;

/// <summary>Reads points and spots from their short lists of numbers.</summary>
sealed class PlaceConverter : IYamlTypeConverter
{
    public bool Accepts(Type type) => type == typeof(Vector2) || type == typeof(Vector2?) || type == typeof(Spots);

    public object ReadYaml(IParser parser, Type type, ObjectDeserializer rootDeserializer)
    {
        parser.Consume<SequenceStart>();
        if (type != typeof(Spots))
            return new Vector2(ReadNumbers(parser, 2, "a point is [x, y]"));
        // A number right after the opening bracket means a single spot, as in [1, 2, 0.5].
        // Otherwise the items are lists themselves, and [] gives no spots.
        if (parser.Accept<Scalar>(out _))
            return new Spots { ReadSpot(parser) };

        var spots = new Spots();
        while (parser.TryConsume<SequenceStart>(out _))
            spots.Add(ReadSpot(parser));
        parser.Consume<SequenceEnd>();
        return spots;
    }

    public void WriteYaml(IEmitter emitter, object? value, Type type, ObjectSerializer serializer) =>
        throw new NotSupportedException("Walkthroughs are written by hand.");

    static Spot ReadSpot(IParser parser)
    {
        float[] numbers = ReadNumbers(parser, 3, "a spot is [x, y, radius]");
        return new Spot(new Vector2(numbers), numbers[2]);
    }

    static float[] ReadNumbers(IParser parser, int count, string rule)
    {
        List<float> numbers = [];
        while (parser.TryConsume<Scalar>(out var scalar))
            numbers.Add(float.TryParse(scalar.Value, out float number) ? number : throw new YamlException(scalar.Start, scalar.End, rule));
        // The event that ended the loop, kept so that the error can point at it.
        var end = parser.Current!;
        return numbers.Count == count && parser.TryConsume<SequenceEnd>(out _)
            ? [.. numbers]
            : throw new YamlException(end.Start, end.End, rule);
    }
}
