/*
 * Delivers a named message through reflection, caching the overloads found for each type and name.
 * Deliver prefers an overload that takes the argument, falls back to one that needs none, and
 * reports whether it chose either.
 */
using System.Reflection;

namespace Kelve.Engine.Scenes;

/// <summary>Calls a component's method by its name. A method that is a routine is started.</summary>
static class Messages
{
    /// <summary>
    /// Private methods of a base class are not found through a derived type.
    /// </summary>
    const BindingFlags AnyMethod = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    [Lasting] static readonly Dictionary<(Type, string), MethodInfo[]> overloads = [];

    public static MethodInfo[] Overloads(Type type, string name)
    {
        if (!overloads.TryGetValue((type, name), out var methods))
            overloads[(type, name)] = methods = [.. type.GetMember(name, MemberTypes.Method, AnyMethod).Cast<MethodInfo>()];
        return methods;
    }

    public static bool NeedsNoArgument(MethodInfo method) => method.GetParameters().All(parameter => parameter.IsOptional);

    public static bool Deliver(Component receiver, string name, object? argument)
    {
        var methods = Overloads(receiver.GetType(), name);
        if (methods.Length == 0)
            return false;
        // Null is an instance of no type, so a null argument always leads to the fallback.
        var taker = methods.FirstOrDefault(method => Takes(method, argument));
        if ((taker ?? methods.FirstOrDefault(NeedsNoArgument)) is not { } chosen)
            return false;

        // Optional parameters get their defaults; only the first gives way to the argument.
        object?[] arguments = [.. chosen.GetParameters().Select(parameter => parameter.DefaultValue)];
        if (taker is not null)
            arguments[0] = argument;
        try
        {
            if (chosen.Invoke(receiver, BindingFlags.DoNotWrapExceptions, null, arguments, null) is IEnumerator<Wait> steps)
                receiver.Run(steps);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        // A method that threw was still found, so the message counts as received.
        return true;
    }

    static bool Takes(MethodInfo method, object? argument) =>
        method.GetParameters() is [var first, .. var rest]
        && first.ParameterType.IsInstanceOfType(argument)
        && rest.All(parameter => parameter.IsOptional);
}
