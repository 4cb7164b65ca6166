namespace Kelve.Engine.Content;

/// <summary>A mistake in the content. The message says where and what, and is all that should be shown.</summary>
public sealed class ContentException(string message) : Exception(message)
{
    public ContentException(string file, long line, string problem) : this($"{file}:{line}: {problem}") { }
}
