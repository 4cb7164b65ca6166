namespace Kelve.Engine.Content;

/// <summary>An object described in content, ready to be copied with no more parsing.</summary>
public abstract class Template
{
    internal Blueprint Blueprint { get; set; } = null!;
}
