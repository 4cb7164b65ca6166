namespace Kelve.Engine.Content;

/// <summary>An object described in content, ready to be copied with no more parsing.</summary>
public abstract class Template
{
    public string Name => Blueprint.Name;

    internal Blueprint Blueprint { get; set; } = null!;
}
