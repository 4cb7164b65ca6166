/*
 * Makes the values that copies share and keeps them in the shared dictionary by name and type.
 * Shared picks the way by type: templates and assets go through Once, which makes an empty object
 * and then fills it, while media files are read whole by Media. A template is filled with a
 * blueprint of its own, an asset by a binder from its merged settings.
 */
using System.Xml;

namespace Kelve.Engine.Content;

public sealed partial class ContentLibrary
{
    /// <summary>The value of a kind that every copy shares; none for any other kind.</summary>
    internal object? Shared(Value value, Type type)
    {
        if (type.IsAssignableTo(typeof(Template)))
            return Once(value, type, FillTemplate);
        if (type.IsAssignableTo(typeof(Asset)))
            return Once(value, type, FillAsset);
        if (type == typeof(Sprite))
            return Media(value, type, "sprites", [".svg"], MediaFiles.ReadSprite);
        if (type == typeof(SoundClip))
            return Media(value, type, "audio", [".ogg"], MediaFiles.ReadSound);
        if (type == typeof(VideoClip))
            return Media(value, type, "video", [".webp"], MediaFiles.ReadVideo);
        if (type == typeof(Font))
            return Media(value, type, "fonts", [".ttf", ".otf"], (name, path) => new Font(name, path));
        return null;
    }

    /// <summary>It is on record before it is filled, because templates and settings may name each other in a ring.</summary>
    object Once(Value value, Type type, Action<object, Value> fill)
    {
        // Only a scalar, which is a name, goes on record. A value written in place as a mapping is
        // not stored.
        var key = ((value.Node as Scalar)?.Text ?? "", type);
        if (shared.TryGetValue(key, out object? known))
            return known;
        object made = Activator.CreateInstance(type)!;
        if (value.Node is Scalar)
            shared[key] = made;
        try
        {
            fill(made, value);
            return made;
        }
        catch (ContentException)
        {
            // A half-filled object must not stay on record, or the next request would get it
            // instead of the mistake.
            shared.Remove(key);
            throw;
        }
    }

    void FillTemplate(object template, Value value)
    {
        // A named template sees only the globals, since its one result serves every user. One
        // written in place also sees the variables around it.
        var top = value.Node is Mapping inPlace
            ? new Draft(this, inPlace, value.Scope)
            : new Draft(this, TemplateDescription(value), globals, value.Text);
        // The type argument is the component that the top object must have. Transform needs no
        // check, because it is no listed part.
        var wanted = template.GetType().GenericTypeArguments[0];
        if (wanted != typeof(Transform) && top.OwnPart(wanted) is null)
            throw value.Mistake($"the top object of the template '{top.Name}' has no {wanted.Name}");
        ((Template)template).Blueprint = new(this, top, isScene: false);
    }

    void FillAsset(object asset, Value value)
    {
        bool isNamed = value.Node is Scalar;
        ((Asset)asset).Name = isNamed ? value.Text : "";
        // A shared asset belongs to no object, hence the binder without an owner and the empty
        // copy.
        var fields = new Value(AssetFields(value, depth: 0), isNamed ? globals : value.Scope);
        new Binder(this, null).Fields(fields, asset.GetType())(asset, Copy.Empty);
    }

    Mapping AssetFields(Value value, int depth)
    {
        // A chain without repeats has at most one step per settings file. With two files, a
        // mapping in place may reach depth 2, so depth 3 proves a ring.
        if (depth > settings.Count)
            throw value.Mistake("these settings use themselves");
        var own = value.Node as Mapping
            ?? (settings.TryGetValue(value.Text, out var file) ? file.Value : throw value.Mistake($"unknown settings '{value.Text}'"));
        // The basis is resolved first and the own entries are laid over it: a basis of a: 1, b: 2
        // under an own b: 3 gives a: 1, b: 3.
        return own["use"] is { } basis ? AssetFields(new(basis, value.Scope), depth + 1).MergedWith(own.Without("use")) : own;
    }

    object Media(Value name, Type type, string kind, string[] extensions, Func<string, string, object> read)
    {
        if (shared.TryGetValue((name.Text, type), out object? known))
            return known;
        // The first extension that exists wins, so a .ttf hides an .otf of the same name.
        string path = extensions.Select(extension => Path.Combine(Folder, kind, name.Text + extension)).FirstOrDefault(File.Exists)
            ?? throw name.Mistake($"there is no file {kind}/{name.Text}{extensions[0]}");
        try
        {
            return shared[(name.Text, type)] = read(name.Text, path);
        }
        catch (Exception error) when (error is IOException or XmlException or FormatException or ArgumentOutOfRangeException)
        {
            throw name.Mistake($"{Path.GetRelativePath(Folder, path)} cannot be read: {error.Message}");
        }
    }
}
