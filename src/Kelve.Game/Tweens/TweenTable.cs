/*
 * Holds tween arguments by name and reads them back as typed values with fallbacks. Cleaned comes
 * first, because the readers look up lower-case keys and match exact types, so an int would not be
 * found as a float. Get serves single values, and Choice, Vector and Colour build on the same
 * table for enumerations, vectors and colours. ToVector is the shared conversion for whatever may
 * stand for a point.
 */
namespace Kelve.Game.Tweens;

/// <summary>The named arguments of a tween.</summary>
public sealed class TweenTable : Dictionary<string, object>
{
    static readonly string[] Axes = ["x", "y", "z"];

    /// <summary>A copy with lower-case keys and every number a float.</summary>
    internal TweenTable Cleaned()
    {
        var cleaned = new TweenTable();
        foreach (var (key, value) in this)
        {
            // Only int and double are converted; a long, for example, stays a long. Keys that
            // differ only in case collapse into one, and the last one enumerated wins.
            cleaned[key.ToLowerInvariant()] = value switch
            {
                int whole => (float)whole,
                double precise => (float)precise,
                _ => value,
            };
        }
        return cleaned;
    }

    /// <summary>
    /// A value of the wrong type gives the fallback silently, just like a missing key.
    /// </summary>
    internal T Get<T>(string key, T fallback) => TryGetValue(key, out object? value) && value is T found ? found : fallback;

    /// <summary>An enumeration, given as its value or its name.</summary>
    internal T Choice<T>(string label, T fallback) where T : struct, Enum
    {
        if (!TryGetValue(label.ToLowerInvariant(), out object? value))
            return fallback;
        // TryParse also accepts numeric text, so "99" would pass as an undefined member without
        // the IsDefined check.
        if (value is T choice || (Enum.TryParse(value as string, ignoreCase: true, out choice) && Enum.IsDefined(choice)))
            return choice;
        Log.Warning($"Glissa: Unsupported {label} supplied! Default will be used.");
        return fallback;
    }

    /// <summary>
    /// A vector given whole, or as an object to <paramref name="read"/> it from, or axis by axis over <paramref name="rest"/>.
    /// </summary>
    internal Vector3 Vector(string key, Vector3 rest, Func<Transform, Vector3>? read = null)
    {
        // A whole value wins over the single axes. Without one, a rest of (1, 2, 3) and y = 5 give
        // (1, 5, 3).
        if (ToVector(this.GetValueOrDefault(key), read) is { } whole)
            return whole;
        for (int axis = 0; axis < Axes.Length; axis++)
            rest[axis] = Get(Axes[axis], rest[axis]);
        return rest;
    }

    /// <summary>
    /// Null when the key is missing or its value cannot stand for a point. An object or transform
    /// counts as its world position.
    /// </summary>
    internal Vector3? Point(string key) => ToVector(this.GetValueOrDefault(key));

    internal Color Colour(Color rest)
    {
        // A whole "color" wins over the single channels. For alpha, "amount" beats "alpha", which
        // beats the colour's own: a colour of alpha 1 with "alpha" 0.5 and "amount" 0.2 ends at
        // 0.2.
        var colour = Get("color", new Color(Get("r", rest.R), Get("g", rest.G), Get("b", rest.B), Get("a", rest.A)));
        return colour.WithAlpha(Get("amount", Get("alpha", colour.A)));
    }

    /// <summary>
    /// The count is compared first, so an extra entry in the other table also makes them differ.
    /// Values are compared with Equals, which for arrays means the same instance, not the same
    /// contents.
    /// </summary>
    internal bool EqualsButForId(TweenTable other) =>
        Count == other.Count && this.All(entry => entry.Key == "id" || Equals(entry.Value, other.GetValueOrDefault(entry.Key)));

    /// <summary>
    /// A lone float fills all three axes, so 2 becomes (2, 2, 2). An object is read through its
    /// transform, with the given reader or else by position.
    /// </summary>
    internal static Vector3? ToVector(object? value, Func<Transform, Vector3>? read = null) => value switch
    {
        Vector3 vector => vector,
        float everyAxis => new(everyAxis),
        Vector2 flat => flat.WithZ(0),
        SceneObject sceneObject => ToVector(sceneObject.Transform, read),
        Transform transform => read?.Invoke(transform) ?? transform.Position,
        _ => null,
    };
}
