/*
 * Holds one value or key as text, noting whether it was quoted.
 */
namespace Kelve.Engine.Content;

sealed record Scalar(string File, long Line, string Text, bool IsQuoted = false) : Node(File, Line);
