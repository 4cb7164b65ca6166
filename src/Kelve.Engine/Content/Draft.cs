namespace Kelve.Engine.Content;

/// <summary>An object as its files describe it, with templates expanded and overrides laid on, but no value read yet.</summary>
sealed partial class Draft
{
    readonly ContentLibrary library;

    /// <summary>The templates being expanded around this object, to catch one that uses itself.</summary>
    readonly Stack<string> expanding;

    public Draft(ContentLibrary library, Mapping description, Scope outerScope, string? name = null, Draft? parent = null)
    {
        this.library = library;
        expanding = parent?.expanding ?? [];
        Parent = parent;
        Scope = new(outerScope);
        Name = name ?? (description["use"] as Scalar)?.Text ?? "Object";
        Apply(description);
    }

    public string Name { get; private set; }
    public Draft? Parent { get; }
    public Scope Scope { get; }
    public List<Draft> Children { get; } = [];
    public List<Part> Parts { get; } = [];

    /// <summary>The keys <c>at</c>, <c>angle</c>, <c>scale</c> and <c>active</c>.</summary>
    public Dictionary<string, Node> Pose { get; } = [];

    /// <summary>Its place among the objects of a copy.</summary>
    public int Index { get; set; }

    /// <summary>This object and all below it, in file order.</summary>
    public IEnumerable<Draft> InFileOrder() => Children.SelectMany(child => child.InFileOrder()).Prepend(this);

    /// <summary>This object and all below it, level by level.</summary>
    public IEnumerable<Draft> NearestFirst()
    {
        var waiting = new Queue<Draft>([this]);
        while (waiting.TryDequeue(out var draft))
        {
            yield return draft;
            draft.Children.ForEach(waiting.Enqueue);
        }
    }

    /// <summary>The nearest object of a name or path: within this one, or else within its parent, and so on.</summary>
    public Draft Resolve(string path, Node where)
    {
        for (var around = this; around is not null; around = around.Parent)
        {
            if (around.Within(path) is { } found)
                return found;
        }
        throw where.Mistake($"there is no object named '{path}'");
    }

    public Part? OwnPart(Type type) => Parts.Find(part => part.Type == type) ?? Parts.Find(part => part.Type.IsAssignableTo(type));

    public Part NearestPart(Type type, Node where) =>
        NearestFirst().Select(draft => draft.OwnPart(type)).FirstOrDefault(part => part is not null)
        ?? throw where.Mistake($"'{Name}' has no {type.Name}");

    Draft? Within(string path) => path.Split('/').Aggregate<string, Draft?>(this, (around, name) =>
        name == "self" ? around : around?.NearestFirst().FirstOrDefault(draft => draft.Name == name));

    /// <summary>A component of a draft.</summary>
    public sealed class Part(Draft owner, Type type, Mapping fields)
    {
        public Draft Owner => owner;
        public Type Type => type;
        public Mapping Fields { get; private set; } = fields;

        /// <summary>Its place among the components of a copy.</summary>
        public int Index { get; set; }

        public void Change(Mapping changes) => Fields = Fields.MergedWith(changes);
    }
}
