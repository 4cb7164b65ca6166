/*
 * Binds text that names scene objects. Paths are resolved to drafts while loading, but a recipe
 * keeps only indices, which it looks up in whichever copy it is run for; that way each copy refers
 * to its own objects. A message also has its method chosen and its argument bound at loading.
 */
using System.Text.RegularExpressions;

namespace Kelve.Engine.Content;

sealed partial class Binder
{
    /// <summary>
    /// "Menu.Panel.Open(3)" splits into object "Menu.Panel", method "Open" and argument "3". Empty
    /// brackets do not match, so a call without an argument is written without them.
    /// </summary>
    [GeneratedRegex(@"^(?<object>.+?)\.(?<method>[A-Za-z_]\w*)(\((?<argument>.+)\))?$")]
    private static partial Regex MessagePattern { get; }

    Recipe BindReference(Value value, Type type)
    {
        var target = Resolve(value.Text, value);
        int objectIndex = target.Index;
        if (type == typeof(SceneObject))
            return copy => copy.Objects[objectIndex];
        if (type == typeof(Transform))
            return copy => copy.Objects[objectIndex].Transform;
        int componentIndex = target.NearestPart(type, value.Node).Index;
        return copy => copy.Components[componentIndex];
    }

    /// <summary>The message goes to the named object, or to the nearest below it that has the method.</summary>
    Recipe BindMessage(Value value, Type type)
    {
        if (MessagePattern.Match(value.Text) is not { Success: true, Groups: var groups })
            throw value.Mistake($"'{value.Text}' is not of the form Object.Method");
        string method = groups["method"].Value;
        bool hasArgument = groups["argument"].Success;

        // Nearer objects come first, and the first fitting overload wins. With no match the
        // default tuple has a null overload, which the next check reports.
        var (receiver, overload) = Resolve(groups["object"].Value, value).NearestFirst().SelectMany(draft => draft.Parts)
            .SelectMany(part => Messages.Overloads(part.Type, method), (part, overload) => (part.Owner.Index, overload))
            .FirstOrDefault(each => hasArgument ? each.overload.GetParameters().Length > 0 : Messages.NeedsNoArgument(each.overload));
        if (overload is null)
            throw value.Mistake($"'{groups["object"]}' has no method {method} that takes {(hasArgument ? "an" : "no")} argument");

        // The argument is treated as a value written at the message's own file and line, so that
        // mistakes in it point there, and is bound to the type of the method's first parameter.
        var written = new Scalar(value.Node.File, value.Node.Line, groups["argument"].Value);
        var argument = hasArgument ? Bind(new(written, value.Scope), overload.GetParameters()[0].ParameterType) : null;
        return copy =>
        {
            var link = (IWired)Activator.CreateInstance(type)!;
            link.Wire(copy.Objects[receiver], method, argument?.Invoke(copy));
            return link;
        };
    }

    /// <summary>
    /// Without a holder there is no place to resolve a path from, so any reference in a settings
    /// asset is a mistake.
    /// </summary>
    Draft Resolve(string path, Value where) =>
        holder?.Resolve(path, where.Node) ?? throw where.Mistake("settings cannot refer to an object");
}
