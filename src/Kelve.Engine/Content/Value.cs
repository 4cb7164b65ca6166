/*
 * Reads a node after replacing it when it is a plain $variable. The constructor looks the name up
 * through Scope, which builds another Value, so a chain of variables is followed to its end. Items
 * and entries inherit the resulting scope and pending lookups, so nested content finds its
 * variables where it was written.
 */
using System.Globalization;

namespace Kelve.Engine.Content;

/// <summary>A node as seen from an object, with <c>$variables</c> replaced.</summary>
sealed class Value
{
    readonly Scope.Lookup? pending;

    public Value(Node node, Scope scope, Scope.Lookup? pending = null)
    {
        (Node, Scope, this.pending) = (node, scope, pending);
        // Text with a space is left for Number to work out: $size * 2 is a product, not a
        // variable's name.
        if (node is not Scalar { IsQuoted: false, Text: ['$', .. var name] } || name.Contains(' '))
            return;
        // Taking the variable's own scope makes names inside it resolve where it was defined.
        // Keeping its pending lookups lets a: $b with b: $a fall through to an outer a, or to an
        // error, instead of recursing endlessly.
        var found = Variable(name);
        (Node, Scope, this.pending) = (found.Node, found.Scope, found.pending);
    }

    public Node Node { get; }
    public Scope Scope { get; }
    public string Text => Node.AsText();
    public bool IsNone => Node is Scalar { IsQuoted: false, Text: "none" };
    public bool IsList => Node is Sequence;
    public Value[] Items => [.. Node.AsList().Select(Inner)];
    public IEnumerable<(Scalar Key, Value Value)> Entries => Node.AsMapping().Entries.Select(entry => (entry.Key, Inner(entry.Value)));

    /// <summary>A number, or sums and products of numbers and variables with spaces around the signs: <c>$length / 2 + 1</c>.</summary>
    public float Number
    {
        get
        {
            string[] words = Text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // An even count, zero included, lacks an operand that the code below would read.
            if (words.Length % 2 == 0)
                throw Mistake($"'{Text}' is not a number");
            // A product grows in term and joins sum at the next plus or minus: 8 - 6 / 2 goes from
            // term 8 to sum 8 and term -6, then to term -3, giving 5.
            float sum = 0, term = Operand(words[0]);
            for (int i = 1; i < words.Length; i += 2)
            {
                float operand = Operand(words[i + 1]);
                (sum, term) = words[i] switch
                {
                    "+" => (sum + term, operand),
                    "-" => (sum + term, -operand),
                    "*" => (sum, term * operand),
                    "/" => (sum, term / operand),
                    _ => throw Mistake($"'{Text}' is not a number"),
                };
            }
            return float.IsFinite(sum + term) ? sum + term : throw Mistake($"'{Text}' is not a finite number");
        }
    }

    public Value? this[string key] => Node.AsMapping()[key] is { } node ? Inner(node) : null;

    public ContentException Mistake(string problem) => Node.Mistake(problem);

    Value Inner(Node node) => new(node, Scope, pending);

    Value Variable(string name) => Scope.Find(name, pending) ?? throw Mistake($"unknown variable '${name}'");

    float Operand(string word) => word switch
    {
        ['$', .. var name] => Variable(name).Number,
        ['-', '$', .. var name] => -Variable(name).Number,
        _ => float.TryParse(word, CultureInfo.InvariantCulture, out float number) ? number : throw Mistake($"'{Text}' is not a number"),
    };
}
