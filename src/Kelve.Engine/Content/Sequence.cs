/*
 * Holds the items of a YAML list in their written order.
 */
namespace Kelve.Engine.Content;

sealed record Sequence(string File, long Line, Node[] Items) : Node(File, Line);
