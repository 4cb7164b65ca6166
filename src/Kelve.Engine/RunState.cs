using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kelve.Engine;

/// <summary>
/// Returns every static of the engine and the game to its start value, so that a second run in a process equals the first.
/// A writable field gets its first value back, and a collection that began empty is emptied.
/// </summary>
public static class RunState
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [Lasting] static readonly List<Action> restorers = [];

    /// <summary>Notes the start values of an assembly's statics. Call it before any of them changes.</summary>
    public static void Track(Assembly assembly)
    {
        var types = assembly.GetTypes().Where(type => !type.ContainsGenericParameters && !type.FullName!.Contains('<'));
        foreach (var field in types.SelectMany(type => type.GetFields(Statics)))
        {
            if (!field.IsLiteral && !field.IsDefined(typeof(LastingAttribute)))
                Remember(field);
        }
    }

    public static void Reset()
    {
        foreach (var restore in restorers)
            restore();
    }

    static void Remember(FieldInfo field)
    {
        object? start = field.GetValue(null);
        if (!field.IsInitOnly)
            restorers.Add(() => field.SetValue(null, start));
        if (start is IEnumerable items && start.GetType().GetMethod("Clear", []) is { } clear && !items.GetEnumerator().MoveNext())
            restorers.Add(() => clear.Invoke(start, null));
    }

    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "Start values must be read before any code can change them.")]
    internal static void TrackEngine() => Track(typeof(RunState).Assembly);
}
