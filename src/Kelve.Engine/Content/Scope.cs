namespace Kelve.Engine.Content;

/// <summary>The variables of one object, and through its parent's those of every object around it.</summary>
sealed class Scope(Scope? parent)
{
    readonly Dictionary<string, Node> variables = [];

    public void Define(Mapping definitions, bool asDefaults = false)
    {
        foreach (var (name, value) in definitions.Entries)
        {
            if (!asDefaults || !variables.ContainsKey(name.Text))
                variables[name.Text] = value;
        }
    }

    /// <param name="pending">
    /// The variables being looked up already. They are passed over, so <c>ink: $ink</c> means the one outside.
    /// </param>
    public Value? Find(string name, Lookup? pending)
    {
        bool isHere = variables.TryGetValue(name, out var node) && pending?.Includes(this, name) != true;
        return isHere ? new Value(node!, this, new(this, name, pending)) : parent?.Find(name, pending);
    }

    public sealed record Lookup(Scope Scope, string Name, Lookup? Outer)
    {
        public bool Includes(Scope scope, string name) => (Scope == scope && Name == name) || Outer?.Includes(scope, name) == true;
    }
}
