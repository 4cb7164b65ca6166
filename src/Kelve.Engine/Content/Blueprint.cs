/*
 * Flattens a tree of drafts into two arrays of plans, and replays those arrays for each copy. The
 * constructor numbers the drafts and parts in file order before it plans them, because plans name
 * their parent and owner by index. Build then works in three passes: objects, components, field
 * values. The copy it returns stays unwired until its Wake is called.
 */
namespace Kelve.Engine.Content;

/// <summary>
/// A scene or a template with every value read and every name resolved. Building a copy only makes objects and sets fields.
/// </summary>
sealed class Blueprint
{
    readonly ObjectPlan[] objects;
    readonly ComponentPlan[] components;

    /// <param name="isScene">A scene's children become top objects.</param>
    public Blueprint(ContentLibrary library, Draft top, bool isScene)
    {
        Draft[] drafts = [.. top.InFileOrder()];
        Draft.Part[] parts = [.. drafts.SelectMany(draft => draft.Parts)];
        foreach (var (index, draft) in drafts.Index())
            draft.Index = index;
        foreach (var (index, part) in parts.Index())
            part.Index = index;

        // The top draft of a scene stays in the list as object 0, but its children get no parent.
        objects = [.. drafts.Select(draft => Plan(draft, isScene && draft.Parent == top ? null : draft.Parent))];
        components = [.. parts.Select(part => Plan(part, library))];
    }

    /// <summary>The copy is complete, but none of its components has heard anything.</summary>
    public Copy Build()
    {
        var copy = new Copy(new SceneObject[objects.Length], new Component[components.Length]);
        // File order puts a parent before its children, so the parent's object is already made
        // when a child asks for it.
        for (int i = 0; i < objects.Length; i++)
        {
            var plan = objects[i];
            var made = copy.Objects[i] = new(plan.Name) { Active = plan.IsActive };
            (made.Transform.LocalPosition, made.Transform.LocalEuler, made.Transform.LocalScale) = (plan.Position, plan.Euler, plan.Scale);
            if (plan.Parent is { } parent)
                made.Transform.SetParent(copy.Objects[parent].Transform, keepWorldPose: false);
        }
        // Components are all attached before the next loop fills them, as Fill gets the whole copy
        // and may look up a later one.
        for (int i = 0; i < components.Length; i++)
            copy.Components[i] = copy.Objects[components[i].Owner].Attach((Component)Activator.CreateInstance(components[i].Type)!);
        for (int i = 0; i < components.Length; i++)
            components[i].Fill(copy.Components[i], copy);
        return copy;
    }

    static ObjectPlan Plan(Draft draft, Draft? parent)
    {
        Value? Read(string key) => draft.Pose.TryGetValue(key, out var node) ? new(node, draft.Scope) : null;

        // A lone angle turns about Z, so 90 gives (0, 0, 90). A scale of [2, 3] becomes (2, 3, 1),
        // while a plain 2 scales all three axes.
        return new(
            draft.Name,
            parent?.Index,
            Read("at") is { } at ? Literals.Vector(at, 3).AsVector3() : Vector3.Zero,
            Read("angle") is not { } angle ? Vector3.Zero : angle.IsList ? Literals.Vector(angle, 3).AsVector3() : new(0, 0, angle.Number),
            Read("scale") is { } scale ? Literals.Vector(scale, 3, missing: 1).AsVector3() : Vector3.One,
            Read("active") is not { } active || Literals.Flag(active));
    }

    static ComponentPlan Plan(Draft.Part part, ContentLibrary library) =>
        new(part.Owner.Index, part.Type, new Binder(library, part.Owner).Fields(new(part.Fields, part.Owner.Scope), part.Type));

    sealed record ObjectPlan(string Name, int? Parent, Vector3 Position, Vector3 Euler, Vector3 Scale, bool IsActive);

    sealed record ComponentPlan(int Owner, Type Type, Action<object, Copy> Fill);
}
