/*
 * Turns written values into numbers, vectors, colours, curves and enum members. Read chooses by
 * the wanted type and returns null for a type it doesn't handle, whereas text that doesn't fit a
 * handled type throws a mistake. Flag and Vector also serve the blueprint's poses, and Stops reads
 * gradients apart from Read.
 */
using System.Globalization;

namespace Kelve.Engine.Content;

/// <summary>Reads the values that refer to nothing else and never change.</summary>
static class Literals
{
    public static object? Read(Value value, Type type) => type switch
    {
        _ when type == typeof(float) => value.Number,
        _ when type == typeof(double) => (double)value.Number,
        _ when type == typeof(int) => Whole(value),
        _ when type == typeof(bool) => Flag(value),
        _ when type == typeof(string) => value.Text,
        _ when type == typeof(Vector2) => Vector(value, 2).AsVector2(),
        _ when type == typeof(Vector3) => Vector(value, 3).AsVector3(),
        _ when type == typeof(Vector4) => Vector(value, 4),
        _ when type == typeof(Color) => Colour(value),
        _ when type == typeof(Color32) => (Color32)Colour(value),
        _ when type == typeof(Curve) => ReadCurve(value),
        _ when type.IsEnum => Choice(value, type),
        _ => null,
    };

    public static bool Flag(Value value) =>
        bool.TryParse(value.Text, out bool flag) ? flag : throw value.Mistake($"'{value.Text}' is neither true nor false");

    /// <param name="missing">What the axes that a short list leaves out are set to.</param>
    public static Vector4 Vector(Value value, int axes, float missing = 0)
    {
        // A lone number fills all four components, and the caller takes as many as it needs.
        if (!value.IsList)
            return new(value.Number);
        var items = value.Items;
        if (items.Length < 2 || items.Length > axes)
            throw value.Mistake($"expected {(axes == 2 ? "2" : $"2 to {axes}")} numbers");
        // Starting from the missing value covers short lists: [1, 2] on three axes gives z = 0, or
        // z = 1 for a scale.
        var vector = new Vector4(missing);
        for (int axis = 0; axis < items.Length; axis++)
            vector[axis] = items[axis].Number;
        return vector;
    }

    public static ColorKey[] Stops(Value value)
    {
        // A single colour becomes two equal stops, at 0 and 1. Three plain colours land at 0, 0.5
        // and 1, and the Max keeps a list of one from dividing by zero.
        Value[] stops = value.IsList && !IsOneColour(value) ? value.Items : [value, value];
        return [.. stops.Select((stop, index) => stop.Node is Mapping
            ? new ColorKey(Field(stop, "at").Number, Colour(Field(stop, "color")))
            : new ColorKey(index / MathF.Max(stops.Length - 1, 1), Colour(stop)))];
    }

    static int Whole(Value value)
    {
        // Parsing as an int first keeps large numbers exact, since a float would turn 16777217
        // into 16777216. The fallback admits forms such as 3.0.
        if (int.TryParse(value.Text, CultureInfo.InvariantCulture, out int whole))
            return whole;
        return float.IsInteger(value.Number) ? (int)value.Number : throw value.Mistake($"'{value.Text}' is not a whole number");
    }

    static object Choice(Value value, Type type) => Enum.TryParse(type, value.Text, ignoreCase: true, out object? choice)
        ? choice
        : throw value.Mistake($"'{value.Text}' is not one of {string.Join(", ", Enum.GetNames(type))}");

    static Color Colour(Value value)
    {
        if (value.IsList)
        {
            // Two items are a colour and its alpha, as in ["#221A1C", 0.5]. Three or four are
            // channels, with alpha 1 if left out.
            if (value.Items is [var colour, var alpha])
                return Colour(colour).WithAlpha(alpha.Number);
            return Color.FromVector(Vector(value, 4, missing: 1));
        }
        if (value.Text is not ['#', .. { Length: 6 or 8 } digits] || !uint.TryParse(digits, NumberStyles.HexNumber, null, out uint bits))
            throw value.Mistake($"'{value.Text}' is not a colour, such as \"#221A1C\" with its quotes");
        // Six digits get a full alpha byte at the low end, so 221A1C becomes 221A1CFF and both
        // lengths unpack alike.
        if (digits.Length == 6)
            bits = bits << 8 | 0xFF;
        return new Color32((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
    }

    /// <summary>A list of colours never ends on a number; the list forms of a single colour always do.</summary>
    static bool IsOneColour(Value list) => list.Items is [.., { Node: Scalar { Text: not ['#', ..] } }];

    static Curve ReadCurve(Value value)
    {
        // A mapping holds its keys under "smooth"; a bare list makes a curve that is not smooth.
        bool isSmooth = value.Node is Mapping;
        (float time, float value)[] keys = [.. (isSmooth ? Field(value, "smooth") : value).Items.Select(Key)];
        // Equal neighbouring times pass; only a step back in time is refused.
        if (keys.Zip(keys.Skip(1)).Any(pair => pair.First.time > pair.Second.time))
            throw value.Mistake("a curve's keys must be in order");
        return new(keys) { IsSmooth = isSmooth };

        // A key without a time takes its position, so [0, 1, 0] has its keys at times 0, 1 and 2.
        static (float, float) Key(Value key, int index) => key.IsList ? (Vector(key, 2).X, Vector(key, 2).Y) : (index, key.Number);
    }

    static Value Field(Value mapping, string key) => mapping[key] ?? throw mapping.Mistake($"'{key}' is missing");
}
