/*
 * Lays a description from a content file onto a draft. Apply does this for the object's own
 * description, for a template through Use, and for later overrides through Set. Its steps run in a
 * fixed order, and each may build on or replace what earlier ones left. Values are kept as nodes,
 * to be read when the blueprint is planned.
 */
namespace Kelve.Engine.Content;

sealed partial class Draft
{
    static readonly string[] Keys = ["use", "name", "at", "angle", "scale", "active", "with", "components", "set", "remove", "objects"];

    /// <param name="isTemplate">Whoever uses a template has the last word on its variables.</param>
    void Apply(Mapping description, bool isTemplate = false)
    {
        foreach (var (key, _) in description.Entries.Where(entry => !Keys.Contains(entry.Key.Text)))
            throw key.Mistake($"an object has no key '{key.Text}'; it has {string.Join(", ", Keys)}");

        // Variables come first, so that the template and the children below can see them.
        if (description["with"] is { } variables)
            Scope.Define(variables.AsMapping(), asDefaults: isTemplate);
        // The template goes on before the remaining keys, which can then override its name, pose
        // and parts.
        if (description["use"] is { } template)
            Use(new(template, Scope));
        if (description["name"] is { } name)
            Name = new Value(name, Scope).Text;
        foreach (var (key, value) in description.Entries.Where(entry => entry.Key.Text is "at" or "angle" or "scale" or "active"))
            Pose[key.Text] = value;
        // Removal comes before addition, so a description can drop a template's component and add
        // the same kind afresh.
        foreach (var unwanted in description["remove"]?.AsList() ?? [])
            Remove(unwanted);
        foreach (var (kind, fields) in description["components"]?.AsMapping().Entries ?? [])
            AddOrChange(kind, fields);
        foreach (var child in description["objects"]?.AsList() ?? [])
            Children.Add(new(library, child.AsMapping(), Scope, parent: this));
        // Changes come last, so they reach children from the template and from this description
        // alike.
        foreach (var (target, changes) in description["set"]?.AsMapping().Entries ?? [])
            Set(target, changes.AsMapping());
    }

    void Use(Value template)
    {
        if (expanding.Contains(template.Text))
            throw template.Mistake($"the template '{template.Text}' uses itself");
        // Children share this stack, so a template that uses itself further down is caught too.
        // The pop lets siblings use the same template.
        expanding.Push(template.Text);
        Apply(library.TemplateDescription(template), isTemplate: true);
        expanding.Pop();
    }

    void Remove(Node name)
    {
        // An object is preferred to a component of the same name, and the draft cannot remove
        // itself. If OwnPart finds nothing, Remove gets null and returns false, which leads to the
        // mistake.
        if (Within(name.AsText()) is { } found && found != this)
            found.Parent!.Children.Remove(found);
        else if (ComponentTypes.Find(name.AsText()) is not { } type || !Parts.Remove(OwnPart(type)!))
            throw name.Mistake($"'{Name}' has no object or component named '{name.AsText()}'");
    }

    void AddOrChange(Scalar kind, Node fields)
    {
        var type = ComponentType(kind.Text, kind);
        if (fields is Scalar { Text: "" })
            fields = new Mapping(fields.File, fields.Line, []);

        // A mapping changes the part already there, even one of a derived type. A list adds one
        // new part per item, whatever is there.
        if (fields is Mapping changes && OwnPart(type) is { } part)
            part.Change(changes);
        else if (type.IsAbstract || type.GetConstructor([]) is null)
            throw kind.Mistake($"a {type.Name} cannot be added");
        else
            Parts.AddRange(fields.AsList().Select(each => new Part(this, type, each.AsMapping())));
    }

    /// <summary>A bare word names a kind of component, unless the changes read as an object's and there is such an object.</summary>
    void Set(Scalar target, Mapping changes)
    {
        Draft Named(string path) => Within(path) ?? throw target.Mistake($"'{Name}' has no object or component named '{path}'");

        // "Arm/Hand.Kind" means the nearest Kind in or below the object Arm/Hand.
        if (target.Text.Split('.') is [var path, var kind])
        {
            Named(path).NearestPart(ComponentType(kind, target), target).Change(changes);
            return;
        }
        // With an object and a component kind both called Lamp, "active: false" goes to the
        // object, but a key outside Keys goes to the component. Empty changes count as the
        // object's.
        bool meansObject = Within(target.Text) is not null && changes.Entries.All(entry => Keys.Contains(entry.Key.Text));
        if (!meansObject && ComponentTypes.Find(target.Text) is { } type)
            NearestPart(type, target).Change(changes);
        else
            Named(target.Text).Apply(changes);
    }

    static Type ComponentType(string name, Node where) => ComponentTypes.Find(name) ?? throw where.Mistake($"unknown component '{name}'");
}
