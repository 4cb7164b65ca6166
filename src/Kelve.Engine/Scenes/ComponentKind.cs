/*
 * Reflects over a component class on first request and caches its creation order and the notices
 * it overrides, so later lookups need no reflection.
 */
using System.Reflection;

namespace Kelve.Engine.Scenes;

/// <summary>What the engine needs to know of a component class, worked out once.</summary>
sealed class ComponentKind
{
    [Lasting] static readonly Dictionary<Type, ComponentKind> known = [];

    readonly bool[] hears;

    ComponentKind(Type type)
    {
        CreationOrder = type.GetCustomAttribute<CreationOrderAttribute>()?.Order ?? 0;
        hears = [.. Enum.GetValues<Notice>().Select(notice => Overrides(type, $"On{notice}"))];
    }

    public int CreationOrder { get; }

    public static ComponentKind Of(Type type) => known.TryGetValue(type, out var kind) ? kind : known[type] = new(type);

    public bool Hears(Notice notice) => hears[(int)notice];

    /// <summary>
    /// Relies on Component declaring a parameterless method for each notice, as OnFrame for Frame;
    /// a method still declared there counts as not heard.
    /// </summary>
    static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);
}
