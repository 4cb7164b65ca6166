/*
 * Works in two stages. At loading, Fields pairs the entries of a mapping with members, and Bind
 * picks a reader by the member's type; the two call each other to descend through lists,
 * dictionaries and records. The result is a tree of closures that is run for each copy and then
 * only creates, looks up and assigns. Work that can fail because of the content belongs in the
 * first stage, outside the returned lambdas.
 */
using System.Collections;

namespace Kelve.Engine.Content;

/// <summary>
/// Turns what a file says into a recipe for a field of any type. Every mistake shows here, when the file is loaded.
/// A recipe makes lists and records afresh for each copy, and points references at that copy's own objects.
/// </summary>
/// <param name="holder">The object that the value is written on; a settings asset has none.</param>
sealed partial class Binder(ContentLibrary library, Draft? holder)
{
    delegate object? Recipe(Copy copy);

    /// <summary>What sets the fields that a mapping names on an instance of <paramref name="type"/>.</summary>
    public Action<object, Copy> Fields(Value mapping, Type type)
    {
        // Spreading into an array runs the query now; left lazy, it would bind again for every
        // copy and report mistakes only then.
        Action<object, Copy>[] setters = [.. mapping.Entries.Select(entry => Setter(Member.Find(type, entry.Key), entry.Value))];
        return (target, copy) =>
        {
            foreach (var set in setters)
                set(target, copy);
        };
    }

    Action<object, Copy> Setter(Member member, Value value)
    {
        // A nullable struct goes the ordinary way, since it may be null and have no defaults to
        // keep.
        if (member.Type.IsValueType && Nullable.GetUnderlyingType(member.Type) is null && value.Node is Mapping)
        {
            // A struct keeps the defaults of the fields that the mapping leaves out.
            var fill = Fields(value, member.Type);
            return (target, copy) =>
            {
                // The value comes out as a boxed copy, so filling it does not touch the target
                // until Set writes it back. With defaults X = 1 and Y = 2, a mapping that names
                // only Y as 5 leaves 1 and 5.
                object boxed = member.Get(target)!;
                fill(boxed, copy);
                member.Set(target, boxed);
            };
        }
        var recipe = Bind(value, member.Type);
        return (target, copy) => member.Set(target, recipe(copy));
    }

    Recipe Bind(Value value, Type type)
    {
        // This must come before the type is unwrapped, because afterwards int? and int look the
        // same. For a type that cannot be null, the readers below decide what to do.
        if (value.IsNone && !type.IsEnum && (!type.IsValueType || Nullable.GetUnderlyingType(type) is not null))
            return _ => null;
        type = Nullable.GetUnderlyingType(type) ?? type;

        // A null from both means that neither reads this type, and the cases below go on. A
        // constant is the same instance for every copy, so nothing may be returned here that a
        // copy is going to change.
        if ((Literals.Read(value, type) ?? library.Shared(value, type)) is { } constant)
            return _ => constant;
        if (type == typeof(Gradient))
            return BindGradient(value);
        if (type == typeof(SceneObject) || type.IsAssignableTo(typeof(Component)))
            return BindReference(value, type);
        if (type.IsAssignableTo(typeof(IWired)))
            return BindMessage(value, type);
        if (type.IsArray || IsGeneric(type, typeof(List<>)))
            return BindList(value, type);
        if (IsGeneric(type, typeof(Dictionary<,>)))
            return BindDictionary(value, type);
        if (IsGeneric(type, typeof(Either<,>)))
            return BindEither(value, type);
        return BindRecord(value, type);
    }

    static Recipe BindGradient(Value value)
    {
        // The stops are read once, at loading, and each copy gets a Gradient of its own made from
        // them.
        var stops = Literals.Stops(value);
        return _ => new Gradient(stops);
    }

    Recipe BindList(Value value, Type type)
    {
        // Only an array has an element type; for a List this is null and the generic argument is
        // used.
        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        Recipe[] recipes = [.. value.Items.Select(item => Bind(item, itemType))];
        return copy =>
        {
            var items = Array.CreateInstance(itemType, recipes.Length);
            for (int i = 0; i < recipes.Length; i++)
                items.SetValue(recipes[i](copy), i);
            // The extra brackets pass the array as one argument, the collection that the new List
            // copies its items from.
            return type.IsArray ? items : Activator.CreateInstance(type, [items]);
        };
    }

    Recipe BindDictionary(Value value, Type type)
    {
        (Recipe Key, Recipe Value)[] entries = [.. value.Entries.Select(entry =>
            (Bind(new(entry.Key, value.Scope), type.GenericTypeArguments[0]), Bind(entry.Value, type.GenericTypeArguments[1])))];
        return copy =>
        {
            var dictionary = (IDictionary)Activator.CreateInstance(type)!;
            // Assigning through the indexer lets a later entry replace an earlier one with an
            // equal key, where Add would throw.
            foreach (var entry in entries)
                dictionary[entry.Key(copy)!] = entry.Value(copy);
            return dictionary;
        };
    }

    /// <summary>
    /// The first type wins if the value suits both. The second is tried only after a
    /// ContentException, and a mistake there is not caught, so that is the one reported.
    /// </summary>
    Recipe BindEither(Value value, Type type)
    {
        Recipe recipe;
        try
        {
            recipe = Bind(value, type.GenericTypeArguments[0]);
        }
        catch (ContentException)
        {
            recipe = Bind(value, type.GenericTypeArguments[1]);
        }
        return copy => Activator.CreateInstance(type, [recipe(copy)]);
    }

    Recipe BindRecord(Value value, Type type)
    {
        // A struct can be created without a declared constructor, but a class needs a public one
        // with no parameters. Checked here, as Activator would fail only when a copy is made.
        if (!type.IsValueType && type.GetConstructor([]) is null)
            throw value.Mistake($"content cannot describe a {type.Name}");
        var fill = Fields(value, type);
        return copy =>
        {
            // A struct is boxed here, and it is that same box which is filled and returned.
            object record = Activator.CreateInstance(type)!;
            fill(record, copy);
            return record;
        };
    }

    static bool IsGeneric(Type type, Type definition) => type.IsGenericType && type.GetGenericTypeDefinition() == definition;
}
