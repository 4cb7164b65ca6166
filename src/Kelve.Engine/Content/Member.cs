/*
 * Finds the member that a content key names, and gives access to it through delegates. Find lists
 * a type's members by reflection once, then answers from the byType cache.
 */
using System.Reflection;

namespace Kelve.Engine.Content;

/// <summary>A public field or property that content may set.</summary>
sealed record Member(string Name, Type Type, Func<object, object?> Get, Action<object, object?> Set)
{
    [Lasting] static readonly Dictionary<Type, Member[]> byType = [];

    public static Member Find(Type owner, Scalar key)
    {
        if (!byType.TryGetValue(owner, out var members))
            byType[owner] = members = [.. Of(owner)];
        // An exact match goes first, so names that differ only in case can both be reached;
        // otherwise "speed" also finds Speed.
        return Array.Find(members, member => member.Name == key.Text)
            ?? Array.Find(members, member => member.Name.Equals(key.Text, StringComparison.OrdinalIgnoreCase))
            ?? throw key.Mistake(
                $"{owner.Name} has no field '{key.Text}'; it has {string.Join(", ", members.Select(member => member.Name))}");
    }

    static IEnumerable<Member> Of(Type owner)
    {
        const BindingFlags Visible = BindingFlags.Instance | BindingFlags.Public;
        foreach (var field in owner.GetFields(Visible))
            yield return new(field.Name, field.FieldType, field.GetValue, field.SetValue);
        // Properties without a public setter are left out, so naming one is reported as an unknown
        // field.
        foreach (var property in owner.GetProperties(Visible).Where(property => property.SetMethod is { IsPublic: true }))
            yield return new(property.Name, property.PropertyType, property.GetValue, property.SetValue);
    }
}
